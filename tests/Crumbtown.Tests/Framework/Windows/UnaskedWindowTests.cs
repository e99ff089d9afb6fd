/*
 * Checks how windows that the game opens by itself take turns: one waits while another is in
 * front, a fresh one ignores input for a moment, and the stars of a found dish are paid even if
 * its window had to wait or the game crashed. The table Unasked gives the cause and the way out of
 * each window; the paired theory draws its cases from it, and Leave looks up the closing button
 * there. The other tests each play out one situation on a board of their own.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Workers.Figures;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Login;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Framework.Windows;

public sealed class UnaskedWindowTests
{
    /// <summary>The windows that the game opens by itself, each with what makes it due and the button that the player leaves it by.</summary>
    private static readonly Dictionary<string, (Action<GameRun> Cause, string Leave)> Unasked = new()
    {
        ["TapBuildUIGameBox"] = (_ => FoundDishes.Find(FoodIds.Second), "Btn_GuideGet"),
        ["LoginAwardPanel"] = (_ => new SevenDayRewardCommand().Execute(), "Btn_Close"),
        ["UIGamePropBlockInfo"] = (_ => Global.System<IGameCollectSystem>().UnlockPropBox(190103), "Btn_Get"),
        ["GameOffline"] = (game => game.Pause(TimeSpan.FromHours(9)), "Btn_Get"),
        ["UIGameBgUnlockPanel"] = (_ => Outcome.Raise(new Outcome.BackgroundUnlocked(1002)), "Btn_Get"),
    };

    /// <summary>
    /// Pairs each window with each of the others in both orders: five entries give 5 × 4 = 20
    /// cases, and a sixth entry in Unasked would make it 30 with no change here.
    /// </summary>
    public static TheoryData<string, string> EachOverEachOther
    {
        get
        {
            var pairs = new TheoryData<string, string>();
            foreach (var front in Unasked.Keys)
            {
                foreach (var next in Unasked.Keys.Where(next => next != front))
                    pairs.Add(front, next);
            }

            return pairs;
        }
    }

    [Theory]
    [MemberData(nameof(EachOverEachOther))]
    public void AWindowThatOpensByItselfWaitsForTheOneInFront(string frontName, string nextName)
    {
        var (front, next) = (WindowNames.Named(frontName), WindowNames.Named(nextName));
        using var game = GameRun.StartOnBoard(
            (Saves.OnBoard with { AdsOff = true }).With(GameDefine.GuideClickToCollectScene, (int)ENUM_GuideState.Finish));
        // The login award may be open at the start and would hold up the windows under test. The
        // wait ends at once if it is not open; otherwise Leave clicks it away and returns true.
        game.WaitUntil(() => !GameEntry.UI.IsOpen(GameWindows.UILoginAwardPanel) || Leave(game, GameWindows.UILoginAwardPanel));
        Unasked[frontName].Cause(game);
        game.WaitUntil(() => GameEntry.UI.IsOpen(front), what: front);

        Unasked[nextName].Cause(game);
        // Gives the second window time to appear wrongly; without the wait the check below would
        // pass simply because nothing had loaded yet.
        game.Wait(1);
        Assert.False(GameEntry.UI.IsOpen(next), $"{next} opened over {front}");
        Leave(game, front);
        game.WaitUntil(() => GameEntry.UI.IsOpen(next), what: next);
        Leave(game, next);
        game.WaitUntil(() => !GameEntry.UI.IsOpen(next), what: $"{next} closed");
    }

    [Fact]
    public void AWindowThatOpensByItselfTakesNoClickNorKeyInItsFirstMomentNorOneBegunBeforeIt()
    {
        using var game = GameRun.StartOnBoard(
            (Saves.OnBoard with { AdsOff = true }).With(GameDefine.GuideClickToCollectScene, (int)ENUM_GuideState.Finish));
        game.WaitUntil(() => !GameEntry.UI.IsOpen(GameWindows.UILoginAwardPanel) || Leave(game, GameWindows.UILoginAwardPanel));
        new SevenDayRewardCommand().Execute();
        var cross = game.Find("LoginAwardPanel/Btn_Close");
        game.Wait(1);
        // The position is kept so that later clicks can strike the same point at a chosen moment,
        // even before the window is there.
        var onCross = cross.ScreenRect.Center;
        game.Click(onCross);
        // This proves that the point lies on the cross. Without it, the later checks that the
        // window stays open could pass because the clicks had missed.
        Assert.False(game.IsOpen<LoginAwardPanel>(), "the cross was missed");

        new SevenDayRewardCommand().Execute();
        // One step puts the window up while it is still within FirstGlance.Seconds, so both the
        // click and the key must be ignored.
        game.Step();
        game.Click(onCross);
        game.Host.PressKey(Key.Escape);
        Assert.True(game.IsOpen<LoginAwardPanel>(), "a click or a key in the first moment closed it");
        game.Wait(FirstGlance.Seconds);
        game.Click(onCross);
        Assert.False(game.IsOpen<LoginAwardPanel>());

        // A press that began before the window was there, and ends once it has been seen.
        game.Host.Press(onCross);
        new SevenDayRewardCommand().Execute();
        // The quiet moment is well over when the button is released, so only where the press began
        // can keep the window open.
        game.Wait(2 * FirstGlance.Seconds);
        game.Host.Release();
        game.Step();
        Assert.True(game.IsOpen<LoginAwardPanel>(), "a press begun under another thing closed it");
    }

    [Fact]
    public void ADishWaitingItsTurnLosesNoStarsToACrash()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard with { AdsOff = true });
        var stars = game.Wallet.Star.Value;
        // The settings window stands in front, so the dish is found but its window has to wait
        // when the crash comes.
        game.Open<GameSetting>();
        FoundDishes.Find(FoodIds.Second);
        game.Step(2);
        Assert.False(game.IsOpen<TapBuildUIGameBox>());

        game.CrashAndRestart();
        // The wallet is read again from the restarted game, and must hold the earlier stars plus
        // the dish's AddStar although its window was never shown.
        Assert.Equal(stars + ConfigKit.GetPropConfig(FoodIds.Second)!.AddStar, game.Wallet.Star.Value);
    }

    [Fact]
    public void TwoDishesFoundBehindAnotherWindowAreEachPresentedAndPaid()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard with { AdsOff = true });
        var stars = game.Wallet.Star.Value;
        game.Open<GameSetting>();
        int[] dishes = [FoodIds.Second, FoodIds.Second + 1];
        foreach (var dish in dishes)
            FoundDishes.Find(dish);
        game.Step(2);
        game.Click("GameSetting/Btn_Close");

        // The window is built for the first of them; the second must wait for it, not be turned away while it loads.
        foreach (var claim in new[] { "Btn_GuideGet", "Btn_NoAdGet" })
        {
            game.WaitUntil(() => game.IsOpen<TapBuildUIGameBox>() && game.IsShown($"TapBuildUIGameBox/{claim}"), what: claim);
            // Three things can stand in the way of the click: the button may not be interactable
            // yet, the window may still be in its first moment, and Trans_AdFirst may have to be
            // clicked first.
            game.WaitUntil(() => game.Find($"TapBuildUIGameBox/{claim}").Get<Button>().Interactable, 10);
            game.Wait(FirstGlance.Seconds);
            if (game.IsShown("TapBuildUIGameBox/Trans_AdFirst"))
                game.Click("TapBuildUIGameBox/Trans_AdFirst");
            game.Click($"TapBuildUIGameBox/{claim}");
        }

        game.WaitForRewards();
        Assert.False(game.IsOpen<TapBuildUIGameBox>());
        // The sum over both dishes would be missed if one were dropped and exceeded if one were
        // paid twice.
        Assert.Equal(stars + dishes.Sum(dish => ConfigKit.GetPropConfig(dish)!.AddStar), game.Wallet.Star.Value);
    }

    /// <summary>
    /// Clicks the button that Unasked names for this window, so a window without an entry there
    /// throws. It returns true whatever the click did, which lets it stand inside a wait condition.
    /// </summary>
    private static bool Leave(GameRun game, WindowName window)
    {
        game.Click($"{window}/{Unasked[window.Value].Leave}");
        return true;
    }

    [Fact]
    public void TheFirstFinishedRunWaitsForTheNewDishWhoseClaimPaysAndThenOffersTheLoginAward()
    {
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithClouds(open: 2, level: 2).With("TapBuild_FirstAutoData", 1).With("TapBuild_FirstAutoFinishData", 0));
        game.Click(game.Cloud(2));
        game.WaitUntil(() => game.PointedAt is not null);
        game.Click(game.PointedAt!.ScreenPosition);
        game.Workers.GetMiniPeopleData(0)!.CurrentCollectTimes = 1;
        game.State.SetNoviceState(GameDefine.GuideClickToCollectScene, ENUM_GuideState.Finish);
        // The dish window is opened directly, so that it is in front when the worker's run ends
        // behind it.
        var dish = game.Open<TapBuildUIGameBox>(FoodIds.Second);
        game.Wait(1);
        var claim = game.Find("TapBuildUIGameBox/Btn_GuideGet").ScreenRect.Center;
        var stars = game.Wallet.Star.Value;
        // Makes sure the award can be collected now; otherwise its failure to open later would say
        // nothing about the order of the windows.
        Assert.True(game.State.dailySevenDay.IsCanGetNowAward(game.State.dailySevenDay.NowIndex));

        // The run is over once the worker is idle. The two steps after it give any window it
        // brings up the chance to get in front of the dish, in which case the click on the claim
        // would miss.
        game.WaitUntil(() => game.Worker(0).State == Enum_AutoState.Idle, 20);
        game.Step(2);
        game.Click(claim);
        Assert.False(dish.Visible);

        // The award opens after the dish, and a click too quick to have been aimed at it does not close it.
        game.WaitUntil(() => game.IsOpen<LoginAwardPanel>(), 0.1f);
        game.Click(new Vector2(10, Screen.Height - 10));
        Assert.True(game.IsOpen<LoginAwardPanel>());
        game.WaitForRewards();
        Assert.Equal(stars + ConfigKit.GetPropConfig(FoodIds.Second)!.AddStar, game.Wallet.Star.Value);
        game.Click("LoginAwardPanel/Btn_Close");
        Assert.False(game.IsOpen<LoginAwardPanel>());
        // Hidden windows are kept by the manager, so null says more than not open: no rating
        // prompt is held at all.
        Assert.Null(GameEntry.UI.GetWindow<GameMarkBox>());
    }
}
