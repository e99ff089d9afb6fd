namespace Crumbtown.Game.TapBuild.Items;

/// <summary>What an item is busy with.</summary>
public enum InventoryState
{
    Free,

    /// <summary>Pulling another item in.</summary>
    Collect,

    Moving,

    /// <summary>At rest after a flight or a pull.</summary>
    Finish,
}
