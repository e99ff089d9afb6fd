using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Shop;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.State.Saved;

/// <summary>
/// The save's moments in device-culture text, and the culture that wrote them. Each start rewrites them in its own culture before
/// anything reads them, so that a change of region neither reads a day as a month nor turns a stamp it cannot read into long ago.
/// </summary>
public static class DeviceStamps
{
    /// <summary>The name of the culture that wrote the stamps; the invariant culture's name is empty.</summary>
    public const string CultureKey = "DeviceStampsCulture";

    /// <summary>How far ahead a stamp of a coming moment may lie; further readings are taken for another culture's.</summary>
    private static readonly TimeSpan ComingWithin = TimeSpan.FromDays(1);

    /// <summary>The keys that hold one stamp each, and whether it names a coming moment.</summary>
    private static IEnumerable<(string Key, bool IsComing)> Keys =>
    [
        (DailyOffline.Key, false),
        (GameDefine.SalesPropLastTime, false),
        (DailyShopReward.NextClaimKey, true),
        (MiniPeopleDataCtr.LastTimeKey, false),
        (GameDefine.DailyTaskLastRefreshTime, false),
        .. DailyMiniCtr.StampKeys.Select(key => (key, false)),
    ];

    /// <summary>The records that hold stamps: the key, the list of entries (none: the record itself), the field, and whether it is coming.</summary>
    private static IEnumerable<(string Key, string? List, string Field, bool IsComing)> Fields =>
    [
        (PropTimerDataCtr.Key, nameof(PropTimerDataList.PropDataList), nameof(PropTimerData.CreatTime), false),
        (PropTimerDataCtr.Key, nameof(PropTimerDataList.PropDataList), nameof(PropTimerData.ExpiredTime), true),
        (GameTaskModel.OrdersKey, null, nameof(TaskDataList.lastRefreshDate), false),
        (GameTaskModel.AdOrdersKey, null, nameof(AdTaskDataList.lastSubTime), false),
        (GameTaskModel.AdClocksKey, nameof(AdTaskTimeDataList.taskTimeDataList), nameof(AdTaskTimeData.creatTime), false),
    ];

    /// <summary>Rewrites every stamp in this run's culture. Call it before anything reads the save.</summary>
    public static void Rewrite()
    {
        // A save that names no culture was written before they were noted. One whose name is damaged was most likely written here.
        var writer = KeyValueStore.HasKey(CultureKey)
            ? DateText.Culture(KeyValueStore.GetString(CultureKey, "?")) ?? App.Current.Host.Culture
            : null;
        foreach (var (key, isComing) in Keys)
        {
            var text = Stored(key);
            if (!string.IsNullOrWhiteSpace(text) && Restamp(key, text, writer, isComing) is var restamped && restamped != text)
                KeyValueStore.SetString(key, restamped);
        }

        foreach (var record in Fields.GroupBy(field => field.Key))
            RewriteRecord(record.Key, [.. record], writer);
    }

    /// <summary>Notes this run's culture as the writer of the stamps; every stamp written, or rewritten above, notes it.</summary>
    internal static void NoteCulture()
    {
        var name = App.Current.Host.Culture.Name;
        if (!KeyValueStore.HasKey(CultureKey) || KeyValueStore.GetString(CultureKey) != name)
            KeyValueStore.SetString(CultureKey, name);
    }

    // Read as it lies, so that this pass names no default of its own for keys that their owners read.
    private static string Stored(string key) => App.Current.Store[key] as string ?? "";

    private static void RewriteRecord(string key, (string Key, string? List, string Field, bool IsComing)[] fields, CultureInfo? writer)
    {
        JsonNode? root;
        try
        {
            root = Json.Tree(Stored(key));
        }
        catch (JsonException)
        {
            // The record's owner sets a damaged record aside.
            return;
        }

        var isChanged = false;
        foreach (var (_, list, field, isComing) in fields)
        {
            var entries = list is null ? [root as JsonObject] : ((root as JsonObject)?[list] as JsonArray)?.Select(entry => entry as JsonObject) ?? [];
            foreach (var entry in entries)
            {
                if (entry?[field] is JsonValue value && value.TryGetValue<string>(out var text) && !string.IsNullOrWhiteSpace(text)
                    && Restamp(key, text, writer, isComing) is var restamped && restamped != text)
                {
                    entry[field] = restamped;
                    isChanged = true;
                }
            }
        }

        if (isChanged)
            KeyValueStore.SetString(key, root!.ToJsonString());
    }

    private static string Restamp(string key, string text, CultureInfo? writer, bool isComing)
    {
        var now = Clock.Now;
        if (DateText.ParseWritten(text, writer, isComing ? now + ComingWithin : now) is { } moment)
            return DateText.Device(moment);

        Log.Warning($"The saved moment \"{key}\" reads in no culture; it counts as now.");
        return DateText.Device(now);
    }
}
