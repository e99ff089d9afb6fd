/*
 * Builds the welcome-back dialog: a waving guide above the one button, Btn_Login, that this layout
 * adds itself.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class FrameMessage : IWindowLayout
{
    public static Node Layout() => Dialog(TextId.WelcomeBack, Picture(SpriteKey.People.Guide.Wave0, 280), FreeButton("Btn_Login",
        TextId.LogIn));
}
