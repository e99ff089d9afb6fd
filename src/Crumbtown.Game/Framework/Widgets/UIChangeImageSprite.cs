namespace Crumbtown.Game.Framework.Widgets;

/// <summary>Switches its node's image between two sprites.</summary>
public sealed class UIChangeImageSprite : Component
{
    public Sprite? Selected { get; init; }

    public Sprite? Unselected { get; init; }

    public void SetSelectState(bool select) => Node.Get<Image>().Sprite = select ? Selected : Unselected;
}
