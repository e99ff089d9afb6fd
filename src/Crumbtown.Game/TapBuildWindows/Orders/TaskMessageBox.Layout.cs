/*
 * Lays out the advertisement question; the message and button caption are named labels because
 * their texts arrive with each opening.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Orders;

public sealed partial class TaskMessageBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Orders,
        Picture(SpriteKey.Icons.Orders, 240),
        Paragraph().Named("TxtM_Message"),
        AdButton("Btn_Record", label: "TxtM_RecordTimes", width: 440));
}
