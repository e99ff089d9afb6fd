namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Turns its node's image grey and back, at once or after a delay.</summary>
public sealed class ImageGray : Component
{
    private bool _delayedState;
    private float? _secondsLeft;

    public void SetGrayState(bool state) => Node.TryGet<Image>()?.Grey = state;

    /// <summary>Replaces any delayed switch that is still waiting.</summary>
    public void DelaySetGray(bool state, float delayTime) => (_delayedState, _secondsLeft) = (state, delayTime);

    protected override void OnCreate()
    {
        if (Node.TryGet<Image>() is null)
            LauncherLog.Info("Image不存在");
    }

    protected override void OnUpdate()
    {
        _secondsLeft -= Clock.DeltaTime;
        if (_secondsLeft <= 0)
        {
            _secondsLeft = null;
            SetGrayState(_delayedState);
        }
    }
}
