using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>The bag on the board: foods dropped on it are stored.</summary>
public sealed class BagProp : InventoryItem
{
    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        matchingChannel = TapBuildGrid.Channel;
        SetProState(0);
    }

    /// <summary>The bag shows no progress, whatever the state.</summary>
    public void SetProState(int proState) => Child("Progress").Active = false;

    public void UpdatePro(float fill) => Child("Pro").Get<Image>().FillAmount = fill;
}
