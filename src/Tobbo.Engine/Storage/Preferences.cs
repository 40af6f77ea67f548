using System.Text.Json.Serialization;

namespace Tobbo.Engine.Storage;

/// <summary>Numbers and texts kept by key between runs. Changes reach the disk on <see cref="Save"/> and on exit.</summary>
public static class Preferences
{
    private static Values values = new();
    private static SaveFile<Values>? file;

    public static bool Has(string key) => values.numbers.ContainsKey(key) || values.texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.numbers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.texts.GetValueOrDefault(key) ?? fallback;

    /// <summary>The text that the key held before the last <see cref="Save"/>, where a copy from before it is kept; otherwise null.</summary>
    public static string? GetEarlierString(string key) => file?.LoadEarlier()?.texts.GetValueOrDefault(key);

    public static void SetInt(string key, int value)
    {
        Delete(key);
        values.numbers[key] = value;
    }

    public static void SetString(string key, string value)
    {
        Delete(key);
        values.texts[key] = value;
    }

    public static void Delete(string key)
    {
        values.numbers.Remove(key);
        values.texts.Remove(key);
    }

    public static void DeleteAll() => values = new();

    /// <summary>Whether the last <see cref="Save"/> failed, so that what was changed since the last good one would be lost.</summary>
    public static bool IsFailing { get; private set; }

    public static void Save() => IsFailing = file?.Save(values) == false;

    internal static void Open(string? name)
    {
        file = name is null ? null : new SaveFile<Values>(name);
        values = file?.Load() ?? new();
        IsFailing = false;
    }

    private sealed class Values
    {
        // A file without these is no save, however well formed.
        [JsonRequired] public Dictionary<string, int> numbers = [];
        [JsonRequired] public Dictionary<string, string> texts = [];
    }
}
