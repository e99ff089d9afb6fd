using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Daily;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Playthrough;

/// <summary>What the player presses in each window, one click at a time.</summary>
internal sealed class Dialogs(GameRun game, Hand hand, AdPatience ads, Spending spending)
{
    private const string Close = "Btn_Close";
    private const string Get = "Btn_Get";
    private const string WatchAd = "Btn_Record";
    private const float ReadingSeconds = 0.5f;
    private const float LongestAd = 3.2f;

    /// <summary>The names of the windows that have been answered.</summary>
    public HashSet<string> Seen { get; } = [];

    private static UIFixBaseForm? Front => UIRoot.Instance.GetPanel(UIGroup.Define).Children
        .Select(node => node.TryGet<UIFixBaseForm>())
        .LastOrDefault(window => window is { Visible: true, Name: not ("GameRestaurant" or "TapBuildUIGamePlay" or "FrameMessageBox") });

    /// <summary>The free rewards that wait in the login window.</summary>
    public static IEnumerable<string> LoginRewards(GameRun game)
    {
        var track = game.State.dailySevenDay;
        if (track.GetAwardState(track.NowIndex) == Enum_LoginAwardState.CanGet)
            yield return "Common/Ready";
        if (track.GetNowTaskTotal() >= GameDefine.LoginTaskTotal && !track.GetNowTaskState())
            yield return "NewAnim_Star";
    }

    /// <summary>Deals with the window in front. False when there is none.</summary>
    public bool Answer()
    {
        if (SitThroughAd())
            return true;
        if (Front is not { } window)
            return false;

        game.Wait(ReadingSeconds);
        if (window != Front)
            return true;

        Seen.Add(window.Name);
        if (Choices(window.Name).Select(button => $"{window.Name}/{button}").FirstOrDefault(game.IsShown) is { } path)
            hand.Click(ButtonAt(path));
        return true;
    }

    // A glow says that the button which holds it, or stands beside it, is ready.
    private Node ButtonAt(string path) => game.Find(path) is var node && node.InParents<Button>() is { } button
        ? button.Node
        : node.Parent!.InChildren<Button>()!.Node;

    // A rewarded advertisement ends by itself; an interstitial has to be closed.
    private bool SitThroughAd()
    {
        if (Stage.Persistent.Find("StandInCard") is not { } card)
            return false;

        game.Wait(LongestAd);
        if (card.IsAlive())
            game.CloseAd();
        return true;
    }

    /// <summary>A window's buttons, the most wanted first. A window that the player has no business in fails the run.</summary>
    private string[] Choices(string window) => window switch
    {
        "GameRewordAd" or "GameInterstitialAd" => [],
        "GameAdSkipBox" => ["Btn_Yes"],
        "GameMarkBox" => ["Btn_Close2"],
        "GameOffline" or "UIGameBgUnlockPanel" or "UIGamePropBlockInfo" => [Get, Close],
        "RestaurantUIGameEnergyBox" => ["Btn_Record"],
        "GameEnding" or "GameNpcInfo" or "UISkinUnlockPanel" or "TapBuildUIResetDailyTask" or "TapBuildUIMiniBox"
            or "RestaurantUIAdNpcBox" => [Close],
        "GameNpcAcquire" => ["Btn_Call", Get, Close],
        "LoginAwardPanel" => [.. LoginRewards(game), Close],
        "UITurntablePanel" => ["Btn_Free", Close],
        "TapBuildUIGameBox" => ["Trans_AdFirst", "Btn_GuideGet", "Btn_NoAdGet"],
        "TapBuildUITask" => ["BtnGet", "Box0/Rays", "Box1/Rays", Close],
        "TapBuildUIDailyBox" or "TapBuildUIAdBox" => [Get, "Btn_Card1"],
        "TapBuildUIGameEnergyBox" => [ads.Refills-- > 0 ? WatchAd : spending.CanSpareForEnergy ? "Btn_Diamond" : Close],
        "GameAdMessageBox" => [ads.Treats-- > 0 ? WatchAd : Close],
        "GameUnlockProp" => spending.RecipeToBuy is null ? [Close] : [Get],
        "GameUnlockMini" => ["Btn_Diamond"],
        "TapBuildUIMiniUp" => [.. spending.WorkerChoices(), Close],
        _ => throw new InvalidOperationException($"The player did not expect the window {window} after pressing {hand.Target?.Path}."),
    };
}
