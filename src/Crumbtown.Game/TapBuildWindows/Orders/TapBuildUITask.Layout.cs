/*
 * Builds the order board's page: daily chests, the grid of orders, two boost offers, help buttons
 * and the tip bubble. Node names are the link to the code, which finds buttons, labels and the
 * halves of an offer by them, so a rename must be made on both sides.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuildWindows.Chests;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Orders;

public sealed partial class TapBuildUITask : IWindowLayout
{
    private const float SlotGap = 20;
    /// <summary>
    /// Two offers and the gap between them fill the page width exactly.
    /// </summary>
    private const float OfferWidth = (Metrics.PageContentWidth - SlotGap) / 2;

    /// <summary>
    /// Two grids lie over each other: fixed clouds below, and above them the order cards, hidden
    /// until UpdateActiveItem turns them on. The area is two rows high, 2 * 420 + 20 = 860.
    /// </summary>
    public static Node Layout() => Dialog(DialogStyle.Page with { Title = "TxtM_TaskProgress" }, default,
            UITaskDaily.Layout("TaskDaily"),
            Area(Metrics.PageContentWidth, (2 * UITaskActiveItem.Height) + SlotGap,
                Slots(MostOrders, _ => EmptySlot()),
                Slots(SlotCount, i => UITaskActiveItem.Layout($"Bottom{i}").Hidden()).Named("Trans_Content")),
            Row(SlotGap,
                Offer("Btn_BoxCapImg", SpriteKey.Board.BoostCapacity, TextId.FullBoxesOffer, "TxtM_CapTimer"),
                Offer("Btn_BoxStarImg", SpriteKey.Board.BoostStarBox, TextId.StarBoxesOffer, "TxtM_StarTotal")),
            new Node("Sales", AdButton("Btn_RefreshSales", TextId.WatchAd)).Hidden(),
            Pressable("Btn_Pop", Area(100, 100, Picture(SpriteKey.Icons.Help, 90))).At(Anchor.TopLeft, 36, -24).Loose(),
            Pressable("Btn_DailyTips", Area(100, 100, Picture(SpriteKey.Icons.Info, 60))).At(Anchor.TopLeft, 90, -146).Loose(),
            ToneButton("Btn_TestAdTask", Tone.Violet, label: "TxtM_TestDes", width: 700, height: 80).At(Anchor.Bottom, 0, 10).Loose())
        .Holding(GoldCard(720, 190, TextBox(default, 660, 150, 38).Named("TxtM_PopMessage"))
            .Named("Trans_Pop").Pivoted(new Vector2(0.03f, 1)).With(new PopIn()).Hidden());

    /// <summary>
    /// Both grids use the same columns, cell size, gap and docking, so card i covers cloud i. Three
    /// columns take 3 * 293 + 2 * 20 = 919 units.
    /// </summary>
    private static Node Slots(int count, Func<int, Node> slot) =>
        Grid(3, new Vector2(UITaskActiveItem.Width, UITaskActiveItem.Height), SlotGap, [.. Enumerable.Range(0, count).Select(slot)])
            .Set<GridLayout>(grid => grid.FitsWidth = false).Sized(Metrics.PageContentWidth, 0).Dock(Anchor.Top);

    private static Node EmptySlot() => Well(UITaskActiveItem.Width, UITaskActiveItem.Height,
        Picture(SpriteKey.Board.Cloud2, 220).Colored(Palette.White.WithAlpha(0.55f)));

    /// <summary>
    /// The label sits in Using and the dot in UnUse, as SetBufferState expects; it shows one half
    /// at a time, both placed at the same spot on the card.
    /// </summary>
    private static Node Offer(string name, string icon, Words title, string label) => Pressable(name, Card(OfferWidth, 180,
        Picture(icon, 140).Dock(Anchor.Left, 16),
        Caption(title, 260, 36).At(75, 42),
        new Node("Using", Pill(250, Caption(width: 210, size: 36).Named(label)).At(75, -30)).Fill(),
        new Node("UnUse", Slab(Tone.Orange, 250, 84, Outlined(TextId.Get, 200, 36).At(0, 7)).At(75, -32), RedDot("ImgDot")).Fill()));
}
