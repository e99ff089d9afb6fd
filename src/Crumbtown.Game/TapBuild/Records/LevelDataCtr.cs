using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.TapBuild.Records;

/// <summary>The opened clouds and cells of one board, and its experience level.</summary>
public sealed class LevelDataCtr(string area)
{
    private readonly string _key = TapBuildArea.Key(area, "_Data_Level");
    private LevelData _data = new();
    private bool _wasUnreadable;

    public void InitData()
    {
        var saved = SavedRepair.Load<LevelData>(_key, Repair);
        _wasUnreadable = saved is null && !string.IsNullOrWhiteSpace(KeyValueStore.GetString(_key, ""));
        _data = saved ?? new();
        if (saved is null)
            SaveData();
    }

    /// <summary>
    /// Mends what a damaged record forgot: an open cloud, or one over an item, gets its cells back, and an unreadable record gets every
    /// cloud up to the highest that the player has opened; the level rises to what those clouds need. Experience cannot be told.
    /// </summary>
    /// <param name="clouds">The area's clouds, with their cells and the level that lets each wait for its tap.</param>
    /// <param name="occupied">The cells that the saved items stand on.</param>
    /// <param name="reached">The highest cloud that the player has opened on this board; -1 when it is not known.</param>
    public void Reopen(IEnumerable<(int Index, int[] Grids, int Level)> clouds, IReadOnlySet<int> occupied, int reached)
    {
        var before = Json.Write(_data);
        foreach (var (index, grids, level) in clouds)
        {
            if (!_data.cloudIndexList.Contains(index) && !grids.Any(occupied.Contains) && !(_wasUnreadable && index <= reached))
                continue;

            if (!_data.cloudIndexList.Contains(index))
                _data.cloudIndexList.Add(index);
            _data.GridIndexList.AddRange(grids.Except(_data.GridIndexList));
            _data.Level = Math.Max(_data.Level, level);
        }

        if (Json.Write(_data) != before)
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
