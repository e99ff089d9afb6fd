using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Puzzle.Scores;

/// <summary>Counts its node's label up to each new total.</summary>
public sealed class UIScore : Component, IPuzzleController
{
    private const float CountSeconds = 0.4f;

    private int _target;

    private PuzzleGameModel Scores => this.GetModel<PuzzleGameModel>();

    protected override void OnStart()
    {
        Show(_target = Scores.Score.Value);
        Scores.OnScoreUpdate.Register(CountTo).UntilDestroyed(Node);
    }

    private void CountTo(int total)
    {
        // The special colour's reward can overtake a total that still waits for its pop-up.
        total = Math.Min(Math.Max(total, _target), Scores.Score.Value);
        Node.CompleteTweens();
        Node.Animate(_target, total, CountSeconds, value => Show((int)value));
        Node.PunchScale(0.15f, 0.25f, elasticity: 0.3f);
        _target = total;
    }

    private void Show(int score) => Node.Get<Label>().Text = Words.Number(score);
}
