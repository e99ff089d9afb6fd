/*
 * Holds one entry for each id in ConfigKit.PropSpanIds, as a list in series order and as a
 * dictionary for lookups. Changes to an entry's state or red dots go through Change, which
 * triggers OnChangEvent once after applying them. The pop-up and new-box flags are written without
 * that signal. Updates for an id that has no entry do nothing.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Game.State.Collection;

/// <inheritdoc cref="IGameCollectModel"/>
public sealed class GameCollectModel : AbstractModel, IGameCollectModel
{
    private readonly Dictionary<int, GameCollectData> _byId;

    public GameCollectModel()
    {
        CollectDataList = [.. ConfigKit.PropSpanIds.SelectMany(series => series).Select(id => new GameCollectData(id))];
        // ToDictionary throws on a repeated key, so an id may occur only once across all series.
        _byId = CollectDataList.ToDictionary(entry => entry.ID);
    }

    public IReadOnlyList<GameCollectData> CollectDataList { get; }
    public Signal OnChangEvent { get; } = new();

    public GameCollectData? GetGameCollectDataById(int id) => _byId.GetValueOrDefault(id);

    /// <summary>
    /// With Enum_RedDot.None no dot changes, yet a known id still triggers the signal and returns
    /// true.
    /// </summary>
    public bool UpdateRedPointState(int id, Enum_RedDot which, Enum_RedState state) => Change(id, entry =>
    {
        if (which == Enum_RedDot.Completed)
            entry.CompletedRedState.Value = (int)state;
        else if (which == Enum_RedDot.ShowOnce)
            entry.ShowOnceRedState.Value = (int)state;
    });

    public bool UpdateNewUnlockPropBoxState(int id, bool isNew)
    {
        var entry = GetGameCollectDataById(id);
        entry?.IsNewUnlockPropBox.Value = isNew;
        return entry is not null;
    }

    public bool UpdateCollectPropState(int id, Enum_CollectState state, Enum_RedState red) => Change(id, entry =>
    {
        entry.State.Value = (int)state;
        entry.ShowOnceRedState.Value = (int)red;
    });

    /// <summary>
    /// An entry already in this state returns false without a signal; the red dot is left as it is.
    /// </summary>
    public bool UpdateCollectPropState(int id, Enum_CollectState state) =>
        !Is(id, state) && Change(id, entry => entry.State.Value = (int)state);

    /// <summary>
    /// Moves only an entry still at None, so repeating the call cannot set Unlock back to Wait.
    /// </summary>
    public bool AddNewCollectPropState(int id, Enum_CollectState state, Enum_RedState red) =>
        Is(id, Enum_CollectState.None) && UpdateCollectPropState(id, state, red);

    public void WithDefaultState(int id, Enum_CollectState state, Enum_RedState red) => AddNewCollectPropState(id, state, red);

    public bool IsUnlockById(int id) => Is(id, Enum_CollectState.Unlock);

    /// <summary>
    /// An id outside GameBoxDic counts as unlocked, whatever its entry says.
    /// </summary>
    public bool IsBoxUnlockById(int id) => !ConfigKit.GameBoxDic.ContainsKey(id) || IsUnlockById(id);

    public bool IsCollectUnlockState(int id) => ConfigKit.IsFreeCollect(id) || IsUnlockById(id);

    public bool IsNewUnlockPropBoxById(int id) => GetGameCollectDataById(id)?.IsNewUnlockPropBox.Value ?? false;

    /// <summary>
    /// The appended value is the lowest possible result, and it keeps Max from throwing when
    /// nothing is unlocked.
    /// </summary>
    public int GetCollectMaxLevel() => CollectDataList
        .Where(entry => entry.Is(Enum_CollectState.Unlock))
        .Select(entry => ConfigKit.GetPropConfig(entry.ID)?.PropLevel ?? 0)
        .Append(GameDefine.PropUpLock - 1)
        .Max();

    public bool GetCollectPropShowOnceState(int id) => GetGameCollectDataById(id)?.ShowOnce.Value ?? false;

    public void UpdateCollectShowOnce(int id) => GetGameCollectDataById(id)?.ShowOnce.Value = false;

    /// <summary>
    /// An unknown id is in no state at all, not even None.
    /// </summary>
    private bool Is(int id, Enum_CollectState state) => GetGameCollectDataById(id)?.Is(state) ?? false;

    private bool Change(int id, Action<GameCollectData> change)
    {
        if (GetGameCollectDataById(id) is not { } entry)
            return false;
        change(entry);
        OnChangEvent.Trigger();
        return true;
    }
}
