/*
 * Rebuilds the worker list from JSON text that may be broken, keeping what can still be read. Read
 * walks the entries and asks Number for their fields, which answers null for a value that is no
 * whole number. Nothing is brought into range here; the bounds are in MiniPeopleInfo.Repair.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>Reads what a damaged record of the workers still tells: every entry with an index, and every number that reads.</summary>
internal static class WorkerSalvage
{
    /// <summary>The state of an entry whose own does not read.</summary>
    public const int Unknown = -1;

    public static MiniPeopleListItemData Read(string text)
    {
        var salvaged = new MiniPeopleListItemData();
        JsonNode? root;
        try
        {
            root = Json.Tree(text);
        }
        catch (JsonException)
        {
            return salvaged;
        }

        // A root that is no object, or a Datas that is no array, gives no entries, and members
        // that are not objects are passed over.
        foreach (var entry in ((root as JsonObject)?[nameof(MiniPeopleListItemData.Datas)] as JsonArray)?.OfType<JsonObject>() ?? [])
        {
            if (Number(entry, nameof(MiniPeopleInfo.Index)) is not { } index)
                continue;
            // Unknown lies outside Locked to Unlocked, so a lost state can be told from a saved
            // Locked.
            var person = new MiniPeopleInfo { Index = index, State = Number(entry, nameof(MiniPeopleInfo.State)) ?? Unknown };
            // Levels fall back to the 1 that MiniPeopleInfo starts with, the counters below to 0.
            person.CollectLevel = Number(entry, nameof(MiniPeopleInfo.CollectLevel)) ?? person.CollectLevel;
            person.SpeedLevel = Number(entry, nameof(MiniPeopleInfo.SpeedLevel)) ?? person.SpeedLevel;
            person.SleepLevel = Number(entry, nameof(MiniPeopleInfo.SleepLevel)) ?? person.SleepLevel;
            person.CurrentSleepTime = Number(entry, nameof(MiniPeopleInfo.CurrentSleepTime)) ?? 0;
            person.CurrentCollectTimes = Number(entry, nameof(MiniPeopleInfo.CurrentCollectTimes)) ?? 0;
            person.LevelMaxType = Number(entry, nameof(MiniPeopleInfo.LevelMaxType)) ?? 0;
            // A band that does not read becomes 0 and keeps its place: [1, "x", 1] gives [1, 0,
            // 1]. The length may differ from BandCount until Repair.
            if (entry[nameof(MiniPeopleInfo.LevelTypes)] is JsonArray bands)
                person.LevelTypes = [.. bands.Select(band => Number(band) ?? 0)];
            salvaged.Datas.Add(person);
        }
        return salvaged;
    }

    private static int? Number(JsonObject entry, string field) => Number(entry[field]);

    private static int? Number(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue<int>(out var number))
            return number;
        // A number saved as text counts too: 12 and "12" both give 12, while 3.5, true and text
        // beyond the range of int give null.
        return value.TryGetValue<string>(out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number)
            ? number
            : null;
    }
}
