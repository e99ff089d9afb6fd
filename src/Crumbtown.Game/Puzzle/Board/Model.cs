using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Effects;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Scores;
using Crumbtown.Game.Puzzle.Shapes;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Board;

/// <summary>The board: its blocks and its offer, placing and clearing, the score that they earn, and the save.</summary>
public sealed partial class Model : IPuzzleController
{
    public const int ClearMapScore = 300;

    /// <summary>What a new game pays after a game over.</summary>
    public const int NewGameStars = 1;

    private const int LineScore = 10;
    private const float GraySeconds = 2.5f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;

    /// <summary>By the number of lines cleared at once.</summary>
    private static readonly int[] _extraScores = [0, 0, 10, 30, 60, 100, 150, 210, 280, 360];

    private readonly Queue<int> scoreQueue = new();
    private List<(bool Horizontal, int Index)> _clearedLines = [];

    /// <summary>How far the middle of the cells lies from the middle of the board panel.</summary>
    public static Vector2 Offset => new(14, 9);

    public static Vector2 Size => ShapeTools.SizeOf(new Cell(GameDefine.RowMax, GameDefine.ColumnMax));

    /// <summary>The lower left corner of the cells on the board panel.</summary>
    public Vector2 StartPos => Offset - Size / 2;

    public Vector2 EndPos => StartPos + Size;

    /// <summary>The block view in each filled cell, by row and column.</summary>
    public Node?[,] MapTransforms { get; } = new Node?[GameDefine.RowMax, GameDefine.ColumnMax];

    public MapData MapData { get; } = new();

    public bool IsGameOver { get; private set; }

    /// <summary>What the lines of the last placement scored.</summary>
    public int ShowScore { get; private set; }

    /// <summary>Whether the last placement emptied the board.</summary>
    public bool IsClearALL { get; private set; }

    private PuzzleGameModel Scores => this.GetModel<PuzzleGameModel>();

    private IEnumerable<Node> Blocks => MapTransforms.OfType<Node>();

    public void Init()
    {
        ShapeTools.PrepareSearch();
        LoadMapData();
        MapDataFile.Prepare(MapData);
    }

    public void StartGame()
    {
        Scores.StartVisit();
        Scores.ReviveTimes.Value = PuzzleGameModel.RevivesPerGame;
        UpdateUIScore();
    }

    /// <summary>Fills the cells under a ghost, which has passed <see cref="IsValidMapBlock"/>, and uses up its slot.</summary>
    public void PlaceShape(Shape tempShape, int index)
    {
        MapData.PropShapeTypes[index].ShapeType = 0;
        var placed = new List<Node>();
        foreach (var cell in CellsUnder(tempShape.ShapeTransform))
            placed.Add(AddBlock(cell, tempShape.BlockType));
        AddScore(placed.Count);
        if (CheckMap())
            return;
        foreach (var block in placed)
            block.Sequence().Append(block.ScaleTo(PopScale, PopSeconds)).Append(block.ScaleTo(1, PopSeconds));
    }

    /// <summary>The number of lines that the last placement cleared.</summary>
    public int GetRowColumnSocre() => _clearedLines.Count;

    /// <summary>Lets the score label go on to the next total that waits.</summary>
    public void UpdateUIScore()
    {
        if (scoreQueue.TryDequeue(out var total))
            Scores.OnScoreUpdate.Trigger(total);
    }

    /// <summary>Whether a shape, as it is turned, fits nowhere.</summary>
    public bool CheckGameOver(Shape shape) => !ShapeTools.FitsAnywhere(MapTransforms, shape.ShapeType, shape.Rotate);

    /// <summary>Whether a view's pivot marker is over an empty cell.</summary>
    public bool IsValidMapPosition(Node pivot) =>
        pivot.Tag != GameDefine.BlockTag
        && new Rect(StartPos, EndPos).Contains(pivot.WorldPosition.PositionToUguiPos())
        && ShapeTools.IsValidMapBlock(MapTransforms, [CellUnder(pivot)]);

    /// <summary>Whether every block of a view is over an empty cell.</summary>
    public bool IsValidMapBlock(Node shapeNode) => ShapeTools.IsValidMapBlock(MapTransforms, CellsUnder(shapeNode));

    /// <summary>Ends the game, and answers how long the board takes to turn grey.</summary>
    public float GameOver()
    {
        IsGameOver = true;
        return SetGrayMapAllBlock();
    }

