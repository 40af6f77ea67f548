namespace Tobbo.Engine.Scenes;

/// <summary>Takes every created component through its start and its updates, and carries out destruction.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Living = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<(Node Node, double Time)> Doomed = [];

    static Lifecycle() => Statics.OnReset(() =>
    {
        Living.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    });

    public static void Enrol(Component component)
    {
        Living.Add(component);
        Unstarted.Add(component);
    }

    public static void Doom(Node node, float delay) => Doomed.Add((node, Clock.Time + delay));

    public static void Start()
    {
        // A start step may create or switch on others, which start in the same frame.
        for (var again = true; again;)
        {
            again = false;
            for (var i = 0; i < Unstarted.Count; i++) again |= Unstarted[i].TryStart();
            Unstarted.RemoveAll(static component => component.HasStarted || component.IsGone);
        }
    }

    public static void Update()
    {
        for (var i = 0; i < Living.Count; i++)
        {
            if (Living[i] is { IsRunning: true, HasStarted: true } component) component.Update();
        }
    }

    public static void LateUpdate()
    {
        for (var i = 0; i < Living.Count; i++)
        {
            if (Living[i] is { IsRunning: true, HasStarted: true } component) component.LateUpdate();
        }
    }

    public static void Bury()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Time <= Clock.Time) Doomed[i].Node.DestroyNow();
        }
        Doomed.RemoveAll(static entry => entry.Node.IsGone);
        Living.RemoveAll(static component => component.IsGone);
    }
}
