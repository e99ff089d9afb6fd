using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle.Builders;

/// <summary>Gives its node one child for each shape: the block that the shape's template is made of.</summary>
public sealed class BlockBuilder : Component
{
    public required Node Template { get; init; }

    public void CreatGridMap()
    {
        Node.DestroyChildren();
        foreach (var type in ShapeTools.All)
            Template.Copy(Node).Named(type.ToString()).Tag = GameDefine.BlockTag;
    }
}
