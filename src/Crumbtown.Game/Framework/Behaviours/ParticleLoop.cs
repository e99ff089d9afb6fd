namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Plays a burst of particles when it is enabled, and again at a fixed interval.</summary>
public sealed class ParticleLoop : Component
{
    private float _nowTime;

    /// <summary>Plays the emitter once.</summary>
    public required Action Play { get; init; }

    /// <summary>Seconds from one burst to the next.</summary>
    public required float LoopDistance { get; init; }

    public void ResetPlay()
    {
        _nowTime = 0;
        Play();
    }

    protected override void OnEnable() => ResetPlay();

    protected override void OnUpdate()
    {
        _nowTime += Clock.DeltaTime;
        if (_nowTime >= LoopDistance)
            ResetPlay();
    }
}
