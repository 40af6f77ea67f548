namespace Tobbo.Engine.Scenes;

/// <summary>Knows the game's scenes by name and in build order, and loads and unloads them between frames.</summary>
public static class Director
{
    private static readonly List<(string Name, Func<Node[]> Build)> BuildOrder = [];
    private static readonly List<Scene> Open = [];
    private static readonly List<(Change Change, Scene Scene, SceneRequest Request)> Pending = [];

    static Director() => Statics.OnReset(() =>
    {
        BuildOrder.Clear();
        Open.Clear();
        Pending.Clear();
        Persistent = new Scene("Persistent", -1);
        SceneLoaded = SceneUnloaded = null;
    });

    private enum Change { Replace, Add, Remove }

    public static event Action<Scene>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The open scenes in load order. An additive load is among them from the moment of its request.</summary>
    public static IReadOnlyList<Scene> Loaded => Open;

    /// <summary>The scene that was last loaded alone.</summary>
    public static Scene Active => Open.Count > 0 ? Open[0] : Persistent;

    /// <summary>Holds the nodes that outlive every change of scene.</summary>
    public static Scene Persistent { get; private set; } = new("Persistent", -1);

    public static IEnumerable<string> Names => BuildOrder.Select(entry => entry.Name);

    public static bool IsChanging => Pending.Count > 0;

    /// <summary>Appends a scene to the build order; <paramref name="build"/> gives its root nodes.</summary>
    public static void Register(string name, Func<Node[]> build) => BuildOrder.Add((name, build));

    public static bool IsLoaded(string name) => Open.Exists(scene => scene.Name == name);

    /// <summary>Replaces every open scene.</summary>
    public static SceneRequest Load(string name) => Request(Change.Replace, name);

    public static SceneRequest Load(int buildIndex) => Load(Names.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}");

    /// <summary>Opens a scene on top of the others. A second request before it is built, such as a double click, is dropped.</summary>
    public static SceneRequest LoadAdditive(string name) => Request(Change.Add, name);

    /// <summary>Closes the latest open scene of that name, if there is one.</summary>
    public static SceneRequest Unload(string name) =>
        Open.FindLast(scene => scene.Name == name) is { } scene ? Queue(Change.Remove, scene) : new SceneRequest { IsDone = true };

    /// <summary>Brings a tree to life at the top of the active scene, and returns it.</summary>
    public static Node Spawn(Node root) => Active.Add(root);

    /// <summary>Every living node, active or not: the persistent ones, then each open scene's.</summary>
    public static IEnumerable<Node> AllNodes() => Open.Prepend(Persistent).SelectMany(scene => scene.roots).SelectMany(root => root.Tree());

    /// <summary>The first running component of that type in any scene. Slow: not for every frame.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : Component =>
        AllNodes().SelectMany(node => node.components.OfType<T>()).Where(component => component.IsRunning);

    internal static void ApplyRequests()
    {
        // What the new scenes ask for while they are built waits for the next frame.
        for (var count = Pending.Count; count > 0; count--)
        {
            var (change, scene, request) = Pending[0];
            Pending.RemoveAt(0);
            if (change == Change.Remove) Close(scene);
            else Build(scene, request, alone: change == Change.Replace);
            request.IsDone = true;
        }
    }

    internal static void CloseAll()
    {
        while (Open.Count > 0) Close(Open[^1]);
        while (Persistent.roots.Count > 0) Persistent.roots[^1].DestroyNow();
    }

    private static SceneRequest Request(Change change, string name)
    {
        var index = BuildOrder.FindIndex(entry => entry.Name == name);
        if (index < 0)
        {
            Log.Error($"There is no scene \"{name}\".");
            return new SceneRequest { IsDone = true, Failed = true };
        }
        if (Pending.Count > 0 && Pending[^1].Change == change && Pending[^1].Scene.Name == name) return Pending[^1].Request;

        var scene = new Scene(name, index);
        if (change == Change.Add) Open.Add(scene);
        return Queue(change, scene);
    }

    private static SceneRequest Queue(Change change, Scene scene)
    {
        Pending.Add((change, scene, new SceneRequest()));
        return Pending[^1].Request;
    }

    private static void Build(Scene scene, SceneRequest request, bool alone)
    {
        if (alone)
        {
            var stillToCome = Pending.Where(entry => entry.Change == Change.Add).Select(entry => entry.Scene);
            foreach (var old in Open.Except(stillToCome).Reverse().ToList()) Close(old);
            Open.Insert(0, scene);
            Screen.TakeWindowShape();
        }
        try
        {
            foreach (var root in BuildOrder[scene.BuildIndex].Build()) scene.Add(root);
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{scene.Name}\" could not be built.", exception);
            request.Failed = true;
        }
        Log.Guard(SceneLoaded, scene);
    }

    private static void Close(Scene scene)
    {
        if (!Open.Contains(scene)) return;
        scene.Clear();
        Open.Remove(scene);
        Log.Guard(SceneUnloaded, scene);
    }
}
