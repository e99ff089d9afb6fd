namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Events of the tap-to-build mode. An id without a remark has no payload.</summary>
public static class GameTapBuildEventName
{
    /// <summary>int: the data index of the collection record that was saved.</summary>
    public const uint EVENT_DATA_UPDATE_COLLECT = 0x820000;

    /// <summary>int: the data index of the collector that levelled up.</summary>
    public const uint EVENT_DATA_UPGRADEPROP_COLLECT = 0x820001;

    public const uint EVENT_GAME_AUTO_COLLECT = 0x820002;

    /// <summary>int: the task's index.</summary>
    public const uint EVENT_GAME_TASK_AdCOLLECT = 0x820003;

    public const uint EVENT_DATA_INIT_FINISH = 0x820100;
    public const uint EVENT_MOVEFINISH = 0x820102;

    /// <summary>int: the id of a cell that a cloud has uncovered.</summary>
    public const uint EVENT_GRID_UNLOCK = 0x820200;

    public const uint EVENT_GAME_MINI_PEOPLE_PROGRESS = 0x820202;

    /// <summary>int, int, bool: the task's index, the new task's index or -1, and whether no further task can be accepted.</summary>
    public const uint EVENT_DATA_SUBMIT_TASK = 0x820302;

    public const uint EVENT_GAME_DAILYCAPMAX = 0x820303;
    public const uint EVENT_GAME_MINI_DAIL_UPDATA = 0x820304;
    public const uint EVENT_GAME_MINI_DAIL_BUFFER_UPDATA = 0x820305;
    public const uint EVENT_GAME_GUIDE_REDBTN = 0x820400;

    /// <summary>int: the number of cells that hold the first food.</summary>
    public const uint EVENT_GAME_GUIDE_CLICKBOX = 0x820401;

    public const uint EVENT_GAME_GUIDE_PROP_SECOND = 0x820402;
    public const uint EVENT_GAME_GUIDE_CHANGE_CURRING = 0x820403;
}
