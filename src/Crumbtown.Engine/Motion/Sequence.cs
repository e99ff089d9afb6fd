namespace Crumbtown.Engine.Motion;

/// <summary>Tweens, pauses and calls in a row, run as one tween. A looped sequence starts each pass from its beginning.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;
    private int _pass;

    internal Sequence(Node owner)
        : base(owner, 0, null)
    {
    }

    internal override bool IsMotion => true;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Adds a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds) => Append(Owner.Delay(seconds));

    public Sequence Call(Action action) => Append(Owner.Delay(0, action));

    internal override void Rearm()
    {
        base.Rearm();
        _pass = 0;
        RearmSteps();
    }

    internal override void Unwind()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Step.Unwind();
    }

    private protected override void Sample(int pass, float progress)
    {
        if (pass != _pass)
        {
            SeekSteps(float.PositiveInfinity);
            RearmSteps();
            _pass = pass;
        }

        SeekSteps(progress >= 1 ? float.PositiveInfinity : progress * Duration);
    }

    private void RearmSteps() => _steps.ForEach(static entry => entry.Step.Rearm());

    private void SeekSteps(float time)
    {
        foreach (var (start, step) in _steps)
        {
            if (IsRunning)
                step.Seek(time - start);
        }
    }
}
