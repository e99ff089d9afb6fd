namespace Crumbtown.Game.Restaurant.Album;

/// <summary>Scrolls a vertical list until one of its rows is at the top.</summary>
public sealed class ScrollToItem(ScrollView scrollRect) : Component
{
    private const float ScrollSpeed = 10;
    private const float Arrived = 0.01f;

    private float? _target;
    private float _progress;

    public void ScrollToIndex(int index)
    {
        if (index < 0 || index >= scrollRect.Content.Children.Count)
        {
            Log.Error("Index out of range");
            return;
        }

        // A place that the list cannot reach would be waited for without end, and hold the list against the player.
        var furthest = scrollRect.MaxOffset.Y;
        (_target, _progress) = (Math.Clamp(DepthOf(scrollRect.Content.Children[index]), 0, furthest), 0);
    }

    /// <summary>How far down the list a row is, from 0 to 1.</summary>
    public float GetVerticalNormalizedPosition(Node target) =>
        scrollRect.MaxOffset.Y is > 0 and var furthest ? Math.Clamp(DepthOf(target) / furthest, 0, 1) : 0;

    protected override void OnDisable() => _target = null;

    protected override void OnUpdate()
    {
        if (_target is not { } target)
            return;

        _progress = target == 0 ? 1 : Math.Min(1, _progress + ScrollSpeed * Clock.DeltaTime);
        var offset = float.Lerp(scrollRect.Offset.Y, target, _progress);
        if (Math.Abs(offset - target) <= Arrived)
            (offset, _target) = (target, null);
        scrollRect.Offset = new Vector2(0, offset);
    }

    private float DepthOf(Node row) =>
        scrollRect.Content.Rect.Max.Y - scrollRect.Content.WorldToLocal(row.LocalToWorld(row.Rect.PointAt(Anchor.Top))).Y;
}
