namespace Crumbtown.Engine.Motion;

/// <summary>
/// Tweens and delays in a row, run as one tween. Stopping it stops its steps; a step that is stopped leaves its time empty.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;

    internal Sequence(Node owner)
        : base(owner, 0, null)
    {
    }

    internal override bool IsMotion => true;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(Duration, step);

    /// <summary>Adds a tween beside the one appended last.</summary>
    public Sequence Join(Tween step) => Insert(_lastStart, step);

    /// <exception cref="NotSupportedException">Always: each step has its own ease.</exception>
    public override Tween Eased(Ease ease) => throw new NotSupportedException("A sequence has no ease of its own; ease its steps.");

    internal override void Unwind()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Step.Unwind();
    }

    private protected override void Sample(float progress)
    {
        var time = progress >= 1 ? float.PositiveInfinity : progress * Duration;
        for (var i = 0; i < _steps.Count && IsRunning; i++)
            _steps[i].Step.PlayTo(time - _steps[i].Start);
    }

    private protected override void OnStopped(bool cancelled)
    {
        foreach (var (_, step) in _steps)
        {
            if (cancelled)
                step.Cancel();
            else
                step.Kill();
        }
    }

    private Sequence Insert(float start, Tween step)
    {
        EnsureNotTimedBySequence();
        if (IsOver)
            throw new InvalidOperationException("The sequence has ended.");
        if (!step.CanBeStep)
            throw new ArgumentException("A step needs a known length, and must not have begun or be in another sequence.", nameof(step));

        step.Sequence = this;
        _steps.Add((_lastStart = start, step));
        Duration = Math.Max(Duration, start + step.TotalDuration);
        return this;
    }
}
