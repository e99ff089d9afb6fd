namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>A block on the board.</summary>
public sealed class UIBlock : Component
{
    /// <summary>The colour.</summary>
    public int BlockType { get; private set; }

    public UIBlock WithType(int colour)
    {
        BlockType = colour;
        Node.Get<Image>().Sprite = ShapePools.BlockSprites[colour];
        return this;
    }
}
