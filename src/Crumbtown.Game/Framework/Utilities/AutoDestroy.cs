namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Destroys its node a while after it is enabled.</summary>
public sealed class AutoDestroy(float period = 1) : Component
{
    private float _start;

    /// <summary>Seconds to live. Setting it starts the count again.</summary>
    public float Period
    {
        get => period;
        set => (period, _start) = (value, Clock.Time);
    }

    public void DeleteEffect() => Node.Destroy();

    protected override void OnEnable() => _start = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Time - _start >= period)
            DeleteEffect();
    }
}
