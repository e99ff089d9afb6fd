/*
 * Holds the fixed set of heads that make up one row. Create places them once; SetData fills them
 * with consecutive customers each time the row is reused.
 */
using Crumbtown.Game.Restaurant.Customers;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Album;

/// <summary>One row of the page of customers.</summary>
public sealed class UINpcHeadCellView(UIHeadItem[] headItems) : Component
{
    public static Node Create()
    {
        const float Step = AlbumKit.ListWidth / UINpcHead.NumberOfCellsPerRow;
        var row = Area(AlbumKit.ListWidth, UINpcHead.RowHeight);
        for (var i = 0; i < UINpcHead.NumberOfCellsPerRow; i++)
            row.AddChild(UIHeadItem.Create(Step - 10, UINpcHead.RowHeight - 8).At(Anchor.Left, (i + 0.5f) * Step, 0));
        return row.With(new UINpcHeadCellView([.. row.AllInChildren<UIHeadItem>()]));
    }

    public void SetData(List<GameNpcData> customers, int startingIndex, Action<UIHeadItem> onClick)
    {
        // Past the end of the list this yields null, and the head hides.
        foreach (var (i, head) in headItems.Index())
            head.SetData(customers.ElementAtOrDefault(startingIndex + i), onClick);
    }
}
