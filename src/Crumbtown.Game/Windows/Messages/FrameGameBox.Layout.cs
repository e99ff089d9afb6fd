using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class FrameGameBox
{
    private static Node Layout() => Dialog(TextId.Notice,
        Picture("people/guide/talk0", 280),
        Paragraph().Named("TxtM_message"),
        FreeButton("Btn_Jump", TextId.Go));
}
