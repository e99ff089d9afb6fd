namespace Crumbtown.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Where the pivot is, measured from the anchor in the parent's rectangle.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point of the own rectangle that <see cref="Position"/> places and that it turns and scales around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The part of the parent's rectangle that this node is tied to; where the two anchors differ, it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors; the whole size for a node that does not stretch.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The own rectangle, around the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The pivot in the node's space: screen units under a screen canvas, world units elsewhere.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => MovePivotTo(value, Parent?.WorldMatrix ?? Matrix3x2.Identity);
    }

    /// <summary>Where the pivot is seen on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set => MovePivotTo(value, ParentScreenMatrix);
    }

    /// <summary>The upright bounds of the rectangle as seen on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = ScreenMatrix;
            return Rect.Transform(matrix);
        }
    }

    /// <summary>Whether a screen canvas holds this node, rather than the world.</summary>
    public bool IsOnScreenCanvas => TryGet<Canvas>()?.Space == CanvasSpace.Screen || Parent?.IsOnScreenCanvas == true;

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix(default) : LocalMatrix(Parent.Rect) * Parent.WorldMatrix;

    /// <summary>From the node's own units to the screen, with every pending layout done first.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            Stage.Current.ArrangeLayouts();
            return IsOnScreenCanvas ? WorldMatrix : WorldMatrix * Camera.View;
        }
    }

    private Matrix3x2 ParentScreenMatrix => Parent?.ScreenMatrix ?? Camera.View;

    private Vector2 AnchorSpan => Parent == null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) => Untransform(point, WorldMatrix);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    public Vector2 ScreenToLocal(Vector2 point) => Untransform(point, ScreenMatrix);

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var back) && Rect.Contains(Vector2.Transform(point, back));

    internal Rect RectWithin(in Rect parent) => RectOf(parent.Size * (AnchorMax - AnchorMin) + SizeDelta);

    internal Matrix3x2 LocalMatrix(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    private static Vector2 Untransform(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var back) ? Vector2.Transform(point, back) : Vector2.Zero;

    private void OnResized()
    {
        OnChildrenChanged();
        foreach (var child in _children)
        {
            if (child.AnchorMin != child.AnchorMax)
                child.OnResized();
        }
    }

    private Rect RectOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private Vector2 AnchorPoint(in Rect parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void MovePivotTo(Vector2 point, in Matrix3x2 parentMatrix) =>
        Position = Untransform(point, parentMatrix) - AnchorPoint(Parent?.Rect ?? default);

    private void PlaceAs(in Matrix3x2 seenAs)
    {
        if (!Matrix3x2.Invert(ParentScreenMatrix, out var back))
            return;
        var local = seenAs * back;
        var up = new Vector2(local.M21, local.M22);
        Scale = new Vector2(float.CopySign(new Vector2(local.M11, local.M12).Length(), local.GetDeterminant()), up.Length());
        Rotation = MathF.Round(float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y)), 3);
        Position = local.Translation - AnchorPoint(Parent?.Rect ?? default);
    }
}
