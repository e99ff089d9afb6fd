/*
 * Lays out two shelves with one place for each configured background: locks on the first,
 * clickable items on the second. An item hides itself until it is earned.
 */
using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The album's page of backgrounds. Those not yet earned leave a locked place.</summary>
public sealed class UIGameBg : Component
{
    public static Node Create()
    {
        var rows = ConfigKit.GameBgConfig.GameBgConfigs;
        return AlbumKit.Page(nameof(UIGameBg), TextId.AlbumBackgroundsHint,
            AlbumKit.Shelf(rows.Select(_ => AlbumKit.EmptyPlace(Picture(SpriteKey.Ui.Lock, 100)))),
            AlbumKit.Shelf(rows.Select((_, index) => UIGameBgItem.Create(index)))).With(new UIGameBg());
    }

    /// <summary>
    /// Items are found in the order they were created, so the running number is also the position
    /// in the config.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var (index, item) in Node.AllInChildren<UIGameBgItem>().Index())
            item.Init(index);
    }
}
