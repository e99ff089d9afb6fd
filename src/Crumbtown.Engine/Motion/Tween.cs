using System.Runtime.CompilerServices;

namespace Crumbtown.Engine.Motion;

/// <summary>
/// Something that takes time on the frame loop: a motion or a delay. It begins on the next frame, goes on while its node is hidden, and
/// is cancelled when the node is destroyed or recycled; an await of it then throws <see cref="OperationCanceledException"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly int _generation;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _awaiting;
    private Ease _ease = Ease.OutQuad;
    private State _state;
    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _stopsWhenHidden;

    /// <param name="owner">The node whose life bounds the tween's.</param>
    /// <param name="duration">Seconds of one pass.</param>
    /// <param name="begin">Runs when the motion begins, reads the start values and returns what applies a progress; null for a delay.</param>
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

    public float Duration { get; private protected set; }

    internal Node Owner { get; }

    internal int FirstFrame { get; } = Clock.Frame + 1;

    internal bool IsOver => _state != State.Running;

    internal bool IsOrphan => Owner.IsDestroyed || Owner.Generation != _generation;

    internal bool IsInSequence { get; set; }

    internal virtual bool IsMotion => _begin != null;

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => Then(_ease = ease);

    public Tween After(float seconds) => Then(_delay = seconds);

    /// <summary>Runs a number of passes; with <paramref name="yoyo"/> every second one runs backwards.</summary>
    public Tween Looped(int passes = Forever, bool yoyo = false) => Then((_loops, _yoyo) = (passes, yoyo));

    public Tween OnUpdate(Action action) => Then(_onUpdate += action);

    public Tween OnComplete(Action action) => Then(_onComplete += action);

    /// <summary>Cancels the tween as soon as its node is not active.</summary>
    public Tween StopWhenHidden() => Then(_stopsWhenHidden = true);

    /// <summary>Stops where it is, without completing. Whoever awaits a motion goes on; whoever awaits a delay is cancelled.</summary>
    public void Kill() => End(IsMotion ? State.Ended : State.Cancelled);

    /// <summary>Stops where it is, and cancels whoever awaits it.</summary>
    public void Cancel() => End(State.Cancelled);

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        _loops = Math.Max(_loops, 1);
        Seek(float.PositiveInfinity);
    }

    /// <summary>Puts back the start values and stops.</summary>
    public void Rewind()
    {
        if (IsRunning)
            Unwind();
        Kill();
    }

    public Awaiter GetAwaiter() => new(this);

    internal virtual void Advance(float deltaTime)
    {
        if (_stopsWhenHidden && !Owner.ActiveInHierarchy)
            Cancel();
        else
            Seek(_elapsed += deltaTime);
    }

    internal void Seek(float time)
    {
        if (!IsRunning || time < _delay)
            return;
        var done = time >= TotalDuration;
        var passes = done ? _loops : Duration > 0 ? (time - _delay) / Duration : 0;
        var pass = done ? _loops - 1 : (int)passes;
        Sample(pass, passes - pass);
        _onUpdate?.Invoke();
        if (!done || IsOver)
            return;
        _state = State.Ended;
        Log.Guard(_onComplete);
        ResumeAwaiting();
    }

    /// <summary>Readies a step of a sequence for the sequence's next pass.</summary>
    internal virtual void Rearm() => _state = State.Running;

    internal virtual void Unwind() => _apply?.Invoke(0);

    private protected virtual Action<float>? Begin() => _begin?.Invoke();

    private protected virtual void Sample(int pass, float progress)
    {
        _apply ??= Begin();
        _apply?.Invoke(_ease.At(_yoyo && pass % 2 == 1 ? 1 - progress : progress));
    }

    private Tween Then<T>(T _) => this;

    private void End(State state)
    {
        if (IsOver)
            return;
        _state = IsOrphan ? State.Cancelled : state;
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
