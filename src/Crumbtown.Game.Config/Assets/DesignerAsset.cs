using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crumbtown.Game.Config;

/// <summary>The JSON form of the designer-made assets. An asset is called after its type, and names its pictures by sprite key.</summary>
public static class DesignerAsset
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PointConverter() },
    };

    public static string PathOf<T>() => $"data/{typeof(T).Name}.json";

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("The asset is empty.");
}
