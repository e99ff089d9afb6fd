using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Scene;

/// <summary>Slides the board up and down under a drag that began on the bare board or on a cloud.</summary>
public sealed class BoardScroll(ScreenTouch touch) : Component
{
    private const float Lowest = -3;

    /// <summary>The pixels that a click may slip without moving the board.</summary>
    private const float Slack = 12;

    private float _lastY;
    private bool _isCanMove;

    protected override void OnEnable()
    {
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_DOWN, OnTouchDown).UntilDisabled(this);
        GameEntry.Messenger.AddListener(EventName.EVENT_GAME_TOUCH_MOVE, OnTouchMove).UntilDisabled(this);
    }

    private void OnTouchDown()
    {
        var hit = Mouse.HitAt(Mouse.Position);
        var isOnBoard = hit is null || (hit.IsWithin(Node) && hit.InParents<InventoryItem>() is null);

        // The tutorial's holes do not follow the board.
        _isCanMove = isOnBoard && GameGlobalEntry.GameGlobalData.GetNoviceFinish(GameDefine.TapGuideStep12);
        _lastY = touch.MouseDownPos.Y;
    }

    private void OnTouchMove()
    {
        var step = touch.MouseMovePos.Y - _lastY;
        _lastY = touch.MouseMovePos.Y;
        if (_isCanMove && Mouse.Travel > Slack && !TapBuildGameManager.PropSystem.ExistMovingProp())
            Node.WorldPosition = Node.WorldPosition with { Y = Math.Clamp(Node.WorldPosition.Y + step, Lowest, 0) };
    }
}
