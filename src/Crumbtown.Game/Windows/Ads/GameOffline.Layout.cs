/*
 * Lays out the reward above two half-width ways to double it, with diamonds or an advertisement,
 * and below them a full-width button that takes it undoubled.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Ads;

public sealed partial class GameOffline : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.WelcomeBack,
        Paragraph(TextId.OvensKeptWarm),
        RewardWell(icon: "Img_Reward", amount: "TxtM_Amount"),
        Caption(TextId.GetDouble, size: Metrics.ButtonText),
        Row(DiamondButton("Btn_Diamond", label: "TxtM_Diamond", width: HalfWidth),
            AdButton("Btn_Record", TextId.WatchAd, "TxtM_RecordTimes", HalfWidth).Holding(TicketBadge())),
        FreeButton("Btn_Get", TextId.Get, width: Metrics.ContentWidth));
}
