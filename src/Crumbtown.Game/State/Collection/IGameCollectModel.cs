namespace Crumbtown.Game.State.Collection;

/// <summary>The collection book: an entry for every production box and food. An id outside it answers false or null.</summary>
public interface IGameCollectModel : IModel
{
    /// <summary>Series by series: the box, then its five foods.</summary>
    IReadOnlyList<GameCollectData> CollectDataList { get; }

    /// <summary>Fires when a state or a red dot is set.</summary>
    Signal OnChangEvent { get; }

    GameCollectData? GetGameCollectDataById(int id);
    bool UpdateRedPointState(int id, Enum_RedDot which, Enum_RedState state);
    bool UpdateNewUnlockPropBoxState(int id, bool isNew);
    bool UpdateCollectPropState(int id, Enum_CollectState state, Enum_RedState red);

    /// <summary>Sets the state only if it differs.</summary>
    bool UpdateCollectPropState(int id, Enum_CollectState state);

    /// <summary>Sets the state only for an entry that has not been met.</summary>
    bool AddNewCollectPropState(int id, Enum_CollectState state, Enum_RedState red);

    /// <inheritdoc cref="AddNewCollectPropState"/>
    void WithDefaultState(int id, Enum_CollectState state, Enum_RedState red);
    bool IsUnlockById(int id);

    /// <summary>Unlocked, or not one of the boxes that the restaurant unlocks.</summary>
    bool IsBoxUnlockById(int id);

    /// <summary>Unlocked, or free.</summary>
    bool IsCollectUnlockState(int id);
    bool IsNewUnlockPropBoxById(int id);

    /// <summary>The highest level among the unlocked entries, and at least the highest free one.</summary>
    int GetCollectMaxLevel();
    bool GetCollectPropShowOnceState(int id);

    /// <summary>Notes that the discovery pop-up has been shown.</summary>
    void UpdateCollectShowOnce(int id);
}
