namespace Crumbtown.Engine.Ui;

/// <summary>
/// Shows a part of its <see cref="Content"/> and moves it by drag and wheel. It masks its node and takes the pointer there.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 170;
    private const float Elasticity = 0.55f;
    private const float MaxSpeed = 7000;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;

    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float EdgeFriction = 35;
    private const float GlideRate = 14;
    private const float SpeedTrackingRate = 25;

    private ScrollIndicator? _indicator;
    private Vector2? _goal;
    private Vector2 _grabbedAt;
    private Vector2 _lastOffset;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>
    /// The node that moves within its parent's rectangle. Its pivot belongs at its top or left, so that it grows away from there.
    /// </summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>Whether the content runs on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>False leaves the wheel to others, such as a pager.</summary>
    public bool UsesWheel { get; set; } = true;

    public bool ShowsIndicator { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public Vector2 Velocity { get; private set; }

    public Vector2 ViewSize => Content.Parent!.Size;

    /// <summary>The largest offset at rest.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            Stage.Current.ArrangeLayouts();
            return Vector2.Max(Content.Size - ViewSize, Vector2.Zero) * Axes;
        }
    }

    /// <summary>How far the view has gone into the content, rightwards and downwards. Setting it stops any movement.</summary>
    public Vector2 Offset
    {
        get
        {
            var view = Content.Parent!.Rect;
            var corner = Content.LocalMatrix(view).Translation + Content.Rect.PointAt(Anchor.TopLeft);
            return AsOffset(corner - view.PointAt(Anchor.TopLeft));
        }
        set
        {
            StopMovement();
            Place(Clamped(value));
        }
    }

    /// <summary>From 0 at the left end to 1 at the right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => MaxOffset.X > 0 ? Offset.X / MaxOffset.X : 0;
        set => Offset = new Vector2(value * MaxOffset.X, Offset.Y);
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset.Y > 0 ? 1 - Offset.Y / MaxOffset.Y : 1;
        set => Offset = new Vector2(Offset.X, (1 - value) * MaxOffset.Y);
    }

    public bool WantsWheel => UsesWheel && MaxOffset != Vector2.Zero;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (Velocity, _goal) = (Vector2.Zero, null);

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(Vector2 offset) => (Velocity, _goal) = (Vector2.Zero, Clamped(offset));

    /// <summary>Glides until a node of the content is as near the middle of the view as it can be.</summary>
    public void ScrollTo(Node item) => ScrollTo(OffsetOf(item));

    /// <summary>The offset that brings a node of the content to the middle of the view.</summary>
    public Vector2 OffsetOf(Node item)
    {
        Stage.Current.ArrangeLayouts();
        var center = item.Rect.Center;
        for (var node = item; node != Content; node = node.Parent!)
            center = Vector2.Transform(center, node.LocalMatrix(node.Parent!.Rect));
        return Clamped(AsOffset(Content.Rect.PointAt(Anchor.TopLeft) - center) - ViewSize / 2);
    }

    public bool WantsDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isAlong = way.X > way.Y ? Horizontal : Vertical;
        return MaxOffset != Vector2.Zero && (isAlong || Node.Parent?.InParents<IDragHandler>() == null);
    }

    public void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;

        // Content that is caught while it springs back must not jump, so the stretch is undone first.
        var stretch = Offset - Clamped(Offset);
        _grabbedAt = Clamped(Offset) + stretch / Elasticity / Vector2.Max(Vector2.One - Share(stretch), new Vector2(0.01f));
        DragBegan?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt + AsOffset(Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.PressPosition));
        var pull = (wanted - Clamped(wanted)) * Elasticity;
        Place(Clamped(wanted) + pull / (Vector2.One + Share(pull)));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Velocity = Inertia && !pointer.Cancelled ? Vector2.Clamp(Velocity, new Vector2(-MaxSpeed), new Vector2(MaxSpeed)) : Vector2.Zero;
        DragEnded?.Invoke(pointer);
    }

    public void OnWheel(PointerEvent pointer) =>
        ScrollTo((_goal ?? Offset) - (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * UnitsPerNotch);

    protected override void OnCreate()
    {
        HitArea.Ensure(Node);
        Node.GetOrAdd<Mask>();
    }

    protected override void OnStart() => Place(_lastOffset = Clamped(Offset));

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            TrackSpeed();
        else if (_goal is { } goal)
            Glide(Clamped(goal));
        else
            Coast();

        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        if (ShowsIndicator)
            (_indicator ??= ScrollIndicator.AddTo(Node)).Show(this);
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.DeltaTime);

    private static Vector2 Approach(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) < RestingDistance ? to : Vector2.Lerp(to, from, Decay(GlideRate));

    // Turns a move of the content into a change of the offset, and back.
    private Vector2 AsOffset(Vector2 move) => new Vector2(-move.X, move.Y) * Axes;

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private Vector2 Share(Vector2 distance) => Vector2.Abs(distance) / Vector2.Max(ViewSize, Vector2.One);

    private void Place(Vector2 offset) => Content.Position += AsOffset(offset - Offset);

    private void TrackSpeed()
    {
        if (Clock.DeltaTime > 0)
            Velocity = Vector2.Lerp((Offset - _lastOffset) / Clock.DeltaTime, Velocity, Decay(SpeedTrackingRate));
    }

    private void Glide(Vector2 goal)
    {
        var next = Approach(Offset, goal);
        Place(next);
        if (next == goal)
            _goal = null;
    }

    private void Coast()
    {
        var (offset, within) = (Offset, Clamped(Offset));
        if (Velocity == Vector2.Zero && Vector2.Distance(offset, within) < RestingDistance / 10)
            return;
        Velocity *= Decay(offset == within ? Friction : EdgeFriction);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        Place(Approach(offset, within) + Velocity * Clock.DeltaTime);
    }
}
