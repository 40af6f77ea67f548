namespace Tobbo.Engine.Scenes;

/// <summary>The trees that are loaded and unloaded together under one name.</summary>
public sealed class Scene
{
    internal readonly List<Node> roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Brings a tree to life at the top of this scene, and returns it.</summary>
    public Node Add(Node root)
    {
        root.Move(null, this);
        return root;
    }

    internal void Clear()
    {
        while (roots.Count > 0) roots[0].DestroyNow();
    }
}

/// <summary>A requested load or unload, which takes effect between two frames.</summary>
public sealed class SceneRequest
{
    public bool IsDone { get; internal set; }

    /// <summary>Whether it named no scene, or the scene could not be built.</summary>
    public bool Failed { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
