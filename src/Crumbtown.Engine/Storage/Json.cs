using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Crumbtown.Engine.Storage;

/// <summary>Writes and reads plain records as JSON, with the names of their public fields and properties as keys.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Writing = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    // Enumerations are saved as numbers, but a designer may write their names, and comments too.
    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonDocumentOptions TreeReading = new() { AllowDuplicateProperties = false };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Writing);

    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Reading) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    /// <summary>The text as a tree of nodes, to read what a damaged record still tells.</summary>
    /// <exception cref="JsonException">The text is no JSON, or an object in it names a field twice, which a tree cannot hold.</exception>
    public static JsonNode? Tree(string text) => JsonNode.Parse(text, documentOptions: TreeReading);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            record = default;
            return false;
        }
    }
}
