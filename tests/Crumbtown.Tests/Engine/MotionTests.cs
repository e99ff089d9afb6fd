/*
 * Checks tweens, sequences, awaits and animator clips on a clock that the tests step by hand.
 * Start makes a bench with frames of a quarter second and one node, so the expected values are
 * simple fractions of each motion. Callbacks write to the Heard list of the bench, which is then
 * compared as one line of words.
 */
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class MotionTests
{
    private const float Frame = 0.25f;

    [Fact]
    public void ATweenWaitsAndCompletesOnceEvenWhileHidden()
    {
        using var bench = Start(out var node);
        node.Hidden().Animate(0, 100, 0.5f, value => bench.Heard.Add($"{value}")).Eased(Ease.Linear).After(0.5f)
            .OnComplete(() => bench.Heard.Add("done"));

        bench.Host.Wait(3);

        // The wait takes two frames and reports nothing. The motion then covers 0.5 seconds in
        // quarters, which gives 0, 50 and 100, and the rest of the three seconds adds no second
        // "done".
        bench.AssertHeard("0 50 100 done");
    }

    /// <summary>
    /// Compares neighbours a thousandth apart. The lower bound is below zero because an ease may
    /// also run backwards for a while.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f)));

    /// <summary>
    /// One frame of a quarter second takes the node to 25. Kill and rewind let the awaiting code go
    /// on without the completion callback, complete runs the callback first, and cancel and destroy
    /// end the task without running the code after the await.
    /// </summary>
    [Theory]
    [InlineData("kill", 25, "resumed")]
    [InlineData("rewind", 0, "resumed")]
    [InlineData("complete", 100, "done resumed")]
    [InlineData("cancel", 25, "")]
    [InlineData("destroy", 25, "")]
    public void EndingAMotionEarly(string how, float x, string heard)
    {
        using var bench = Start(out var node);
        var task = Move();
        task.Forget();
        bench.Host.Step();

        Action end = how switch
        {
            "kill" => node.KillTweens,
            "rewind" => node.RewindTweens,
            "complete" => node.CompleteTweens,
            "cancel" => node.CancelAll,
            _ => node.Destroy,
        };
        end();
        bench.Host.Wait(2);

        Assert.Equal(x, node.Position.X);
        Assert.True(task.IsCompleted);
        bench.AssertHeard(heard);

        async Task Move()
        {
            await node.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear).OnComplete(() => bench.Heard.Add("done"));
            bench.Heard.Add("resumed");
        }
    }

    [Fact]
    public void ASequenceStartsEachStepFromTheLastAndSkipsNoCallInALongFrame()
    {
        using var bench = Start(out var node);
        node.Sequence()
            .Append(node.MoveBy(new Vector2(100, 0), 0.5f)).Join(node.ScaleTo(2, 0.25f))
            .Append(node.Delay(0.25f, () => bench.Heard.Add($"{node.Position.X}x{node.Scale.X}")))
            .Append(node.MoveBy(new Vector2(0, 40), 0.25f))
            .OnComplete(() => bench.Heard.Add("done"));

        bench.Host.Step();
        Assert.Equal(2, node.Scale.X);
        // One frame of five seconds is longer than all that is left of the sequence, so each
        // remaining step must still run in turn. The callback hears 100x2, the state after the
        // first move and before the second.
        bench.Host.FrameTime = 5;
        bench.Host.Step();

        bench.AssertHeard("100x2 done");
        AssertNear(new Vector2(100, 40), node.Position);
    }

    [Fact]
    public void AStepStillObeysItsOwnNodeAndEndsWithItsSequence()
    {
        using var bench = Start(out var node);
        var (killed, hidden) = (node.AddChild(new Node()), node.AddChild(new Node()));
        var last = node.ScaleTo(2, 1);
        // The last step can begin only when both slides have ended, so its running shows that a
        // killed or a hidden step does not hold up the sequence.
        node.Sequence().Append(Slide(killed)).Join(Slide(hidden).StopWhenHidden()).Append(last);
        bench.Host.Step();

        killed.KillTweens();
        hidden.Active = false;
        bench.Host.Step(2);
        // Both slides stopped after one frame, at 25 of 100.
        Assert.Equal((25f, 25f, true), (killed.Position.X, hidden.Position.X, last.IsRunning));

        node.KillTweens();
        Assert.True(last.GetAwaiter().IsCompleted);

        static Tween Slide(Node slider) => slider.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear);
    }

    [Fact]
    public void ASequenceRefusesWhatItCannotDo()
    {
        using var bench = Start(out var node);
        var step = node.Delay(0);
        var sequence = node.Sequence().Append(step);

        Assert.Throws<NotSupportedException>(() => sequence.Eased(Ease.OutBack));
        // Waiting for a condition has no length known beforehand, and a step that is already in
        // one sequence cannot join another or change its wait.
        Assert.Throws<ArgumentException>(() => sequence.Append(node.Until(() => true)));
        Assert.Throws<ArgumentException>(() => node.Sequence().Append(step));
        Assert.Throws<InvalidOperationException>(() => step.After(1));
        bench.Host.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.Append(node.Delay(1)));
    }

    [Fact]
    public void OverlappingPunchesLeaveTheNodeAtRest()
    {
        using var bench = Start(out var node);
        bench.Host.FrameTime = 0.02f;
        for (var i = 0; i < 5; i++)
        {
            node.PunchScale(0.3f, 0.4f);
            node.ShakePosition(20, 0.4f);
            // Two frames of 0.02 seconds pass between punches of 0.4, so all five overlap when the
            // loop ends.
            bench.Host.Step(2);
        }

        Assert.NotEqual(Vector2.One, node.Scale);
        bench.Host.Wait(1);
        // The comparison is exact: a punch that took the displaced scale or position of another
        // for its rest would leave a remainder.
        Assert.Equal((Vector2.One, Vector2.Zero), (node.Scale, node.Position));
    }

    [Fact]
    public void AwaitsResumeOnTheFrameLoopAndAForgottenFailureIsLogged()
    {
        using var bench = Start(out var node);
        Outer().Forget();

        bench.Host.Step(10);

        // The zero delay resumes in frame 1 and the next frame is 2. Half a second is two frames
        // more, so 4, and the condition holds from frame 7.
        bench.AssertHeard("1 2 4 7");
        Assert.Contains("burnt", Assert.Single(bench.Host.TakeErrors()));

        async Task Outer()
        {
            await Note(node.Delay(0));
            await Note(node.NextFrame());
            await Note(node.Delay(2 * Frame));
            await Note(node.Until(() => Clock.Frame >= 7));
            throw new InvalidOperationException("burnt");
        }

        async Task Note(Tween wait)
        {
            await wait;
            bench.Heard.Add($"{Clock.Frame}");
        }
    }

    [Fact]
    public void AClipThatEndsHandsOverToTheNextAndALoopIsNotRestarted()
    {
        using var bench = Start(out var node);
        var animator = node.Add(new Animator
        {
            Clips =
            [
                new("Idle", 1, (self, t) => self.Rotation = t * 100),
                new("Hop", 0.5f, (self, t) => self.At(0, t * 100), Loops: false) { Next = "Idle" },
            ],
        });
        bench.Host.Step(5);
        animator.Play("Idle");
        // Five frames are 1.25 seconds, a quarter into the second round of the loop, so 25.
        // Playing the clip that already runs must not take it back to 0.
        Assert.Equal(25, node.Rotation);

        animator.Play("Hop");
        bench.Host.Step();
        // A quarter second is half of the hop, so Y is 50, and the turn left by the idle clip is
        // undone.
        Assert.Equal((0f, 50f), (node.Rotation, node.Position.Y));

        bench.Host.Step();
        Assert.Equal(("Idle", 0f), (animator.Current, node.Position.Y));
    }

    /// <summary>
    /// Frame length is set before anything runs, and the caller owns the bench and must dispose of
    /// it.
    /// </summary>
    private static Bench Start(out Node node)
    {
        var bench = new Bench();
        bench.Host.FrameTime = Frame;
        node = bench.Ui.AddChild(new Node());
        return bench;
    }
}
