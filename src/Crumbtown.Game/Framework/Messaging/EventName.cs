namespace Crumbtown.Game.Framework.Messaging;

/// <summary>The phases of the one touch, announced by the scene's touch reader. None has a payload.</summary>
public static class EventName
{
    public const uint EVENT_GAME_TOUCH_DOWN = 0x200000;
    public const uint EVENT_GAME_TOUCH_MOVE = 0x200001;
    public const uint EVENT_GAME_TOUCH_UP = 0x200002;

    /// <summary>Sent in every frame while the touch lasts.</summary>
    public const uint EVENT_GAME_TOUCH_PRESS = 0x200003;
}
