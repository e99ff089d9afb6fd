namespace Crumbtown.Engine.Graphics;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The width and height that they take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
