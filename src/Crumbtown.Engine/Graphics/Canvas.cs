namespace Crumbtown.Engine.Graphics;

public enum CanvasSpace
{
    /// <summary>Only a sort order of its own for what lies below, in whatever space that is.</summary>
    Nested,

    /// <summary>Covers the screen, in design units, above the whole world.</summary>
    Screen,

    /// <summary>Holds widgets in design units at a place in the world. It scales its node; animate a parent or a child instead.</summary>
    World,
}

/// <summary>Gives the graphics below it a space and a sort order; among themselves they are drawn in tree order.</summary>
public sealed class Canvas : ViewModifier
{
    public CanvasSpace Space { get; init; }

    /// <summary>Higher orders are drawn in front.</summary>
    public int Order { get; set; }

    /// <summary>
    /// A distance on the screen, in design units, rounded to whole pixels of the window as it was last drawn; the distance itself before
    /// the first frame. What moves slowly over much of the screen goes by such steps, so that the frames between them change nothing.
    /// </summary>
    public static (double X, double Y) WholePixels((double X, double Y) units)
    {
        var pixelsPerUnit = (double)App.Current.PixelsPerUnit;
        return pixelsPerUnit <= 0
            ? units
            : (Math.Round(units.X * pixelsPerUnit) / pixelsPerUnit, Math.Round(units.Y * pixelsPerUnit) / pixelsPerUnit);
    }

    /// <summary>A node that covers the screen. Its ancestors must not be moved or scaled.</summary>
    public static Node OnScreen(string name, int order = 0) =>
        new Node(name).With(new Canvas { Space = CanvasSpace.Screen, Order = order });

    public static Node InWorld(string name, int order = 0) => new Node(name).With(new Canvas { Space = CanvasSpace.World, Order = order });

    internal override void Modify(ref ViewState state)
    {
        state.Order = Order;
        if (Space == CanvasSpace.World)
            state.RestingScale /= Screen.UnitsPerWorldUnit;
        else if (Space == CanvasSpace.Screen)
            (state.Matrix, state.RestingScale, state.OnScreenCanvas) = (Node.WorldMatrix, 1, true);
    }

    protected override void OnAttach()
    {
        if (Space == CanvasSpace.World)
            Node.Scaled(1 / Screen.UnitsPerWorldUnit);
        else if (Space == CanvasSpace.Screen)
            Node.Sized(Screen.Width, Screen.Height).At(Screen.Center);
    }
}
