namespace Tobbo.Engine.Scenes;

/// <summary>Functions that build a tree, kept under resource paths so that content can name them.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];
    private static readonly Dictionary<string, Func<string, Func<Node>?>> Folders = [];

    static Templates() => Statics.OnReset(() =>
    {
        Builders.Clear();
        Folders.Clear();
    });

    public static void Register(string path, Func<Node> build) => Builders[Resources.Normalize(path)] = build;

    /// <summary>
    /// Lets <paramref name="find"/> answer for the other paths in a folder; it gets the whole path, and may know no such tree.
    /// </summary>
    public static void RegisterFolder(string folder, Func<string, Func<Node>?> find) => Folders[Resources.Normalize(folder) + "/"] = find;

    /// <summary>A new inert tree, or none if the path names nothing.</summary>
    public static Node? Create(string path) => Find(Resources.Normalize(path))?.Invoke();

    private static Func<Node>? Find(string path) => Builders.GetValueOrDefault(path)
        ?? Folders.FirstOrDefault(folder => path.StartsWith(folder.Key, StringComparison.Ordinal)).Value?.Invoke(path);
}
