/*
 * Builds a pressable card with an empty picture and exposes its image and button, so that the
 * testers' window can set the sprite and the click.
 */
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Skins;

/// <summary>One skin of the testers' skin window.</summary>
public sealed class UITestItemSkin(Image icon, Button selfButton) : Component
{
    public Image Icon => icon;

    public Button SelfButton => selfButton;

    public static Node Create() =>
        Pressable("Skin", Card(UIItemSkin.Side, UIItemSkin.Side, Picture(null, UIItemSkin.Side - 34).As(out var icon))).As(out var item)
            .With(new UITestItemSkin(icon.Get<Image>(), item.Get<Button>()));
}
