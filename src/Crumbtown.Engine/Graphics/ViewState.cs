namespace Crumbtown.Engine.Graphics;

/// <summary>What a node inherits from its ancestors on the way to the screen.</summary>
internal struct ViewState
{
    /// <summary>From the node's own units to the screen.</summary>
    public Matrix3x2 Matrix;
    public Rect Rect;

    /// <summary>The part of the screen that the masks above leave.</summary>
    public Rect Clip;
    public float Opacity;

    /// <summary>Screen units to one of the node's units, were nothing scaled.</summary>
    public float RestingScale;
    public int Order;
    public bool OnScreenCanvas;
    public bool TakesPointer;
}

/// <summary>A component that changes how its node and all below it are seen.</summary>
public abstract class ViewModifier : Component
{
    private protected ViewModifier()
        : base(ViewPart.Modifier)
    {
    }

    internal abstract void Modify(ref ViewState state);
}
