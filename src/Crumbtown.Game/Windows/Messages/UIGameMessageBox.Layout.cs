using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class UIGameMessageBox
{
    private static Node Layout() => Dialog(TextId.Notice,
        Picture("people/guide/talk0", 280),
        Paragraph().Named("TxtM_Message"),
        Row(PlainButton("Btn_No", TextId.Cancel), FreeButton("Btn_Yes", TextId.Ok)));
}
