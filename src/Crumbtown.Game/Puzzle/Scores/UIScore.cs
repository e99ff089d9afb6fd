using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Scores;

/// <summary>Counts its node's label up to each new total.</summary>
public sealed class UIScore : Component, IPuzzleController
{
    private const float CountSeconds = 0.4f;

    private int _target;

    protected override void OnStart()
    {
        var scores = this.GetModel<PuzzleGameModel>();
        Show(_target = scores.Score.Value);
        scores.OnScoreUpdate.Register(CountTo).UntilDestroyed(Node);
    }

    private void CountTo(int total)
    {
        Node.CompleteTweens();
        Node.Animate(_target, total, CountSeconds, value => Show((int)value));
        Node.PunchScale(0.15f, 0.25f, elasticity: 0.3f);
        _target = total;
    }

    private void Show(int score) => Node.Get<Label>().Text = Words.Number(score);
}
