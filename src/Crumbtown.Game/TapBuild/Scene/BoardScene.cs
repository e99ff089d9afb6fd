/*
 * Builds the node tree of the board scene together with the manager that runs it. Build first
 * makes the objects that several places share, namely the slots, the touch input and the roll
 * button, and hands the slots and the button to the manager. Board then attaches the manager and
 * its systems to nodes, and Counter places the same slots and button. Board and counter are
 * siblings, so BoardScroll, which sits on the board, moves the cells and leaves the counter where
 * it is.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Rolling;
using Crumbtown.Game.TapBuild.Tutorial;
using Crumbtown.Game.TapBuildWindows.Hud;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Effects;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>The scene of the board: a market stall under an awning, with the slots and the roll button on its counter.</summary>
public static class BoardScene
{
    private const float FrameBorder = 30;
    /// <summary>
    /// -559 + 8 * 172 = 817.
    /// </summary>
    private const float GridTop = BoardLayout.GridBottom + BoardLayout.GridHeight;
    /// <summary>
    /// -559 - 30 + 6 = -583, so the counter overlaps the lower edge of the frame by 6.
    /// </summary>
    private const float CounterTop = BoardLayout.GridBottom - FrameBorder + 6;

    // The ground reaches this far past the screen's sides: its last tile is laid on whole pixels and may end a pixel short of the
    // screen's edge, which the screen's clip then cuts instead. 2 pixels in the smallest window.
    private const float Overhang = 10;

    // Where the tutorial's cat sits.
    private static readonly Vector2 GuideMouth = new(-417, 46);

    public static Node Build()
    {
        var areas = DataFile.Asset<BoardAreaSO>();
        // Kept as an array because the slots are walked several times; a bare query would make new
        // SlotItems on each walk, and the manager's slots would not be those on the counter.
        SlotItem[] slots = [.. Enumerable.Range(1, TapBuildGridSystem.SlotCount).Select(id => new SlotItem { gridIndex = id })];
        var (touch, roll) = (new ScreenTouch(), RedBtnAimation.Layout());
        // Made before the tree, which takes its components from the manager.
        var manager = new TapBuildGameManager(
            new TapBuildGridSystem(slots), new TapBuildLevelSystem(areas), new TapBuildAudioSystem(), roll.Get<RedBtnAimation>());

        return new Node(nameof(SceneName.TapBuild),
            new Node("Camera").With(new Camera { Background = Palette.Green.Light }, new AdaptationCamera2D(), touch),
            Canvas.InWorld("World").Holding(Board(manager).With(new BoardScroll(touch)), Counter(slots, roll)),
            TapBuildTutorial.Create(),
            GameEffectPanel.Create());
    }

    /// <summary>
    /// Flights and effects get layers of their own, with orders 30 and 40 against the counter's 20,
    /// so that they can pass over it.
    /// </summary>
    private static Node Board(TapBuildGameManager manager) => new Node("Board",
            Stall(),
            new Node("GridSystem",
                new Node("Tiles", [.. CellIds().Select(Tile)]),
                Picture(null, BoardLayout.CellWidth - 6, BoardLayout.CellHeight - 6).Named("DropHint").With(new DropHint()),
                new Node("SelectGrid", Picture(SpriteKey.Board.Selection, BoardLayout.CellWidth,
                    BoardLayout.CellHeight).Playing(Clips.Pulse))
                    .With(new SelectGrid()),
                new Node("Grid", [.. CellIds().Select(Cell)]),
                new Node("Guide9").At(GuideMouth)).With(manager.Cells),
            new Node("LevelSystem").With(manager.LevelSystem),
            Layer("PropSystem", BoardLayout.FlightOrder),
            Layer("EffectSystem", BoardLayout.EffectOrder),
            HintBubble.Layout("MessageInfo"))
        .With(manager, manager.SceneObjectFactory, manager.Audio);

    /// <summary>
    /// The ground is two views high, which leaves spare ground beyond the view while the board
    /// slides down by up to 3 world units.
    /// </summary>
    private static Node Stall() => new("Stall",
        new Node("Ground").Sized(BoardLayout.ViewWidth + 2 * Overhang, 2 * BoardLayout.ViewHeight)
            .With(new Image { Sprite = Sprite.Get(SpriteKey.Backgrounds._0.Ground), Tiled = true }),
        Picture(SpriteKey.Board.Awning).Pivoted(Anchor.Top).At(0, BoardLayout.ViewHeight / 2 + 20),
        Picture(SpriteKey.Board.Frame, BoardLayout.GridWidth + 2 * FrameBorder, BoardLayout.GridHeight + 2 * FrameBorder)
            .At(0, GridTop - BoardLayout.GridHeight / 2));

    /// <summary>
    /// The hit area matters to BoardScroll: a press that hits nothing counts as one on the bare
    /// board, while one on the counter hits a node outside the board and does not drag it.
    /// </summary>
    private static Node Counter(SlotItem[] slots, Node roll) => Layer("Counter", BoardLayout.CounterOrder).Holding(
        Picture(SpriteKey.Board.Counter).Pivoted(Anchor.Top).At(0, CounterTop).With(new HitArea()),
        new Node("Wells", [.. slots.Select(slot => Picture(SpriteKey.Board.Slot, BoardLayout.CellWidth - 10, 162).At(SlotCenter(slot)))]),
        new Node("SlotSystem", [.. slots.Select(slot => Place($"Slot{slot.gridIndex - 1}", slot).At(SlotCenter(slot)))]),
        roll.At(0, BoardLayout.RollRow));

    private static IEnumerable<int> CellIds() => Enumerable.Range(TapBuildGrid.FirstId, TapBuildGridSystem.Column * BoardLayout.Rows);

    private static Node Tile(int id)
    {
        var (column, row) = TapBuildGrid.PositionOf(id);
        // Neighbours in a row or a column differ by one in this sum, so the shades alternate: (0,
        // 0) is light, (1, 0) dark, (1, 1) light.
        var sprite = (column + row) % 2 == 0 ? SpriteKey.Board.CellLight : SpriteKey.Board.CellDark;
        return Picture(sprite, BoardLayout.CellWidth - 4, BoardLayout.CellHeight - 4).At(BoardLayout.CellCenter(id));
    }

    private static Node Cell(int id) => Place("Cell", new TapBuildGrid { gridIndex = id }).At(BoardLayout.CellCenter(id));

    /// <summary>
    /// Borrows the column of a board cell and replaces its height. With six slots, slot 1 stands
    /// under cell 7 and slot 6 under cell 12.
    /// </summary>
    private static Vector2 SlotCenter(SlotItem slot) =>
        BoardLayout.CellCenter(slot.gridIndex + TapBuildGridSystem.SlotCount) with { Y = BoardLayout.SlotRow };

    /// <summary>
    /// The container has the full size of a cell, though the pictures are a few units smaller, so
    /// the places of neighbouring cells meet without a gap.
    /// </summary>
    private static Node Place(string name, Container container) =>
        new Node(name).Sized(BoardLayout.CellWidth, BoardLayout.CellHeight).With(container);

    private static Node Layer(string name, int order) => new Node(name).With(new Canvas { Order = order });
}
