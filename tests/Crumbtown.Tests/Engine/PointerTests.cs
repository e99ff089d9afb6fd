/*
 * Drives simulated presses and drags over small node trees and compares the order in which
 * handlers hear of them. Presser and Dragger components write words into the bench's shared Heard
 * list, and AssertHeard checks what was added since the previous check, so the order of steps and
 * checks in a test matters. Other tests skip the handlers and ask Mouse.HitAt or Collider.HitsAt
 * directly what lies under a point. At gives a point as an offset from the middle of the screen,
 * where nodes sit unless moved.
 */
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class PointerTests
{
    [Fact]
    public void APressAndReleaseInOneFrameArriveOverTwo()
    {
        using var bench = new Bench();
        bench.Ui.AddChild(Pressable(bench, "a"));
        // Both inputs are queued before any step, so the first step must hand out the press alone
        // and keep the release for the next.
        App.Current.Input.Press(Screen.Center);
        App.Current.Input.Release(Screen.Center);

        bench.Host.Step();
        Assert.Equal(TouchPhase.Began, Mouse.Phase);
        bench.AssertHeard("a.down");

        bench.Host.Step();
        Assert.Equal(TouchPhase.Ended, Mouse.Phase);
        bench.AssertHeard("a.up a.click");
    }

    /// <summary>
    /// The two distances bracket the threshold: 18 is still a click, while at 24 the parent's drag
    /// takes over and the child hears a cancel instead of an up.
    /// </summary>
    [Theory]
    [InlineData(18, "a.down a.up a.click")]
    [InlineData(24, "a.down a.cancel begin drag drop end")]
    public void ADragBeginsPastTheThresholdAndTakesThePressFromAChild(float distance, string heard)
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node("List", Pressable(bench, "a")).With(new Dragger(bench.Heard)));
        bench.Host.Drag(At(0, 0), At(distance, 0), frames: 1);
        bench.AssertHeard(heard);
    }

    /// <summary>
    /// The node reaches 100 to each side, so 50 ends on it and 5000 far outside, where no drop is
    /// heard. A node that handles both press and drag gets a plain up when let go; a child under a
    /// dragging parent is cancelled as the drag begins. The row with path 0 shows that the click
    /// does come without a drag.
    /// </summary>
    [Theory]
    [InlineData(true, new float[] { 0 }, "a.down a.up a.click")]
    [InlineData(true, new float[] { 50 }, "a.down begin drag a.up drop end")]
    [InlineData(true, new float[] { 50, 0 }, "a.down begin drag drag a.up drop end")]
    [InlineData(true, new float[] { 50, 5000 }, "a.down begin drag drag a.up end")]
    [InlineData(false, new float[] { 50, 0 }, "a.down a.cancel begin drag drag drop end")]
    [InlineData(false, new float[] { 50, 5000 }, "a.down a.cancel begin drag drag end")]
    public void ADragNeverEndsInAClickWhereverItIsLetGo(bool oneNodeForBoth, float[] path, string heard)
    {
        using var bench = new Bench();
        var pressable = Pressable(bench, "a");
        if (oneNodeForBoth)
            bench.Ui.AddChild(pressable.With(new Dragger(bench.Heard)));
        else
            bench.Ui.AddChild(new Node("List", pressable).With(new Dragger(bench.Heard)));

        bench.Host.Press(At(0, 0));
        foreach (var x in path)
            bench.Host.MoveTo(At(x, 0));
        bench.Host.Release();
        bench.Host.Step();
        bench.AssertHeard(heard);
    }

    /// <summary>
    /// At distance 0 no drag has begun, so just the press is cancelled; at 50 the drag has begun
    /// and ends as "abort", with no drop.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "a.down a.cancel")]
    [InlineData(true, 0, "a.down a.cancel")]
    [InlineData(false, 50, "a.down a.cancel begin drag abort")]
    [InlineData(true, 50, "a.down a.cancel begin drag abort")]
    public void LosingFocusOrPausingClicksAndDropsNothing(bool pauses, float distance, string heard)
    {
        using var bench = new Bench();
        bench.Ui.AddChild(new Node("List", Pressable(bench, "a")).With(new Dragger(bench.Heard)));
        bench.Host.Press(At(0, 0));
        bench.Host.MoveTo(At(distance, 0));

        if (pauses)
        {
            bench.Host.Pause(TimeSpan.Zero);
            bench.Host.Step();
        }
        else
        {
            bench.Host.CancelPress();
        }

        Assert.Equal(TouchPhase.Cancelled, Mouse.Phase);
        // The late release must add nothing to the list, which is why it comes before the check.
        bench.Host.Release();
        bench.AssertHeard(heard);
    }

    [Fact]
    public void NoClickFollowsAReleaseElsewhereOrOnANodeReusedMeanwhile()
    {
        using var bench = new Bench();
        var pool = new NodePool(() => Pressable(bench, "a"));
        var node = pool.Spawn(bench.Ui);
        bench.Host.Drag(At(0, 0), At(5000, 0));
        bench.AssertHeard("a.down a.up");

        bench.Host.Press(At(0, 0));
        // Recycling and spawning between press and release gives the node a new life, which must
        // hear neither the up nor the click of the old press.
        pool.Recycle(node);
        pool.Spawn(bench.Ui);
        bench.Host.Release();
        bench.AssertHeard("a.down");
    }

    [Fact]
    public void TheFrontNodeIsHitUnlessMaskedOrLetThrough()
    {
        using var bench = new Bench();
        var world = Stage.Scene.AddChild(Canvas.InWorld("World", order: 999)).AddChild(Pressable(bench, "world").Sized(900));
        var raised = bench.Ui.AddChild(Pressable(bench, "raised").Sized(50).With(new Canvas { Order = 1 }));
        var masked = bench.Ui.AddChild(new Node("Mask", Pressable(bench, "masked").Sized(900)).Sized(200).With(new Mask()))["masked"];

        // Half widths decide each point: raised covers up to 25, masked is 450 but clipped by its
        // mask to 100, world reaches 450. So 0, 90, 110 and 460 give raised, masked, world and
        // nothing. The world canvas stays behind the UI despite its order of 999.
        Assert.Equal([raised, masked, world, null], new[] { 0, 90, 110, 460 }.Select(x => Mouse.HitAt(At(x, 0))));

        masked.Add(new OpacityGroup { TakesPointer = false });
        Assert.Same(world, Mouse.HitAt(At(90, 0)));
    }

    [Fact]
    public void AClickThatClosesItsWindowStillCountsAsTaken()
    {
        using var bench = new Bench();
        var button = bench.Ui.AddChild(new Node().Sized(200)).Add<Button>();
        // The handler destroys the button's own node in the middle of the click, so the press has
        // to be marked as taken without relying on the node still being there.
        button.Clicked += button.Node.Destroy;

        bench.Host.Click(At(0, 0));
        Assert.True(button.IsDestroyed && Mouse.PressTakenByUi);

        bench.Host.Click(At(0, 0));
        Assert.False(Mouse.PressTakenByUi);
    }

    [Fact]
    public void CollidersAreHitThroughTheCameraByLayer()
    {
        using var bench = new Bench();
        var camera = Stage.Scene.AddChild(new Node().At(10, 0)).Add(new Camera { Size = 4.8f });
        // Unturned, the box would span x 11 to 13 in a thin strip around y 0; the quarter turn
        // stands it upright at x 11. The point at (300, 0) falls in the unturned strip, so the
        // last check fails if the turn is ignored.
        var collider = Stage.Scene.AddChild(new Node { Layer = Layers.EventTrigger }.At(11, 0).Turned(90))
            .Add(Collider.Box(new Rect(0, -0.1f, 2, 0.2f)));

        Assert.Equal([collider], Collider.HitsAt(camera.ScreenToWorld(At(200, 300)), Layers.EventTrigger));
        Assert.Empty(Collider.HitsAt(camera.ScreenToWorld(At(200, 300)), Layers.Default));
        Assert.Empty(Collider.HitsAt(camera.ScreenToWorld(At(300, 0))));
    }

    private static Node Pressable(Bench bench, string name) =>
        new Node(name).Sized(200).With(new HitArea(), new Presser(step => bench.Heard.Add($"{name}.{step}")));

    private sealed class Presser(Action<string> tell) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => tell("down");

        /// <summary>
        /// A cancelled press arrives through the same callback as a release, and the flag alone
        /// tells them apart.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => tell(pointer.Cancelled ? "cancel" : "up");

        public void OnClick(PointerEvent pointer) => tell("click");
    }

    /// <summary>
    /// Writes into the same list as Presser, so the order between press and drag callbacks is
    /// checked too.
    /// </summary>
    private sealed class Dragger(List<string> heard) : Component, IDragHandler, IDropHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDrop(PointerEvent pointer) => heard.Add("drop");

        public void OnEndDrag(PointerEvent pointer) => heard.Add(pointer.Cancelled ? "abort" : "end");
    }
}
