namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>Whether a step ends by itself, and how many seconds after its text has been given time to be read.</summary>
public readonly record struct TapGuidAutoNext(bool AutoNext, float DelayTime)
{
    public static TapGuidAutoNext After(float seconds) => new(true, seconds);
}
