namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Anchors its node inside the part of the portrait screen that nothing cuts into. In a window that is all of it.</summary>
public sealed class UISafeArea : Component
{
    private (SafeAreaType, Rect) _fitted;

    public SafeAreaType SafeAreaType { get; set; }

    public Rect SafeArea { get; set; } = Screen.Bounds;

    protected override void OnCreate() => Fit();

    protected override void OnUpdate()
    {
        if (_fitted != (SafeAreaType, SafeArea))
            Fit();
    }

    private void Fit()
    {
        _fitted = (SafeAreaType, SafeArea);
        if (SafeArea.Size == Screen.Size)
            return;

        var (min, max) = (SafeArea.Min / Screen.Size, SafeArea.Max / Screen.Size);
        if (SafeAreaType == SafeAreaType.FullScreen)
            (min.X, max.Y) = (0, 1 - min.Y);
        (Node.AnchorMin, Node.AnchorMax) = (min, max);
    }
}
