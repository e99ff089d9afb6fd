using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Scores;

/// <summary>Keeps the label below its node on the high score.</summary>
public sealed class UIBestScore : Component, IPuzzleController
{
    protected override void OnEnable() =>
        this.GetModel<PuzzleGameModel>().HighScore
            .RegisterWithValue(best => Node.InChildren<Label>()!.Text = Words.Number(best)).UntilDisabled(this);
}
