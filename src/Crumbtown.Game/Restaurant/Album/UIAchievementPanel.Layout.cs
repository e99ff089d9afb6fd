/*
 * Builds the album's node tree: a row of four tabs above an area with four pages. Tabs and pages
 * are matched by position alone, so both lists must keep the same order, which must also agree
 * with the numeric values of AchievementType that UIAchievementPanel casts to an index.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

public sealed partial class UIAchievementPanel : IWindowLayout
{
    // The dishes' tab is the narrow one, as most languages have a short word for them; the four fill the page.
    private const float TabWidth = 240;
    private const float TabGap = 3;
    /// <summary>
    /// What three ordinary tabs and the three gaps leave over: the content width less 3 * (240 + 3)
    /// = 729.
    /// </summary>
    private const float FoodTabWidth = Metrics.PageContentWidth - 3 * (TabWidth + TabGap);

    public static Node Layout() => Dialog(DialogStyle.Page, TextId.Album,
        Row(TabGap,
            AlbumTab(AchievementType.NpcHead, TextId.Customers),
            DecorationTab(),
            AlbumTab(AchievementType.Food, TextId.AlbumFoods),
            AlbumTab(AchievementType.GameBg, TextId.AlbumBackgrounds)).With(new UIToggleGroup()),
        Area(Metrics.PageContentWidth, 1230, UINpcHead.Create(), UIDecorationSkin.Create(), UIFood.Create(), UIGameBg.Create())
            .Named("Trans_Pages"));

    /// <summary>
    /// Each face of the tab gets its own dot, as the toggle swaps the faces and a dot on one would
    /// vanish with it.
    /// </summary>
    private static Node DecorationTab()
    {
        var tab = AlbumTab(AchievementType.Decoration, TextId.AlbumDecorations);
        tab["Select"].AddChild(RedDot("Trans_DecorationRedDotSelect"));
        tab["UnSelect"].AddChild(RedDot("Trans_DecorationRedDotUnSelect"));
        return tab;
    }

    private static Node AlbumTab(AchievementType type, Words caption)
    {
        var tab = Tab($"Tab{type}", caption, type == AchievementType.Food ? FoodTabWidth : TabWidth);
        return tab.With(new UIToggle { Select = tab["Select"].With(new PopIn()), UnSelect = tab["UnSelect"] });
    }
}
