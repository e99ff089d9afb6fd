using System.Runtime.CompilerServices;

namespace Crumbtown.Engine.Motion;

/// <summary>
/// Something that takes time on the frame loop: a motion or a delay. It begins on the next frame, goes on while its node is hidden, and
/// is cancelled when the node is destroyed or recycled; an await of it then throws <see cref="OperationCanceledException"/>.
/// </summary>
public class Tween
{
    private readonly int _generation;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Action? _awaiting;
    private Ease _ease = Ease.OutQuad;
    private State _state;
    private float _elapsed;
    private float _delay;
    private bool _stopsWhenHidden;

    /// <param name="owner">The node whose life bounds the tween's.</param>
    /// <param name="duration">Its length in seconds.</param>
    /// <param name="begin">
    /// Runs when the motion begins, reads the start values and returns what applies a progress; null for a delay.
    /// </param>
    internal Tween(Node owner, float duration, Func<Action<float>>? begin)
    {
        (Owner, _generation, Duration, _begin) = (owner, owner.Generation, Math.Max(duration, 0), begin);
        App.Current.Scheduler.Add(this);
    }

    private enum State
    {
        Running,
        Ended,
        Cancelled,
    }

    public bool IsRunning => _state == State.Running && !IsOrphan;

    internal Node Owner { get; }

    /// <summary>The sequence that plays this tween as one of its steps.</summary>
    internal Sequence? Sequence { get; set; }

    internal int FirstFrame { get; } = Clock.Frame + 1;

    internal bool IsOver => _state != State.Running;

    internal bool IsOrphan => Owner.IsDestroyed || Owner.Generation != _generation;

    internal virtual bool IsMotion => _begin != null;

    internal virtual bool CanBeStep => Sequence == null && _elapsed == 0 && !IsOver;

    internal float TotalDuration => _delay + Duration;

    private protected float Duration { get; set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public virtual Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Begins so many seconds later.</summary>
    public Tween After(float seconds)
    {
        EnsureNotTimedBySequence();
        _delay = seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Cancels the tween as soon as its node is not active.</summary>
    public Tween StopWhenHidden()
    {
        _stopsWhenHidden = true;
        return this;
    }

    /// <summary>Stops where it is, without completing. Whoever awaits a motion goes on; whoever awaits a delay is cancelled.</summary>
    public void Kill() => End(IsMotion ? State.Ended : State.Cancelled);

    /// <summary>Stops where it is, and cancels whoever awaits it.</summary>
    public void Cancel() => End(State.Cancelled);

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Jumps to the end and completes.</summary>
    internal void Complete() => Seek(float.PositiveInfinity);

    /// <summary>Puts back the start values and stops.</summary>
    internal void Rewind()
    {
        if (IsRunning)
            Unwind();
        Kill();
    }

    internal virtual void Advance(float deltaTime) => PlayTo(_elapsed += deltaTime);

    internal void PlayTo(float time)
    {
        if (_stopsWhenHidden && !Owner.ActiveInHierarchy)
            Cancel();
        else
            Seek(time);
    }

    internal virtual void Unwind() => _apply?.Invoke(0);

    private protected virtual Action<float>? Begin() => _begin?.Invoke();

    private protected virtual void Sample(float progress)
    {
        _apply ??= Begin();
        _apply?.Invoke(_ease.At(progress));
    }

    /// <summary>Runs when the tween is stopped before its end.</summary>
    private protected virtual void OnStopped(bool cancelled)
    {
    }

    private protected void EnsureNotTimedBySequence()
    {
        if (Sequence != null)
            throw new InvalidOperationException("A step's timing is fixed once it is in a sequence.");
    }

    private void Seek(float time)
    {
        if (!IsRunning || time < _delay)
            return;
        var done = time >= TotalDuration;
        Sample(done ? 1 : (time - _delay) / Duration);
        if (!done || IsOver)
            return;
        _state = State.Ended;
        Log.Guard(_onComplete);
        ResumeAwaiting();
    }

    private void End(State state)
    {
        if (IsOver)
            return;
        _state = IsOrphan ? State.Cancelled : state;
        OnStopped(_state == State.Cancelled);
        ResumeAwaiting();
    }

    private void ResumeAwaiting()
    {
        var awaiting = _awaiting;
        _awaiting = null;
        Log.Guard(awaiting);
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.IsOver;

        public void OnCompleted(Action continuation) => tween._awaiting += continuation;

        public void GetResult()
        {
            if (tween._state == State.Cancelled)
                throw new OperationCanceledException();
        }
    }
}
