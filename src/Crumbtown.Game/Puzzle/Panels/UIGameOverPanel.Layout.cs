/*
 * Builds the game-over dialog, hidden and set 210 units down, by taking only the "Panel" node out
 * of a full dialog and hanging it under a root of its own that carries the component. Its style
 * has no cross, and the other half hides it only after a revive or a restart that the controller
 * accepts.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Puzzle.Panels;

public sealed partial class UIGameOverPanel
{
    /// <summary>
    /// Shared by the revive and restart buttons, so that their edges line up.
    /// </summary>
    private const float ButtonWidth = 520;

    // Without its backdrop: the targets that were reached can still be claimed, and the way back stays open.
    public static Node Layout() => new Node(nameof(UIGameOverPanel),
        Dialog(new DialogStyle { Cross = null }, TextId.PuzzleGameOver,
            Spotlight(Metrics.ContentWidth, 420,
                Area(220, 220, Picture(SpriteKey.Icons.Trophy, 220)).Playing(Clips.Bob).At(0, 80),
                Caption(TextId.PuzzleScore, 400).At(0, -60),
                Outlined(width: 600, size: 110).Named("TxtM_FinalScore").Colored(Palette.Orange.Light).At(0, -140)),
            AdButton("Btn_Revive", TextId.PuzzleRevive, width: ButtonWidth),
            ToneButton("Btn_Restart", Tone.Green, TextId.PuzzleRestart, SpriteKey.Icons.Restart, width: ButtonWidth),
            Amount(SpriteKey.Ui.Star, TextId.PuzzleRestartBonus, size: 36, maxWidth: 680))["Panel"].At(0, 0))
        .At(0, -210).Hidden().With(new UIGameOverPanel());
}
