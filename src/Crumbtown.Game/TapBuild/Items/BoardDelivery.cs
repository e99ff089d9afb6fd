using Crumbtown.Game.TapBuild.Data;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Brings an item from a window onto the board.</summary>
public static class BoardDelivery
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Creates the item of a new record and flies it to its cell, which it holds at once. False without a record.</summary>
    public static bool Fly(int propId, int dataIndex, Container cell, Vector2 fromScreen)
    {
        if (dataIndex == TapBuildDataSystem.NoRecord)
            return false;

        var props = TapBuildGameManager.PropSystem;
        var item = props.PutOnBoard(propId, dataIndex, [cell]);
        props.TakeOff(item);
        item.Node.ScreenPosition = fromScreen;
        item.Node.MoveToWorld(cell.Node.WorldPosition, FlightSeconds).OnComplete(() => props.Settle(item));
        return true;
    }
}
