/*
 * Reads the designer assets as their typed classes, notes their values as possible references, and
 * then copies the JSON files to the output as they are. Check walks down each row through
 * NoteFields and NoteValue, which call each other until they reach plain values. The references
 * are only gathered here; the caller resolves them after WriteTo.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Crumbtown.Game.Config;

namespace Crumbtown.Content.Tables;

/// <summary>Checks the JSON files of content/data and copies them.</summary>
internal sealed class AssetCompiler(string contentFolder, References references)
{
    private const string Folder = "data";

    public void WriteTo(OutputFolder output)
    {
        Check<AdLookAwardSO>();
        Check<LoginAwardSO>();
        Check<TurntableRewardSO>();
        Check<GameBoxSO>(key: nameof(GameCollectConfig.PropId));
        Check<GameBgSO>();
        Check<GameShopSO>(key: nameof(GameShopConfig.Id));
        Check<NpcConfig>(key: nameof(NpcSpriteInfo.Id));
        Check<DecorationConfig>(key: nameof(DecorationSkin.decorationName));

        foreach (var path in Directory.GetFiles(Path.Combine(contentFolder, Folder), "*.json"))
        {
            var file = $"{Folder}/{Path.GetFileName(path)}";
            // The result is dropped: parsing only proves that the file is well-formed JSON, which
            // also covers files that no Check call above names.
            Parse<JsonElement>(contentFolder, file);
            output.Write(file, ContentFile.Read(contentFolder, file));
        }
    }

    /// <summary>Checks an asset, which is one list of rows; no two rows may share the field <paramref name="key"/>.</summary>
    private void Check<T>(string? key = null)
    {
        var file = DesignerAsset.PathOf<T>();
        // T must have exactly one public property, the list of rows, or Single throws.
        var list = (IEnumerable<object>)typeof(T).GetProperties().Single().GetValue(Parse<T>(contentFolder, file))!;
        var rows = list.Select((row, index) => (Record: row, Place: $"{file}, row {index + 1}, column ")).ToList();
        foreach (var (record, place) in rows)
            NoteFields(record, place);
        if (key is not null)
            UniqueCells.Check(rows.Select(row => new Cell($"{ValueOf(row.Record, key)}", row.Place + key)));
    }

    private static object? ValueOf(object record, string field) => record.GetType().GetProperty(field)!.GetValue(record);

    private void NoteFields(object record, string place)
    {
        foreach (var field in record.GetType().GetProperties())
            NoteValue(field, field.GetValue(record), place + field.Name);
    }

    /// <summary>
    /// A list passes its own property on to its elements, so an attribute on the list counts for
    /// each of them. Places grow on the way down: the third element of Items is "Items[2]", and its
    /// Id "Items[2].Id". A null is noted as empty text.
    /// </summary>
    private void NoteValue(PropertyInfo field, object? value, string place)
    {
        if (value is IList list)
        {
            for (var index = 0; index < list.Count; index++)
                NoteValue(field, list[index], $"{place}[{index}]");
        }
        else if (value is null or string or ValueType)
        {
            references.Note(field, new Cell($"{value}", place));
        }
        else
        {
            NoteFields(value, $"{place}.");
        }
    }

    public static T Parse<T>(string contentFolder, string file)
    {
        try
        {
            return DesignerAsset.Parse<T>(ContentFile.Read(contentFolder, file));
        }
        catch (JsonException fault)
        {
            // LineNumber counts from 0, while an editor counts from 1.
            throw new ContentException($"{file}, line {fault.LineNumber + 1}, at {fault.Path}: {fault.Message}");
        }
    }
}
