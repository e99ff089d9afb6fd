/*
 * Lays out the card's dialog; the names given to the bar and its label match the m_ fields that
 * OnCreate binds.
 */
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Services.StandIn;

public sealed partial class StandInCard
{
    private static Node Layout(HouseAd ad) => Dialog(new DialogStyle { Width = 940 }, ad.Title,
        Picture(ad.Poster),
        Caption(ad.Slogan, 800),
        Bar("Img_Progress", 800, Tone.Orange, height: 64, label: "TxtM_Countdown"));
}
