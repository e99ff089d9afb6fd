namespace Crumbtown.Engine.Ui;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>A sprite in its node's rectangle: sliced if it has a border, otherwise fitted inside with its proportions kept.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnSpriteChanged();
        }
    }

    public bool Grey { get; set; }

    /// <summary>How much lighter it is drawn, from 0.</summary>
    public float Brightness { get; set; }

    /// <summary>Fills the rectangle whatever the sprite's proportions.</summary>
    public bool Stretched { get; set; }

    /// <summary>Repeats the sprite over the rectangle.</summary>
    public bool Tiled { get; init; }

    /// <summary>The node's units to one of the sprite's, for borders, tiles and the native size.</summary>
    public float Unit { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    public override bool IsVisible => base.IsVisible && Sprite != null && FillAmount > 0;

    /// <summary>Gives the node the size that the sprite was drawn for.</summary>
    public void SetNativeSize() => Node.Size = Sprite == null ? Node.Size : Sprite.Size * Unit;

    public override void Draw(Painter painter, Rect rect)
    {
        if (Sprite == null)
            return;
        if (FillAmount < 1)
            ClipToFill(painter, rect);

        var tint = new Tint(Color, Grey, Brightness);
        if (Tiled)
            painter.DrawTiled(Sprite, rect, Unit, tint);
        else if (Sprite.Border is { } border)
            painter.DrawSliced(Sprite, border, rect, Unit, tint);
        else
            painter.DrawSprite(Sprite, Stretched ? rect : Fitted(Sprite.Size, rect), tint);

        if (FillAmount < 1)
            painter.EndClip();
    }

    protected internal override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(Sprite);
        look.Add(Grey);
        look.Add(Brightness);
        look.Add(Stretched);
        look.Add(Tiled);
        look.Add(Unit);
        look.Add(FillAmount);
        look.Add((int)FillDirection);
    }

    internal override Action CaptureLook()
    {
        var look = (Sprite, Grey, Brightness, FillAmount);
        return base.CaptureLook() + (() => (Sprite, Grey, Brightness, FillAmount) = look);
    }

    protected virtual void OnSpriteChanged()
    {
    }

    private static Rect Fitted(Vector2 size, Rect rect) =>
        Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillDirection == FillDirection.Clockwise)
            painter.ClipToSector(rect, 360 * FillAmount);
        else
            painter.ClipTo(new(rect.Min, rect.PointAt(FillDirection == FillDirection.Right ? new(FillAmount, 1) : new(1, FillAmount))));
    }
}
