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

    /// <summary>A record from a file, which a fault in it names by the line, the key and what was expected there.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string text, string file)
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException fault)
        {
            var what = fault.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0].TrimEnd();
            var line = (fault.Path is { Length: > 1 } path && Rewritten(text) ? LineOf(text, path) : null) ?? fault.LineNumber + 1;
            var key = fault.Path is { Length: > 1 } shown ? $" ({shown.TrimStart('$', '.')})" : "";
            throw new JsonException($"{file}{(line is { } number ? $", line {number}" : "")}{key}: {what}", fault.Path, line - 1, null, fault);
        }
    }

    private static bool Rewritten(string text) => text.Contains("null");

    // The line, counted from 1, of the value at a path such as "$.maps[2].levels[0]". A record is read from the text without its null
    // fields, which is all on one line, so a fault in its values is found again in the text as it was written.
    private static long? LineOf(string text, string path)
    {
        var bytes = Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'));
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var route = new List<(bool IsList, int Index, string Key)>();
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    route.RemoveAt(route.Count - 1);
                    continue;
                }
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    route[^1] = route[^1] with { Key = reader.GetString()! };
                    continue;
                }
                if (route.Count > 0 && route[^1].IsList) route[^1] = route[^1] with { Index = route[^1].Index + 1 };
                if ("$" + string.Concat(route.Select(step => step.IsList ? $"[{step.Index}]" : $".{step.Key}")) == path)
                {
                    return bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
                }
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    route.Add((reader.TokenType == JsonTokenType.StartArray, -1, ""));
                }
            }
        }
        catch (JsonException)
        {
            // Text that is not JSON has its line in the parser's own fault.
        }
        return null;
    }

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
        if (!Rewritten(text)) return Encoding.UTF8.GetBytes(text);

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
