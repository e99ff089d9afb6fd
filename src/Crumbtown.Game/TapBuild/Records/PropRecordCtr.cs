/*
 * Stores a board's records of one item kind as a single JSON text, with a second key for the next
 * free index. InitData reads the counter first, then LoadData repairs the list and raises the
 * counter above its highest index. Subclasses look records up with Find, add them with Add, and
 * call Save after changing one. LoadData replaces Data, so a record fetched earlier should not be
 * kept across it.
 */
namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The saved items of one kind on one board, and the counter that gives new ones their index.</summary>
public abstract class PropRecordCtr<TRecord, TList>(string area, string name, int propKind)
    where TRecord : TapBuildBaseData
    where TList : PropRecordList<TRecord>, new()
{
    private readonly string _key = TapBuildArea.Key(area, name);
    private int _nextIndex = TapBuildGameDefine.StaticMaxIndex;

    protected TList Data { get; private set; } = new();

    /// <summary>What the log says when the saved text cannot be read.</summary>
    protected virtual string? UnreadableMessage => null;

    private string IndexKey => _key + "_index";

    public void InitData()
    {
        _nextIndex = SavedRepair.ReadWithin(IndexKey, TapBuildGameDefine.StaticMaxIndex, TapBuildGameDefine.StaticMaxIndex);
        LoadData();
    }

    public void LoadData()
    {
        Data = SavedRepair.Load<TList>(_key, RepairList, UnreadableMessage) ?? new();
        // With a counter of 105 and a highest record of 110, the next index is 111. Appending the
        // counter also gives Max a value when the list is empty.
        _nextIndex = Data.PropDataList.Select(record => record.DataIndex + 1).Append(_nextIndex).Max();
        if (KeyValueStore.GetString(_key, "") is { Length: > 0 } text)
            OnLoaded(text);
    }

    public void ClearData()
    {
        // Only the stored values are reset; Data and the counter in memory stay as they are until
        // InitData runs again.
        KeyValueStore.SetString(_key, "");
        KeyValueStore.SetInt(IndexKey, TapBuildGameDefine.StaticMaxIndex);
    }

    /// <summary>Resets the loaded record's impossible values. False drops the record.</summary>
    protected abstract bool Repair(TRecord record);

    protected virtual void OnLoaded(string text)
    {
    }

    protected virtual void OnSaving(string text)
    {
    }

    protected TRecord? Find(int dataId) => Data.PropDataList.Find(record => record.DataIndex == dataId);

    protected int TakeIndex() => _nextIndex++;

    protected int Add(TRecord record)
    {
        Data.PropDataList.Add(record);
        Save();
        return record.DataIndex;
    }

    protected void Save()
    {
        var text = Json.Write(Data);
        OnSaving(text);
        KeyValueStore.SetString(_key, text);
        KeyValueStore.SetInt(IndexKey, _nextIndex);
    }

    /// <summary>
    /// Duplicates go last, so a record that fails the checks cannot displace a sound one with the
    /// same index.
    /// </summary>
    private void RepairList(TList list) =>
        list.PropDataList = [.. list.PropDataList.Present().Where(IsSound).Where(Repair).DistinctBy(record => record.DataIndex)];

    /// <summary>
    /// A null GridId drops the record, while an empty one passes.
    /// </summary>
    private bool IsSound(TRecord record) =>
        record.DataIndex.IsCount() && PropKind.Of(record.PropId) == propKind && record.GridId?.All(id => id > 0) == true;
}
