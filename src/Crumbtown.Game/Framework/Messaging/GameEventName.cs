namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Events of decorations, the camera and the interface. An id without a remark has no payload.</summary>
public static class GameEventName
{
    public const uint EVENT_GAME_DECORATION_CANCEL = 0x500000;
    public const uint EVENT_GAME_GRIDLINE_VISIABLE = 0x500001;
    public const uint EVENT_GAME_CHANGGE_DECORATIONID = 0x500002;

    /// <summary>float: the camera's size.</summary>
    public const uint EVENT_GAME_CAMERA_DATA_SIZE = 0x700000;

    /// <summary>Vector2: the camera's position.</summary>
    public const uint EVENT_GAME_CAMERA_DATA_POSITION = 0x700001;

    public const uint EVENT_GAME_CAMERA_DATA_INIT = 0x700002;

    /// <summary>bool: whether the restaurant's camera may follow this touch.</summary>
    public const uint EVENT_GAME_CAMERA_CANOPTION = 0x700003;

    /// <summary>string: the name of the sprite atlas that has loaded.</summary>
    public const uint EVENT_GAME_UI_LOADALTAS_FINISH = 0x710001;

    public const uint EVENT_GAME_Decoration_BTNOPTION = 0x710003;
    public const uint EVENT_GAME_UI_Decoration_CHOOSE = 0x710004;
    public const uint EVENT_GAME_CHANGE_LIGHT_COLOR = 0x710005;
    public const uint EVENT_GAME_UI_CHANGE_LIST_CHOOSE = 0x710006;
    public const uint EVENT_GAME_DATA_READY_OK = 0x720000;
    public const uint EVENT_GAME_DATA_MAPDATA_AREA = 0x720001;
    public const uint EVENT_GAME_AD_STATE = 0x720002;
    public const uint EVENT_GAME_LAN_CHANGGE = 0x720003;
}
