namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Reports clicks on its node, with none of a button's looks or sounds.</summary>
public sealed class ClickSurface : Component, IPressHandler
{
    public Signal Clicked { get; } = new();

    public void OnClick(PointerEvent pointer) => Clicked.Trigger();
}
