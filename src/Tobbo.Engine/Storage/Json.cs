using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tobbo.Engine.Storage;

/// <summary>
/// Reads and writes plain records: their public fields by name, in declaration order, with enumerations as numbers. A key that is missing
/// or null leaves its field as the constructor set it, and a key that names no field is ignored. Mark a field <c>[JsonIgnore]</c> to keep
/// it out; implement <see cref="IJsonOnDeserialized"/> for a step after loading.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new VectorConverter(), new LenientTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Writes the fields of the value's own class, whatever type it is handed over as.</summary>
    public static string Write(object value, bool indented = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(WithoutNullFields(text), Compact) ?? throw new JsonException("The text holds no record.");

    /// <summary>For text from outside, which may be anything.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Half a surrogate pair passes the parser, and fails only when it is read.
            value = default;
            return false;
        }
    }

    /// <summary>
    /// The keys that the text lacks, or holds as null, of the record's fields and of the records within it, each once as "Type.key".
    /// A store that always writes every field tells a damaged copy by them. Null when the text is no JSON.
    /// </summary>
    public static IReadOnlyList<string>? MissingKeys<T>(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'), Lenient);
            SortedSet<string> missing = new(StringComparer.Ordinal);
            Gather(document.RootElement, Compact.GetTypeInfo(typeof(T)), missing);
            return [.. missing];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Gather(JsonElement element, JsonTypeInfo type, SortedSet<string> missing)
    {
        switch (type.Kind)
        {
            case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object:
                foreach (var field in type.Properties.Where(field => field.AttributeProvider?.IsDefined(typeof(JsonIgnoreAttribute), true) != true))
                {
                    if (element.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                        Gather(value, Compact.GetTypeInfo(field.PropertyType), missing);
                    else missing.Add($"{type.Type.Name}.{field.Name}");
                }
                break;
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array && type.ElementType is { } item:
                foreach (var entry in element.EnumerateArray()) Gather(entry, Compact.GetTypeInfo(item), missing);
                break;
            case JsonTypeInfoKind.Dictionary when element.ValueKind == JsonValueKind.Object && type.ElementType is { } value:
                foreach (var entry in element.EnumerateObject()) Gather(entry.Value, Compact.GetTypeInfo(value), missing);
                break;
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo field && !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(member => Ancestors(member.DeclaringType))
            .ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);
    }

    private static int Ancestors(Type type) => type.BaseType is { } parent ? Ancestors(parent) + 1 : 0;

    private static ReadOnlySpan<byte> WithoutNullFields(string text)
    {
        text = text.TrimStart('\uFEFF');
        if (!text.Contains("null")) return Encoding.UTF8.GetBytes(text);

        using var document = JsonDocument.Parse(text, Lenient);
        var buffer = new ArrayBufferWriter<byte>(text.Length);
        using (var writer = new Utf8JsonWriter(buffer)) Copy(document.RootElement, writer);
        return buffer.WrittenSpan;
    }

    private static void Copy(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var field in element.EnumerateObject().Where(field => field.Value.ValueKind != JsonValueKind.Null))
                {
                    writer.WritePropertyName(field.Name);
                    Copy(field.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray()) Copy(item, writer);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteRawValue(element.GetRawText(), skipInputValidation: true);
                break;
        }
    }
}
