/*
 * Moves scroll views and a recycling list by drag, wheel and ScrollTo, lets simulated time pass,
 * and checks where the content comes to rest. AddView builds a 600 by 600 view that scrolls along
 * one axis, so the furthest offset is the content's length less 600. Rows feeds the recycling list
 * and counts the cells it has to build. Waits matter: motion goes on after the input, so offsets
 * are read once it has settled.
 */
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class ScrollTests
{
    [Fact]
    public void TheContentFollowsTheDragAndRunsOnOnlyAfterAFlick()
    {
        using var bench = new Bench();
        var view = AddView(bench.Ui, new Vector2(600, 5000));
        bench.Host.Press(At(0, 0));
        bench.Host.MoveTo(At(30, 200));
        // Holding still before the release lets the speed die, so the content stays at 200; the
        // sideways 30 is dropped because the view is vertical.
        bench.Host.Wait(0.5f);
        bench.Host.Release();
        bench.Host.Wait(1);
        AssertNear(new Vector2(0, 200), view.Offset);

        bench.Host.Drag(At(0, 0), At(0, 200));
        bench.Host.Wait(3);
        // The two drags account for 400, so at least 200 more must come from running on after the
        // release.
        Assert.InRange(view.Offset.Y, 600, 1200);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 20f)]
    public void BothEndsStretchAndSpringBack(float frameTime)
    {
        using var bench = new Bench();
        bench.Host.FrameTime = frameTime;
        var view = AddView(bench.Ui, new Vector2(600, 900));
        bench.Host.Press(At(0, 200));
        bench.Host.MoveTo(At(0, -200));
        // The pointer moved 400 past the start, yet the content may follow by 250 at most, as the
        // stretch resists.
        Assert.InRange(view.Offset.Y, -250, -100);
        bench.Host.Release();
        bench.Host.Wait(1.5f);
        AssertNear(Vector2.Zero, view.Offset, 0.1f);

        // The end lies at 900 - 600 = 300. The drag covers 250, and the run-on must carry the
        // content the rest of the way and settle there.
        bench.Host.Drag(At(0, -250), At(0, 0), frames: 3);
        bench.Host.Wait(2);
        AssertNear(new Vector2(0, 300), view.Offset, 0.1f);
    }

    [Fact]
    public void WheelNotchesAddUpAndStopAtTheEnd()
    {
        using var bench = new Bench();
        var view = AddView(bench.Ui, new Vector2(600, 2000));
        bench.Host.Scroll(At(0, 0), -1);
        bench.Host.Wait(1);
        var notch = view.Offset.Y;
        Assert.True(notch > 0);

        bench.Host.Scroll(At(0, 0), -1);
        // Two notches without a wait between them must both count: 1 + 2 = 3.
        bench.Host.Scroll(At(0, 0), -1);
        bench.Host.Wait(1);
        Assert.Equal(3 * notch, view.Offset.Y, 0.1f);

        bench.Host.Scroll(At(0, 0), -99);
        bench.Host.Wait(1);
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(-100, 20, 100, 0)]
    [InlineData(-20, 100, 0, 100)]
    public void NestedViewsShareADragByItsDirection(float dragX, float dragY, float innerOffset, float outerOffset)
    {
        using var bench = new Bench();
        var outer = AddView(bench.Ui, new Vector2(600, 2000));
        var inner = AddView(outer.Content, new Vector2(2000, 600));
        // The outer content is 2000 tall; docking the inner view to its top puts it in the part
        // shown first, under the pointer.
        inner.Node.Dock(Anchor.Top);

        bench.Host.Press(At(0, 0));
        bench.Host.MoveTo(At(dragX, dragY));

        // The inner view moves along X and the outer along Y, so the sum still shows which of them
        // moved.
        AssertNear(new Vector2(innerOffset, outerOffset), inner.Offset + outer.Offset);
    }

    [Fact]
    public void AnItemCanBeBroughtToTheMiddleBeforeTheFirstLayout()
    {
        using var bench = new Bench();
        var view = AddView(bench.Ui, new Vector2(600, 0));
        view.Content.With(new StackLayout { Vertical = true, FitsHeight = true })
            .Holding([.. Enumerable.Range(0, 10).Select(_ => Box(Red))]);

        view.ScrollTo(view.Content.Children[6]);
        bench.Host.Wait(1);

        AssertNear(Screen.Center, view.Content.Children[6].ScreenPosition);
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheCellsInSight()
    {
        using var bench = new Bench();
        var rows = new Rows { Count = 1000 };
        var list = bench.Ui.AddChild(new Node().Sized(600)).Add(new RecyclingList { Source = rows, Spacing = 10, Padding = 20 });
        bench.Host.Step();
        // The top edge is at 300; less 20 of padding and half a cell of 50 gives 230.
        AssertNear(At(0, 230), list.Cells[0].ScreenPosition);

        list.ScrollTo(list.MaxOffset);
        bench.Host.Wait(2);
        Assert.Equal("994 995 996 997 998 999", string.Join(' ', list.Content.Children.Select(cell => cell.Name).Order()));
        AssertNear(At(0, -230), list.Cells[999].ScreenPosition, 0.1f);
        // Cells repeat every 110, so six touch the 600 in sight at either end and seven at most on
        // the way; the others must be reused.
        Assert.InRange(rows.Made, 6, 7);

        rows.Count = 0;
        // The place to keep no longer exists once there are no rows.
        list.ReloadData(keepPlace: true);
        bench.Host.Step();
        Assert.Empty(list.Content.Children);
    }

    private static ScrollView AddView(Node parent, Vector2 contentSize)
    {
        var content = new Node("Content").Sized(contentSize.X, contentSize.Y).Dock(Anchor.TopLeft);
        // A width of exactly 600 has nothing to scroll sideways and makes the view vertical.
        var horizontal = contentSize.X > 600;
        var view = new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal };
        parent.AddChild(new Node("View", content).Sized(600).With(view));
        return view;
    }

    private sealed class Rows : IRecyclingSource
    {
        public int Count { get; set; }

        public int Made { get; private set; }

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        /// <summary>
        /// The factory runs when there is no cell to reuse, so Made counts built nodes; naming
        /// happens on each call, so a reused cell carries its current index.
        /// </summary>
        public Node GetCellView(RecyclingList list, int dataIndex) => list.GetCellView(() =>
        {
            Made++;
            return Box(Red, 100);
        }).Named($"{dataIndex}");
    }
}
