using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>The stand-in banner: a strip along the foot of the screen, which every scene keeps clear of controls.</summary>
public static class StandInBanner
{
    private const int CanvasOrder = UIRoot.Order + 10;

    public static Node Open() => Stage.Persistent.AddChild(Canvas.OnScreen(nameof(StandInBanner), CanvasOrder).Holding(Layout()));

    private static Node Layout() => Patch(Palette.Cream.Light).Sized(Screen.Width, Metrics.BannerHeight).Dock(Anchor.Bottom)
        .With(new HitArea(), new FadeIn())
        .Holding(
            Patch(Palette.Ink).Sized(Screen.Width, 5).Dock(Anchor.Top),
            Picture("items/110104", 100).At(-440, -2),
            Caption(TextId.StandInSlogan, size: 40).At(0, 14),
            Caption(TextId.StandInTitle, size: 28).Colored(Palette.SoftInk).At(0, -30),
            Picture("items/110803", 100).At(440, -2));
}
