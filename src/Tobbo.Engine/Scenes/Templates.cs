namespace Tobbo.Engine.Scenes;

/// <summary>Functions that build a tree, kept under resource paths so that content can name them.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = [];

    static Templates() => Statics.OnReset(Builders.Clear);

    public static void Register(string path, Func<Node> build) => Builders[Resources.Normalize(path)] = build;

    public static bool Has(string path) => Builders.ContainsKey(Resources.Normalize(path));

    /// <summary>A new inert tree, or none if the path names nothing.</summary>
    public static Node? Create(string path) => Builders.GetValueOrDefault(Resources.Normalize(path))?.Invoke();
}
