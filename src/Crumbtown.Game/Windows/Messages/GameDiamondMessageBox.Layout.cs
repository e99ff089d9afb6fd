/*
 * Builds the dialog with an empty picture, text and yes caption, as GameDiamondMessageBox.OnOpen
 * fills these three for each opening; Cancel is fixed.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class GameDiamondMessageBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Notice,
        Showcase("Img_Subject"),
        Paragraph().Named("TxtM_Message"),
        Row(PlainButton("Btn_No", TextId.Cancel, "TxtM_No", HalfWidth), FreeButton("Btn_Yes", label: "TxtM_Yes", width: HalfWidth)));
}
