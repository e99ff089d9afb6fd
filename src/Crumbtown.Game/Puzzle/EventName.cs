namespace Crumbtown.Game.Puzzle;

/// <summary>The ids of the puzzle's own bus. They look like the messenger's numbers, but have nothing to do with them.</summary>
public static class EventName
{
    public const string EVENT_GAME_TOUCH_DOWN = "0x200000";
    public const string EVENT_GAME_TOUCH_MOVE = "0x200001";
    public const string EVENT_GAME_TOUCH_UP = "0x200002";
    public const string EVENT_GAME_UPDATE_SCORE = "0x200003";
    public const string EVENT_GAME_OPTIONS_SOUND = "0x200004";
    public const string EVENT_GAME_EARNEDREWARD_SUCCESS = "0x200005";
}
