using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Messages;

public sealed partial class FrameMessageBox : IWindowLayout
{
    // Above the guide, the fly-ins and any window that opens after it.
    private const int Order = UIRoot.Order + 30;

    public static Node Layout() => new Node("Toast", ToastPlate("TxtM_message").At(0, 220)).With(new Canvas { Order = Order });
}
