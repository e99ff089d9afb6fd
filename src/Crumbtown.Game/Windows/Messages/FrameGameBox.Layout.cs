/*
 * Builds the notice dialog, whose message label starts empty and gets its text when the window
 * opens.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class FrameGameBox : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.Notice,
        Picture(SpriteKey.People.Guide.Talk0, 280),
        Paragraph().Named("TxtM_message"),
        FreeButton("Btn_Jump", TextId.Go));
}
