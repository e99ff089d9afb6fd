/*
 * Builds one panel for each boost above a shared payment row; the window shows the panel that fits
 * its argument.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.TapBuildWindows.Workers.WorkerKit;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

public sealed partial class MiniBufferGetMessage : IWindowLayout
{
    /// <summary>
    /// The position in this list is the boost's number: it picks the icon, and OnOpen compares it
    /// with the enum value, so the order must follow Enum_MiniBufferType.
    /// </summary>
    private static readonly TextId[] Pitches =
        [TextId.StaminaBoostPitch, TextId.SpeedBoostPitch, TextId.NapBoostPitch, TextId.FullBoxBoostPitch, TextId.StarBoxBoostPitch];

    public static Node Layout() => Dialog(TextId.WorkerBoostTitle,
        Column(Each(Pitches.Length, Pop)).Named("Trans_Pops"),
        PayRow(GameDefine.AdSkipDailyBufferDiamond));

    private static Node Pop(int boost) =>
        Column(Showcase("Picture", BoostIcons[boost]), Paragraph(Pitches[boost])).Named($"Trans_Pop{boost + 1}");
}
