namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Events of the game's data. An id without a remark has no payload.</summary>
public static class GameGlobalEventName
{
    public const uint EVENT_GAME_DATA_ENERGY = 0x600005;
    public const uint EVENT_GAME_DATA_NPC_UNLOCK = 0x600006;
    public const uint EVENT_GAME_SETTING_VOICE = 0x600007;
    public const uint EVENT_GAME_AUTO_COLLECT = 0x600008;
    public const uint EVENT_GAME_SHOP_DATA_UPDATE = 0x600010;

    /// <summary>int: the data index of the collection record that an exchange deleted.</summary>
    public const uint EVENT_GAME_SHOP_DATA_DELETA = 0x600011;

    public const uint EVENT_GAME_DATA_MailboxFinish = 0x600013;
    public const uint EVENT_GAME_BAG_UPDATE = 0x600014;

    /// <summary>int: the index of the worker who was unlocked.</summary>
    public const uint EVENT_GAME_ACTIVE_MINI = 0x600016;

    /// <summary>int: the index of the worker whose burst changed.</summary>
    public const uint EVENT_GAME_MINI_GAS = 0x600017;

    public const uint EVENT_GAME_MINI_BUFFER = 0x600018;
    public const uint EVENT_GAME_NPC_REDDOT = 0x600020;
    public const uint EVENT_GAME_SEVEN_DAY = 0x600022;
}
