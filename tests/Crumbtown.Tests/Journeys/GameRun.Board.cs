using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Tests.Journeys;

// The board. A place is a slot (1 to 6) or a cell (7 to 54).
public sealed partial class GameRun
{
    public TapBuildGameManager Board => TapBuildGameManager.Instance;

    public Node RollButton => Board.RedBtnAnimation.Node;

    public InventoryItem[] BoardItems => [.. TapBuildGameManager.PropSystem.Interactables.Values];

    /// <summary>Starts the game and enters the board, by default with the tutorial done.</summary>
    public static GameRun StartOnBoard(Saves? save = null, string language = "en", bool testBuild = false, int seed = 1)
    {
        var game = Start(save ?? Saves.OnBoard, language, testBuild, seed);
        try
        {
            game.EnterBoard();
            return game;
        }
        catch
        {
            game.Host.Dispose();
            throw;
        }
    }

    public void EnterBoard() => LoadScene(SceneName.TapBuild);

    public Node Place(int id) => TapBuildGameManager.GridSystem.GetGridsByGridId(id).Single().Node;

    public InventoryItem? ItemAt(int place) => Place(place).TryGet<SlotItem>()?.Item ?? Place(place).TryGet<TapBuildGrid>()?.FirstItem;

    /// <summary>The item id at a place and the units that it has gathered.</summary>
    public (int Id, int Gathered) FoodAt(int cell) =>
        ItemAt(cell) is { } food ? (food.ItemId, TapBuildGameManager.DataSystem.GetPropAllCollectNum(food.DataId)) : default;

    public int CountOnBoard(int itemId) => BoardItems.Count(item => item.ItemId == itemId);

    public Cloud Cloud(int index) => Board.LevelSystem.currentShopArea!.Clouds[index];

    /// <summary>Makes a new item on a cell, with its record.</summary>
    public void PutOnBoard(int itemId, int cell)
    {
        var cells = TapBuildGameManager.GridSystem.GetGridsByGridId(cell);
        TapBuildGameManager.PropSystem.PutOnBoard(itemId, TapBuildGameManager.DataSystem.AddPropData(itemId, cells), cells);
    }

    /// <summary>Puts a food of the highest level on every free cell.</summary>
    public void FillBoard()
    {
        while (TapBuildGameManager.GridSystem.GetIsEmptyGrid() is { } cell)
            PutOnBoard(110105, cell.gridIndex);
    }

    public void Roll() => Click(RollButton);

    /// <summary>Clicks the item at a place and waits until the board is at rest.</summary>
    public void Tap(int place)
    {
        Click(ItemAt(place)!);
        Settle();
    }

    /// <summary>Holds the item at a place down and waits until the board is at rest.</summary>
    public void HoldItem(int place, float seconds)
    {
        Hold(ItemAt(place)!.Node, seconds);
        Settle();
    }

    public void DragItem(int from, int toCell) => DragItem(from, Place(toCell));

    public void DragItem(int from, Node onto)
    {
        Drag(ItemAt(from)!.Node, onto.ScreenRect.Center);
        Settle();
    }

    /// <summary>Waits until no command is queued and no item flies or pulls.</summary>
    public void Settle() =>
        WaitUntil(() => TapBuildGameManager.CommandQueue.Count == 0 && !TapBuildGameManager.PropSystem.ExistMovingProp());

    /// <summary>Every item with its place and what it holds, to compare two boards.</summary>
    public string[] DescribeBoard() => [.. BoardItems.Select(item => Json.Write<object>(RecordOf(item)!)).Order()];

    /// <summary>Each item stands alone where its record says, and each live food and box in the save has its item.</summary>
    public void AssertBoardMatchesRecords()
    {
        Settle();
        foreach (var item in BoardItems)
        {
            var record = RecordOf(item);
            Assert.NotNull(record);
            Assert.Equal(record.PropId, item.ItemId);
            Assert.Equal(record.GridId, TapBuildPropHelp.GetGridsIds(item.attachedTargets!));
            Assert.Same(item, ItemAt(record.GridId[0]));
            Assert.InRange(Vector2.Distance(item.Node.ScreenPosition, Place(record.GridId[0]).ScreenPosition), 0, 0.5f);
        }

        var data = TapBuildGameManager.DataSystem;
        var saved = data.GetCollectPropList().PropDataList.Concat<TapBuildBaseData>(data.GetBoxDataList().PropDataList);
        Assert.Empty(saved.Where(record => data.IsPropValid(record.PropId, record.DataIndex)).Except(BoardItems.Select(RecordOf)));

        var cells = TapBuildGameManager.GridSystem;
        Assert.Equal(BoardItems.Length,
            cells.grids.Sum(cell => cell.GetAllAttachedItems().Count) + cells.slotItems.Count(slot => !slot.IsEmpty));
    }

    private static TapBuildBaseData? RecordOf(InventoryItem item) => TapBuildGameManager.DataSystem.GetPropData(item.ItemId, item.DataId);
}
