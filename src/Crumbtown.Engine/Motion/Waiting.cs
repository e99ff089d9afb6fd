namespace Crumbtown.Engine.Motion;

/// <summary>Delays and awaits on the frame loop. Even a delay of zero waits for the next frame.</summary>
public static class Waiting
{
    extension(Node node)
    {
        public Tween Delay(float seconds) => new(node, seconds, null);

        public Tween Delay(float seconds, Action action) => node.Delay(seconds).OnComplete(action);

        public Tween NextFrame() => node.Delay(0);

        /// <summary>
        /// Runs the action before this frame is drawn, after its components and tweens, unless the node has ended by then: what a
        /// component asks for in its update or in the handling of an input shows in the same frame.
        /// </summary>
        public void LaterThisFrame(Action action)
        {
            var generation = node.Generation;
            App.Current.Post(() =>
            {
                if (!node.IsDestroyed && node.Generation == generation)
                    action();
            });
        }

        /// <summary>Completes on the first later frame on which the condition holds.</summary>
        public Tween Until(Func<bool> condition) => new Watch(node, condition);
    }

    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation, by the end of its node, is not.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
            Report(task);
        else
            task.GetAwaiter().OnCompleted(() => Report(task));
    }

    private static void Report(Task task)
    {
        if (task.Exception is { } fault)
            Log.Exception(fault.InnerException ?? fault);
    }

    private sealed class Watch(Node owner, Func<bool> condition) : Tween(owner, 0, null)
    {
        internal override bool CanBeStep => false;

        internal override void Advance(float deltaTime)
        {
            if (condition())
                base.Advance(deltaTime);
        }
    }
}
