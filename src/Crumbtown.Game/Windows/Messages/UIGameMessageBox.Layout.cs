using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class UIGameMessageBox
{
    private static Node Layout() => Dialog(TextId.Notice,
        Showcase("Guide", "people/guide/talk0"),
        Paragraph().Named("TxtM_Message"),
        Row(PlainButton("Btn_No", TextId.Cancel, width: HalfWidth), FreeButton("Btn_Yes", TextId.Ok, width: HalfWidth)));
}
