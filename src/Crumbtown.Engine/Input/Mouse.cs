namespace Crumbtown.Engine.Input;

/// <summary>What the left button, the game's one touch, does in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The press ended because the window lost the focus or was minimised.</summary>
    Cancelled,
}

/// <summary>The raw pointer of this frame, also while it is over a window.</summary>
public static class Mouse
{
    public static TouchPhase Phase => Input.Phase;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>In screen units.</summary>
    public static Vector2 Position => Input.Pointer.Position;

    /// <summary>The farthest that the latest press has been from where it began, in pixels of the window.</summary>
    public static float Travel => Input.Travel;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Wheel => Input.Pointer.Wheel;

    /// <summary>
    /// Whether the latest press began on a screen canvas's widget. It stays so even if that widget's window has closed since.
    /// </summary>
    public static bool PressTakenByUi => Input.Router.PressedOnScreenCanvas;

    /// <summary>Whether a screen canvas's widget is under the pointer now.</summary>
    public static bool IsOverUi => HitAt(Position)?.IsOnScreenCanvas == true;

    private static InputQueue Input => App.Current.Input;

    /// <summary>The front node that takes the pointer at a screen point, anywhere or only below one node.</summary>
    public static Node? HitAt(Vector2 point, Node? scope = null) => Input.Router.HitAt(point, scope);
}
