/*
 * Builds the node tree of the login window with two tabs, and moves its columns to suit players
 * with or without VIP. One tab shows the orders box, headings and day rows, the other the
 * advertisement milestones, which start hidden. Node names matter here: the panel's fields and the
 * reward items find their widgets by them, and Arrange picks the parts to move by them.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Login;

public sealed partial class LoginAwardPanel : IWindowLayout
{
    /// <summary>
    /// A cell 340 wide centred at 264 spans 94 to 434, which leaves 14 beside the day slab, whose
    /// half width is 80.
    /// </summary>
    private const float ColumnX = 264;

    // Without the VIP column the day stands left of its one reward.
    private const float LoneDayX = -200;
    /// <summary>
    /// The day slab then spans -280 to -120 and the reward -60 to 280, so the pair stays centred in
    /// the row.
    /// </summary>
    private const float LoneRewardX = 110;

    public static Node Layout() => Dialog(DialogStyle.Page, TextId.LoginTitle,
        Row(20, PageTab("Tog_Login", TextId.LoginTab, SpriteKey.Icons.Login), PageTab("Tog_AdReward", TextId.MilestonesTab, SpriteKey.Ui.Video))
            .With(new UIToggleGroup()),
        Column(16, OrderBox(), Headings().Named("Trans_LoginHeadings"), DayList(900, DayRow)).Named("Trans_LoginAwardList"),
        UIAdRewardElement.Layout().Named("Trans_AdReward").Hidden(),
        TestButtons(),
        PlainButton("Btn_TopRight", label: "TxtM_TopRight").Loose().Hidden());

    /// <summary>
    /// The tab is captured first because the toggle needs its Select and UnSelect children.
    /// </summary>
    private static Node PageTab(string name, Words words, string icon) =>
        Tab(name, words, 450, icon).As(out var tab).With(new UIToggle { Select = tab["Select"], UnSelect = tab["UnSelect"] });

    /// <summary>
    /// Both crowns lie on the same spot, and the panel's refresh leaves one of them active. The
    /// calendar stands above the day numbers and moves with them.
    /// </summary>
    private static Node Headings() => Area(Width, 110,
        Pressable("Btn_FreeHeading", Heading(Palette.Green, Caption(TextId.Free, 220))
            .Holding(Picture(SpriteKey.Ui.Gift, 84).At(Anchor.Left, 56, 0))).At(-ColumnX, 0),
        Picture(SpriteKey.Icons.Login, 100).Named("Calendar"),
        Heading(Palette.Violet, TextBox(default, 230, 96, Metrics.SmallText).Named("TxtM_TopDes")).Named("VipHeading").At(ColumnX, 0).Holding(
            Crown().Named("Trans_TopCenterCommon"),
            Crown().Named("Trans_TopCenterGray").Set<Image>(image => image.Grey = true)));

    /// <summary>
    /// The caption sits 44 right of centre to leave room for the icon at the left edge.
    /// </summary>
    private static Node Heading(Palette.Shades shades, Node caption) =>
        Patch(shades.Light, 30).Sized(CellWidth, 110).Holding(caption.At(44, 0));

    private static Node Crown() => Picture(SpriteKey.Ui.Vip, 84).At(Anchor.Left, 56, 0);

    // The whole row is a button, as it looks: it answers as its free reward does.
    private static Node DayRow() => Area(Width, RowHeight,
        Patch(Palette.Wood.Base).Sized(16, RowHeight + 2).Named("Line"),
        Cell("Common").At(-ColumnX, 0),
        Cell("Vip").At(ColumnX, 0).Holding(Picture(SpriteKey.Ui.Vip, 56).Named("Lock").At(Anchor.TopLeft, 18, -12).Turned(20)),
        Slab(Tone.Red, 160, 100,
            Slab(Tone.Grey, 160, 100).Named("Mask"),
            Outlined(width: 140, size: 36).Named("TxtDay").At(0, 7)).Named("Image"))
        .With(new HitArea(), new UIButtonSuper());

    /// <summary>Lays out the headings or a day's row with or without the VIP column.</summary>
    private static void Arrange(Node area, bool withVip)
    {
        // Only direct children are matched, by name, and a part with another name stays where it
        // is. A renamed part would therefore keep its old place when the VIP column goes.
        foreach (var part in area.Children)
        {
            // The VIP part is only shown or hidden, since it has one position.
            if (part.Name is "Vip" or "VipHeading")
                part.Active = withVip;
            else if (part.Name is "Common" or "Btn_FreeHeading")
                part.Position = new Vector2(withVip ? -ColumnX : LoneRewardX, 0);
            else if (part.Name is "Image" or "Line" or "Calendar")
                part.Position = new Vector2(withVip ? 0 : LoneDayX, 0);
        }
    }
}