    public float SetGrayMapAllBlock()
    {
        var blocks = ArrayUtil.Outoforder<Node>([.. Blocks]);
        foreach (var (i, block) in blocks.Index())
            block.Get<ImageGray>().DelaySetGray(true, GraySeconds / blocks.Count * i);
        return GraySeconds;
    }

    public void RecoverMapAllBlock()
    {
        foreach (var block in Blocks)
            block.Get<ImageGray>().SetGrayState(false);
    }

    /// <summary>
    /// After a game over, pays the new game's star at once and empties the board and the offer, in the same frame; the caller draws
    /// the new offer. While a game is on it pays nothing: the answer is whether a new game began.
    /// </summary>
    public bool RestartGame()
    {
        if (!IsGameOver)
            return false;

        Global.Model<IGlobalModel>().AddStar(NewGameStars);
        scoreQueue.Clear();
        Scores.RestartGame();
        MapData.ClearMapData();
        IsGameOver = false;
        ClearMapData();
        foreach (var block in Blocks)
            ShapePools.GiveBackBlock(block);
        Array.Clear(MapTransforms);
        return true;
    }

    public void SaveMapData() => MapDataFile.Save(MapData);

    public void LoadMapData()
    {
        if (MapDataFile.Load(ShapePools.BlockSprites.Count) is not { } saved)
            return;
        LauncherLog.Info(saved.ToMapString());
        MapData.InitData(saved.ShapeDatas, saved.PropShapeTypes);
        foreach (var block in saved.Blocks)
            AddBlock(new Cell(block.Pos[0], block.Pos[1]), block.BlockType);
    }

    public void ClearMapData() => MapDataFile.Delete();

    /// <summary>Clears and scores the full lines, and answers whether there were any.</summary>
    private bool CheckMap()
    {
        // All lines are found before any is removed, since two may cross.
        _clearedLines = FullLines();
        foreach (var (horizontal, index) in _clearedLines)
            DeleteLine(horizontal, index);
        SaveMapData();

        ShowScore = _clearedLines.Count * LineScore + _extraScores[_clearedLines.Count];
        IsClearALL = ShapeTools.IsEmptyMap(MapTransforms);
        if (_clearedLines.Count == 0)
            return false;
        AddScore(ShowScore);
        AudioManager.Instance.PlayLineClear();
        if (IsClearALL)
            AddScore(ClearMapScore);
        return true;
    }

    // Plain loops here and in CellsUnder: queries over these value types would be compiled in the first move, not ahead.
    private List<(bool Horizontal, int Index)> FullLines()
    {
        var lines = new List<(bool Horizontal, int Index)>();
        for (var column = 0; column < GameDefine.ColumnMax; column++)
        {
            if (ShapeTools.CheckIsColumnFull(MapTransforms, column, []))
                lines.Add((false, column));
        }

        for (var row = 0; row < GameDefine.RowMax; row++)
        {
            if (ShapeTools.CheckIsRowFull(MapTransforms, row, []))
                lines.Add((true, row));
        }

        return lines;
    }

    private void DeleteLine(bool horizontal, int index)
    {
        EffectManager.Instance.ClearRowColumn(horizontal, index, 1);
        foreach (var (row, column) in Cell.Line(horizontal, index))
        {
            if (MapTransforms[row, column] is { } block)
                DestroyBlock(block);
            MapTransforms[row, column] = null;
            MapData.RemoveMapData(row, column);
        }
    }

    private void DestroyBlock(Node block)
    {
        var colour = block.Get<UIBlock>().BlockType;
        Scores.AddSpecialBlock(colour);
        EffectManager.Instance.BurstBlock(block.WorldPosition, colour);
        ShapePools.GiveBackBlock(block);
    }

    private Node AddBlock(Cell cell, byte colour)
    {
        var place = GameManager.Instance.GridMap[cell.Row * GameDefine.ColumnMax + cell.Column];
        MapData.AddMapData(cell.Row, cell.Column, colour);
        return MapTransforms[cell.Row, cell.Column] = place.AddChild(ShapePools.BrrowBlock(colour));
    }

    private void AddScore(int score)
    {
        Scores.AddScore(score);
        scoreQueue.Enqueue(Scores.Score.Value);
    }

    private Cell CellUnder(Node node) => node.WorldPosition.PositionToGridPos(StartPos);

    private List<Cell> CellsUnder(Node shapeNode)
    {
        var cells = new List<Cell>(shapeNode.Children.Count);
        foreach (var child in shapeNode.Children)
        {
            if (child.Tag == GameDefine.BlockTag)
                cells.Add(CellUnder(child));
        }

        return cells;
    }
}
