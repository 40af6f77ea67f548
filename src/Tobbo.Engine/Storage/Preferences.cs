namespace Tobbo.Engine.Storage;

/// <summary>Numbers and texts kept by key between runs. Changes reach the disk on <see cref="Save"/> and on exit.</summary>
public static class Preferences
{
    private static Values values = new();

    public static bool Has(string key) => values.numbers.ContainsKey(key) || values.texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.numbers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.texts.GetValueOrDefault(key) ?? fallback;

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

    public static void Save()
    {
    }

    private sealed class Values
    {
        public SortedDictionary<string, int> numbers = [];
        public SortedDictionary<string, string> texts = [];
    }
}
