using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Board;
using Crumbtown.Game.Puzzle.Builders;
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Foods;
using Crumbtown.Game.Puzzle.Panels;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using Crumbtown.Game.Windows.Effects;
using PuzzleGame;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle;

/// <summary>The puzzle's scene, from the top: counters, score, food targets, board and offer.</summary>
public static class PuzzleScene
{
    // The heights of the rows' middles above the foot of the screen.
    public const float CounterRow = 1850;
    public const float ScoreRow = 1703;
    private const float FoodRow = 1520;
    private const float BoardRow = 938;
    private const float OfferRow = 289;

    public const float SideButtonWidth = 200;
    public const float SideButtonInset = 124;

    private const float SlotSide = 306;

    // The table that the board and the tray stand on, and the awning above the counters.
    private const float TableHeight = 540;
    private const float ValanceHeight = 150;

    // How far the table's and the awning's art reach past the screen's sides and foot. A bitmap is laid from its corner's pixel with
    // its own rounded size, and may end a pixel short of its far edge; at the smallest window, two pixels are 8 units.
    private const float Overhang = 8;

    // How far the awning is solid above its scallops, and how far down from its top the board's frame rounds off at the corners.
    private const float ValanceSolid = 100;
    private const float FrameCorner = 48;

    /// <summary>Small enough for five blocks in a line to fit a slot.</summary>
    private const float SlotScale = 0.52f;

    private static float FrameSide => Model.Size.X + 56;

    public static Node Build()
    {
        var (blocks, shapes) = (BlockTemplates(), ShapeTemplates());
        var (slots, rows, columns) = (Slots(), LineAnchors(horizontal: true), LineAnchors(horizontal: false));
        var canvas = Canvas.OnScreen("Canvas").Holding(
            Background().As(out var background),
            Picture(SpriteKey.Puzzle.Table).At(Anchor.Bottom, 0, (TableHeight - Overhang) / 2),
            Picture(SpriteKey.Puzzle.Valance).At(Anchor.Top, 0, -ValanceHeight / 2),
            Picture(SpriteKey.Puzzle.Frame, FrameSide, FrameSide).Named("CoreObj").At(Anchor.Bottom, 0, BoardRow).As(out var core).Holding(
                new Node("GridMap", Grid(out var cells), new Node("WaitPlace").As(out var waitPlace)).At(-Model.Offset).As(out var gridMap),
                rows,
                columns),
            Picture(SpriteKey.Puzzle.Tray, FrameSide, 330).Holding(slots).Named("PropObj").At(Anchor.Bottom, 0, OfferRow).As(out var offer),
            HeadsUp(),
            UIGamePlayPanel.Layout(),
            new Node("Effects").With(new EffectManager { HMapMask = rows.Children, VMapMask = columns.Children }),
            UIGameOverPanel.Layout(),
            UIGameFoodPanel.Layout(),
            new Node("Alerts").With(new UIManager()));

        background.Get<FlowBg>().Covers = [core, offer];
        var view = new GameManager
        {
            Canvas = canvas,
            BlockObjects = blocks,
            ShapeBuilder = shapes,
            PropObjects = slots,
            GridMap = cells.Children,
            GridMapRectTransform = gridMap,
            WaitPlaceObj = waitPlace,
            CoreObj = core,
            PropObj = offer,
        };
        return new Node("Puzzle",
            new Node("Managers").With(view, new Controller(), new AudioManager()),
            new Node("Camera").With(new Camera { Size = GameCamera.DevHeight, Background = Palette.Mint.Base }, new GameCamera()),
            new Node("Templates", blocks, shapes).Hidden(),
            canvas,
            GameEffectPanel.Create());
    }

