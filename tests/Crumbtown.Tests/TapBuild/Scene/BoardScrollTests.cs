/*
 * Drags the board up and down with simulated touches and checks that it follows the finger and
 * eases back to a world Y of 0. One test starts the drag from different places and then checks
 * that the cells are visible; the other presses again while the board is still easing. Both send
 * Press, ten MoveTo calls and Release in that order, and a negative distance or board Y means
 * downwards.
 */
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuild.Scene;

public sealed class BoardScrollTests
{
    public static TheoryData<string, float> Drags => new()
    {
        { "cloud", -700 },
        { "cloud", 700 },
        { "bare cell", -700 },
        { "bare cell", 400 },
        { "awning", -900 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void TheBoardFollowsADragAndSettlesWhereEveryRowShows(string start, float down)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 2, level: 1));
        var board = game.Board.Node;
        // Each start is a different thing under the finger. The last one is a point 120 above the
        // top edge of cell 54, in the middle of the screen's width.
        var from = start switch
        {
            "cloud" => game.Cloud(5).Node.ScreenPosition,
            "bare cell" => game.Place(8).ScreenRect.Center,
            _ => new Vector2(Screen.Width / 2, game.Place(54).ScreenRect.Max.Y + 120),
        };

        game.Host.Press(from);
        // Upward drags need not move the board below 0, so the checks on this value and on the
        // release position bind only when down is negative.
        var lowest = 0f;
        for (var step = 1; step <= 10; step++)
        {
            game.Host.MoveTo(from + new Vector2(0, down * step / 10));
            lowest = Math.Min(lowest, board.WorldPosition.Y);
        }

        game.Host.Release();
        // A single frame separates easing from jumping: after it the board must still be below 0,
        // and only the 0.3 seconds that follow may bring it home.
        game.Host.Step();
        var released = board.WorldPosition.Y;
        game.Wait(0.3f);

        Assert.True(down > 0 || lowest < -1, $"A drag of {down} from the {start} left the board at {lowest}.");
        Assert.True(down > 0 || released < 0, "The board jumped back instead of easing.");
        Assert.Equal(0, board.WorldPosition.Y, 3);
        var counterTop = game.Find("Counter").Descendants().First(node => node.TryGet<HitArea>() is not null).ScreenRect.Max.Y;
        // Range takes a start and a count, so this covers cells 7 to 54.
        Assert.All(Enumerable.Range(7, 48).Select(game.Place), cell =>
        {
            Assert.True(cell.ScreenRect.Min.Y >= counterTop - 1, $"{cell} lies behind the counter.");
            Assert.True(cell.ScreenRect.Max.Y <= Screen.Height, $"{cell} lies above the screen.");
        });
    }

    [Fact]
    public void APressWhileTheBoardEasesBackTakesItWhereItIs()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 2, level: 1));
        var board = game.Board.Node;
        var from = game.Cloud(5).Node.ScreenPosition;
        void Drag(float down)
        {
            game.Host.Press(from);
            for (var step = 1; step <= 10; step++)
                game.Host.MoveTo(from + new Vector2(0, down * step / 10));
        }

        Drag(-700);
        game.Host.Release();
        game.Host.Step(3);
        var caught = board.WorldPosition.Y;
        // The finger returns to the same screen point although the board now hangs lower. The
        // second drag must carry on from the caught height, so it has to end below that height.
        Drag(-300);

        Assert.True(caught < -1, $"The board had eased back to {caught} within three frames.");
        Assert.True(board.WorldPosition.Y < caught, $"Held from {caught} and dragged down, the board went up to {board.WorldPosition.Y}.");
        game.Host.Release();
        game.Wait(0.3f);
        Assert.Equal(0, board.WorldPosition.Y, 3);
    }
}
