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
    private const float HeadSize = 124;

    private static Node Layout() => new Node("Window",
        CounterBar.Create(),
        TownBadge().Dock(Anchor.TopLeft, HudParts.Margin, HudParts.Head),
        Row(16, [.. Enumerable.Range(0, HeadSlots).Select(HeadSlot)]).Named("Trans_HeadList").Dock(Anchor.TopLeft, 330, HudParts.Head + 6),
        Column(TileGap,
            Tile("Btn_LoginAward", "icons/login", TextId.HudLogin).Holding(RedDot("Trans_LoginRedPoint")),
            GuestTile(),
            Tile("Btn_Mailbox", "icons/mail", TextId.LetterTitle),
            IconButton("Btn_ShowTest", "icons/code"),
            IconButton("Btn_ResetData", "icons/tools"),
            IconButton("Btn_Skin", "icons/skin")).Dock(Anchor.TopLeft, HudParts.Margin, HudParts.Head + 146 + TileGap),
        Column(TileGap,
            Tile("Btn_Setting", "icons/settings", TextId.Settings),
            Tile("Btn_Shop", "icons/shop", TextId.Shop),
            Tile("Btn_Turntable", "icons/wheel", TextId.HudWheel).Holding(RedDot("Trans_TurnRedPoint")))
            .Dock(Anchor.TopRight, HudParts.Margin, HudParts.Head),
        Tile("Btn_PuzzleGame", "icons/puzzle", TextId.Puzzle).Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.Foot + 146 + TileGap),
        Row(22,
            Tile("Btn_Achievement", "icons/album", TextId.Album).Holding(RedDot("Trans_Achievement")),
            Tile("Btn_JumpToMap", "icons/map", TextId.Map),
            NextCustomer()).Dock(Anchor.BottomLeft, HudParts.Margin, HudParts.Foot),
        HudParts.MoreButton("Btn_MoreGame"),
        HudParts.BakeButton("Btn_JumpToSubScene"));

    private static Node TownBadge() => Pressable("UIHead", Slab(Tone.Cream, 280, 146,
            Picture(null, 124).At(-68, 10).As(out var portrait),
            Picture(null, 140).At(62, 16).As(out var city),
            Outlined(width: 200, size: 40).At(Anchor.Bottom, 0, 4).As(out var level))).As(out var badge)
        .With(new UIHead { BtnClick = badge.Get<Button>(), CityIcon = city.Get<Image>(), Icon = portrait.Get<Image>(), LevelTxt = level.Get<Label>() });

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

    private static Node NextCustomer() => Area(270, 146,
        Area(270, 146,
            Pressable("Btn_Npc", Slab(Tone.Cream, 270, 146,
                Picture("icons/guests", 100).At(-70, 10),
                Picture("ui/star", 56).At(52, 36),
                Bar("Img_Pro", 130, Tone.Orange, 34).At(52, -10),
                Outlined(TextId.Customers, 250, Metrics.SmallText).At(Anchor.Bottom, 0, 2))).Holding(RedDot("Trans_NpcReady")))
            .Named("NewAnim_Npc").Playing(Clips.Still with { Name = IdleClip }, Clips.Pulse with { Name = ReadyClip })).Named("Trans_NpcPro");
}
