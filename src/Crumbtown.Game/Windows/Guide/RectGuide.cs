namespace Crumbtown.Game.Windows.Guide;

/// <summary>A hole that is the target's rectangle.</summary>
public sealed class RectGuide : GuideBase
{
    public override float CornerRadius => 28;

    protected override Vector2 SizeAround(Vector2 target) => target;
}
