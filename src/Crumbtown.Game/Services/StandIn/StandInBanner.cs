using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Services.StandIn;

/// <summary>The house banner: a strip along the foot of the screen, which every scene keeps clear of controls.</summary>
public static class StandInBanner
{
    private const int CanvasOrder = UIRoot.Order + 10;

    public static Node Open(int number) =>
        Stage.Persistent.AddChild(Canvas.OnScreen(nameof(StandInBanner), CanvasOrder).Holding(Layout(HouseAd.Of(number))));

    private static Node Layout(HouseAd ad) => Patch(Palette.Cream.Light).Sized(Screen.Width, Metrics.BannerHeight).Dock(Anchor.Bottom)
        .With(new HitArea(), new FadeIn())
        .Holding(
            Patch(Palette.Ink).Sized(Screen.Width, 5).Dock(Anchor.Top),
            Picture(SpriteKey.Ui.Logo, 260, 99).At(-390, 0),
            TextBox(ad.Slogan, 600, 100, 40).At(60, -2),
            Picture(ad.Dish, 100).At(450, -2));
}
