namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>The cycle in which a boost's offer shows on the board and hides again. Not saved.</summary>
public sealed class DailyBuffer
{
    public const int Hidden = 0;
    public const int Shown = 1;

    public Bindable<int> State { get; } = new(Hidden);

    /// <summary>The last switch. It starts a whole hidden phase ago, so that the offer shows at once.</summary>
    public Bindable<DateTime> LastTime { get; } = new(Clock.Now.AddSeconds(-GameDefine.BufferShowCooling));

    /// <summary>The share of the current phase that has passed.</summary>
    public Bindable<float> Progress { get; } = new(0);

    public void ResetBuffer()
    {
        State.Value = Hidden;
        Progress.Value = 0;
        LastTime.Value = Clock.Now;
    }

    internal void Show()
    {
        ResetBuffer();
        State.Value = Shown;
    }

    internal void Advance()
    {
        var isShown = State.Value == Shown;
        var length = isShown ? GameDefine.BufferUseCooling : GameDefine.BufferShowCooling;
        var elapsed = (Clock.Now - LastTime.Value).TotalSeconds;
        Progress.Value = (float)(elapsed / length);
        if (elapsed < length)
            return;

        State.Value = isShown ? Hidden : Shown;
        LastTime.Value = Clock.Now;
    }
}
