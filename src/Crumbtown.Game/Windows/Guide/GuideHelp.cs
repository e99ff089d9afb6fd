using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>Walks the named steps of the board's tutorial, and saves how far it has come.</summary>
public static class GuideHelp
{
    private static readonly PerRun<List<string>> GuideList = new(() => []);
    private static readonly PerRun<string> Current = new(() => "");

    private static GameGlobalData Progress => GameGlobalEntry.GameGlobalData;

    /// <summary>Sets the steps, in the order of the panel's, and finds the one that was running.</summary>
    public static void ResisterList(IEnumerable<string> names)
    {
        GuideList.Value = [.. names];
        Current.Value = GuideList.Value.Find(Progress.GetNovicing) ?? "";
    }

    /// <summary>Starts the first unfinished step from the named one on, and answers its name; empty if there is none.</summary>
    public static string NextGuide(string eventName)
    {
        GameGuidePanel.Instance.SetActive(false);
        var index = GetGuideIndex(eventName);
        if (index > 0)
            Progress.SetNoviceState(GuideList.Value[index - 1], ENUM_GuideState.Finish);
        return index < 0 ? "" : StartFrom(index);
    }

    /// <summary>Finishes the named step and starts the next unfinished one, whose name it answers; empty if there is none.</summary>
    public static string NextGuide2(string eventName)
    {
        SaveGuide(eventName);
        var next = StartFrom(Math.Max(0, GetGuideIndex(eventName)));
        if (next != "")
            GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_GAME_GUIDE_CHANGE_CURRING);
        return next;
    }

    public static string GuideCurrent() => Current.Value;

    /// <summary>Finishes a step and hides the panel.</summary>
    public static void SaveGuide(string eventName)
    {
        GameGuidePanel.Instance.SetActive(false);
        Progress.SetNoviceState(eventName, ENUM_GuideState.Finish);
    }

    public static int GetGuideIndex(string eventName) => GuideList.Value.IndexOf(eventName);

    private static string StartFrom(int first)
    {
        var index = GuideList.Value.FindIndex(first, name => !Progress.GetNoviceFinish(name));
        if (index < 0)
            return "";

        var step = Current.Value = GuideList.Value[index];
        Progress.SetNoviceState(step, ENUM_GuideState.Executing);
        GameGuidePanel.Instance.ExecuteStep(index);
        return step;
    }
}
