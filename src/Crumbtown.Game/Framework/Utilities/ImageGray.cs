namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Turns its node's image grey and back, at once or after a delay.</summary>
public sealed class ImageGray : Component
{
    private bool delayedState;
    private float? secondsLeft;

    public void SetGrayState(bool state) => Node.TryGet<Image>()?.Grey = state;

    /// <summary>Replaces any delayed switch that is still waiting.</summary>
    public void DelaySetGray(bool state, float delayTime) => (delayedState, secondsLeft) = (state, delayTime);

    protected override void OnCreate()
    {
        if (Node.TryGet<Image>() is null)
            LauncherLog.Info("Image不存在");
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Clock.DeltaTime;
        if (secondsLeft <= 0)
        {
            secondsLeft = null;
            SetGrayState(delayedState);
        }
    }
}
