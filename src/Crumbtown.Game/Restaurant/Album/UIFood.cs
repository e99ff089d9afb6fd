/*
 * Builds the scrolling list of food series and moves it to a given row. Create makes an empty
 * list; Init, called by UIAchievementPanel on each selection of the tab, fills it once and then
 * scrolls.
 */
using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>The album's page of foods: a row for each series.</summary>
public sealed class UIFood(Node content, ScrollToItem selfScrollToItem) : Component
{
    public static Node Create()
    {
        var list = ScrollList("List", AlbumKit.ListWidth, AlbumKit.ListHeight, Column(14).As(out var content));
        var selfScrollToItem = list.Add(new ScrollToItem(list.Get<ScrollView>()));
        return AlbumKit.Page(nameof(UIFood), TextId.AlbumFoodsHint, list).With(new UIFood(content, selfScrollToItem));
    }

    /// <summary>Shows the page, scrolled to a series. Its rows are built the first time.</summary>
    public void Init(int rowIndex)
    {
        Node.Active = true;
        // An empty list is the sign that the rows are still to be built; without this check each
        // visit would add them again.
        if (content.Children.Count == 0)
            InitBefore();
        selfScrollToItem.ScrollToIndex(rowIndex);
    }

    private static Node SeriesRow(int series, int levels) => Card(AlbumKit.ListWidth, 280,
            Caption(AlbumKit.SeriesName(series), 800, 38).Aligned(Anchor.Left).Dock(Anchor.TopLeft, 32, 16),
            Row(8, [.. Enumerable.Range(0, levels).Select(_ => UIAchievementContentItem.CreateSmall())]).At(0, -24))
        .Named($"Series{series}");

    /// <summary>
    /// A row gets exactly as many items as the series has ids, because UIAchievementContent reads
    /// one id for each item it finds.
    /// </summary>
    private void InitBefore()
    {
        foreach (var (series, ids) in ConfigKit.PropSpanIds.Index())
            content.AddChild(SeriesRow(series, ids.Length)).Add<UIAchievementContent>().Init(ids);
    }
}
