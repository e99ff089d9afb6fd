namespace Crumbtown.Engine.Graphics;

/// <summary>Something drawn in its node's rectangle. The pointer passes through it unless <see cref="TakesPointer"/> is set.</summary>
public abstract class Graphic : Component
{
    protected Graphic()
        : base(ViewPart.Graphic)
    {
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    public bool TakesPointer { get; set; }

    public virtual bool IsVisible => Color.A > 0;

    /// <summary>Draws into the node's rectangle, in the node's own units.</summary>
    public abstract void Draw(Painter painter, Rect rect);

    /// <summary>Whether the pointer hits at a point, given both in the node's units and on the screen.</summary>
    public virtual bool IsHit(Rect rect, Vector2 localPoint, Vector2 screenPoint) => rect.Contains(localPoint);

    /// <summary>How far the drawing goes; it is skipped while that is out of sight.</summary>
    public virtual Rect Reach(Rect rect) => rect;

    /// <summary>
    /// Adds all that decides what <see cref="Draw"/> draws but for the node's rectangle and place, so that it is drawn again when that
    /// changes. What is missed here stays on the screen as it was.
    /// </summary>
    protected internal virtual void Describe(ref Look look, Rect rect) => look.Add(Color);

    internal override Action CaptureLook()
    {
        var look = (Color, TakesPointer, Enabled);
        return () => (Color, TakesPointer, Enabled) = look;
    }
}
