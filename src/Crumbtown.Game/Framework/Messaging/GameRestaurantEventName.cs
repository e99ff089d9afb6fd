/*
 * Keys for restaurant messages on the messenger; each number must stay unique among the other
 * event ids.
 */
namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Events of the restaurant's data.</summary>
public static class GameRestaurantEventName
{
    public const uint EVENT_DATA_UPDATA_BLOCK_UNLOCK = 0x780000;
    public const uint EVENT_DATA_UPDATE_BOX_UNLOCK = 0x780001;
    public const uint EVENT_DATA_INIT_RESET = 0x780002;
}
