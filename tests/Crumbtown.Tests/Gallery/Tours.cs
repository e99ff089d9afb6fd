/*
 * Walks the game window by window so that each screen can be inspected for faults and, if wanted,
 * pictured. A tour takes a Visit, starts its own game through it and disposes that game on
 * leaving, so the tours below share no running state. The game must be started before the first
 * look, because Visit acts on the game that it started last. Visit.Window opens, looks at and
 * closes a window, while Visit.Click leaves open whatever it brought up.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Services.StandIn;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Login;
using Crumbtown.Game.Windows.Lottery;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Game.Windows.Shop;
using Crumbtown.Game.Windows.Testing;
using Crumbtown.Game.Windows.Wheel;
using Crumbtown.Tests.Journeys;
using Crumbtown.Tests.Puzzle;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Gallery;

/// <summary>Every scene, window, tab and notable state of the game, with the data of a real player.</summary>
public static partial class Tours
{
    /// <summary>
    /// Look saves a picture under the language and the name that it is given, so a name used twice,
    /// even in two tours, would write to the same path.
    /// </summary>
    public static readonly Action<Visit>[] All =
    [
        Splash, TownGuide, Town, TownWindows, Customers, Album, BoardTutorial, Board, BoardWindows, Orders, Workers, Puzzle,
        DailyRewards, Messages, Advertisements, TestControls,
    ];

    private static Saves Midway => Saves.HalfBuiltTown with { Stars = 128, Diamonds = 460, Gold = 12_400, Tickets = 3, CloudIndex = 7 };

    private static void Nothing()
    {
    }

    private static void Splash(Visit visit)
    {
        using var game = visit.Launch();
        visit.Look("start-splash", after: 1);
        game.WaitForScene(SceneName.Restaurant);
        // Only starts the load; the short wait of 0.05 seconds in place of the usual 0.7 catches
        // the screen while loading is under way.
        SceneLoadManager.LoadScene(SceneName.TapBuild);
        visit.Look("start-loading", after: 0.05f);
    }

    private static void Puzzle(Visit visit)
    {
        const string Begun = """
            ........
            ........
            ......3.
            1....33.
            1..5.3..
            1.555.22
            446.0022
            44666.01
            """;
        using var game = visit.Start(Midway.With("PuzzleGameModel_SpecialBlockCount", 19));
        // Takes the three shapes at positions 5, 6 and 7 of the enum's values in numeric order, so
        // a shape added before them changes what this picture offers.
        game.EnterPuzzle(Boards.Of(Begun, Enum.GetValues<ShapeType>()[5..8]));
        game.PuzzleScores.AddScore(1240);
        game.PuzzleScores.OnScoreUpdate.Trigger(1240);
        visit.Look("puzzle", after: 2);
        game.PuzzleScores.AddSpecialBlock(game.PuzzleScores.SpecialBlockType.Value);
        visit.Click("UISpecialScore", "puzzle-food");
        // EnterPuzzle writes its board to the map file and then loads the scene, so the second
        // board is entered from a restarted game and not from inside the running puzzle.
        game.Restart();
        game.EnterPuzzle(Boards.Of(Boards.Crowded, ShapeType_SINGLE_1, ShapeType_GRID_4));
        game.PlaceShape(0, new Cell(0, 3));
        // The one move above has to end the game: if the crowded board or its two shapes change so
        // that a move remains, the panel does not come and this wait runs out.
        game.WaitUntil(() => game.IsShown("UIGameOverPanel"));
        visit.Look("puzzle-over");
    }

    private static void DailyRewards(Visit visit)
    {
        using var game = visit.Start(Midway.WithUnlocked(110105, 110205) with { CloudIndex = 11 });
        visit.Click("Btn_LoginAward", "daily-login");
        // Click left the panel open, and it has to go before the same button can bring it up again
        // for the VIP look.
        visit.Close<LoginAwardPanel>();

        // A save that is VIP keeps its column of the daily gifts.
        game.Wallet.VipState.Value = true;
        visit.Click("Btn_LoginAward", "daily-login-vip");
        // Put back while the panel is still open, so that the milestones and the windows after
        // them are seen without VIP.
        game.Wallet.VipState.Value = false;
        visit.Click("Tog_AdReward", "daily-milestones");
        visit.Close<LoginAwardPanel>();
        visit.Window<LoginChinaAwardPanel>("daily-login-plain");
        visit.Window<UITurntablePanel>("daily-wheel");
        visit.Click("Btn_Shop", "shop-offers");
        visit.Click("Btn_Page2", "shop-exchange");
        visit.Close<GameShop>();
        visit.Window<GameOffline>("daily-offline");
    }

    private static void Messages(Visit visit)
    {
        using var game = visit.Start(Midway);
        // Looked up only once the game runs in the visit's language, since the boxes get finished
        // text, whereas the toast gets the TextId.
        var question = Words.Of(TextId.NotEnoughGold);
        visit.Window<GameSetting>("settings");
        visit.Window<UIGameMore>("settings-code");
        visit.Window<GameMarkBox>("message-rating");
        visit.Window<UIGameMessageBox>(
            "message-question", new UIGameMessageBoxData(question, Nothing, Nothing, UIGameMessageType.ConfirmCancel));
        visit.Window<FrameGameBox>("message-confirm", new MessageBoxParam(question, Nothing));
        visit.Window<FrameMessageBox>("message-toast", new FrameMessageBoxData(TextId.AdFailed));
        visit.Window<GameDiamondMessageBox>("message-diamonds", GameDiamondMessageBox.LeadsToShop);
        visit.Window<GameDiamondMessageBox>("message-diamonds-workers", GameDiamondMessageBox.LeadsToWorkers);
        visit.Window<GameLoading>("message-loading");
        visit.Window<FrameMessage>("spare-message");
        visit.Window<Login>("spare-login");
        visit.Window<MonopolyLottery>("spare-lottery");
        // Goes by the enum, so a new kind of trouble gets its own look, named after it. Each
        // notice is dismissed before the next is raised.
        foreach (var trouble in Enum.GetValues<SaveTrouble>().Except([SaveTrouble.None]))
        {
            game.Host.App.Store.Trouble.Value = trouble;
            visit.Look($"message-save-{trouble}");
            game.Click("SaveNotice/Btn_Ok");
        }
    }

    private static void Advertisements(Visit visit)
    {
        using var game = visit.Start(Midway);
        var request = new GameRewordParams("", "", Nothing, Nothing);
        visit.Window<GameAdSkipBox>("ad-ticket");
        visit.Window<GameAdMessageBox>("ad-offer", request, GameAdMessageBox.AdOffer);
        visit.Window<GameAdMessageBox>("ad-offer-diamonds", request, GameAdMessageBox.DiamondBoxOffer);
        // Opened through the game and not Visit.Window, because the cover must stay up until the
        // advertisement has been watched and then go by itself.
        game.Open<GameRewordAd>(request);
        visit.Look("ad-cover", after: 1);
        game.WatchAd();
        game.WaitUntil(() => !game.IsOpen<GameRewordAd>());
        game.Open<GameInterstitialAd>();
        visit.Look("ad-break", after: 1);
        game.CloseAd();
        foreach (var poster in Enumerable.Range(0, HouseAd.All.Length))
        {
            // Poster 0 is shown as a card without a reward and the later ones with one. The wait
            // grows with the index, 0.5, 1.5, 2.5 seconds and so on, so each card is caught at a
            // different moment of its run.
            var card = StandInCard.Open(poster, rewards: poster > 0, _ => { });
            visit.Look($"ad-card{poster}", after: 0.5f + poster);
            card.Destroy();
        }
    }

    private static void TestControls(Visit visit)
    {
        using var game = visit.Start(Midway, testBuild: true);
        visit.Look("test-town");
        visit.Window<GameTestPanel>("test-panel");
        visit.Window<UITestDecorationSkinPanel>("test-skins");
    }
}
