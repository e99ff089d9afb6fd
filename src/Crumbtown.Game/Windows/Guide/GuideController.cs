namespace Crumbtown.Game.Windows.Guide;

/// <summary>The mask of the guide panel: only what its hole reveals can be clicked.</summary>
public sealed class GuideController : GuideShade
{
    private Node? _fullScreenClick;

    /// <summary>Chooses what is revealed. With <paramref name="fullScreenClick"/>, the mask takes that area's clicks.</summary>
    public void Reveal(Node? target, GuideType guideType = GuideType.Rect, Node? fullScreenClick = null) =>
        (Target, GuideType, _fullScreenClick) = (target, guideType, fullScreenClick);

    /// <summary>Whether a click at that point is caught by the mask.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        Target.IsAlive() && (_fullScreenClick?.ContainsScreenPoint(screenPoint) ?? !Target.ContainsScreenPoint(screenPoint));

    public override bool IsHit(Rect rect, Vector2 localPoint, Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
