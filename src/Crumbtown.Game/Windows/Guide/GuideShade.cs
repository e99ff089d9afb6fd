using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Guide;

/// <summary>Darkens its rectangle but for a hole around a target, be it a widget or in the world. Without one it is clear.</summary>
public abstract class GuideShade : Graphic
{
    private const float RimWidth = 6;

    private readonly RectGuide _rectGuide = new();
    private readonly CircleGuide _circleGuide = new();

    protected GuideShade() => (Color, TakesPointer) = (Palette.Dim, true);

    public Node? Target { get; set; }

    public GuideType GuideType { get; set; }

    /// <summary>The middle of the hole, in this node's units.</summary>
    public Vector2 Center => Maker.Center;

    public Rect Hole => Rect.Around(Maker.Center, Maker.Size);

    public override bool IsVisible => Target.IsAlive();

    private GuideBase Maker => GuideType == GuideType.Circle ? _circleGuide : _rectGuide;

    /// <summary>Opens the hole at <paramref name="scale"/> times its size; it closes in within <paramref name="time"/>.</summary>
    public void Guide(float scale = 1, float time = 0, TranslateType translateType = TranslateType.Direct, float moveTime = 1)
    {
        Maker.Guide(scale, time, translateType, moveTime);
        Follow(0);
    }

    public override Rect Reach(Rect rect) => rect.Union(Hole).Inflate(RimWidth + 1);

    public override void Draw(Painter painter, Rect rect)
    {
        painter.FillAround(rect, Hole, Maker.CornerRadius, Color);
        painter.StrokeRect(Hole, Palette.Cream.Light, RimWidth, Maker.CornerRadius);
    }

    protected override void Describe(ref Look look, Rect rect)
    {
        base.Describe(ref look, rect);
        look.Add(Hole);
        look.Add(Maker.CornerRadius);
    }

    protected override void OnLateUpdate() => Follow(Clock.DeltaTime);

    private void Follow(float deltaTime)
    {
        if (!Target.IsAlive())
            return;
        var seen = Target.ScreenRect;
        Maker.Update(new Rect(Node.ScreenToLocal(seen.Min), Node.ScreenToLocal(seen.Max)), deltaTime);
    }
}
