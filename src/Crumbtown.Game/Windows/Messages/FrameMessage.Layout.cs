using Crumbtown.Game.Config;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class FrameMessage
{
    private static Node Layout() => Dialog(TextId.WelcomeBack, Picture("people/guide/wave0", 280), FreeButton("Btn_Login", TextId.LogIn));
}
