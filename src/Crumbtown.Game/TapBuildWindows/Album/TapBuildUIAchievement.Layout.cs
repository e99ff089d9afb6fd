/*
 * Builds the album from two scrolling rows, one of full pages and one of series icons, which share
 * a SwitchPage. Both rows are made in the order of ConfigKit.PropSpanIds, and InitBefore in the
 * window's other half finds pages and icons by that position. Changing the order or adding a node
 * to one row would pair them wrongly.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Album;

public sealed partial class TapBuildUIAchievement : IWindowLayout
{
    private const float PageHeight = 846;

    public static Node Layout()
    {
        // Pages are as wide as the view and stand without a gap, so page 2 begins at exactly two
        // widths.
        var pages = Sideways("Pages", PageHeight, Row(0, [.. ConfigKit.PropSpanIds.Select(SeriesPage)]).Named("Trans_Content"));
        var icons = ConfigKit.PropSpanIds.Select((_, series) => UIAchievementItem.Create($"Series{series}"));
        var strip = Sideways("SRect_Bottom", 176, Row(12, [.. icons]).Named("Trans_BottomContent"));
        return Dialog(new DialogStyle { Width = Metrics.PageWidth }, TextId.Album,
            Well(Metrics.PageContentWidth, PageHeight, pages).With(new SwitchPage(pages.Get<ScrollView>(), strip.Get<ScrollView>())),
            strip,
            AlbumKit.Hint(TextId.AlbumFoodsHint).Holding(Area(120, 110).Named("Btn_Debug").Dock(Anchor.Left)
                .With(new UIButtonSuper { CanDoubleClick = true, DoubleClickIntervalTime = 0.4f, ButtonUISounds = [] })));
    }

    /// <summary>
    /// Only the number of ids matters here, one large item for each; UIAchievementContent.Init
    /// receives the ids themselves later.
    /// </summary>
    private static Node SeriesPage(int[] ids, int series) => Area(Metrics.PageContentWidth, PageHeight,
            Caption(AlbumKit.SeriesName(series), size: Metrics.TitleText).Dock(Anchor.Top, 0, 16),
            AlbumKit.Shelf(ids.Select(_ => UIAchievementContentItem.CreateLarge())).Dock(Anchor.Top, 0, 110))
        .Named($"Page{series}").With(new UIAchievementContent());

    private static Node Sideways(string name, float height, Node content) => new Node(name, content.Dock(Anchor.Left))
        .Sized(Metrics.PageContentWidth, height).With(new ScrollView { Content = content, Horizontal = true });
}
