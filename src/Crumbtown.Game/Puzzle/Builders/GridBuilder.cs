namespace Crumbtown.Game.Puzzle.Builders;

/// <summary>Fills a node with a centred grid of cells, row by row from the bottom.</summary>
public sealed class GridBuilder : Component
{
    public required Node Template { get; init; }

    public required Node Parent { get; init; }

    public int RowMax { get; init; } = 9;

    public int ColumnMax { get; init; } = 9;

    /// <summary>X lies between the rows and Y between the columns.</summary>
    public Vector2 Spancing { get; init; } = Vector2.One;

    public Vector2 GridSize { get; private set; } = new(90);

    public void CreatGridMap()
    {
        Parent.DestroyChildren();
        GridSize = Template.Size;
        var gap = new Vector2(Spancing.Y, Spancing.X);
        Node.Size = (GridSize + gap) * new Vector2(ColumnMax, RowMax) - gap;
        for (var row = 0; row < RowMax; row++)
        {
            for (var column = 0; column < ColumnMax; column++)
                Template.Copy(Parent).Named($"i:{row} j:{column}")
                    .At((GridSize - Node.Size) / 2 + (GridSize + gap) * new Vector2(column, row));
        }
    }
}
