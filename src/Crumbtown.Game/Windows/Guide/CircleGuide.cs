namespace Crumbtown.Game.Windows.Guide;

/// <summary>A round hole through the target's corners.</summary>
public sealed class CircleGuide : GuideBase
{
    public override float CornerRadius => Size.X / 2;

    protected override Vector2 SizeAround(Vector2 target) => new(target.Length());
}
