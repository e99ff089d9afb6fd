/*
 * Builds two strips of the same shape in the same place, both hidden at first. Each is named after
 * the property that looks it up in the other half of the class, and Show reveals at most one.
 */
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Hud;

public sealed partial class MessageBox
{
    private const float Width = 590;
    private const float Height = 96;

    public static Node Create() =>
        new Node(nameof(MessageBox), Strip(nameof(WaitlockBox)), Strip(nameof(UnlockProp))).With(new MessageBox());

    private static Node Strip(string name) => Card(Width, Height,
            Picture(null, 76).Named("Icon").Dock(Anchor.Left, 14),
            TextBox(default, Width - 116, Height - 16, 30).Aligned(Anchor.Left).At(40, 3))
        .Named(name).With(new PopIn { From = 0.95f }).Hidden();
}
