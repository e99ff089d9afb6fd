using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Crumbtown.Engine.Graphics;

/// <summary>
/// The graphics in sight, back to front: the world by sort order, then the screen canvases by theirs, ties in tree order.
/// </summary>
internal sealed class View
{
    // A sort key holds, from the top: the space, the order, the depth and the place in the tree.
    private const int IndexBits = 18;
    private const int DepthBits = 20;
    private const int MiddleDepth = 1 << (DepthBits - 1);
    private const float DepthsPerUnit = 256;

    // Room for a busy screen, so that the lists do not grow in the middle of play.
    private const int UsualItems = 512;

    private readonly List<Item> _items = new(UsualItems);
    private readonly List<long> _keys = new(UsualItems);
    private Vector2? _pointer;
    private Node? _scope;
    private Vector2 _sortAxis;

    /// <summary>What there is to draw.</summary>
    public ReadOnlySpan<Item> Visible() => Gather(null, null);

    /// <summary>The front graphic that takes the pointer at a screen point, anywhere or only below one node.</summary>
    public Graphic? HitTest(Vector2 point, Node? scope = null) => Gather(point, scope) is [.., var front] ? front.Graphic : null;

    private Span<Item> Gather(Vector2? pointer, Node? scope)
    {
        Stage.Current.ArrangeLayouts();
        (_pointer, _scope, _sortAxis) = (pointer, scope, Camera.Main?.SortAxis ?? Vector2.Zero);
        _items.Clear();
        _keys.Clear();
        var view = Camera.View;
        var world = new ViewState { Matrix = view, Clip = Screen.Bounds, Opacity = 1, RestingScale = view.M11, TakesPointer = true };
        Visit(Stage.Scene, world);
        Visit(Stage.Persistent, world);
        var items = CollectionsMarshal.AsSpan(_items);
        CollectionsMarshal.AsSpan(_keys).Sort(items);
        return items;
    }

    private void Visit(Node node, in ViewState parent)
    {
        var state = parent;
        state.Rect = node.RectWithin(parent.Rect);
        state.Matrix = node.LocalMatrix(parent.Rect) * parent.Matrix;
        var components = node.ViewParts == 0 ? default : CollectionsMarshal.AsSpan(node.ComponentList);
        var graphics = false;
        foreach (var component in components)
        {
            if (component.ViewPart == ViewPart.Modifier && component.Enabled)
                Unsafe.As<ViewModifier>(component).Modify(ref state);
            graphics |= component.ViewPart == ViewPart.Graphic;
        }

        if (_pointer == null ? state.Opacity <= 0 : !state.TakesPointer)
            return;
        for (var i = 0; graphics && i < components.Length; i++)
        {
            if (components[i] is { ViewPart: ViewPart.Graphic, Enabled: true } component
                && IsWanted(Unsafe.As<Graphic>(component), state, out var reach))
                Add(Unsafe.As<Graphic>(component), state, reach);
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.GraphicsBelow > 0 && child.ActiveInHierarchy)
                Visit(child, state);
        }
    }

    private bool IsWanted(Graphic graphic, in ViewState state, out Rect reach)
    {
        reach = default;
        if (_pointer is not { } point)
            return graphic.IsVisible && (reach = graphic.Reach(state.Rect).Transform(state.Matrix)).Overlaps(state.Clip);
        return graphic.TakesPointer && state.Clip.Contains(point) && (_scope == null || graphic.Node.IsWithin(_scope))
            && Matrix3x2.Invert(state.Matrix, out var back) && graphic.IsHit(state.Rect, Vector2.Transform(point, back), point);
    }

    private void Add(Graphic graphic, in ViewState state, Rect reach)
    {
        long order = graphic is SpriteRenderer { Order: { } own } ? own : state.Order;
        _keys.Add((state.OnScreenCanvas ? 1L << 60 : 0) + (((order << DepthBits) + DepthOf(graphic)) << IndexBits) + _items.Count);
        _items.Add(new Item(graphic, state, reach));
    }

    // Measured in the world, so that two sprites never swap places because the camera moves.
    private int DepthOf(Graphic graphic) => _sortAxis == Vector2.Zero || graphic is not SpriteRenderer
        ? MiddleDepth
        : Math.Clamp(MiddleDepth - (int)(Vector2.Dot(graphic.Node.WorldPosition, _sortAxis) * DepthsPerUnit), 0, 2 * MiddleDepth - 1);

    /// <param name="Reach">How far the drawing goes on the screen; only graphics to be drawn have it.</param>
    public readonly record struct Item(Graphic Graphic, ViewState State, Rect Reach);
}
