/*
 * Builds the nodes of the clear effects and the timed motions that some of them play. The other
 * half of the class hands these builders to its pool, then places each copy and fills in the
 * pictures and words left empty here.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Puzzle.Board;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Effects;

public sealed partial class EffectManager
{
    private const int CrumbsPerBlock = 4;

    /// <summary>In the order of the block pictures.</summary>
    private static readonly Color[] CrumbColours =
    [
        Palette.Red.Base, Palette.Orange.Dark, Palette.Orange.Light, Palette.Green.Base,
        Palette.Blue.Base, Palette.Violet.Base, Palette.Rose.Base,
    ];

    /// <summary>
    /// Height falls from 1.5 to 0.2, passing 0.85 halfway, while the width's easing runs three
    /// times as fast and has its full input after a third of the time.
    /// </summary>
    private static readonly Clip Flash = new(nameof(Flash), 0.5f, static (node, t) =>
    {
        node.Scale = new Vector2(Ease.OutCubic.At(t * 3), 1.5f - 1.3f * t);
        node.Get<OpacityGroup>().Alpha = 1 - Ease.InQuad.At(t);
    }, Loops: false);

    /// <summary>
    /// Opacity holds at 1 until t = 0.8, then falls to 0 by the end, when ShowEffect gives the copy
    /// back.
    /// </summary>
    private static readonly Clip Cheer = new(nameof(Cheer), PraiseSeconds, static (node, t) =>
    {
        node.At(0, 230 + 50 * t).Scaled(Ease.OutBack.At(t * 5));
        node.Get<OpacityGroup>().Alpha = Math.Min(1, (1 - t) * 5);
    }, Loops: false);

    // It is shown at 0.3 to 0.4 of this size.
    private static Node ScoreText() =>
        Outlined(width: 1200, size: 280).Named("ScoreText").Colored(Palette.Orange.Light).With(new OpacityGroup());

    /// <summary>
    /// The words get 480 units, 240 to each side, which fits the 250 that InSight keeps free.
    /// </summary>
    private static Node Praise() => new("Praise",
        Area(360, 260, Picture(null, 360, 260).At(0, 40), Outlined(width: 2 * SideMargin - 20, size: Metrics.HugeText).At(0, -110))
            .Scaled(0).With(new OpacityGroup()).Playing(Cheer));

    private static Node LineFlash() => new("LineFlash",
        Picture(SpriteKey.Puzzle.LineFlash, Model.Size.X + 60, GameDefine.GridSize.Y).Set<Image>(image => image.Stretched = true)
            .Scaled(0).With(new OpacityGroup()).Playing(Flash));

    /// <summary>
    /// BurstBlock finds "Block" and "Crumbs" by name, and BurstCrumbs throws the children of its
    /// own node.
    /// </summary>
    private static Node BlockBurst() => new("Burst",
        Picture(null, GameDefine.GridSize.X).Named("Block").Set<Image>(image => image.Brightness = 0.35f),
        new Node("Crumbs", [.. Enumerable.Range(0, CrumbsPerBlock).Select(i => Picture(SpriteKey.Puzzle.Shard, 44 + 10 * i))])
            .With(new BurstCrumbs()));
}
