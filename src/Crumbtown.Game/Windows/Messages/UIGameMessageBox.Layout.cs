/*
 * Builds both buttons side by side for either message type; UIGameMessageBox.OnOpen switches
 * Btn_No off when there is nothing to cancel.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class UIGameMessageBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Notice,
        Showcase("Guide", SpriteKey.People.Guide.Talk0),
        Paragraph().Named("TxtM_Message"),
        Row(PlainButton("Btn_No", TextId.Cancel, width: HalfWidth), FreeButton("Btn_Yes", TextId.Ok, width: HalfWidth)));
}
