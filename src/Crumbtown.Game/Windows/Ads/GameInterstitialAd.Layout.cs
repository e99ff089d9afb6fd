/*
 * Lays out the advertisement break with its cross set to null, a line about the gift, and a well
 * for its icon and amount.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameInterstitialAd : IWindowLayout
{
    public static Node Layout() => Dialog(new DialogStyle { Cross = null }, TextId.AdBreak,
        Paragraph(TextId.AdBreakGift).Named("TxtM_Des"),
        RewardWell(icon: "Img_Reward", amount: "TxtM_Amount"));
}
