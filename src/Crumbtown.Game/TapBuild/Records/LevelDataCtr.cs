using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The opened clouds and cells of one board, and its experience level.</summary>
public sealed class LevelDataCtr(string area)
{
    private readonly string _key = TapBuildArea.Key(area, "_Data_Level");
    private LevelData _data = new();

    public void InitData()
    {
        var saved = SavedRepair.Load<LevelData>(_key, Repair);
        _data = saved ?? new();
        if (saved is null)
            SaveData();
    }

    public LevelData GetLevelData() => _data;

    public void SaveData() => SavedRecord.Save(_key, _data);

    public void ClearData() => KeyValueStore.SetString(_key, "");

    /// <summary>Gains one level at most; the remainder is kept.</summary>
    public void AddExperience(int increase, int maxIncrease, int maxLevel)
    {
        if (_data.Level >= maxLevel)
            return;

        _data.Experience += increase;
        if (_data.Experience >= maxIncrease)
        {
            _data.Level++;
            _data.Experience -= maxIncrease;
        }

        SaveData();
    }

    public void UnlockCloud(int index, IEnumerable<int> grids, bool isBroadCast)
    {
        if (!_data.cloudIndexList.Contains(index))
        {
            _data.cloudIndexList.Add(index);
            _data.GridIndexList.AddRange(grids);
        }

        SaveData();
    }

    public bool GridIsUnlock(int[] grids) => _data.GridIndexList.Count > 0 && grids.All(_data.GridIndexList.Contains);

    /// <summary>The cloud opened last; -1 before the first.</summary>
    public int GetUnlockCloudIndex() => _data.cloudIndexList.LastOrDefault(-1);

    private static void Repair(LevelData data)
    {
        var tables = GameEntry.Config.Tables;
        var clouds = tables.TbTapBuildCloud_Config.DataList.SelectMany(row => row.Items).Select(cloud => cloud.CloudId);
        data.cloudIndexList = [.. data.cloudIndexList.Present().Intersect(clouds)];
        data.GridIndexList = [.. data.GridIndexList.Present().Where(id => id > 0)];
        data.Experience = data.Experience.AsCount();
        data.Level = data.Level.Within(1, tables.TbTapBuildLevelExperience_Config.DataList.Max(row => row.Id));
    }
}
