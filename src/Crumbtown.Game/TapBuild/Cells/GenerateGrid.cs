namespace Crumbtown.Game.TapBuild.Cells;

/// <summary>A layout aid: fills its node with a centred block of copies of one sprite.</summary>
public sealed class GenerateGrid(Func<Node> template) : Component
{
    public int row { get; init; } = 9;

    public int col { get; init; } = 9;

    public void Generate()
    {
        var step = 0f;
        for (var i = 0; i < col * row; i++)
        {
            var copy = Node.AddChild(template());
            copy.Get<Image>().SetNativeSize();
            step = copy.Size.X;
            copy.At(step * (i / row), step * (i % row)).Active = true;
        }

        Node.Position = new Vector2(1 - col, 1 - row) * step / 2;
    }
}
