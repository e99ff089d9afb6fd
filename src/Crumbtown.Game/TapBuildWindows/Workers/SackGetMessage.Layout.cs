/*
 * Lays out the sack dialog: the sack with its amount, the offer to double it, and the button that
 * takes it.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class SackGetMessage : IWindowLayout
{
    /// <summary>
    /// Both sack pictures lie in the same area, and Refresh shows the one for the current stack
    /// level. The doubling caption and its payment row share the node Trans_Double, so they
    /// disappear together once the sack is paid for.
    /// </summary>
    public static Node Layout() => Dialog(TextId.WorkerSackTitle,
        Paragraph(TextId.WorkerSackPitch),
        Spotlight(Metrics.ContentWidth, 340,
            Area(260, 260,
                Sack(DailyMiniCtr.BasicStackLevel, 260).Named("Trans_Pop1"),
                Sack(DailyMiniCtr.UpgradedStackLevel, 260).Named("Trans_Pop2")).Playing(Clips.Bob),
            Outlined(width: 180, size: Metrics.HugeText).Named("TxtM_Amount").At(210, -90)),
        Column(Caption(TextId.GetDouble, size: Metrics.ButtonText), PayRow(GameDefine.AdSkipDailySackDiamond)).Named("Trans_Double"),
        FreeButton("Btn_Get", TextId.Get, width: Metrics.ContentWidth));
}
