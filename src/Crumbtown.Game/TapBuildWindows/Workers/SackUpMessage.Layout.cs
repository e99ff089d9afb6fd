/*
 * Lays out the offer of a better daily sack: the basic sack, an arrow, the upgraded sack on rays,
 * and a diamond button with its price. Lock and tick share one corner of the better sack, and
 * UpdateState in the other half of the class shows the one that fits the saved level. Node names
 * such as Trans_Lock and Btn_Diamond match the m_ fields there, so rename both together.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class SackUpMessage : IWindowLayout
{
    /// <summary>
    /// The tick starts hidden, so until UpdateState runs the better sack shows as locked.
    /// </summary>
    public static Node Layout() => Dialog(TextId.WorkerSackTitle,
        Well(Metrics.ContentWidth, 340,
            Sack(DailyMiniCtr.BasicStackLevel, 200).At(-230, 0),
            Picture(SpriteKey.Ui.Arrow, 90).At(-40, 0).Playing(Clips.Pulse),
            Rays(330).At(190, 0),
            Area(260, 260, Sack(DailyMiniCtr.UpgradedStackLevel, 260)).At(190, 0).Playing(Clips.Bob),
            Picture(SpriteKey.Ui.Lock, 84).Named("Trans_Lock").At(320, -100),
            Picture(SpriteKey.Ui.Tick, 84).Named("Trans_Unlock").At(320, -100).Hidden()),
        Paragraph(TextId.WorkerSackUpgradePitch),
        DiamondButton("Btn_Diamond", Words.Number(GameDefine.MiniDailyConsumeDiamond), "TxtM_Diamond", 440),
        Row(ClaimButton("Btn_Get", "Trans_GrayGet"), ClaimButton("Btn_Get2", "Trans_GrayGet2")).Hidden());

    // One for each sack, with its greyed cover. Sacks are claimed in a window of their own, so neither is shown.
    private static Node ClaimButton(string name, string cover) => FreeButton(name, TextId.Claim, width: HalfWidth)
        .Holding(Slab(Tone.Grey, HalfWidth, Metrics.ButtonHeight, Outlined(TextId.Claim, HalfWidth, Metrics.ButtonText)).Named(cover));
}
