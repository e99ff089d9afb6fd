namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Makes a resting item answer the pointer at once, before it is known what the press will be.</summary>
public sealed class PressFeedback : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<InventoryItem>() is { IsCanMove: true } item)
            ItemMotion.Press(item);
    }
}
