/*
 * Draws a bar whose length and place mirror a scroll view's. The view calls Show whenever its
 * offset has changed, which stores the bar's shares and puts off the hiding time; drawing and
 * fading then follow from the clock alone.
 */
namespace Crumbtown.Engine.Ui;

/// <summary>The slim bar at a scroll view's edge that shows where the view is while it moves, and then fades.</summary>
internal sealed class ScrollIndicator : Graphic
{
    private const float Thickness = 9;
    private const float Margin = 6;
    private const float LeastLength = 0.08f;
    private const float ShownSeconds = 0.9f;
    private const float FadeSeconds = 0.3f;

    private float _hiddenAt;
    private float _length;
    private float _progress;
    private bool _vertical;

    public override bool IsVisible => Clock.Time < _hiddenAt && _length < 1;

    public static ScrollIndicator AddTo(Node view) =>
        view.AddChild(new Node("Indicator").Fill(Margin)).Add(new ScrollIndicator { Color = Color.Hex(0x4A2C17).WithAlpha(0.4f) });

    public void Show(ScrollView view)
    {
        _vertical = view.Vertical;
        var axis = _vertical ? 1 : 0;
        var (offset, range, size) = (view.Offset[axis], view.MaxOffset[axis], view.ViewSize[axis]);
        // Nothing to scroll, and the division by range below needs it above zero.
        if (range <= 0)
            return;
        // The visible share of the content: a view of 500 with 1500 more gives 0.25, while 9500
        // more gives 0.05, raised to 0.08.
        _length = Math.Max(size / (size + range), LeastLength);
        _progress = Math.Clamp(offset / range, 0, 1);
        _hiddenAt = Clock.Time + ShownSeconds;
    }

    /// <summary>
    /// Stays 1 until the last 0.3 seconds, then falls evenly; 0.15 seconds before the end it is
    /// 0.5.
    /// </summary>
    private float Fade => Math.Min((_hiddenAt - Clock.Time) / FadeSeconds, 1);

    public override void Draw(Painter painter, Rect rect)
    {
        var start = _progress * (1 - _length);
        // Y grows upwards, so a vertical bar is measured down from the top edge.
        var bar = _vertical
            ? new Rect(rect.Max.X - Thickness, rect.Max.Y - (start + _length) * rect.Height, Thickness, _length * rect.Height)
            : new Rect(rect.Min.X + start * rect.Width, rect.Min.Y, _length * rect.Width, Thickness);
        painter.FillRect(bar, Color.WithAlpha(Alpha * Fade), Thickness / 2);
    }

    protected internal override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(_vertical);
        look.Add(_length);
        look.Add(_progress);
        look.Add(Color.WithAlpha(Alpha * Fade));
    }
}
