using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Orders;

public sealed partial class TaskMessageBox
{
    private static Node Layout() => Dialog(TextId.Orders,
        Picture("icons/orders", 240),
        Paragraph().Named("TxtM_Message"),
        AdButton("Btn_Record", label: "TxtM_RecordTimes", width: 440));
}
