using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>
/// Slides the board up and down under a drag that began on the bare board or on a cloud, and eases it back, once the pointer lets go,
/// to where it hides no row behind the counter and shows no empty strip above.
/// </summary>
public sealed class BoardScroll(ScreenTouch touch) : Component
{
    private const float Lowest = -3;

    /// <summary>The pixels that a click may slip without moving the board.</summary>
    private const float Slack = 12;

    private const float SettleSeconds = 0.2f;

    private float _lastY;
    private bool _isCanMove;
    private Tween? _settling;

    /// <summary>
    /// How far below its place the board may rest: as far as the top of the view falls short of the design's, so that a view too
    /// short for the board still reaches every row. The view is never shorter than the design's, so the board rests at its place.
    /// </summary>
    public static float Reach(float viewHalfHeight) =>
        Math.Clamp(viewHalfHeight - AdaptationCamera2D.DesignSize, Lowest, 0);

    protected override void OnEnable()
    {
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_DOWN, OnTouchDown).UntilDisabled(this);
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_MOVE, OnTouchMove).UntilDisabled(this);
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_UP, OnTouchUp).UntilDisabled(this);
    }

    private void OnTouchDown()
    {
        var hit = Mouse.HitAt(Mouse.Position);
        var isOnBoard = hit is null || (hit.IsWithin(Node) && hit.InParents<InventoryItem>() is null);

        // The tutorial's holes do not follow the board.
        _isCanMove = isOnBoard && GameGlobalEntry.GameGlobalData.GetNoviceFinish(GameDefine.TapGuideStep12);
        _lastY = touch.MouseDownPos.Y;

        // The finger takes the board where the easing has brought it.
        if (_isCanMove)
            _settling?.Kill();
    }

    private void OnTouchMove()
    {
        var step = touch.MouseMovePos.Y - _lastY;
        _lastY = touch.MouseMovePos.Y;
        if (_isCanMove && Mouse.Travel > Slack && !TapBuildGameManager.PropSystem.ExistMovingProp())
            Node.WorldPosition = Node.WorldPosition with { Y = Math.Clamp(Node.WorldPosition.Y + step, Lowest, 0) };
    }

    private void OnTouchUp()
    {
        var rest = Math.Clamp(Node.WorldPosition.Y, Reach(Camera.Main?.Size ?? AdaptationCamera2D.DesignSize), 0);
        if (rest != Node.WorldPosition.Y && _settling is not { IsRunning: true })
            _settling = Node.MoveToWorld(Node.WorldPosition with { Y = rest }, SettleSeconds);
    }
}
