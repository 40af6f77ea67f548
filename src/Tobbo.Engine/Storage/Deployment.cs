/*
 * Builds one settings object by laying JSON files over the defaults in the order of the folders
 * given. Load skips null folders and missing files and hands each text to Apply, which finds the
 * field named by each key through reflection and has Switch or Text check the value. A malformed
 * or unreadable file ends the load with a StartException that names it. Load only returns the
 * result; Current is set elsewhere.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobbo.Engine.Storage;

/// <summary>
/// What differs between installations. It is read from settings.json beside the program, which says what each setting does, and then
/// key by key from a file of that name in the data folder. An empty address switches its feature off.
/// </summary>
public sealed class Deployment
{
    public const string FileName = "settings.json";

    /// <summary>
    /// These field names are the keys in the file, so renaming one makes files with the old key
    /// fail. A field must be bool or string, the two types that Apply can fill.
    /// </summary>
    public bool school;
    public string schoolAddress = "";
    public bool demo;
    public string demoAddress = "";
    public string demoWord = "";
    public string promotionAddress = "";
    public string storeAddress = "";
    public string contactAddress = "";
    public bool capture;
    public bool captureSecondTour;

    public static Deployment Current { get; internal set; } = new();

    /// <summary>Later folders override earlier ones.</summary>
    /// <exception cref="StartException">A file is malformed.</exception>
    public static Deployment Load(params string?[] folders)
    {
        var settings = new Deployment();
        foreach (var file in folders.OfType<string>().Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            try
            {
                settings.Apply(File.ReadAllText(file));
            }
            catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
            {
                throw new StartException($"The settings in {file} cannot be used: {exception.Message}");
            }
        }
        return settings;
    }

    private void Apply(string text)
    {
        var options = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
        };
        // A text of just null or a list parses, but is no object and is refused here.
        var given = JsonNode.Parse(text, documentOptions: options) as JsonObject ?? throw new JsonException("expected { ... }.");
        foreach (var (key, value) in given)
        {
            // The lookup is case-sensitive and sees public fields only; the static check keeps
            // FileName from counting as a setting.
            var field = typeof(Deployment).GetField(key) is { IsStatic: false } known
                ? known
                : throw new JsonException($"there is no setting \"{key}\".");
            field.SetValue(this, field.FieldType == typeof(bool) ? Switch(key, value) : Text(key, value));
        }
    }

    private static bool Switch(string key, JsonNode? value) =>
        value is JsonValue given && given.TryGetValue(out bool on) ? on : throw new JsonException($"\"{key}\" must be true or false.");

    private static string Text(string key, JsonNode? value)
    {
        // A JSON null arrives as a null node and is refused, so a later file clears a text with ""
        // instead.
        if (value is not JsonValue given || !given.TryGetValue(out string? text)) throw new JsonException($"\"{key}\" must be a text.");
        // The ending of the key decides: demoWord takes any text, while a non-empty demoAddress
        // must parse as a web address.
        if (!key.EndsWith("Address") || text == "") return text;
        return Net.WebAddress.Parse(text) is null ? throw new JsonException($"\"{key}\" must start with http:// or https://.") : text;
    }
}
