namespace Tobbo.Engine.Storage;

/// <summary>
/// The read-only files packaged with the game. A path has no extension, may mix "\" and "/", and ignores letter case on every system;
/// a ":" in it is "_" on disk. A path that names nothing gives nothing.
/// </summary>
public static class Resources
{
    public static readonly string DefaultRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    private static Lazy<Dictionary<string, string>> files = new(Scan);

    /// <summary>The folder that paths start from. Its files are listed once, so set it again after adding to it.</summary>
    public static string Root
    {
        get;
        set
        {
            field = value;
            files = new(Scan);
        }
    } = DefaultRoot;

    /// <summary>The text of a ".json" or ".txt" file.</summary>
    public static string? Text(string path) => FindFile(path, ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    public static byte[]? Bytes(string path, string extension) => FindFile(path, extension) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The full name of the file with the first of these extensions (such as ".svg") that exists.</summary>
    public static string? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        var name = Normalize(path);
        foreach (var extension in extensions)
        {
            if (files.Value.TryGetValue($"{name}.{extension.TrimStart('.')}", out var file)) return file;
        }
        return null;
    }

    /// <summary>The paths in a folder and the folders below it, in order; optionally those of one extension only.</summary>
    public static IReadOnlyList<string> List(string folder, string extension = "")
    {
        var prefix = Normalize(folder) is { Length: > 0 } name ? name + "/" : "";
        return files.Value.Keys
            .Where(file => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Where(file => file.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            .Select(file => Path.ChangeExtension(file, null))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The one spelling of a path, with single forward slashes.</summary>
    public static string Normalize(string path) =>
        string.Join('/', path.Replace(':', '_').Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The last step of a path: the resource's own name.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    // Look-ups go through this listing, so no path, however it is spelled, reaches outside the root.
    private static Dictionary<string, string> Scan()
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(Root)) return found;
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            found[Normalize(Path.GetRelativePath(Root, file))] = file;
        }
        return found;
    }
}
