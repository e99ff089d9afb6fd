namespace Crumbtown.Game.Puzzle;

/// <summary>Tells the puzzle's bus what the left button does.</summary>
public sealed class ScreenTouch
{
    public Vector2 MouseDownPos { get; private set; }

    public Vector2 MouseMovePos { get; private set; }

    public Vector2 MouseUpPos { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the last press ended by a loss of focus rather than by the player letting go.</summary>
    public bool WasCancelled { get; private set; }

    public void Update()
    {
        switch (Mouse.Phase)
        {
            case TouchPhase.Began:
                (MouseDownPos, IsDown) = (Mouse.Position, true);
                PuzzleArchitecture.Messenger.Send(EventName.EVENT_GAME_TOUCH_DOWN);
                break;
            case TouchPhase.Moved:
                MouseMovePos = Mouse.Position;
                PuzzleArchitecture.Messenger.Send(EventName.EVENT_GAME_TOUCH_MOVE);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                (MouseUpPos, IsDown, WasCancelled) = (Mouse.Position, false, Mouse.Phase == TouchPhase.Cancelled);
                PuzzleArchitecture.Messenger.Send(EventName.EVENT_GAME_TOUCH_UP);
                break;
        }
    }

    /// <summary>The element of a canvas under the pointer; none while a window covers it.</summary>
    public Node? GetOverUI(Node canvas) => Mouse.HitAt(Mouse.Position) is { } hit && hit.IsWithin(canvas) ? hit : null;
}
