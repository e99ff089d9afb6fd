/*
 * Checks where nodes end up through anchors, a change of parent, and the stack and grid groups.
 * Each test builds a small tree on its own Bench and compares positions worked out by hand on a
 * screen of 1080 by 1920, with Y pointing up. Changes are read back without a frame between, so
 * layout must be up to date whenever a position is asked for.
 */
using static Crumbtown.Tests.Engine.Bench;

namespace Crumbtown.Tests.Engine;

public sealed class LayoutTests
{
    [Fact]
    public void AnchorsPlaceAndStretchWhateverThePivot()
    {
        using var bench = new Bench();
        var panel = bench.Ui.AddChild(new Node().Pivoted(Anchor.TopLeft).Fill(10, 20, 30, 40));
        var corner = panel.AddChild(new Node().Sized(100, 50).Dock(Anchor.TopRight, 5, 6));

        // The margins are left, top, right and bottom: 1080 - 10 - 30 = 1040 wide and 1920 - 20 -
        // 40 = 1860 high. The corner then starts at 10 + 1040 - 5 - 100 = 945 and 40 + 1860 - 6 -
        // 50 = 1844.
        Assert.Equal(new Rect(10, 40, 1040, 1860), panel.ScreenRect);
        Assert.Equal(new Rect(945, 1844, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void ANodeKeepsItsPlaceWhenItMovesFromTheWorldToTheScreen()
    {
        using var bench = new Bench();
        Stage.Scene.AddChild(new Node().At(1, 1)).Add(new Camera { Size = 4.8f });
        var node = Stage.Scene.AddChild(new Node().At(2, 3).Sized(1, 2).Turned(90));

        node.SetParent(bench.Ui.AddChild(new Node().At(50, 50).Scaled(2)), keepPlace: true);

        // A camera of size 4.8 shows 9.6 units over 1920 pixels, or 200 a unit. The node is (1, 2)
        // units from the camera, hence (200, 400), and its 200 by 400 pixels swap sides through
        // the quarter turn.
        AssertNear(At(200, 400), node.ScreenPosition);
        AssertNear(new Vector2(400, 200), node.ScreenRect.Size);
    }

    [Fact]
    public void NestedGroupsFollowTheirChildren()
    {
        using var bench = new Bench();
        var grid = new Node("Grid", Box(Red, 50), Box(Red, 50), Box(Red, 50).As(out var third))
            .With(new GridLayout { Columns = 2, CellSize = new(100), Spacing = new(10), FitsWidth = true, FitsHeight = true });
        var column = bench.Ui.AddChild(new Node("Column", grid, Box(Blue, 100).As(out var below)).Pivoted(Anchor.Top)
            .With(new StackLayout { Vertical = true, Spacing = 20, Padding = new(5), FitsHeight = true }));

        // The grid is 210 square and starts 5 below the top of the column. The third box opens the
        // second row at -5 - 110 - 50 = -165, and the blue box follows at -215 - 20 - 50 = -285.
        AssertNear(At(-55, -165), third.ScreenPosition);
        AssertNear(At(0, -285), below.ScreenPosition);

        third.Active = false;
        // Without the third box the grid has one row of 100, which lifts the blue box by 110 and
        // leaves the column 5 + 100 + 20 + 100 + 5 = 230 high.
        AssertNear(At(0, -175), below.ScreenPosition);
        Assert.Equal(230, column.Height);
    }

    [Fact]
    public void AStretchedGroupFollowsItsParentsSize()
    {
        using var bench = new Bench();
        var row = new Node("Row", Box(Red, 100).As(out var first)).Fill().With(new StackLayout { Alignment = Anchor.Left });
        var panel = bench.Ui.AddChild(new Node("Panel", row).Sized(400));
        // The frame settles the row at the old width, so the test can tell whether a later change
        // of the parent reaches it. The box then moves from -150 to -400 + 50 = -350.
        bench.Host.Step();

        panel.Width = 800;

        AssertNear(At(-350, 0), first.ScreenPosition);
    }
}
