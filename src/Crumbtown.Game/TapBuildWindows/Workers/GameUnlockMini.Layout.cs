/*
 * Lays out the hiring dialog; the price on the button is the same UnlockMiniDiamond that the
 * window charges.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class GameUnlockMini : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.HireWorker,
        Showcase("Img_Worker"),
        Caption(size: Metrics.TitleText).Named("TxtM_Name"),
        Paragraph(TextId.HireWorkerPitch),
        DiamondButton("Btn_Diamond", Words.Number(GameDefine.UnlockMiniDiamond), "TxtM_Diamond", 440));
}
