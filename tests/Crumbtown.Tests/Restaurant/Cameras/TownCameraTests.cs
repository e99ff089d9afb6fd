/*
 * Checks how the town camera answers drags, zooms, glides and scene parameters, and that it stays
 * within the limits of the map's configuration. Each test case gets its own running game from the
 * field initialiser, and Dispose ends it. Tests move the view through GameRun and compare the
 * camera's position, size or visible rectangle.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Cameras;

public sealed class TownCameraTests : IDisposable
{
    private readonly GameRun game = GameRun.Start(Saves.InRestaurant);

    private Camera View => game.TownCamera.cam;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMapFollowsAQuickDragInFullAndTheViewSurvivesARestart()
    {
        var start = View.Node.Position;
        game.Pan(new Vector2(-200, 500));
        // The camera moves against the drag at 100 screen units to one world unit: -200, 500
        // becomes 2, -5.
        Assert.InRange(Vector2.Distance(start + new Vector2(2, -5), View.Node.Position), 0, 0.02f);

        game.Zoom(2);
        var seen = View.WorldRect;
        game.Restart();
        Assert.Equal(7.6f, View.Size, 0.001f);
        Assert.Equal(seen, View.WorldRect);
    }

    [Fact]
    public void ZoomingOutAtAnEdgeStopsAtTheLimitAndStaysOverTheMap()
    {
        var limits = ConfigKit.TownMap.Camera;
        game.Pan(new Vector2(0, -800));
        // Far more than the range allows, so the size must stop at the maximum and the view be
        // pushed back inside the top edge.
        game.Zoom(-30);
        Assert.Equal(limits.MaxSize, View.Size);
        Assert.Equal(limits.Max.Y, View.WorldRect.Max.Y, 0.001f);

        game.Zoom(1);
        // One step must count at once; the zoom beyond the limit may not be remembered and worked
        // off first.
        Assert.Equal(limits.MaxSize - 1, View.Size);
    }

    [Fact]
    public void AWindowKeepsDragAndWheelFromTheMap()
    {
        var seen = View.WorldRect;
        Stage.Scene.AddChild(Canvas.OnScreen("Window").With(new HitArea()));
        game.Pan(new Vector2(300, 300));
        game.Zoom(2);

        Assert.Equal(seen, View.WorldRect);
    }

    [Fact]
    public void AGlideStillArrivesWhenAZoomPutsItsTargetOutOfBounds()
    {
        var arrived = false;
        game.TownCamera.MoveToTarget(new Vector2(100, -10), () => arrived = true);
        // Zooming out widens the view and so narrows where its centre may go. The glide must still
        // call back, or the wait below would time out.
        game.Zoom(-5);
        game.WaitUntil(() => arrived);

        var edge = View.Node.Position;
        game.Pan(new Vector2(400, 0));
        Assert.True(View.Node.Position.X < edge.X - 1);
    }

    [Fact]
    public void ComingForABoxShowsItsBlock()
    {
        game.LoadScene(SceneName.Restaurant, new Dictionary<string, object> { ["Prop_AreaId"] = 1003, ["Prop_BoxId"] = 2 });
        game.WaitForCamera();

        // The view rests on the centre of the block, although a box was named as well.
        Assert.Equal(game.Town.GetBlockByAreaId(1003)!.GetCenterPos(), View.Node.Position);
    }
}
