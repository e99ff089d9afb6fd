/*
 * Converts a Vector2 to and from a JSON array of two numbers, going through float[] with the
 * caller's options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crumbtown.Game.Config;

/// <summary>A point as designers write it: <c>[x, y]</c>.</summary>
internal sealed class PointConverter : JsonConverter<Vector2>
{
    /// <summary>
    /// The pattern needs exactly two elements, so [1] and [1, 2, 3] both throw.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("A point is written as [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
}
