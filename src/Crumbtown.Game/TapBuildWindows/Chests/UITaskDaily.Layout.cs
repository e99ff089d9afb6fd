/*
 * Lays out the daily strip: a caption, a countdown, a progress bar with the two chests on it, and
 * a refresh mark. The constructor and UpdateInfo look up parts by these names, so a node renamed
 * here has to be renamed there too.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Chests;

public sealed partial class UITaskDaily
{
    private const float BarWidth = 780;
    /// <summary>
    /// The chests are placed from it as well: the first at the middle of the bar, x = -40, the
    /// second at its right end, -40 + 390 = 350.
    /// </summary>
    private const float BarCenter = -40;
    private const float HeadRow = 72;
    private const float ChestRow = 8;

    public static Node Layout(string name) => Well(Metrics.PageContentWidth, 240,
        Caption(TextId.DailyChests, 260, 38).Aligned(Anchor.Left).At(-250, HeadRow),
        Countdown("TxtMDailyProTimer", hours: true, size: 36).At(155, HeadRow),
        Bar("SbarDaily", BarWidth).At(BarCenter, -26),
        UITaskBox.Layout("Box0", chest: 1).At(BarCenter, ChestRow),
        UITaskBox.Layout("Box1", chest: 2).At(BarCenter + BarWidth / 2, ChestRow),
        Picture(SpriteKey.Icons.Refresh, 64).Named("Trans_Refresh").At(Anchor.TopRight, -44, -44)).Named(name);
}
