/*
 * Shakes the guide for 0.7 seconds alongside the speech, without waiting for it, and ends as the
 * AutoNext given at creation says.
 */
namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The guide is startled by the first pull.</summary>
public sealed class TapBuildGuideStep6 : TapBuildGuideBase
{
    private const float DurationPos = 0.7f;
    private const float ShakePos = 15;
    private const int Vibrato = 22;

    public TapGuidAutoNext AutoNext { get; init; }

    protected override async Task Run()
    {
        _ = SmallPeopleTran.ShakePosition(ShakePos, DurationPos, Vibrato);
        await Say();
        await Advance(AutoNext);
    }
}
