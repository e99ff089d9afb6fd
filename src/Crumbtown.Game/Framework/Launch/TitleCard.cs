using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Framework.Launch;

/// <summary>The game's picture and logo over the whole screen, with a line of text: the splash and the loading cover.</summary>
internal static class TitleCard
{
    public const string TextName = "TxtM_Loading";

    /// <summary>In front of every window and effect.</summary>
    public const int Order = 1000;

    public static Node Layout(string name, string text) => Canvas.OnScreen(name, Order).Holding(
        Picture(SpriteKey.Ui.Splash).With(new HitArea()),
        new Node("Logo", Picture(SpriteKey.Ui.Logo)).At(Anchor.Top, 0, -400).Playing(Clips.Bob),
        Outlined(text, size: Metrics.TitleText).Named(TextName).At(Anchor.Bottom, 0, 130));
}
