/*
 * Maps guide outcomes to calls on the panel: a finished step advances it, a resumed one shows over
 * the windows, and leaving puts it away and opens the restaurant. Other outcomes are ignored.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>What the restaurant guide's panel does when the guide's rules move on.</summary>
public static class GuideShow
{
    public static void Show(Outcome outcome)
    {
        switch (outcome)
        {
            case Outcome.GuideStepped stepped when GameGuidePanel.Exists:
                // Changes nothing unless the panel's current step has this name.
                GameGuidePanel.Instance.NextStep(stepped.Step);
                break;
            case Outcome.GuideResumed resumed when GameGuidePanel.Exists:
                GameGuidePanel.Instance.MoveOverWindows();
                GameGuidePanel.Instance.ExecuteStep(resumed.Step);
                break;
            // Has no guard on the case itself, since the restaurant window opens even without a
            // panel.
            case Outcome.GuideLeft:
                if (GameGuidePanel.Exists)
                {
                    GameGuidePanel.Instance.ReturnToCanvas();
                    GameGuidePanel.Instance.HideCanvas();
                }

                GameEntry.UI.OpenWindow(GameDefine.GameRestaurant);
                break;
        }
    }
}
