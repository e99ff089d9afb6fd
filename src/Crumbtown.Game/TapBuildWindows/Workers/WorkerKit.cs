using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>The pictures and rows that the workers' windows share.</summary>
internal static class WorkerKit
{
    /// <summary>The icons of a worker's three levels, in the order of <see cref="Enum_MiniLevelType"/>.</summary>
    public static readonly IReadOnlyList<string> LevelIcons = [SpriteKey.Board.BoostSpeed, SpriteKey.Board.BoostCollect,
        SpriteKey.Board.BoostSleep];

    /// <summary>The icons of the boosts, in the order of <see cref="Enum_MiniBufferType"/>.</summary>
    public static readonly IReadOnlyList<string> BoostIcons =
        [SpriteKey.Board.BoostCollect, SpriteKey.Board.BoostSpeed, SpriteKey.Board.BoostSleep, SpriteKey.Board.BoostCapacity,
            SpriteKey.Board.BoostStarBox];

    public static Node[] Each(int count, Func<int, Node> create) => [.. Enumerable.Range(0, count).Select(create)];

    /// <summary>The daily sack with a star for each level of its food; the better one glows.</summary>
    public static Node Sack(int level, float side) => Area(side, side,
        Picture(SpriteKey.Board.Glow, side * 1.35f).Set<Image>(glow => glow.Enabled = level == DailyMiniCtr.UpgradedStackLevel),
        Picture(LoadSpriteAtlas.KeyOf(LoadSpriteAtlas.SackOf(level)), side),
        Row(-side * 0.04f, Each(level, _ => Picture(SpriteKey.Ui.Star, side * 0.28f))).At(Anchor.Bottom, 0, side * 0.1f));

    /// <summary>The two ways to pay, side by side, with room above them for the ticket badge.</summary>
    public static Node PayRow(int diamonds, TextId? adCaption = null) => Area(Metrics.ContentWidth, Metrics.ButtonHeight + 20, Row(
        DiamondButton("Btn_Diamond", Words.Number(diamonds), "TxtM_Diamond", HalfWidth),
        AdButton("Btn_Record", adCaption ?? TextId.WatchAd, "TxtM_RecordTimes", HalfWidth).Holding(TicketBadge())).Dock(Anchor.Bottom));
}
