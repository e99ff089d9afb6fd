/*
 * Places the back and shuffle buttons over the whole screen, on rows that PuzzleScene sets.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Panels;

public sealed partial class UIGamePlayPanel
{
    /// <summary>
    /// The root fills its parent, so the anchors are the parent's corners. The shuffle button's
    /// inset is negative because it counts from the right: -124 mirrors the 124 at which
    /// PuzzleScene puts the special score on the left.
    /// </summary>
    public static Node Layout() => new Node(nameof(UIGamePlayPanel),
        IconButton("Btn_Back", SpriteKey.Icons.Back).At(Anchor.BottomLeft, 85, PuzzleScene.CounterRow),
        Pressable("Btn_Shuffle", Slab(Tone.Orange, PuzzleScene.SideButtonWidth, 140,
            Row(4, Picture(SpriteKey.Ui.Video, 50), Picture(SpriteKey.Icons.Shuffle, 66)).At(-12, 30),
            Outlined(TextId.PuzzleShuffle, PuzzleScene.SideButtonWidth - 30, Metrics.SmallText).At(0, -22),
            Picture(SpriteKey.Ui.RedDot, 66).At(Anchor.TopRight, -20, -12).Holding(Outlined(width: 50, size: 36).Named("TxtM_Shuffles"))))
            .At(Anchor.BottomRight, -PuzzleScene.SideButtonInset, PuzzleScene.ScoreRow))
        .Fill().With(new UIGamePlayPanel());
}
