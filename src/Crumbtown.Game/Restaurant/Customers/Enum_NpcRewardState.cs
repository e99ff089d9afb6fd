namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>The one gift that a new customer brings.</summary>
public enum Enum_NpcRewardState : byte
{
    None,
    WaitGet,
    Get,
}
