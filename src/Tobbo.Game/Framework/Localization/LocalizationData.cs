namespace Tobbo.Game.Framework.Localization;

/// <summary>One string table as it is stored.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[] items = [];

    /// <summary>The table at a resource path; null when there is none, or when it is damaged.</summary>
    public static LocalizationData? Load(string path)
    {
        if (Resources.Text(path) is not { } json) return null;
        if (Json.TryRead<LocalizationData>(json, out var table)) return table;
        Log.Error($"The string table {path} is not valid JSON.");
        return null;
    }
}

public sealed class LocalizationItem
{
    public string key = "";
    public string value = "";
}