    private static Node HeadsUp()
    {
        var headsUp = new Node("HeadsUp",
            Row(30,
                CounterBar.Coin(CoinType.Star),
                CounterBar.Coin(CoinType.Diamond),
                Counter(SpriteKey.Puzzle.Crown, "Icon", "Best", 310).Named(nameof(UIBestScore)).With(new UIBestScore()))
                .At(Anchor.Bottom, 85, CounterRow),
            UISpecialScore.Layout().At(Anchor.BottomLeft, SideButtonInset, ScoreRow),
            Outlined(width: 560, size: 124).Named(nameof(UIScore)).At(Anchor.Bottom, 0, ScoreRow).With(new UIScore()),
            Row(8).Named(nameof(UIFood)).At(Anchor.Bottom, 0, FoodRow).With(new UIFood()))
            .Fill();
        return GameDefine.GameTest ? headsUp.Holding(TestElment.Layout().At(Anchor.Bottom, 0, ScoreRow - 70).Scaled(0.7f)) : headsUp;
    }

    private static Node Background()
    {
        // Far enough beyond the screen for tiles to leave and join their strips unseen.
        var reach = Screen.Size / 2 + new Vector2(200);

        // Where the background shows between the awning, the board's frame and the table: above the frame, down to its round
        // corners, and on either side of it, down to the table.
        var (bandFoot, bandTop) = (BoardRow + FrameSide / 2 - FrameCorner, Screen.Height - ValanceSolid);
        var side = (Screen.Width - FrameSide) / 2;
        return new Node("Background",
            Picture(SpriteKey.Puzzle.Flow).Named("flow"),
            new Node("startPos").At(-2605, -reach.Y),
            new Node("flowStart").At(-reach),
            new Node("flowEnd").At(reach),
            new Node("reset").At(-reach),
            new Node("Windows",
                Window("Band", new Rect(0, bandFoot, Screen.Width, bandTop - bandFoot)),
                Window("Left", new Rect(0, TableHeight, side, bandFoot - TableHeight)),
                Window("Right", new Rect(Screen.Width - side, TableHeight, side, bandFoot - TableHeight))),
            Window("Open", Screen.Bounds).Hidden())
            .With(new FlowBg { Lagging = ["Left", "Right"] });

        static Node Window(string name, Rect rect) =>
            new Node(name).Sized(rect.Size.X, rect.Size.Y).At(rect.Center - Screen.Center).With(new Mask());
    }

    private static Node Grid(out Node cells)
    {
        var builder = new GridBuilder
        {
            Template = Picture(SpriteKey.Puzzle.Cell),
            Parent = cells = new Node("Cells").At(Model.Offset),
            RowMax = GameDefine.RowMax,
            ColumnMax = GameDefine.ColumnMax,
            Spancing = GameDefine.Spancing,
        };
        var grid = new Node("Grid", cells).With(builder);
        builder.CreatGridMap();
        return grid;
    }

    private static Node LineAnchors(bool horizontal)
    {
        var (step, count) = horizontal ? (Vector2.UnitY, GameDefine.RowMax) : (Vector2.UnitX, GameDefine.ColumnMax);
        return new Node(horizontal ? "HMapMask" : "VMapMask",
            [.. Enumerable.Range(0, count).Select(i => new Node($"Line{i}").At(step * ShapeTools.Pitch * (i - (count - 1) / 2f)))]);
    }

    private static Node[] Slots() =>
    [
        .. Enumerable.Range(0, MapData.SlotCount).Select(i =>
            new Node($"Slot{i}") { Tag = GameManager.SlotTag }.With(new HitArea())
                .Sized(SlotSide / SlotScale).Scaled(SlotScale).At((i - 1) * SlotSide, 4)),
    ];

    private static Node BlockTemplates() => new("BlockObjects",
        [.. Enumerable.Range(0, ShapePools.Colours)
            .Select(colour => Picture($"puzzle/block_{colour}").With(new UIBlock(), new ImageGray()))]);

    private static Node ShapeTemplates()
    {
        var block = Picture(SpriteKey.Puzzle.Block0).Holding(Picture(SpriteKey.Puzzle.GhostRim).Named(Shape.Rim).Hidden());
        var blocks = new Node(nameof(BlockBuilder));
        blocks.Add(new BlockBuilder { Template = block }).CreatGridMap();

        var shapes = new Node(nameof(ShapeBuilder));
        shapes.Add(new ShapeBuilder
        {
            BlockBuilder = blocks,
            ShapeParent = new Node(),
            Pivot = Picture(SpriteKey.Ui.RedDot,
            30)
        }).CreatAllShape();
        return shapes;
    }
}
