using Crumbtown.Game.Config;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.State.Energy;

namespace Crumbtown.Game.State.Hub;

// Progress through the clouds, and questions about items.
public sealed partial class GameGlobalData
{
    private const int FirstCloudWithSubstitutes = 4;
    private const int LastCloud = 11;

    private Dictionary<int, int> _propType = [];
    private int _lastShowDiamondEnergy;

    private int CloudIndex => this.GetModel<IGlobalModel>().NowCloudIndex.Value;

    /// <summary>Notes an opened cloud. Waiting clouds open in any order, so the highest index is kept.</summary>
    public void NowUnlockCloudIndex(int index)
    {
        this.GetModel<IGlobalModel>().NowCloudIndex.Value = Math.Max(CloudIndex, index);
        UpdateMiniUnlock();
    }

    /// <summary>Whether boxes may give substitutes for their foods.</summary>
    public bool IsCanShowBox() => CloudIndex >= FirstCloudWithSubstitutes;

    /// <summary>Whether a diamond box is due; asking uses up the energy that earned it.</summary>
    public bool IsCanShowDiamondBox()
    {
        var usedToday = this.GetModel<IGameEnergyModel>().DayConSumEnergy.Value;
        if (usedToday - _lastShowDiamondEnergy < GameDefine.EnergyConsumeDay)
            return false;
        _lastShowDiamondEnergy = usedToday;
        return IsCanShowBox();
    }

    /// <summary>Whether the item is a diamond.</summary>
    public bool IsDianProp(int id) => GameDefine.DiamondProp.Contains(id);

    /// <summary>A food's type, 1 to 5; 0 for any other item.</summary>
    public int GetPropTypeById(int id) => _propType.GetValueOrDefault(id);

    /// <summary>Whether the last cloud is open and a food that the shop exchanges is unlocked.</summary>
    public bool AllCloudUnlock() => CloudIndex >= LastCloud && shopDataCtr.PropIds.Any(this.GetModel<IGameCollectModel>().IsUnlockById);

    public void RefreshCollectData() => tapBuildCollectPropDataCtr.InitData();

    private void IndexPropTypes() =>
        _propType = ConfigKit.PropTypeIds.SelectMany((ids, row) => ids.Select(id => (id, row + 1))).ToDictionary();
}
