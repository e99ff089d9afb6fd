using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Services;
using Crumbtown.Game.Windows.Guide;

namespace Crumbtown.Game.TapBuild;

// The tutorial's hooks.
public sealed partial class TapBuildGameManager
{
    /// <summary>The steps that run in a row; the last two of the panel come at moments of their own.</summary>
    private static readonly string[] GuideSteps =
    [
        GameDefine.TapGuideStep1, GameDefine.TapGuideStep2, GameDefine.TapGuideStep3, GameDefine.TapGuideStep4,
        GameDefine.TapGuideStep5, GameDefine.TapGuideStep6, GameDefine.TapGuideStep7, GameDefine.TapGuideStep8,
        GameDefine.TapGuideStep9, GameDefine.TapGuideStep10, GameDefine.TapGuideStep11, GameDefine.TapGuideStep12,
    ];

    private static GameGuidePanel? GuidePanel => GameGuidePanel.Exists ? GameGuidePanel.Instance : null;

    /// <summary>While this holds, rolls are free and no advertisement comes unasked.</summary>
    public bool IsNovceIng() => !State.GetNoviceFinish(GameDefine.TapGuideStep8);

    public bool IsGuideRedBtnValid() => State.GetNoviceFinish(GameDefine.TapGuideStep1);

    /// <summary>The number of cells that hold the first food.</summary>
    public int GuideGetBread02() => cells.grids.Count(cell => cell.FirstItem?.ItemId == FoodIds.First);

    public void SaveGuide(string step) => GuideHelp.SaveGuide(step);

    /// <summary>Finishes a step if it is the running one. Answers the step that follows, or the empty text.</summary>
    public string NextGuide(string step)
    {
        if (GuidePanel is not { IsRunning: true } panel || !panel.IsCurrentName(step))
            return "";

        var next = GuideHelp.NextGuide2(step);
        if (next.Length == 0)
        {
            SDKManager.Instance.SendEvent(
                GameDefine.Analytics_EventName_NewUser, GameDefine.Analytics_ParameterName_TapBuild, GuideHelp.GetGuideIndex(next));
        }

        return next;
    }

    public void GuideCustomEvent(string step)
    {
        if (step == GameDefine.TapGuideStep4)
            GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_GUIDE_CLICKBOX, GuideGetBread02());
        else if (step == GameDefine.TapGuideStep9)
            GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_GUIDE_PROP_SECOND);
        else if (step == GameDefine.TapGuideStep13)
            ShowLesson(step, DataSystem.IsFirstUesAuto);
        else if (step == GameDefine.TapGuideStep14)
            ShowLesson(step, DataSystem.IsFirstOpenTask);
    }

    /// <summary>Starts the tutorial, or resumes the step that was running.</summary>
    public void CheckGuide()
    {
        try
        {
            GuidePanel?.SetActive(false);
            GuideHelp.ResisterList(GuideSteps);
            var step = IsGuideRedBtnValid() ? GuideHelp.GuideCurrent() : GameDefine.TapGuideStep1;
            if (step.Length == 0)
                return;

            GuidePanel?.ExecuteStep(step);
            GuideCustomEvent(step);
        }
        catch (Exception error)
        {
            // The board is worth more without its tutorial than not at all.
            GuidePanel?.SetActive(false);
            Log.Exception(error);
        }
    }

    private static void ShowLesson(string step, bool isDue)
    {
        if (isDue)
            GuidePanel?.ExecuteStep(step);
        else
            GuidePanel?.SetActive(false);
    }
}
