/*
 * Slides the guide from 400 units left of its resting place while the text is being said, then
 * passes on by timer.
 */
namespace Crumbtown.Game.TapBuild.Tutorial;

/// <summary>The guide comes in from the side and greets the player.</summary>
public sealed class TapBuildGuideStep1 : TapBuildGuideBase
{
    private const float Farewell = 0.5f;

    private static readonly Vector2 Offstage = new(-400, 0);

    private Vector2 _startSmallPos;

    /// <summary>
    /// Remembers the resting place that the slide must end at.
    /// </summary>
    protected override void OnCreate() => _startSmallPos = SmallPeopleTran.Position;

    protected override async Task Run()
    {
        _ = PlaySmallPeopleAnimation(_startSmallPos + Offstage, _startSmallPos);
        await Say();
        await Advance(TapGuidAutoNext.After(Farewell));
    }
}
