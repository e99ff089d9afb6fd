/*
 * Builds the node tree of the shop: a row of tabs over three pages. The names given here are the
 * contract with the classes that fill the nodes: DiamondContent, AdSkipContent, ChangeContentItem
 * and GameShop look for them, so a name changes in both places or not at all. Several buttons are
 * built in pairs at the same point, and the code that fills the card decides which of the two is
 * seen.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Shop;

public sealed partial class GameShop : IWindowLayout
{
    private const float Width = Metrics.PageContentWidth;
    private const float Height = 1230;
    private const float CardGap = 19;
    /// <summary>
    /// Three cards and the two gaps between them fill Width exactly.
    /// </summary>
    private const float CardWidth = (Width - (2 * CardGap)) / 3;
    private const float ExchangeHeight = 376;
    private const float PriceWidth = 250;
    private const float PriceHeight = 110;

    /// <summary>
    /// The pages share one place and are all built at once; GameShop.Select then leaves one of them
    /// active. The third tab starts hidden.
    /// </summary>
    public static Node Layout() => Dialog(DialogStyle.Page, TextId.Shop,
        Row(CardGap,
            PageTab("Btn_Page1", TextId.ShopOffers, SpriteKey.Ui.Ticket),
            PageTab("Btn_Page2", TextId.ShopExchange, SpriteKey.Ui.Diamond),
            PageTab("Btn_Page3", TextId.ShopSpecials, SpriteKey.Ui.Clock).Hidden()),
        Column(20, FreeDiamonds(), Tickets()).Named("Trans_Pay"),
        ExchangePage().Named("Trans_Change"),
        SpecialsPage().Named("Trans_TimeLimit"));

    private static Node PageTab(string name, Words words, string icon) => Tab(name, words, CardWidth, icon).With(new UIButtonSuper());

    /// <summary>
    /// DiamondContent finds the inner Area by its position in the card named Content, so the Rays
    /// and Sparkles before it must keep their number. BtnLockAdGet lies at the same point as
    /// BtnAdGet and comes after it; only the lock is switched on and off. The two test buttons are
    /// shown or hidden by DiamondContent according to GameDefine.GameTest.
    /// </summary>
    private static Node FreeDiamonds() => Area(Width, 400,
        GoldCard(Width - 20, 360,
            Rays(340).At(-250, -20),
            Sparkle(46, -385, 50), Sparkle(56, -110, 30), Sparkle(36, -375, -110), Sparkle(40, -115, -115), Sparkle(36, 400, 40),
            Area(Width, 360,
                Area(220, 220, Picture(SpriteKey.Ui.DiamondPack4, 220)).Named("DianIcon").Playing(Clips.Bob).At(-250, 0),
                Outlined(width: 200, size: 64).Named("TxtDianNum").At(-250, -115),
                Caption(TextId.ShopFreeDiamonds, 420, 50).At(170, 45),
                AdButton("BtnAdGet", TextId.Free, width: 400).At(170, -72),
                ToneButton("BtnLockAdGet", Tone.Grey, icon: SpriteKey.Ui.Clock, width: 400).At(170,
                    -72))).Named("Content").Dock(Anchor.Bottom),
        Awning(),
        ToneButton("BtnTest1", Tone.Violet, "Reset", width: 200, height: 90).At(-200, 160),
        ToneButton("BtnTest2", Tone.Violet, "分钟改为秒", width: 400, height: 90).At(120, 160))
        .Named("Trans_Diamond").With(new DiamondContent());

    /// <summary>
    /// AdSkipContent looks up AdSkipItem0 to AdSkipItem3: the three packs and then the reset card,
    /// whose number must equal the count of packs. Each card needs a Goods node, which is punched
    /// after a purchase, as well as TxtItemNum, BtnGet and BtnLock.
    /// </summary>
    private static Node Tickets() => Area(Width, 810,
        Caption(TextId.ShopTicketsTitle, Width, 46).At(0, 372),
        Caption(TextId.ShopTicketsHint, Width, Metrics.SmallText).Colored(Palette.SoftInk).At(0, 318),
        TicketPack(0, Picture(SpriteKey.Ui.Ticket, 170)),
        TicketPack(1, Picture(SpriteKey.Ui.TicketPack, 190)),
        TicketPack(2, Area(200, 200,
            Picture(SpriteKey.Ui.TicketPack, 140).At(-52, 26).Turned(16),
            Picture(SpriteKey.Ui.TicketPack, 140).At(52, 26).Turned(-16),
            Picture(SpriteKey.Ui.TicketPack, 160).At(0, -14))),
        Card(Width, 220,
            Picture(SpriteKey.Ui.ResetTicket, 160).Named("Goods").At(Anchor.Left, 110, 14),
            Outlined(width: 100).Named("TxtItemNum").At(Anchor.Left, 150, -56),
            Caption(TextId.ShopResetTicket, 400).At(-35, 52),
            TextBox(TextId.ShopResetHint, 400, 96, Metrics.SmallText).Colored(Palette.SoftInk).At(-35, -26))
            .Holding(Prices(new Vector2(310, 0))).Named("AdSkipItem3").Dock(Anchor.Bottom)).Named("Trans_AdSkip").With(new AdSkipContent());

    /// <summary>
    /// The middle card has index 1, so the offsets for 0, 1 and 2 are minus one step, zero and plus
    /// one step, a step being a card and a gap.
    /// </summary>
    private static Node TicketPack(int index, Node goods) => Card(CardWidth, 440,
            Patch(Palette.Violet.Light.WithAlpha(0.55f), 24).Sized(PriceWidth, 250).At(0, 72).Holding(Rays(250)),
            goods.Named("Goods").At(0, 85),
            Outlined(width: 200, size: 60).Named("TxtItemNum").At(0, -35))
        .Holding(Prices(new Vector2(0, -136))).Named($"AdSkipItem{index}").At((index - 1) * (CardWidth + CardGap), 55);

    /// <summary>
    /// Both buttons take the same place and size, so the price does not move when AdSkipItem swaps
    /// the blue one for the grey one.
    /// </summary>
    private static Node[] Prices(Vector2 place) =>
        [CardButton("BtnGet", Tone.Blue, icon: SpriteKey.Ui.Diamond).At(place), CardButton("BtnLock", Tone.Grey,
            icon: SpriteKey.Ui.Lock).At(place)];

    private static Node CardButton(string name, Tone tone, Words words = default, string? icon = null) =>
        ToneButton(name, tone, words, icon, width: PriceWidth, height: PriceHeight);

    /// <summary>
    /// Two equal grids lie on top of each other: wells with a lock behind, food cards in front.
    /// When GameChangePage hides the card of a food that is still locked, the well behind it shows
    /// through.
    /// </summary>
    private static Node ExchangePage() => Area(Width, Height,
        Caption(TextId.ShopExchangeHint, Width, 36).Dock(Anchor.Top),
        ExchangeGrid(_ => Well(CardWidth, ExchangeHeight, Picture(SpriteKey.Ui.Lock, 90).Colored(Palette.White.WithAlpha(0.55f)))),
        ExchangeGrid(id => ExchangeCard().Named($"Food{id}")).Named("Content"));

    /// <summary>
    /// Both grids take their cells from the last entry of PropTypeIds, which keeps each well behind
    /// its card.
    /// </summary>
    private static Node ExchangeGrid(Func<int, Node> cell) =>
        Grid(3, new Vector2(CardWidth, ExchangeHeight), CardGap, [.. ConfigKit.PropTypeIds[^1].Select(cell)])
            .Set<GridLayout>(grid => grid.FitsWidth = false).Sized(Width, 0).Dock(Anchor.Top, 0, 66);

    /// <summary>
    /// ChangeContentItem shows either BtnGet or LockBtnGet, which is why they share a point.
    /// ItemIcon starts without a picture and gets its sprite in SetInfo.
    /// </summary>
    private static Node ExchangeCard() => Card(CardWidth, ExchangeHeight,
        Picture(null, 140).Named("ItemIcon").At(-62, 98),
        Picture(SpriteKey.Ui.Diamond, 76).At(82, 84),
        Picture(SpriteKey.Ui.Arrow, 40).At(26, 74),
        Caption(width: 120, size: 36).Named("TxtItemNum").At(-62, 8),
        Caption(width: 110, size: 36).Named("TxtDianNum").At(82, 8),
        Caption(width: CardWidth - 30, size: 30).Named("TxtChangeDes").Colored(Palette.SoftInk).At(0, -36),
        CardButton("BtnGet", Tone.Green, TextId.ShopExchange).At(0, -114),
        CardButton("LockBtnGet", Tone.Grey, TextId.ShopExchange).At(0, -114));

    /// <summary>
    /// Fixed pictures and text without names, as GameLimitTimePage.SetInfo has nothing to fill in.
    /// </summary>
    private static Node SpecialsPage() => Area(Width, Height,
        Well(Width - 20, Height - 40).Dock(Anchor.Bottom),
        Awning(),
        Rays(760).At(0, 130),
        Area(560, 595, Picture(SpriteKey.People.Guide.Talk0, 560, 595)).Playing(Clips.Bob).At(0, 110),
        Slab(Tone.Cream, 780, 120).Colored(Palette.Wood.Light).At(0, -140),
        Picture(SpriteKey.Items._110105, 190).At(-270, -10),
        Picture(SpriteKey.Ui.Clock, 150).At(270, -24).Playing(Clips.Wiggle),
        Caption(TextId.ShopNoSpecials, 800, 56).At(0, -300),
        TextBox(TextId.ShopNoSpecialsHint, 740, 170).Colored(Palette.SoftInk).At(0, -430));

    private static Node Awning() => Picture(SpriteKey.Ui.ShopAwning).Dock(Anchor.Top);
}
