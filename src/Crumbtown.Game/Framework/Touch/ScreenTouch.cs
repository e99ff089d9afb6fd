using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.Framework.Touch;

/// <summary>Reads the one touch, keeps its points in the world and announces its phases on the messenger, over windows too.</summary>
public sealed class ScreenTouch : Component
{
    private const float LeastMoveSquared = 1e-10f;

    private Collider[]? _raycastHit2Ds;

    /// <summary>The camera that turns screen points into world points; the main one unless it is set.</summary>
    public Camera? Camera { get; set; }

    public Vector2 MouseDownPos { get; private set; }

    public Vector2 MouseMovePos { get; private set; }

    public Vector2 MouseUpPos { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the latest touch ended because the window lost the focus. Its release must click and place nothing.</summary>
    public bool WasCancelled { get; private set; }

    public Vector2 GetWorldPos(Vector2 screenPoint) => (Camera ?? Camera.Main)?.ScreenToWorld(screenPoint) ?? Vector2.Zero;

    public Vector2 GetInputWorldPosition() => GetWorldPos(Mouse.Position);

    /// <summary>Whether the pointer is over a widget of that panel. See also <see cref="Mouse.PressTakenByUi"/>.</summary>
    public bool IsUI(Node panel) => GetOverUI(panel) != null;

    public Node? GetOverUI(Node panel) => Mouse.HitAt(Mouse.Position, panel);

    public Node? GetOverSceneObject() => GetHitInfos(Layers.All).FirstOrDefault()?.Node;

    /// <summary>The colliders under the pointer when this was first asked during the touch.</summary>
    public Collider[] GetHitInfo(Layers layerMask = Layers.EventTrigger) => _raycastHit2Ds ??= GetHitInfos(layerMask);

    /// <summary>The colliders under the pointer now.</summary>
    public Collider[] GetHitInfos(Layers layerMask = Layers.EventTrigger) => Collider.HitsAt(GetInputWorldPosition(), layerMask);

    protected override void OnUpdate()
    {
        if (Mouse.Phase == TouchPhase.None)
            return;

        var point = GetInputWorldPosition();
        if (Mouse.Phase == TouchPhase.Began)
            Press(point);
        else if (Mouse.Phase == TouchPhase.Moved)
            Move(point);
        else if (Mouse.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(point);

        if (IsDown)
            Hold(GetInputWorldPosition());
    }

    private static void Announce(uint touchEvent) => GameEntry.Messenger?.Broadcast(touchEvent);

    private void Press(Vector2 point)
    {
        (IsDown, WasCancelled, MouseDownPos) = (true, false, point);
        Announce(EventName.EVENT_GAME_TOUCH_DOWN);
    }

    private void Move(Vector2 point)
    {
        if (Vector2.DistanceSquared(point, MouseMovePos) < LeastMoveSquared)
            return;

        MouseMovePos = point;
        Announce(EventName.EVENT_GAME_TOUCH_MOVE);
    }

    private void Release(Vector2 point)
    {
        (_raycastHit2Ds, IsDown, WasCancelled, MouseUpPos) = (null, false, Mouse.Phase == TouchPhase.Cancelled, point);
        Announce(EventName.EVENT_GAME_TOUCH_UP);
    }

    private void Hold(Vector2 point)
    {
        MouseMovePos = point;
        Announce(EventName.EVENT_GAME_TOUCH_PRESS);
    }
}
