/*
 * Holds each tween from its construction until an Update ends with it over. Update cancels tweens
 * whose node is gone and advances the others, except steps, which their sequence plays.
 */
namespace Crumbtown.Engine.Motion;

/// <summary>Advances the running tweens and delays, in the order they were made.</summary>
internal sealed class Scheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update(float deltaTime)
    {
        var frame = Clock.Frame;
        // Callbacks may add tweens while this runs, so the count is read anew; FirstFrame keeps
        // those waiting until the next frame.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsOver)
                continue;
            if (tween.IsOrphan)
                tween.Cancel();
            else if (tween.Sequence == null && frame >= tween.FirstFrame)
                Advance(tween, deltaTime);
        }

        // Removal waits until here so that indices hold while callbacks stop tweens.
        _tweens.RemoveAll(static tween => tween.IsOver);
    }

    public void CancelOrphans() => ForEach(tween => tween.IsOrphan, tween => tween.Cancel());

    public T? Find<T>(Func<T, bool> matches) where T : Tween =>
        _tweens.OfType<T>().FirstOrDefault(tween => tween.IsRunning && matches(tween));

    /// <summary>Acts on the running tweens that match, the newest first. A sequence that matches answers for its steps.</summary>
    public void ForEach(Func<Tween, bool> matches, Action<Tween> action)
    {
        // Newest first lets a rewind of overlapping motions finish on the oldest start value:
        // begun at 0 and then 4, they restore 4, then 0.
        for (var i = _tweens.Count - 1; i >= 0; i--)
        {
            if (_tweens[i] is { IsOver: false } tween && matches(tween) && (tween.Sequence is not { } sequence || !matches(sequence)))
                action(tween);
        }
    }

    private static void Advance(Tween tween, float deltaTime)
    {
        try
        {
            tween.Advance(deltaTime);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            // Otherwise a faulty tween would throw again each frame and its awaiter would never
            // resume.
            tween.Cancel();
        }
    }
}
