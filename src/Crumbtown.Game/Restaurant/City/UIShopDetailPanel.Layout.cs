/*
 * Lays out the town dialog: level picture and income at the top, then progress, a grid of block
 * markers and the ranking text. The node names are those of the panel's m_ fields without the
 * prefix, and ShowBlocks finds the markers by name, so a renaming has to be made on both sides.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Restaurant.City;

public sealed partial class UIShopDetailPanel : IWindowLayout
{
    /// <summary>The dish that stands for each block.</summary>
    private static readonly int[] Emblems = [110105, 110205, 110303, 110405, 110504, 110603, 110702, 110802, 110903];

    public static Node Layout() => Dialog(TextId.MyTownTitle,
        Well(Metrics.ContentWidth, 420,
            Rays(400).At(-175, 0),
            Picture(null, 380).Named("Img_Level").At(-175, 0),
            Picture(SpriteKey.Ui.Star, 150).At(195, 120).Holding(Outlined(width: 80, size: 60).Named("TxtM_Level").At(0, -4)),
            Caption(width: 340, size: 50).Named("TxtM_Name").At(195, 5),
            Card(320, 140,
                Caption(TextId.TownIncome, 280, Metrics.SmallText).Colored(Palette.SoftInk).At(0, 36),
                Amount(SpriteKey.Ui.Gold, label: "TxtM_Gold", maxWidth: 210).At(0, -18)).At(195, -115)),
        // Says what the two numbers of "TxtM_Pro" count.
        Caption(TextId.TownBlockProgress, size: Metrics.SmallText).Colored(Palette.SoftInk),
        Row(20,
            Caption(width: 250).Named("TxtM_Pro").Snug(),
            Row(14, Bar("Img_Pro", 360), Caption(width: 110).Named("TxtM_NextLevel")).Named("Trans_NextLevel")),
        Grid(3, new Vector2(240, 130), 20, [.. Emblems.Select(Marker)]).Named("Trans_Areas"),
        Paragraph().Named("TxtM_Des"));

    /// <summary>
    /// The gold card comes after the lock in the same well, so an active card lies over it and an
    /// inactive one leaves the lock showing. The name counts from 0 and the caption from 1: the
    /// first marker is "Area0" and reads 1.
    /// </summary>
    private static Node Marker(int emblem, int index) => Well(240, 130,
        Picture(SpriteKey.Ui.Lock, 64),
        GoldCard(240, 130, Caption(Words.Number(index + 1), 60, Metrics.ButtonText).At(-65, 4), Picture($"items/{emblem}", 112).At(30, 4))
            .Named($"Area{index}"));
}
