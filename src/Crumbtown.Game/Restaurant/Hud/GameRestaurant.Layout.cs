/*
 * Builds the node tree of the heads-up window: shelves and counters at the edges, the town badge
 * and customer heads at the top, columns of tiles down both sides and rows at the foot. The names
 * given here matter to the rest of the class: its m_ fields bear the same names, and HeadInfo
 * looks up its parts by path, so a rename has to be made on both sides.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Hud;

public sealed partial class GameRestaurant : IWindowLayout
{
    /// <summary>
    /// InitCustomers makes a HeadInfo for each child of Trans_HeadList, so this also limits how
    /// many coming customers are shown. Four heads of 124 with gaps of 16 take up 544, from 330 to
    /// 874 across.
    /// </summary>
    private const int HeadSlots = 4;
    private const float TileGap = 36;
    /// <summary>
    /// Also the height of the town badge. The left column starts this much plus one TileGap below
    /// Head, 146 + 36 = 182, so that it clears the badge.
    /// </summary>
    private const float TileHeight = 146;
    private const float HeadSize = 124;
    private const float CustomerWidth = 264;

    // The columns and the foot row leave room for captions wider than a tile.
    private const float Plate = Metrics.TileSize + 36;

    public static Node Layout() => new Node("Window",
        Shelf(Metrics.CounterBarHeight + 8, Anchor.Top),
        Shelf(HudParts.Foot + 84, Anchor.Bottom),
        CounterBar.Create(),
        TownBadge().Dock(Anchor.TopLeft, HudParts.Margin, HudParts.Head),
        Row(16, [.. Enumerable.Range(0, HeadSlots).Select(HeadSlot)]).Named("Trans_HeadList").Dock(Anchor.TopLeft, 330, HudParts.Head + 6),
        Column(TileGap,
            Tile("Btn_LoginAward", SpriteKey.Icons.Login, TextId.HudLogin, Plate).Holding(RedDot("Trans_LoginRedPoint")),
            GuestTile(),
            Tile("Btn_Mailbox", SpriteKey.Icons.Mail, TextId.LetterTitle, Plate),
            IconButton("Btn_ShowTest", SpriteKey.Icons.Code),
            IconButton("Btn_ResetData", SpriteKey.Icons.Tools),
            IconButton("Btn_Skin", SpriteKey.Icons.Skin)).Dock(Anchor.TopLeft, HudParts.Margin, HudParts.Head + TileHeight + TileGap),
        Column(TileGap,
            Tile("Btn_Setting", SpriteKey.Icons.Settings, TextId.Settings, Plate),
            Tile("Btn_Shop", SpriteKey.Icons.Shop, TextId.Shop, Plate),
            Tile("Btn_Turntable", SpriteKey.Icons.Wheel, TextId.HudWheel, Plate).Holding(RedDot("Trans_TurnRedPoint")))
            .Dock(Anchor.TopRight, HudParts.Margin, HudParts.Head),
        Tile("Btn_PuzzleGame", SpriteKey.Icons.Puzzle, TextId.Puzzle, Plate)
            .Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.UpperFoot),
        Row(26,
            Tile("Btn_Achievement", SpriteKey.Icons.Album, TextId.Album, Plate).Holding(RedDot("Trans_Achievement")),
            Tile("Btn_JumpToMap", SpriteKey.Icons.Map, TextId.Map, Plate),
            NextCustomer()).Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.Foot),
        HudParts.MoreButton("Btn_MoreGame"),
        HudParts.BakeButton("Btn_JumpToSubScene"));

    // Sets the bars off from a busy town. It reaches past the screen's edges, so that only its inner side shows.
    private static Node Shelf(float depth, Vector2 edge) =>
        Picture(SpriteKey.Kit.Shelf, Screen.Width + 100, 2 * depth).Named("Shelf").At(edge, 0, 0).With(new HitArea());

    /// <summary>
    /// The out variables catch the parts while the slab is being built, which happens before the
    /// argument of With is evaluated, so UIHead can be given finished nodes.
    /// </summary>
    private static Node TownBadge() => Pressable("UIHead", Slab(Tone.Cream, 280, TileHeight,
            Picture(null, 116).At(-68, 16).As(out var portrait),
            Picture(null, 124).At(64, 16).As(out var city),
            Nameplate(default, 130).At(Anchor.Bottom, 0, 8).As(out var level))).As(out var badge)
        .With(new UIHead
        {
            BtnClick = badge.Get<Button>(),
            CityIcon = city.Get<Image>(),
            Icon = portrait.Get<Image>(),
            LevelTxt = level.InChildren<Label>()!,
        });

    private static Node GuestTile()
    {
        var tile = Tile("Btn_FloorNpc", SpriteKey.Icons.Guests, TextId.HudSpecialGuest, Plate);
        // Gives the icon the name that goes with m_Img_UnlockHeadIcon, whose sprite
        // RefreshAdCustomer changes to the guest's head. After this the path Face/Icon no longer
        // leads to it.
        tile["Face/Icon"].Named("Img_UnlockHeadIcon").Sized(112);
        return tile.Holding(RedDot("Trans_NpcRedPoint"));
    }

    /// <summary>
    /// HeadInfo finds Image/icon, TimeImg/TxtTime and Arrived by these names, and its Update shows
    /// either the pill with the time or the gift.
    /// </summary>
    private static Node HeadSlot(int index) => new Node($"Head{index}",
            new Node("Image", Picture(null, HeadSize - 16).Named("icon")).Fill().As(out var face)
                .With(new Plate { Color = Palette.Mint.Light, Radius = HeadSize, EdgeColor = Palette.Ink, EdgeWidth = 5 }),
            Pill(HeadSize, Caption(width: HeadSize - 20, size: 30).Named("TxtTime").Counting().At(0, 1)).Named("TimeImg")
                .Sized(HeadSize, 48).Set<Image>(pill => pill.Unit = 0.7f).At(Anchor.Bottom, 0, -4),
            Picture(SpriteKey.Ui.Gift, 70).Named("Arrived").At(Anchor.BottomRight, -18, 12).Playing(Clips.Wiggle))
        .Sized(HeadSize).With(new UIButtonSuper { Face = face }, new PopIn { From = 0.3f });

    /// <summary>
    /// Two nested areas, since RefreshProgress hides the outer one and plays clips on the inner.
    /// The clips are renamed to IdleClip and ReadyClip because those are the names it passes to
    /// Play.
    /// </summary>
    private static Node NextCustomer() => Area(CustomerWidth, TileHeight,
        Area(CustomerWidth, TileHeight,
            Pressable("Btn_Npc", Slab(Tone.Cream, CustomerWidth, TileHeight,
                Picture(SpriteKey.Icons.Guests, 100).At(-68, 16),
                Picture(SpriteKey.Ui.Star, 56).At(50, 40),
                Bar("Img_Pro", 130, Tone.Orange, 34).At(50, -6),
                Nameplate(TextId.Customers, 220).At(Anchor.Bottom, 0, 8))).Holding(RedDot("Trans_NpcReady")))
            .Named("NewAnim_Npc").Playing(Clips.Rest with { Name = IdleClip }, Clips.Pulse with { Name = ReadyClip }))
        .Named("Trans_NpcPro");
}
