using Crumbtown.Game.TapBuild.Tutorial;
using Crumbtown.Game.TapBuildWindows.Unlocks;

namespace Crumbtown.Tests.Journeys;

// The board's tutorial, played by following its finger.
public sealed partial class GameRun
{
    public const int TutorialSteps = 12;

    /// <summary>The number of the first unfinished step of the sequence; 13 once it is over.</summary>
    public int TutorialStep =>
        Enumerable.Range(1, TutorialSteps + 1).First(step => step > TutorialSteps || !State.GetNoviceFinish($"TapGuideStep{step}"));

    /// <summary>What the tutorial's finger points at, if it is shown.</summary>
    public Node? PointedAt => Stage.Scene.AllInChildren<GuideFinger>().FirstOrDefault(finger => finger.IsRunning)?.Target;

    /// <summary>Plays until step <paramref name="until"/> has begun, by clicks or by another way to press.</summary>
    public void PlayBoardTutorial(int until = TutorialSteps + 1, Action<Vector2>? press = null)
    {
        for (var turn = 0; TutorialStep < until; turn++)
        {
            Assert.True(turn < 300, $"The tutorial is stuck at step {TutorialStep}.");
            if (IsOpen<TapBuildUIGameBox>())
                Click("TapBuildUIGameBox/Btn_GuideGet");
            else if (PointedAt is { } target)
                (press ?? Click)(target.ScreenPosition);
            Wait(0.25f);
        }
    }
}
