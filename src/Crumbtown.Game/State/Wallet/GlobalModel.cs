using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.State.Wallet;

/// <summary>The wallet, the VIP flags, the progress through the clouds, the board's selection and the last pause.</summary>
public interface IGlobalModel : IModel
{
    SavedIntProperty Star { get; }
    SavedIntProperty Diamond { get; }
    SavedIntProperty AdSkip { get; }
    SavedIntProperty Gold { get; }

    /// <summary>The highest cloud opened on the board.</summary>
    SavedIntProperty NowCloudIndex { get; }

    /// <summary>The selected cell of the board, -1 for none.</summary>
    SavedIntProperty SelectGirdIndex { get; }

    /// <summary>The item on the selected cell, -1 for none.</summary>
    SavedIntProperty SelectPropId { get; }

    /// <summary>The last pause, resume or quit.</summary>
    SavedDateTimeProperty LastOfflineTime { get; }

    SavedBoolProperty VipState { get; }
    SavedBoolProperty SuperVipState { get; }

    /// <summary>Spends the stars if there are enough.</summary>
    bool CostStar(int count);
    void AddStar(int count);

    /// <summary>False for 0. Stops at an empty wallet: only the commands refuse a shortfall.</summary>
    bool AddDiamond(int count);

    /// <inheritdoc cref="AddDiamond"/>
    bool AddSkip(int count);

    /// <inheritdoc cref="AddDiamond"/>
    bool AddGold(int count);
    void SelectProp(int gridIndex, int propId);
}

/// <inheritdoc cref="IGlobalModel"/>
public sealed class GlobalModel : AbstractModel, IGlobalModel
{
    private const int FirstCloudIndex = 1;
    public const int NoSelection = -1;

    public SavedDateTimeProperty LastOfflineTime { get; } = new(GameDefine.GameLastOfflineTime, Clock.Now);
    public SavedIntProperty Star { get; } = new SavedIntProperty(GameDefine.GameStar).Within(0);
    public SavedIntProperty Diamond { get; } = new SavedIntProperty("NowDiamond").Within(0);
    public SavedIntProperty AdSkip { get; } = new SavedIntProperty("NowAdSkip", GameDefine.NowAdSkip).Within(0);
    public SavedIntProperty Gold { get; } = new SavedIntProperty("NowGold").Within(0);
    public SavedBoolProperty VipState { get; } = new("VIPState");
    public SavedIntProperty NowCloudIndex { get; } =
        new SavedIntProperty(GameDefine.NowUnlockCloudIndex, FirstCloudIndex).Within(FirstCloudIndex);
    public SavedIntProperty SelectGirdIndex { get; } = new("SelectGirdIndex", NoSelection);
    public SavedIntProperty SelectPropId { get; } = new("SelectPropId", NoSelection);
    public SavedBoolProperty SuperVipState { get; } = new("SuperVipState");

    public bool CostStar(int count)
    {
        if (Star.Value < count)
            return false;
        Star.Value -= count;
        return true;
    }

    public void AddStar(int count) => Star.Value += count;

    public bool AddDiamond(int count) => Add(Diamond, count);

    public bool AddSkip(int count) => Add(AdSkip, count);

    public bool AddGold(int count) => Add(Gold, count);

    public void SelectProp(int gridIndex, int propId)
    {
        SelectGirdIndex.Value = gridIndex;
        SelectPropId.Value = propId;
    }

    protected override void OnInit()
    {
        if (SelectPropId.Value != NoSelection && PropKind.Of(SelectPropId.Value) is null)
            SelectPropId.Value = NoSelection;
    }

    private static bool Add(SavedIntProperty balance, int count)
    {
        balance.Value = (int)Math.Clamp((long)balance.Value + count, 0, SavedRepair.MaxCount);
        return count != 0;
    }
}
