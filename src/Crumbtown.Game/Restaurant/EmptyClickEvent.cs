namespace Crumbtown.Game.Restaurant;

/// <summary>Makes its node's collider something to tap in the town. Of overlapping targets the highest index wins.</summary>
public sealed class EmptyClickEvent : Component
{
    public const int CustomerIndex = 0;
    public const int PropBoxIndex = 1;
    public const int BubbleIndex = 2;

    public Action? OnClickAction { get; set; }

    /// <summary>A negative index is never tapped.</summary>
    public int ResponseIndex { get; init; }

    public void OnBtnClickCallBack() => OnClickAction?.Invoke();
}
