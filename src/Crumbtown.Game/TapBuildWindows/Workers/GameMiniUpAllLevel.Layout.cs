/*
 * Lays out the training dialog: a picture, one card for each entry of LevelIcons, and the diamond
 * button.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class GameMiniUpAllLevel : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.TrainWorker,
        Showcase("Picture", SpriteKey.Icons.Workers),
        Column(12, Each(LevelIcons.Count, LevelRow)).Named("Trans_Rows"),
        DiamondButton("Btn_Get", label: "TxtM_Diamond", width: 440));

    /// <summary>
    /// PlanRow finds a card by the name Property plus its row number, then LvDes, Finish and
    /// UnFinish inside it. The card order must therefore match the order of the levels there, and
    /// the two marks share one spot.
    /// </summary>
    private static Node LevelRow(int row) => Card(Metrics.ContentWidth, 120,
        Picture(LevelIcons[row], 90).At(Anchor.Left, 70, 2),
        Caption(width: 500).Named("LvDes").Aligned(Anchor.Left).At(5, 2),
        Picture(SpriteKey.Ui.Tick, 70).Named("Finish").At(Anchor.Right, -65, 2),
        Picture(SpriteKey.Icons.Upgrade, 76).Named("UnFinish").At(Anchor.Right, -65, 2)).Named($"Property{row}");
}
