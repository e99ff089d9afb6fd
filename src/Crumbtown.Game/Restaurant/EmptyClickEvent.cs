namespace Crumbtown.Game.Restaurant;

/// <summary>Makes its node's collider something to tap in the town. Of overlapping targets the highest index wins.</summary>
public sealed class EmptyClickEvent : Component
{
    public const int CustomerIndex = 0;
    public const int PropBoxIndex = 1;
    public const int BubbleIndex = 2;

    /// <summary>Price bubbles are drawn over the bubbles that people carry past them.</summary>
    public const int PriceIndex = 3;

    public Action? OnClickAction { get; set; }

    /// <summary>A negative index is never tapped.</summary>
    public int ResponseIndex { get; set; }

    public void OnBtnClickCallBack() => OnClickAction?.Invoke();
}
