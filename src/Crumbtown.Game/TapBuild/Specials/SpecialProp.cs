using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Specials;

/// <summary>A special item without a behaviour of its own.</summary>
public sealed class SpecialProp : InventoryItem
{
    public override void InitData(int id, int dataIndex, Container[] containers)
    {
        base.InitData(id, dataIndex, containers);
        matchingChannel = TapBuildGrid.Channel;
    }
}
