/*
 * Checks the order in which nodes and components are created, enabled, started, updated, paused
 * and destroyed, and how copies, pools and scene loads treat them. Probe and Stepper report each
 * callback as a word in the Heard list of the bench, and AssertHeard compares the words with the
 * expected order. Each such check expects just what was heard since the one before it or since the
 * list was cleared. Time moves only when a test steps the host or waits.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void CreatesComeBeforeEnablesAndStartsAndAHiddenNodeDefersThem()
    {
        using var bench = new Bench();
        var root = Probed(bench, "a").Holding(Probed(bench, "b"), Probed(bench, "c").Hidden());
        // Building a tree outside the stage calls nothing; the callbacks begin when the root joins
        // the scene.
        bench.AssertHeard("");

        Stage.Scene.AddChild(root);
        bench.Host.Step();
        bench.AssertHeard("a.create b.create a.enable b.enable a.start b.start");

        root["c"].Active = true;
        root["b"].Active = false;
        root["b"].Active = true;
        bench.Host.Step();
        // Creating and enabling happen at once on activation, before b is switched off, while the
        // start waits for the next frame. Switching b off and on again does not start it a second
        // time.
        bench.AssertHeard("c.create c.enable b.disable b.enable c.start");
    }

    [Fact]
    public void AFrameRunsFixedStepsThenUpdatesThenDelaysThenLateUpdates()
    {
        using var bench = new Bench();
        bench.Ui.With(new Stepper { Step = bench.Heard.Add }).Delay(0, () => bench.Heard.Add("delay"));
        // Two and a half steps of time give two whole fixed steps; the half left over runs none.
        bench.Host.FrameTime = Stage.FixedStep * 2.5f;
        bench.Host.Step();
        bench.AssertHeard("fixed fixed update delay late");
    }

    [Fact]
    public void DestroyEndsTheSubtreeOnceWithItsSubscriptions()
    {
        using var bench = new Bench();
        // The hidden node was not created yet, so it must not report a disable or destroy either.
        var root = Stage.Scene.AddChild(Probed(bench, "a").Holding(Probed(bench, "b").As(out var child), Probed(bench, "never").Hidden()));
        var signal = new Signal();
        signal.Register(() => bench.Heard.Add("signal")).UntilDestroyed(child);
        signal.Register(() => bench.Heard.Add("signal")).UntilDisabled(child.Get<Probe>());
        bench.Heard.Clear();

        root.Destroy();
        root.Destroy();
        signal.Trigger();
        bench.Host.Step();

        // The whole subtree is disabled before any of it is destroyed. The second Destroy adds
        // nothing, and both subscriptions are gone before the signal is triggered.
        bench.AssertHeard("a.disable b.disable a.destroy b.destroy");
        Assert.False(child.IsAlive() || child.Get<Probe>().IsAlive());
        Assert.Null(Stage.Scene.Find("a"));
    }

    [Fact]
    public void ASceneLoadTakesAFrameAndEndsTheOldSceneFirst()
    {
        using var bench = new Bench();
        Stage.Scene.AddChild(Probed(bench, "old")).Delay(1, () => bench.Heard.Add("lost"));
        Stage.Scene.AddChild(Probed(bench, "kept")).MakePersistent();
        Stage.Persistent["kept"].Delay(1, () => bench.Heard.Add("kept.delay"));
        Stage.Scenes["next"] = () => Probed(bench, "new");

        var load = Stage.LoadScene("next");
        bench.Host.Step();
        Assert.False(load.IsDone);
        // Clearing after the first frame drops the words of the setup. The old node's disable is
        // still expected below, which shows that the old scene lives through that frame.
        bench.Heard.Clear();
        bench.Host.Wait(1.1f);

        Assert.True(load.IsDone);
        // The delay of the old node dies with it, so "lost" is not heard, while the persistent
        // node keeps its delay across the load.
        bench.AssertHeard("old.disable old.destroy new.create new.enable new.start kept.delay");
    }

    [Fact]
    public void QuitPausesFirstAndNoResumeComesWithoutAPause()
    {
        using var bench = new Bench();
        Stage.Scene.AddChild(Probed(bench, "a"));
        App.Current.PauseChanged.Register(paused => bench.Heard.Add($"app.{paused}"));
        bench.Heard.Clear();

        // Nothing is paused yet, so this call must be silent: the first word expected is the pause
        // that quitting brings.
        App.Current.Resume();
        bench.Host.Quit();

        bench.AssertHeard("app.True a.pause a.quit a.disable a.destroy");
    }

    [Fact]
    public void AFailureIsLoggedAndTheFrameGoesOn()
    {
        using var bench = new Bench();
        bench.Ui.Add(new Stepper { Step = step => throw new InvalidOperationException(step) });
        bench.Ui.Add(new Stepper { Step = bench.Heard.Add });
        var failing = bench.Ui.Animate(1, _ => throw new InvalidOperationException("tween"));

        bench.Host.Step();

        bench.AssertHeard("update late");
        Assert.False(failing.IsRunning);
        // The three errors are the failing update, the failing late update and the tween. A
        // component that throws is still called later in the frame, but a tween that throws is
        // ended.
        Assert.Equal(3, bench.Host.TakeErrors().Count(error => error.Contains(nameof(LifeCycleTests))));
    }

    [Fact]
    public void ACopyRemapsInnerReferencesKeepsOuterOnesAndDropsListeners()
    {
        using var bench = new Bench();
        var original = new Node("Row", Bench.Box(Bench.Red).As(out var face)).Sized(200).At(0, 300);
        // The list holds one node inside the copied tree and one outside it, so the two rules for
        // references can be told apart.
        original.With(new Button { Face = face }, new Linked { Nodes = [face, bench.Ui] });
        original.Get<Button>().Clicked += () => bench.Heard.Add("original");

        var copy = original.Copy(bench.Ui);
        // Only the copy is on the stage, so the click lands on its button, and the silence below
        // shows that the listener stayed behind.
        bench.Host.Click(Bench.At(0, 300));

        Assert.Same(copy["Box"], copy.Get<Button>().Face);
        Assert.Equal([copy["Box"], bench.Ui], copy.Get<Linked>().Nodes);
        // The original still lists its own nodes, so the copy must have a list of its own.
        Assert.Equal([face, bench.Ui], original.Get<Linked>().Nodes);
        Assert.Equal(Bench.Red, bench.ColorAt(0, 300));
        bench.AssertHeard("");
    }

    [Fact]
    public void APoolHandsANodeOutAgainAsItsTemplateMadeIt()
    {
        using var bench = new Bench();
        var pool = new NodePool(() => new Node("Cell", Bench.Box(Bench.Red)).With(new Button()));
        var node = pool.Spawn(bench.Ui).At(400, 400).Scaled(0.1f);
        // From here to the delay the node is changed in each way that a template should undo:
        // child, colour, button, opacity and pending work.
        node["Box"].Hidden().Get<Plate>().Color = Bench.Blue;
        node.Get<Button>().Interactable = false;
        node.FadeTo(0, 0);
        node.Delay(1, () => bench.Heard.Add("stale"));
        bench.Host.Step();

        pool.Recycle(node);
        // Recycling twice must store the node once. Otherwise the second spawn below would hand
        // out a node that is already in use.
        pool.Recycle(node);

        Assert.Same(node, pool.Spawn(bench.Ui));
        bench.Host.Wait(2);
        Assert.Equal(Bench.Red, bench.ColorAt(80, 80));
        Assert.True(node.Get<Button>().Interactable);
        Assert.NotSame(node, pool.Spawn(bench.Ui));
        bench.AssertHeard("");
    }

    [Fact]
    public void APoolForgetsDestroyedNodes()
    {
        using var bench = new Bench();
        var pool = new NodePool(() => new Node());
        var node = pool.Spawn(bench.Ui);
        pool.Recycle(node);
        // The node is destroyed while it lies in the pool, so the next spawn has to pass over it
        // and make a living one.
        node.Destroy();

        Assert.True(pool.Spawn(bench.Ui).ActiveInHierarchy);
        Assert.False(pool.Owns(node));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        using var bench = new Bench();
        var content = new Node("Content", Bench.Box(Bench.Red, 900).With(new Button())).With(new StackLayout { FitsHeight = true });
        var particles = new ParticleFlight();
        // The content is taller than its view, and the animator, the fade and the particles are
        // set going, so the measured frames have real work to do.
        bench.Ui.Holding(new Node("View", content).Sized(500).With(new ScrollView { Content = content, Vertical = true })).With(particles);
        bench.Ui.With(new Animator { Clips = [new("Idle", 1, (_, _) => { })] }).Sequence().Append(bench.Ui.FadeTo(0.5f, 100));
        particles.Play(Screen.Center, 100, 20);
        bench.Host.MoveTo(Screen.Center);
        // The warm-up frames keep allocations of first use out of the measurement, which still
        // allows one.
        bench.Host.Step(60);

        bench.Host.AllocatesAtMostOnce(frames: 600);
    }

    private static Node Probed(Bench bench, string name) => new Node(name).With(new Probe(step => bench.Heard.Add($"{name}.{step}")));

    /// <summary>
    /// Turns each life cycle callback into a word for the delegate it is given. Probed puts the
    /// name of the node before it, as in "a.create".
    /// </summary>
    private sealed class Probe(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell("create");

        protected override void OnEnable() => tell("enable");

        protected override void OnStart() => tell("start");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");

        protected override void OnPause(bool paused) => tell(paused ? "pause" : "resume");

        protected override void OnQuit() => tell("quit");
    }

    /// <summary>
    /// Passes the phase of the frame to a delegate, which may record it or throw, so the same
    /// component serves the tests of order and of failure.
    /// </summary>
    private sealed class Stepper : Component
    {
        public required Action<string> Step { get; init; }

        protected override void OnFixedUpdate() => Step("fixed");

        protected override void OnUpdate() => Step("update");

        protected override void OnLateUpdate() => Step("late");
    }

    /// <summary>
    /// Holds references to nodes, so that a test can see which of them a copy redirects.
    /// </summary>
    private sealed class Linked : Component
    {
        public List<Node> Nodes { get; init; } = [];
    }
}
