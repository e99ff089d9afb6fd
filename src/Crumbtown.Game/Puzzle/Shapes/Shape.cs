using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>The view of a shape: in a slot, under the pointer, or as the ghost on the board.</summary>
public sealed class Shape : UiBaseElement
{
    /// <summary>The child of a block that lights up the cell under a ghost.</summary>
    public const string Rim = "Rim";

    private const float GhostAlpha = 0.6f;
    private const float LiftedBlockScale = 0.86f;
    private const float LiftSeconds = 0.1f;
    private const float GlideSeconds = 0.16f;

    private readonly Node[] blocks;
    private readonly Vector2[] blockPos;

    public Shape(Node node, ShapeType shapeType, byte blockType)
        : base(node)
    {
        (ShapeType, BlockType) = (shapeType, blockType);
        (ShapeTransform, Pivot) = (node["Shape"], node["Shape/Pivot"]);
        Pivot.Get<Image>().Enabled = false;
        node.Active = false;
        blocks = [.. ShapeTools.BlocksOf(ShapeTransform)];
        blockPos = [.. blocks.Select(block => block.Position)];
        foreach (var picture in Pictures)
            picture.Sprite = ShapePools.BlockSprites[blockType];
    }

    public ShapeType ShapeType { get; }

    public byte BlockType { get; }

    /// <summary>The holder of the blocks, centred on them.</summary>
    public Node ShapeTransform { get; }

    public Node Pivot { get; }

    public float Rotate => Node.Rotation;

    private IEnumerable<Image> Pictures => blocks.Select(block => block.Get<Image>());

    /// <summary>Turns the shape; its blocks stay upright.</summary>
    public void SetLocalRotate(float angle)
    {
        Node.Rotation = angle;
        foreach (var block in blocks)
            block.Rotation = -angle;
    }

    public void ResetColor()
    {
        SetGrayColor(false);
        SetGhostLook(false);
    }

    public void SetTempColor() => SetGhostLook(true);

    public void SetGrayColor(bool gray)
    {
        foreach (var picture in Pictures)
            picture.Grey = gray;
    }

    public void SetParent(Node parent) => parent.AddChild(Node.At(0, 0).Scaled(1).Turned(0)).Active = true;

    /// <summary>Whether no block is shown.</summary>
    public bool CheckBlock() => !blocks.Any(block => block.Active);

    /// <summary>Puts the blocks back where the template has them.</summary>
    public void RestBlockPos()
    {
        foreach (var (block, position) in blocks.Zip(blockPos))
            ShapeTransform.AddChild(block).At(position);
    }

    /// <summary>Grows to the board's size. The blocks stay a little smaller than the cells, so that the ghost shows around them.</summary>
    public void Lift(float fromScale)
    {
        ShapeTransform.Scaled(fromScale).ScaleTo(1, LiftSeconds);
        foreach (var block in blocks)
            block.ScaleTo(LiftedBlockScale, LiftSeconds);
    }

    /// <summary>Starts where another view of the shape is seen, and settles in its own place.</summary>
    public void GlideFrom(Shape other)
    {
        ShapeTransform.CompleteTweens();
        var rest = ShapeTransform.Position;
        ShapeTransform.WorldPosition = other.ShapeTransform.WorldPosition;
        ShapeTransform.MoveTo(rest, GlideSeconds);
        ShapeTransform.Scaled(other.ShapeTransform.Scale.X / Node.Parent!.Scale.X).ScaleTo(1, GlideSeconds);
    }

    public void Destroy() => OnElementDestroy();

    private void SetGhostLook(bool ghost)
    {
        foreach (var picture in Pictures)
        {
            picture.Color = Color.White.WithAlpha(ghost ? GhostAlpha : 1);
            picture.Node[Rim].Active = ghost;
        }
    }
}
