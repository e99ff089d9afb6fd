/*
 * Shows one background of the album and selects it on a click. Init ties the item to the model:
 * its state decides whether the node is active, and the current choice decides whether the mark
 * shows.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>One background of the album; a click puts it behind the town.</summary>
public sealed class UIGameBgItem(Image icon, Node ok) : Component, IGlobalController
{
    public static Node Create(int index) => Pressable($"Background{index}", AlbumKit.ShelfCard(
            Picture(null, 250).Named("Icon").At(0, 34).Holding(AlbumKit.UsedMark("ok", 90).As(out var ok)).As(out var icon),
            Caption(TextId.FirstBackgroundName + index, 250, Metrics.SmallText + 2).At(0, -124)))
        .With(new UIGameBgItem(icon.Get<Image>(), ok));

    /// <summary>
    /// Call it once, as each call adds another click handler. The index fits both the config and
    /// the model's list, which is built from the config in order.
    /// </summary>
    public UIGameBgItem Init(int index)
    {
        var model = this.GetModel<IGameBgModel>();
        icon.Sprite = Sprite.Get(ConfigKit.GameBgConfig.GameBgConfigs[index].Icon);
        // Held until destroyed rather than disabled, since this handler switches off its own node
        // and must still hear of the unlock.
        model.GameBgDataList[index].State.RegisterWithValue(state => Node.Active = state == GameBgData.Unlocked).UntilDestroyed(Node);
        model.CurrentGameBg.RegisterWithValue(current => ok.Active = current == index).UntilDestroyed(Node);
        Node.Get<Button>().Clicked += () => model.CurrentGameBg.Value = index;
        return this;
    }
}
