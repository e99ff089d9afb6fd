/*
 * Builds the node trees for the board's effects, without place, motion or final text.
 * TapBuildEffectSystem passes these methods to its factory as templates, then positions, fills and
 * animates the result. The cloud glow is the exception: it is built directly and stays until it is
 * hidden.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuild.Effects;

/// <summary>What the board's effects look like.</summary>
internal static class EffectTemplates
{
    private const int Sparks = 8;

    public static Node UnLockCloud() => new Node("UnLockCloud", Picture(SpriteKey.Board.Glow, 460).Playing(Clips.Pulse), Rays(400))
        .With(new Canvas { Order = BoardLayout.CloudGlowOrder });

    public static Node Experience() =>
        new("Experience", Picture(SpriteKey.Board.Puff, 70), Outlined(width: 80, size: 28).Named("TxtM_Num").Colored(Palette.Blue.Light));

    /// <summary>
    /// Has no sprite yet; ShowAchievement puts one in and then takes its native size.
    /// </summary>
    public static Node Achievement() => Picture(null, 160).Named("Achievement");

    public static Node Energy() => new("TxtM_Energy", Picture(SpriteKey.Ui.Energy, 52).At(-34, 0), Outlined(width: 80, size: 44).At(18, 0));

    public static Node Double() => new("TxtM_Double", Outlined(width: 260, size: 44).Colored(Palette.Orange.Light));

    public static Node Puff() => Scatter("Puff", 6, _ => Picture(SpriteKey.Board.Puff, 110));

    /// <summary>
    /// Even pieces are crumbs and odd ones sparkles, so six pieces give three of each.
    /// </summary>
    public static Node Crumbs() => Scatter("Crumbs", 6, i => Picture(i % 2 == 0 ? SpriteKey.Board.Crumb : SpriteKey.Board.Sparkle,
        i % 2 == 0 ? 34 : 54));

    public static Node Burst() => Scatter("Burst", Sparks, i => Picture(SpriteKey.Board.Sparkle, i % 2 == 0 ? 96 : 64));

    /// <summary>
    /// The opacity group is there for Swell, which fades the effect as a whole.
    /// </summary>
    public static Node Ring() => new Node("Ring", Picture(SpriteKey.Board.Burst, 340), Picture(SpriteKey.Board.Ring,
        280)).With(new OpacityGroup());

    public static Node Dissolve() => Cloud.Shape(0).With(new OpacityGroup());

    /// <summary>
    /// The pieces start out on top of each other; the effect system spreads them by their index.
    /// </summary>
    private static Node Scatter(string name, int count, Func<int, Node> piece) => new(name, [.. Enumerable.Range(0, count).Select(piece)]);
}
