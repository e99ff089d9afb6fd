namespace Crumbtown.Engine.Graphics;

/// <summary>A sprite in the world, at the size it was drawn for and standing on its pivot.</summary>
public sealed class SpriteRenderer : Image
{
    public SpriteRenderer() => Unit = 1 / Screen.UnitsPerWorldUnit;

    /// <summary>Its own sort order; without one it takes that of the nearest <see cref="Canvas"/> above.</summary>
    public int? Order { get; set; }

    /// <summary>A node that shows a sprite.</summary>
    public static Node Of(string key, int? order = null) =>
        new Node(key).With(new SpriteRenderer { Sprite = Sprite.Get(key), Order = order });

    protected override void OnAttach() => OnSpriteChanged();

    protected override void OnSpriteChanged()
    {
        if (Node == null || Sprite == null || Tiled)
            return;
        SetNativeSize();
        Node.Pivot = Sprite.Pivot;
    }
}
