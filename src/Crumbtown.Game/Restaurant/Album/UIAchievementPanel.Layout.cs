using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

public sealed partial class UIAchievementPanel : IWindowLayout
{
    public static Node Layout() => Dialog(DialogStyle.Page, TextId.Album,
        Row(8,
            AlbumTab(AchievementType.NpcHead, TextId.Customers),
            DecorationTab(),
            AlbumTab(AchievementType.Food, TextId.AlbumFoods),
            AlbumTab(AchievementType.GameBg, TextId.AlbumBackgrounds)).With(new UIToggleGroup()),
        Area(Metrics.PageContentWidth, 1230, UINpcHead.Create(), UIDecorationSkin.Create(), UIFood.Create(), UIGameBg.Create())
            .Named("Trans_Pages"));

    private static Node DecorationTab()
    {
        var tab = AlbumTab(AchievementType.Decoration, TextId.AlbumDecorations);
        tab["Select"].AddChild(RedDot("Trans_DecorationRedDotSelect"));
        tab["UnSelect"].AddChild(RedDot("Trans_DecorationRedDotUnSelect"));
        return tab;
    }

    private static Node AlbumTab(AchievementType type, Words caption)
    {
        var tab = Tab($"Tab{type}", caption, type == AchievementType.Food ? 176 : 240);
        return tab.With(new UIToggle { Select = tab["Select"].With(new PopIn()), UnSelect = tab["UnSelect"] });
    }
}
