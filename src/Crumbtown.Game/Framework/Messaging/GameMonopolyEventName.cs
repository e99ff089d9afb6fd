/*
 * Numeric keys for the messenger, which looks listeners up by number alone, so no value here may
 * repeat one used elsewhere.
 */
namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Ids reserved for the board-game lottery.</summary>
public static class GameMonopolyEventName
{
    public const uint EVENT_GAME_ROLLER_START = 0x800001;
    public const uint EVENT_GAME_ROLLER_RESULT = 0x800002;
    public const uint EVENT_GAME_ROUND_MOVEEND = 0x800008;
    public const uint EVENT_GAME_DATA_ENERGY = 0x810000;
    public const uint EVENT_GAME_DATA_FLOUR = 0x810001;
}
