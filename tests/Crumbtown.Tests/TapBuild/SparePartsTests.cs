/*
 * Runs board features that these tests trigger directly: the offer of a next board, the flights of
 * a large item and an album picture, the generated grid and questions confirmed by an
 * advertisement. Each test starts its own GameRun, calls the system or opens the window itself,
 * lets frames pass, and then compares nodes on the screen with the game's records.
 */
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuildWindows.Bag;
using Crumbtown.Game.TapBuildWindows.Hud;
using Crumbtown.Game.TapBuildWindows.Orders;
using Crumbtown.Game.Theme;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild;

/// <summary>What the board offers although no table or scene uses it yet.</summary>
public sealed class SparePartsTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void OnlyTheLastCloudOffersTheNextBoard(int openClouds, bool isOffered)
    {
        // The second argument stays one behind the first, so the rows start with 11 and 10 or with
        // 12 and 11. Only 12 open clouds may bring up the window.
        using var game = GameRun.StartOnBoard(Saves.LateBoard.WithClouds(openClouds, openClouds - 1));
        game.Board.CheckFinish();
        game.Wait(0.5f);
        Assert.Equal(isOffered, game.IsOpen<TapBuildUIGotoNext>());
    }

    [Fact]
    public void TheWayToTheNextBoardTakesTwoPresses()
    {
        using var game = GameRun.StartOnBoard(Saves.LateBoard);
        var oldCloud = game.Cloud(11);
        game.Open<TapBuildUIGotoNext>();
        game.Click("TapBuildUIGotoNext/Btn_Next");
        // The first press leads to the bag window and must leave the old board alone, which the
        // living cloud proves. Only the press after closing that window replaces the board.
        game.Click($"{nameof(TapBuildUISaveToBag)}/Btn_Close");
        Assert.True(oldCloud.IsAlive());

        game.Click("TapBuildUIGotoNext/Btn_Next");
        game.AssertBoardMatchesRecords();
        Assert.False(oldCloud.IsAlive() || game.IsOpen<TapBuildUIGotoNext>());
    }

    [Fact]
    public void ALargeItemFliesToTheOrdersButtonOnceAndFreesItsFourCells()
    {
        const int AnySpecial = 120101;
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(3, 2));
        var (cells, props, data) = (TapBuildGameManager.GridSystem, TapBuildGameManager.PropSystem, TapBuildGameManager.DataSystem);
        // The array keeps hold of the same four cells for attaching the item, for the drop target
        // check and for the final check that they are empty again, although the item fills them in
        // between.
        var room = cells.GetFreeGrid(TapBuildConfigSystem.TwoByTwo).ToArray();
        var item = props.Layer.AddChild(game.Board.SceneObjectFactory.CreatProp(TemplateKind.Large)).Get<InventoryItem>();
        // The item is put together by hand: its record is made with the four cells, then it joins
        // the prop system, and only then is it attached and announced as dropped there.
        item.InitData(AnySpecial, data.AddPropData(AnySpecial, room), room);
        props.AddDefault(item);
        TapBuildPropHelp.OnGridAttach(item);
        props.ItemsOnAttach(DragDropEventData.About(item, room));
        game.Settle();
        Assert.Equal(room, cells.FindDropTargets(item));

        game.Hold(item.Node, 0.35f);
        game.Settle();
        Assert.InRange(Vector2.Distance(item.Node.ScreenPosition, game.Find("Btn_Task").ScreenPosition), 0, 1);
        // Both parts must be false, so the node is hidden and its data record is gone as well.
        Assert.False(item.Node.Active || data.IsPropValid(AnySpecial, item.DataId));
        Assert.All(room, cell => Assert.True(cell.IsEmpty));
    }

    [Fact]
    public void AnAlbumPictureFliesToTheAlbumButton()
    {
        using var game = GameRun.StartOnBoard();
        game.Find("Btn_Achievement");
        TapBuildGameManager.EffectSystem.ShowAchievement(game.Place(8).WorldPosition, Sprite.Get("items/110102"));
        var picture = game.Find("EffectSystem/Achievement");
        var last = picture.ScreenPosition;
        game.WaitUntil(() =>
        {
            // The picture loses its parent when the flight ends, so the last position seen while
            // it was attached is kept. That may be a frame short of the button, hence the
            // tolerance of 20.
            last = picture.Parent is null ? last : picture.ScreenPosition;
            return picture.Parent is null;
        });

        Assert.InRange(Vector2.Distance(last, game.Find("Btn_Achievement").ScreenPosition), 0, 20);
    }

    [Fact]
    public void AGeneratedGridIsACentredBlockOfTouchingCopies()
    {
        using var game = GameRun.StartOnBoard();
        // The template is hidden, yet 3 columns by 2 rows must give 6 active copies.
        var grid = new GenerateGrid(() => Kit.Picture("board/cell_light").Hidden()) { col = 3, row = 2 };
        var block = game.Board.Node.AddChild(new Node("Block").With(grid));
        grid.Generate();

        var (first, last) = (block.Children[0].ScreenRect, block.Children[^1].ScreenRect);
        Assert.Equal(6, block.Children.Count(copy => copy.Active));
        // From the first copy to the last it is 2 columns and 1 row. Measuring both in copy widths
        // proves that the copies are square and touch without gaps.
        Assert.InRange(Vector2.Distance(last.Center - first.Center, new Vector2(2, 1) * first.Width), 0, 0.1f);
        Assert.InRange(Vector2.Distance((first.Center + last.Center) / 2, game.Board.Node.ScreenPosition), 0, 0.1f);
    }

    [Fact]
    public void ALateAdvertisementConfirmsTheQuestionThatItWasWatchedFor()
    {
        using var game = GameRun.StartOnBoard();
        List<string> confirmed = [];
        game.Open<TaskMessageBox>(new TaskMessBoxParam("Swap this order for another?", "Swap", () => confirmed.Add("first")));
        // The failed advertisement must confirm nothing. The next one is still running when its
        // question is closed and another opened, so its end has to add "first" and leave the
        // second question waiting for its own advertisement.
        game.FailAd("TaskMessageBox/Btn_Record");
        var endAd = game.StartLateAd("TaskMessageBox/Btn_Record");
        game.Click("TaskMessageBox/Btn_Close");
        game.Open<TaskMessageBox>(new TaskMessBoxParam("And this one?", "Swap", () => confirmed.Add("second")));
        endAd();
        Assert.Equal(["first"], confirmed);

        game.PayByAd("TaskMessageBox/Btn_Record");
        Assert.Equal(["first", "second"], confirmed);
        Assert.False(game.IsOpen<TaskMessageBox>());
    }
}
