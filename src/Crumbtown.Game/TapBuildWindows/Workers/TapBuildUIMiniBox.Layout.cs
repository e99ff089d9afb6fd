/*
 * Lays out the wake-up offer: a row of sleeping workers, a pitch, and the shared pay row whose
 * buttons are wired in the other half of the class.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class TapBuildUIMiniBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.WakeWorker,
        Well(Metrics.ContentWidth, 340, Row(0, Each(GameDefine.MiniPeopleMax, Sleeper))),
        Paragraph(TextId.WakeWorkerPitch),
        PayRow(GameDefine.MiniJumpSleepDiamond, TextId.Free));

    /// <summary>
    /// Bob moves a node's children, so the picture sits in an Area that the row can place.
    /// </summary>
    private static Node Sleeper(int worker) =>
        Area(235, 250, Picture($"people/worker{worker}/sleep{worker % 2}", 235, 250)).Playing(Clips.Bob);
}
