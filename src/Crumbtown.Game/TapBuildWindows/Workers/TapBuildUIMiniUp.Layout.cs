/*
 * Builds the node tree of the workers' window: a column of worker cards, a row of boost buttons
 * and the sack strip, with the diamond counter, test buttons and hint bubble held on top.
 * Alternative states are built together in the same place, and the window's other classes switch
 * nodes on and off to choose one. Those classes find nodes by name and path, so a renamed or moved
 * node must be changed there too.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using Crumbtown.Game.Windows.Parts;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class TapBuildUIMiniUp : IWindowLayout
{
    private const float CardWidth = Metrics.PageContentWidth;
    private const float CardHeight = 316;
    private const float RowWidth = 660;
    /// <summary>
    /// Rows stand RowHeight + 4 apart, so three of them take 3 * 72 + 2 * 4 = 224, which the 240
    /// high promotion box covers.
    /// </summary>
    private const float RowHeight = 72;

    /// <summary>The counter lies exactly over that of the board, which the backdrop dims.</summary>
    private const float HeadsUpDiamondX = -135;

    /// <summary>
    /// Indexed by worker, so it needs at least GameDefine.MiniPeopleMax entries.
    /// </summary>
    private static readonly Palette.Shades[] WorkerColors = [Palette.Mint, Palette.Blue, Palette.Rose];
    /// <summary>
    /// Indexed by the boost's place in Buffers, so both lists must keep the same order.
    /// </summary>
    private static readonly TextId[] BoostNames = [TextId.WorkerCollect, TextId.WorkerSpeed, TextId.WorkerSleep];

    /// <summary>
    /// OnInit turns each child of Trans_Content into a card and takes its place as the worker's
    /// index, so nothing but worker cards may go into that column.
    /// </summary>
    public static Node Layout() => Dialog(DialogStyle.Page, TextId.Workers,
            Column(10, Each(GameDefine.MiniPeopleMax, WorkerCard)).Named("Trans_Content"),
            Row(16, Each(Buffers.Length, BoostButton)),
            SackStrip())
        .Holding(
            CounterBar.Of(CounterBar.Coin(CoinType.Diamond, isTarget: false))
                .At(Anchor.Top, HeadsUpDiamondX, -Metrics.CounterBarHeight / 2),
            Row(6, TestButton("Btn_TestAddMini", "+1"), TestButton("Btn_TestReset", "Day"), TestButton("Btn_ResetData", "All"))
                .Dock(Anchor.TopRight, 10, 20),
            Bubble(620, 140, TextBox(default, 570, 110, 34).Named("TxtM_Message"))
                .Named("Trans_Message").With(new MessageInfoAutoHide(), new PopIn()));

    /// <summary>
    /// Built in every case; WireTestButtons hides the buttons unless GameDefine.GameTest is set.
    /// </summary>
    private static Node TestButton(string name, string caption) => ToneButton(name, Tone.Grey, caption, width: 126, height: 90);

    /// <summary>
    /// Both views lie on the same card, and UIMiniContent.Refresh shows one of them.
    /// </summary>
    private static Node WorkerCard(int worker) => Card(CardWidth, CardHeight,
        Patch(WorkerColors[worker].Light, 30).Sized(196, 222).At(-338, -26),
        UnlockedView(worker),
        LockedView(worker)).Named($"Content{worker}");

    /// <summary>
    /// Rows are centred at heights 50, -26 and -102, so they reach from 86 down to -138. The
    /// promotion box, centred at -26, reaches from 94 to -146 and hides all three rows while it is
    /// shown. It must be held after them to lie on top.
    /// </summary>
    private static Node UnlockedView(int worker) => new Node("Unlock",
            Caption(width: 196, size: 38).Named("HeadName").At(-338, 116),
            Caption(width: RowWidth - 20, size: Metrics.SmallText).Named("HeadDes")
                .Colored(Palette.SoftInk).Aligned(Anchor.Left).At(106, 116),
            HeadInfo(worker, 176).At(-338, -10))
        .Holding(Each(LevelIcons.Count, row => PropertyRow(row).At(106, 50 - row * (RowHeight + 4))))
        .Holding(GoldCard(RowWidth + 12, 240,
            Picture(SpriteKey.Ui.Arrow, 70).At(-280, 0).Playing(Clips.Pulse),
            Rays(230).At(-135, 0),
            HeadInfo(worker, 160).At(-135, 18),
            FreeButton("BtnJumpNext", TextId.PromoteWorker, width: 310).At(145, 0))
            .Named("UpNextBox").At(106, -26).With(new HitArea(), new PopIn()));

    /// <summary>
    /// BtnUnlock and Btnlock share one spot; SetLockBtnState shows the first when the worker is on
    /// offer and the second otherwise.
    /// </summary>
    private static Node LockedView(int worker) => new Node("Lock",
        Picture($"people/worker{worker}/sleep0", 190, 202).At(-338, -24),
        Caption(GameDefine.MiniPeoPleNames[worker], 196, 38).At(-338, 116),
        TextBox(TextId.HireWorkerPitch, RowWidth - 40, 120, 36).Colored(Palette.SoftInk).At(106, 70),
        FreeButton("BtnUnlock", TextId.Unlock, width: 380).At(106, -62),
        ToneButton("Btnlock", Tone.Grey, TextId.Locked, SpriteKey.Ui.Lock, width: 380).At(106, -62));

    /// <summary>
    /// Heads and star rows of all tiers are stacked here, and UIMiniHeadInfo leaves one pair
    /// visible. Tier 0 has one star, tier 2 has three. The stars hang just below the picture: for a
    /// side of 176 they sit at -98.
    /// </summary>
    private static Node HeadInfo(int worker, float side) => new Node("HeadInfo")
        .Holding(Each(MiniPeopleInfo.BandCount, tier => Picture($"people/worker{worker}/head{tier}", side).Named($"ImgLevel{tier}")))
        .Holding(Each(MiniPeopleInfo.BandCount, tier =>
            Row(0, Each(tier + 1, _ => Picture(SpriteKey.Ui.Star, 42))).Named($"Level{tier}").At(0, -side / 2 - 10)));

    /// <summary>
    /// The row is itself a button that asks for a hint, while BtnGet on its right end buys a level.
    /// BtnMax takes the same place as BtnGet when the level can't be bought. The number in the name
    /// is the value of Enum_MiniLevelType, by which UIMiniContent finds the row.
    /// </summary>
    private static Node PropertyRow(int row) => Patch(Palette.Cream.Base, 22).Named($"Property{row}").Sized(RowWidth, RowHeight)
        .With(new UIButtonSuper())
        .Holding(
            Picture(LevelIcons[row], 64).At(Anchor.Left, 40, 0),
            Caption(width: 260, size: Metrics.SmallText).Named("LvDes").Aligned(Anchor.Left).Dock(Anchor.Left, 80),
            Caption(width: 130, size: 36).Named("LvTxt").Colored(Palette.Orange.Dark).Aligned(Anchor.Right).Dock(Anchor.Right, 186),
            Pressable("BtnGet", Slab(Tone.Blue, 172, RowHeight + 4,
                Row(2, Picture(SpriteKey.Ui.Diamond, 44), Outlined(width: 84, size: 34).Named("TextMesh").Snug()).At(0,
                    7))).Dock(Anchor.Right),
            Slab(Tone.Grey, 172, RowHeight + 4, Outlined(TextId.Max, 140, Metrics.SmallText).At(0, 7)).Named("BtnMax").Dock(Anchor.Right));

    // The icon's colour drains as the boost runs down, and stays away until it is ready again.
    private static Node BoostButton(int boost)
    {
        // Closed and Running can be active together, as Closed is on whenever the boost isn't
        // ready. Running therefore comes later and brings its own coloured icon and badge, which
        // cover the grey icon and the lock. Its grey icon goes on top and is filled clockwise by
        // the spent share. The number serves as place in Buffers, as index of names and icons and,
        // for the sign of the percentage, as enum value, so these must agree.
        return Pressable($"Btn_Buffer{boost}", Slab(Tone.Cream, 296, 150,
                Icon(grey: false),
                Caption(BoostNames[boost], 146, Metrics.SmallText).At(58, 30),
                Caption(boost == (int)Enum_MiniBufferType.Sleep ? "-50%" : "+50%", 146, 38).Colored(Palette.Orange.Dark).At(58, -14),
                new Node("Closed", Icon(grey: true), Badge(SpriteKey.Ui.Lock)),
                new Node("Running",
                    Icon(grey: false),
                    Icon(grey: true).Named($"Img_Buffer{boost}").Set<Image>(image => image.FillDirection = FillDirection.Clockwise),
                    Badge(SpriteKey.Ui.Clock))))
            .Holding(RedDot("RedDot"));

        Node Icon(bool grey) => Picture(BoostIcons[boost], 112).At(-76, 8).Set<Image>(image => image.Grey = grey);

        static Node Badge(string icon) => Patch(Palette.Cream.Light, 28).Sized(56).At(-40, -26).Holding(Picture(icon, 50));
    }

    /// <summary>
    /// BtnClick comes first and fills the strip, so the parts drawn over it, such as BtnGet, must
    /// follow. Upgrade, Finish and BtnGet share the right end, where UIMiniDaily.UpdateInfo decides
    /// what is shown.
    /// </summary>
    private static Node SackStrip() => Area(CardWidth, 190,
        Pressable("BtnClick", GoldCard(CardWidth, 190)),
        StripSack(DailyMiniCtr.BasicStackLevel),
        StripSack(DailyMiniCtr.UpgradedStackLevel),
        Caption(width: 450, size: 36).Named("TxtMPro").Aligned(Anchor.Left).At(-30, 50),
        Bar("SbarDaily", 450).Named("Bar").At(-30, 2),
        Countdown("TxtMDailyProTimer", hours: true, Metrics.SmallText).Named("Timer").Dock(Anchor.Left, 205, -48),
        Picture(SpriteKey.Icons.Upgrade, 110).Named("Upgrade").At(325, 4),
        Picture(SpriteKey.Ui.Tick, 120).Named("Finish").At(325, 4),
        FreeButton("BtnGet", TextId.Claim, width: 220).At(325, 0)).Named("MiniDaily");

    /// <summary>
    /// Both levels' sacks lie in one place and only the current one is shown. Both clips are listed
    /// because SetSackObj plays either of them by name.
    /// </summary>
    private static Node StripSack(int level) => Sack(level, 156).Named($"Stack{level}").At(-355, 4).Playing(Clips.Still, Clips.Wiggle);
}
