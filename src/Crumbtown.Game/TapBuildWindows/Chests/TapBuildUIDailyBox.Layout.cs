/*
 * Fills the shared card table for the daily chest, with two ways to double the take, by diamonds
 * or by advertisement, and a free single one. The picture starts as chest 1, and OnOpen replaces
 * it with the chest being opened.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuildWindows.Cards;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Chests;

public sealed partial class TapBuildUIDailyBox : IWindowLayout
{
    public static Node Layout() => CardTable(TextId.DailyChest, UITaskBox.SpriteKey(1, isOpen: true), DailyBoxCardFlip.Create,
        Caption(TextId.GetDouble, size: Metrics.ButtonText),
        Row(DiamondButton("Btn_Diamond", label: "TxtM_Dian", width: HalfWidth),
            AdButton("Btn_Record", TextId.WatchAd, "TxtM_RecordTimes", HalfWidth).Holding(TicketBadge())),
        FreeButton("Btn_Get", TextId.Get, width: Metrics.ContentWidth));
}
