/*
 * Lays out the overlay of the play screen: counters and shop buttons along the top, the info row
 * below them and a row of tiles near the bottom. Offsets count from the anchor named in each At,
 * with y upwards, so rows at the top have negative values and rows at the bottom positive ones.
 * MessageBox and UIBagProp bring components that run them, while the plain buttons are only placed
 * and named here.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuildWindows.Bag;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Hud;

public sealed partial class TapBuildUIGamePlay : IWindowLayout
{
    private const float CounterRow = -Metrics.CounterBarHeight / 2;
    /// <summary>
    /// The build button ends 140 + 120 = 260 from the left. The info strip, 590 wide and 25 right
    /// of the centre, begins 270 left of the centre, which is 270 from the left on a screen 1080
    /// wide. Widening either one eats into the gap of 10.
    /// </summary>
    private const float InfoRow = -178;
    private const float TileRow = 220;
    /// <summary>
    /// Shrinks the distance between the two offers as well as their size: 124 becomes about 104.
    /// </summary>
    private const float OfferScale = 0.84f;

    /// <summary>
    /// The build button and the orders tile both use this pair of clips, so a change here affects
    /// both.
    /// </summary>
    private static readonly Clip Resting = RewardClips.Idle;
    private static readonly Clip Calling = RewardClips.Won;

    /// <summary>
    /// The orders tile sits inside a node of its own that carries the clips, so the tile, its tick
    /// and its time label move as one. The message bubble is built hidden.
    /// </summary>
    public static Node Layout() => new("Window",
        CounterBar.Of(CounterBar.Coin(CoinType.Star), CounterBar.Coin(CoinType.Diamond), CounterBar.Energy())
            .At(Anchor.Top, -135, CounterRow),
        IconButton("Btn_Achievement", SpriteKey.Icons.Album, 104).At(Anchor.TopRight, -205, CounterRow),
        IconButton("Btn_Shop", SpriteKey.Icons.Shop, 104).At(Anchor.TopRight, -78, CounterRow),

        // The build button and the strip that describes the selected item share the row, 10 apart: the strip would hide the
        // end of a long caption.
        ToneButton("NewAnim_Star", Tone.Green, TextId.Build, SpriteKey.Ui.Star, width: 240, height: 100)
            .Holding(RedDot("Trans_BackRed")).Playing(Resting, Calling).At(Anchor.TopLeft, 140, InfoRow),
        MessageBox.Create().At(Anchor.Top, 25, InfoRow),
        new Node("Offers", UIBoxCap.Create().At(-62, 0), UIBoxStar.Create().At(62, 0))
            .Scaled(OfferScale).At(Anchor.TopRight, -114, InfoRow),

        Tile("Btn_Back", SpriteKey.Icons.Town, TextId.Town).At(Anchor.BottomLeft, 92, TileRow),
        UIBagProp.Create("Btn_Bag").At(Anchor.BottomLeft, 256, TileRow),
        // Its neighbours, the roll button and the orders, leave its caption a little more room than a tile.
        Tile("Btn_UnlockAuto", SpriteKey.Icons.Workers, TextId.Workers, Metrics.TileSize + 28).Holding(RedDot("Trans_MiniRed"))
            .At(Anchor.BottomRight, -260, TileRow),
        new Node("NewAnim_tips", Tile("Btn_Task", SpriteKey.Icons.Orders, TextId.Orders).Holding(
                Picture(SpriteKey.Ui.Tick, 64).Named("Trans_ok").At(Anchor.TopRight, -12, -12),
                Outlined(width: 80, size: 40).Named("TxtM_MiniRecordTime").Colored(Palette.Orange.Light).At(Anchor.TopLeft, 18, -14)))
            .Playing(Resting, Calling).At(Anchor.BottomRight, -92, TileRow),

        Bubble(560, 130, TextBox(default, 500, 100, 36).Named("TxtM_Message"))
            .Named("Trans_Message").With(new PopIn()).At(Anchor.Bottom, 0, 300).Hidden(),
        IconButton("Btn_ShowTest", SpriteKey.Icons.More, 70).At(Anchor.TopLeft, 40, -280),
        IconButton("Btn_NextLevel", SpriteKey.Icons.Tools, 70).At(Anchor.TopLeft, 40, -360));
}
