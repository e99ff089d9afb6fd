/*
 * Lays out the gift window. Its node names are the lookup keys of OnCreate and OpenGift, and where
 * gif and gif_target stand sets the start and end of the gift's flight.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Guide;

public sealed partial class GuideGift
{
    public static Node Create() => Modal("bg2",
            GuideKit.Speech().At(0, -450),
            Rays(560).Named("gif_target").At(0, 150),
            Pressable("gif", Picture(SpriteKey.Ui.Gift, 300)).At(-360, -450),
            Finger().At(40, 110),
            Picture(SpriteKey.Ui.Star, 280).Named("star"),
            new Node("star_target").At(Anchor.TopLeft, 70, -Metrics.CounterBarHeight / 2))
        .Named(nameof(GuideGift)).With(new GuideGift());
}
