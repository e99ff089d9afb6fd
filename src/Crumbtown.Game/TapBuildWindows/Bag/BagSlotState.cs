namespace Crumbtown.Game.TapBuildWindows.Bag;

/// <summary>What a place of the bag shows.</summary>
public enum BagSlotState
{
    Locked,
    Empty,
    Filled,
}
