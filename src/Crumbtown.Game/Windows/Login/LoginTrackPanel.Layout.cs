/*
 * Supplies the building blocks from which both login windows compose their layouts: the orders
 * box, the scrolling day list, the reward cell and the test buttons. DayList calls the given row
 * builder once per configured day, so rows and days match in number and order. The names given
 * here are the ones that the panel fields and BaseAwardItem look up, so they must change together.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Login;

public abstract partial class LoginTrackPanel
{
    protected const float Width = Metrics.PageContentWidth;
    /// <summary>
    /// The row is 20 higher than its cell, which keeps the rewards of neighbouring days apart.
    /// </summary>
    protected const float RowHeight = 180;
    protected const float CellWidth = 340;
    protected const float CellHeight = 160;

    /// <summary>
    /// The star is a button as well as an animation: the panel plays Wiggle on it while the stars
    /// can be claimed, and shows the tick once they are taken.
    /// </summary>
    protected static Node OrderBox() => Well(Width, 190,
        Picture(SpriteKey.People.Guide.Head, 150).At(Anchor.Left, 100, 0),
        Caption(width: 520).Named("TxtM_Pro").At(0, 36),
        Bar("Img_Pro", 520, Tone.Orange, 52).At(0, -32),
        Pressable("NewAnim_Star", Area(160, 160,
                Picture(SpriteKey.Items._190110, 150).At(0, 8),
                Outlined(Words.Times(GameDefine.LoginTaskAwardTotal), 140, 40).At(0, -56),
                Picture(SpriteKey.Ui.Tick, 90).Named("Trans_StarTaken").At(40, 30)))
            .Playing(Clips.Still, Clips.Wiggle).At(Anchor.Right, -105, 0));

    // The list opens half a day down, so the padding keeps the first and the last day in full view.
    protected static Node DayList(float height, Func<Node> row) => Well(Width, height,
        ScrollList("SRect_LoginAward", Width, height - 16, new Node("Trans_Content", [.. Days.Select(_ => row())])
            .With(new StackLayout { Vertical = true, Padding = new Insets(0, 70, 0, 70), FitsWidth = true, FitsHeight = true })));

    /// <summary>
    /// Holds every state's mark at once, and BaseAwardItem switches them on and off. Picture and
    /// number start empty until the first update fills them.
    /// </summary>
    protected static Node Cell(string name) => Area(CellWidth, CellHeight,
        Pressable("BtnClick", Card(CellWidth, CellHeight, GoldCard(CellWidth, CellHeight, Badge(Tone.Green,
            SpriteKey.Ui.Gift)).Named("Ready"))),
        Area(220, 120,
            Picture(null, 116).Named("DianIcon").At(-52, 4),
            Caption(width: 100, size: 50).Named("TxtNum").At(62, 4)).Named("Item").Playing(Clips.Still, Clips.Pulse).At(-36, 0),
        Patch(Palette.Green.Light.WithAlpha(0.5f), 28).Named("FinishState").Fill(6)
            .Holding(Picture(SpriteKey.Ui.Tick, 76).At(Anchor.Right, -56, 0)),
        Badge(Tone.Orange, SpriteKey.Ui.Video).Named("AdState"),
        Picture(SpriteKey.Ui.Lock, 54).Named("LockState").At(Anchor.Right, -56, 2)).Named(name);

    protected static Node TestButtons() => Row(
        ToneButton("Btn_Reset", Tone.Violet, "Reset", width: 240, height: 90),
        ToneButton("Btn_NextDay", Tone.Violet, "Next day", width: 240, height: 90)).At(Anchor.Bottom, 0, 10).Loose();

    /// <summary>
    /// The ready and advertisement badges share one place at the right edge, which works because a
    /// reward is in only one of those states at a time.
    /// </summary>
    private static Node Badge(Tone tone, string icon) =>
        Slab(tone, 88, 92, Picture(icon, 56).At(0, 6)).At(Anchor.Right, -60, 2).Playing(Clips.Pulse);
}
