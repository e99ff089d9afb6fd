/*
 * Checks how ScreenTouch turns the pointer into broadcasts of down, move, hold and up, and what it
 * remembers during a touch. The host plays the pointer, and the listeners note the phases in the
 * order they arrive.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Tests.Framework.Touch;

public sealed class ScreenTouchTests : BareStage
{
    [Fact]
    public void EveryPhaseIsAnnouncedOverAWindowTooAndALostFocusEndsTheTouch()
    {
        var touch = Place(new ScreenTouch());
        // Gives the centre a widget to hit, so the phases are heard although the touch begins over
        // the interface.
        Place(new EmptyRaycast());
        List<string> heard = [];
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_DOWN, () => heard.Add("down"));
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_MOVE, () => heard.Add("move"));
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_PRESS, () => heard.Add("hold"));
        // A cancelled touch ends with the same event as a release; WasCancelled tells them apart.
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_UP, () => heard.Add(touch.WasCancelled ? "cancel" : "up"));

        Host.Press(Screen.Center);
        Assert.True(touch.IsUI(Ui));
        // The widget reaches 100 units from the centre, so a move of 200 leaves it. In the world
        // that distance is 2, as MouseUpPos shows.
        Host.MoveTo(Screen.Center + new Vector2(200, 0));
        Assert.False(touch.IsUI(Ui));
        Host.Release();
        Assert.Equal(2, touch.MouseUpPos.X, 0.001f);
        Host.Press(Screen.Center);
        Host.CancelPress();

        Assert.Equal(["down", "hold", "move", "hold", "up", "down", "hold", "cancel"], heard);
        Assert.False(touch.IsDown);
    }

    [Fact]
    public void TheHitsOfATouchAreKeptUntilItEnds()
    {
        var touch = Place(new ScreenTouch());
        Stage.Scene.AddChild(new Node { Layer = Layers.EventTrigger }.With(Collider.Box(Rect.Around(Vector2.Zero, Vector2.One))));
        Host.Press(Screen.Center);
        Assert.Single(touch.GetHitInfo());
        // The pointer is now far from the collider, yet the hit found at the press remains until
        // the release.
        Host.MoveTo(Vector2.One);
        Assert.Single(touch.GetHitInfo());
        Host.Release();
        Assert.Empty(touch.GetHitInfo());
    }
}
