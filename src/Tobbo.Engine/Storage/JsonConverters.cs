/*
 * Converters that the serializer calls for JSON whose shape differs from the C# type: vectors pass
 * through a private struct, and texts accept bare numbers.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tobbo.Engine.Storage;

/// <summary>A vector as <c>{"x": 1, "y": 2}</c>.</summary>
internal sealed class VectorConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Point has fields only, which the serializer skips unless the options include fields. A
        // coordinate missing from the JSON stays 0.
        var point = JsonSerializer.Deserialize<Point>(ref reader, options);
        return new Vector2(point.x, point.y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Point { x = value.X, y = value.Y }, options);

    private struct Point
    {
        public float x;
        public float y;
    }
}

/// <summary>Takes a number where a text is expected, as web services send the two alike.</summary>
internal sealed class LenientTextConverter : JsonConverter<string>
{
    /// <summary>
    /// A number's raw digits are copied without parsing, so 1.50 becomes "1.50". GetString throws
    /// on true, false, an object or an array.
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
