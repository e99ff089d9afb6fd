using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Counters;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.Hud;

public sealed partial class GameRestaurant
{
    private const int HeadSlots = 4;
    private const float TileGap = 36;
    private const float TileHeight = 146;
    private const float RailEdge = 14;
    private const float HeadSize = 124;

    private static readonly Color ShadeColor = Palette.Ink.WithAlpha(0.62f);

    private static Node Layout() => new Node("Window",
        Shade(Metrics.CounterBarHeight, Anchor.Top),
        Shade(HudParts.Foot + 95, Anchor.Bottom),
        CounterBar.Create(),
        TownBadge().Dock(Anchor.TopLeft, HudParts.Margin, HudParts.Head),
        Row(16, [.. Enumerable.Range(0, HeadSlots).Select(HeadSlot)]).Named("Trans_HeadList").Dock(Anchor.TopLeft, 330, HudParts.Head + 6),
        Rail(
            Tile("Btn_LoginAward", "icons/login", TextId.HudLogin).Holding(RedDot("Trans_LoginRedPoint")),
            GuestTile(),
            Tile("Btn_Mailbox", "icons/mail", TextId.LetterTitle),
            IconButton("Btn_ShowTest", "icons/code"),
            IconButton("Btn_ResetData", "icons/tools"),
            IconButton("Btn_Skin", "icons/skin")).Dock(Anchor.TopLeft, HudParts.Margin - RailEdge, HudParts.Head + TileHeight + TileGap),
        Rail(
            Tile("Btn_Setting", "icons/settings", TextId.Settings),
            Tile("Btn_Shop", "icons/shop", TextId.Shop),
            Tile("Btn_Turntable", "icons/wheel", TextId.HudWheel).Holding(RedDot("Trans_TurnRedPoint")))
            .Dock(Anchor.TopRight, HudParts.Margin - RailEdge, HudParts.Head),
        Tile("Btn_PuzzleGame", "icons/puzzle", TextId.Puzzle)
            .Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.Foot + TileHeight + TileGap),
        Row(22,
            Tile("Btn_Achievement", "icons/album", TextId.Album).Holding(RedDot("Trans_Achievement")),
            Tile("Btn_JumpToMap", "icons/map", TextId.Map),
            NextCustomer()).Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.Foot),
        HudParts.MoreButton("Btn_MoreGame"),
        HudParts.BakeButton("Btn_JumpToSubScene"));

    // Sets the bars off from a busy town. It reaches past the screen's edge, so that only its inner corners are round.
    private static Node Shade(float depth, Vector2 edge) =>
        Patch(ShadeColor, 50).Sized(Screen.Width, 2 * depth).At(edge, 0, 0);

    private static Node TownBadge() => Pressable("UIHead", Slab(Tone.Cream, 280, TileHeight,
            Picture(null, 124).At(-68, 10).As(out var portrait),
            Picture(null, 140).At(62, 16).As(out var city),
            Outlined(width: 200, size: 40).At(Anchor.Bottom, 0, 4).As(out var level))).As(out var badge)
        .With(new UIHead
        {
            BtnClick = badge.Get<Button>(),
            CityIcon = city.Get<Image>(),
            Icon = portrait.Get<Image>(),
            LevelTxt = level.Get<Label>(),
        });

    private static Node Rail(params ReadOnlySpan<Node> buttons) => Column(TileGap, buttons)
        .Set<StackLayout>(column => column.Padding = new Insets(RailEdge, RailEdge, RailEdge, TileGap))
        .With(new Plate { Color = ShadeColor, Radius = 44 });

    private static Node GuestTile()
    {
        var tile = Tile("Btn_FloorNpc", "icons/guests", TextId.HudSpecialGuest);
        tile["Face/Icon"].Named("Img_UnlockHeadIcon").Sized(116);
        return tile.Holding(RedDot("Trans_NpcRedPoint"));
    }

    private static Node HeadSlot(int index) => new Node($"Head{index}",
            new Node("Image", Picture(null, HeadSize - 16).Named("icon")).Fill().As(out var face)
                .With(new Plate { Color = Palette.Mint.Light, Radius = HeadSize, EdgeColor = Palette.Ink, EdgeWidth = 5 }),
            Pill(HeadSize, Caption(width: HeadSize - 20, size: 30).Named("TxtTime").Counting().At(0, 1)).Named("TimeImg")
                .Sized(HeadSize, 48).Set<Image>(pill => pill.Unit = 0.7f).At(Anchor.Bottom, 0, -4),
            Picture("ui/gift", 70).Named("Arrived").At(Anchor.BottomRight, -18, 12).Playing(Clips.Wiggle))
        .Sized(HeadSize).With(new UIButtonSuper { Face = face }, new PopIn { From = 0.3f });

    private static Node NextCustomer() => Area(270, TileHeight,
        Area(270, TileHeight,
            Pressable("Btn_Npc", Slab(Tone.Cream, 270, TileHeight,
                Picture("icons/guests", 100).At(-70, 10),
                Picture("ui/star", 56).At(52, 36),
                Bar("Img_Pro", 130, Tone.Orange, 34).At(52, -10),
                Outlined(TextId.Customers, 250, Metrics.SmallText).At(Anchor.Bottom, 0, 2))).Holding(RedDot("Trans_NpcReady")))
            .Named("NewAnim_Npc").Playing(Clips.Rest with { Name = IdleClip }, Clips.Pulse with { Name = ReadyClip }))
        .Named("Trans_NpcPro");
}
