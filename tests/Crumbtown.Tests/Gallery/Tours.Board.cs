/*
 * Leads the gallery through the board: its tutorial, the board itself, its windows, the orders and
 * the workers. Each tour starts a game from a prepared save through the Visit, brings up one state
 * after another and shows each under a name. The order inside a tour matters, because a step
 * begins with whatever the one before it changed or left open.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuildWindows.AdBox;
using Crumbtown.Game.TapBuildWindows.Album;
using Crumbtown.Game.TapBuildWindows.Bag;
using Crumbtown.Game.TapBuildWindows.Chests;
using Crumbtown.Game.TapBuildWindows.Hud;
using Crumbtown.Game.TapBuildWindows.Orders;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.TapBuildWindows.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Gallery;

public static partial class Tours
{
    /// <summary>
    /// BoardWindows puts the advertisement box on this cell, so BusyBoard must leave it empty.
    /// </summary>
    private const int FreeCell = 11;

    /// <summary>
    /// Built anew on each access; the with expression copies LateBoard and leaves it as it was.
    /// </summary>
    private static Saves BusyBoard => (Saves.LateBoard with { Stars = 128, Diamonds = 460, Tickets = 3, BoxesBought = 52, AdsOff = false })
        .WithBox(1, 190101, 110101).WithBox(2, 190102, 110201).WithBox(3, 190103, 110301);

    /// <summary>
    /// Joins the lists of ids, one for each type, into a single run in their configured order.
    /// </summary>
    private static IEnumerable<int> Dishes => ConfigKit.PropTypeIds.SelectMany(ids => ids);

    private static void BoardTutorial(Visit visit)
    {
        using var game = visit.StartOnBoard(Saves.NewToBoard);
        // The pattern checks the bound and names the step at once. At step 3 the loop shows
        // "tutorial-03" and then plays until step 4; it ends when the step passes TutorialSteps,
        // so each turn has to move the tutorial on.
        while (game.TutorialStep is <= GameRun.TutorialSteps and var step)
        {
            visit.Look($"tutorial-{step:00}", SpeechSeconds);
            game.PlayBoardTutorial(until: step + 1);
        }

        visit.Look("board-new", SpeechSeconds);
    }

    private static void Board(Visit visit)
    {
        using var game = visit.StartOnBoard(BusyBoard);
        visit.Look("board", after: 2);
        game.Tap(29);
        visit.Look("board-locked-box");
        // Starts afresh so that nothing from the tap on the locked box is left in the next view.
        // The restart does not lead back to the board, hence EnterBoard.
        game.Restart();
        game.EnterBoard();
        game.Tap(15);
        visit.Look("board-selected");
        game.FillBoard();
        game.Board.ShowMessageInfo(game.Place(14).WorldPosition);
        visit.Look("board-full");
        // Sets the selection directly in the wallet, so each dish and box is inspected as selected
        // without having to lie on the board.
        foreach (var item in Dishes.Concat(ConfigKit.GameBoxDic.Keys))
        {
            game.Wallet.SelectPropId.Value = item;
            visit.Inspect();
        }
    }

    private static void BoardWindows(Visit visit)
    {
        using var game = visit.StartOnBoard(BusyBoard);
        // Puts an item in the bag first, so that the bag window has something to show.
        game.DragItem(28, game.Find("Btn_Bag"));
        visit.Window<TapBuildUIBag>("board-bag");
        visit.Window<TapBuildUISaveToBag>("board-keep");
        visit.Window<TapBuildUIGotoNext>("board-next");
        visit.Window<TapBuildUIAchievement>("board-album", 110103);
        visit.Window<TapBuildUIGameEnergyBox>("board-energy");
        visit.Window<GameUnlockProp>("board-locked-dish", 110303);
        visit.Window<UIGamePropBlockInfo>("board-new-box", new UIGamePropBlockInfoData(190104, UIGamePropBlockInfoData.GetView));
        visit.Window<UIGamePropBlockInfo>("board-box-condition", new UIGamePropBlockInfoData(190108, UIGamePropBlockInfoData.UnlockView));
        game.PutOnBoard(GameDefine.AdBoxPropId, FreeCell);
        // Clicking the box opens TapBuildUIAdBox, which stays open for both card views until it is
        // closed by type below.
        game.Click(game.ItemAt(FreeCell)!);
        visit.Look("board-cards", after: 1);
        game.Click("Btn_Card1");
        visit.Look("board-cards-turned", after: 2);
        visit.Close<TapBuildUIAdBox>();
        visit.Window<TapBuildUIGameBox>("board-new-dish", 110203);
        visit.Each<GameUnlockProp>(Dishes);
        // The locked-dish windows above are visited before this loop and the album pages after it,
        // so the former see the dishes as the save left them and the latter see them unlocked.
        // Moving the loop up would lose the locked views.
        foreach (var dish in Dishes)
            game.Collection.UpdateCollectPropState(dish, Enum_CollectState.Unlock);
        visit.Each<TapBuildUIAchievement>(ConfigKit.PropTypeIds[0]);
    }

    private static void Orders(Visit visit)
    {
        // This block disposes of its game before the next one starts; the using declaration below
        // lasts until the method ends.
        using (visit.StartOnBoard(Saves.OnBoard))
            visit.Window<TapBuildUITask>("orders-locked");

        using var game = visit.StartOnBoard(BusyBoard);
        game.DailyTasks.DailySubTaskTotal.Value = 6;
        visit.Click("Btn_Task", "orders");
        visit.Click("Btn_Pop", "orders-help");
        // Closing and reopening the orders takes the help away before the chest is clicked.
        visit.Close<TapBuildUITask>();
        game.Click("Btn_Task");
        visit.Click("Box0/Image", "orders-chest");
        game.Click("Btn_Card2");
        visit.Look("orders-chest-turned", after: 2);
        visit.Close<TapBuildUIDailyBox>();
        visit.Window<TapBuildUIResetDailyTask>("orders-reset");
        visit.Window<TapBuildUIResetDailyTaskChina>("orders-reset-plain");
        visit.Window<TaskMessageBox>("spare-order", new TaskMessBoxParam(Words.Of(TextId.NotEnoughGold), Words.Of(TextId.Ok), Nothing));
    }

    private static void Workers(Visit visit)
    {
        (int Cell, int Id, int Gathered)[] foods =
        [
            (7, 110101, 0), (8, 110101, 2), (9, 110102, 0), (12, 110204, 0), (13, 110702, 1), (14, 110702, 0), (16, 110105, 0),
            (19, 110403, 0), (21, 110802, 2), (22, 110802, 0), (24, 110903, 0), (26, 110303, 0), (30, 110603, 0), (33, 110504, 0),
            (34, 110203, 1), (38, 110804, 0),
        ];
        // Unlocks the dishes that lie on the board and seven ids in a row, 190103 to 190109. The
        // three workers differ on purpose of the views: one has raised levels, one has a sleep
        // time of 400 and one is still locked.
        var save = Saves.WorkersInSight.WithFoods(foods).WithUnlocked([.. foods.Select(food => food.Id), .. Enumerable.Range(190103, 7)])
            .WithBox(1, 190107, 110701).WithBox(2, 190102, 110201).WithBox(3, 190108, 110801).WithWorkers(
                new MiniPeopleInfo { Index = 0, State = MiniPeopleInfo.Unlocked, SpeedLevel = 8, CollectLevel = 6, SleepLevel = 7 },
                new MiniPeopleInfo { Index = 1, State = MiniPeopleInfo.Unlocked, CurrentSleepTime = 400 },
                new MiniPeopleInfo { Index = 2, State = MiniPeopleInfo.Locked });
        using var game = visit.StartOnBoard(save with { Stars = 128, Diamonds = 460, Tickets = 3 });
        game.Wallet.SelectPropId.Value = 110804;
        visit.Look("workers-on-board", after: 2);
        visit.Window<TapBuildUIMiniUp>("workers");
        // Index 2 is the worker that the save leaves locked, so there is someone to hire.
        visit.Window<GameUnlockMini>("workers-hire", 2);
        visit.Window<TapBuildUIMiniBox>("workers-wake", new MessageBoxParam("", Nothing));
        visit.Window<GameMiniUpAllLevel>("workers-training", 1, new Action<bool>(_ => { }));
        visit.Window<SackGetMessage>("workers-sack");
        visit.Window<SackUpMessage>("workers-sack-upgrade");
        // Goes through the enum itself, so a boost added to it gets its own view, named after its
        // value.
        foreach (var boost in Enum.GetValues<Enum_MiniBufferType>())
            visit.Window<MiniBufferGetMessage>($"workers-boost-{boost}", boost);
    }
}
