/*
 * Keeps lists of created components and runs their steps by walking them. Component.Refresh enrols
 * a component just before its OnCreate, Start gives it OnStart once it is running, and only then
 * do Update and LateUpdate reach it. Ended components stay listed but are passed over until Bury
 * sweeps them out, so no update loop loses its place.
 */
using System.Reflection;

namespace Tobbo.Engine.Scenes;

/// <summary>Takes every created component through its start and its updates, and carries out destruction.</summary>
internal static class Lifecycle
{
    // Most components never update; a screen holds thousands of them, and the frame only asks those that do.
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> LateUpdating = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<(Node Node, double Time)> Doomed = [];
    /// <summary>
    /// Depends only on the type, so it outlives a reset.
    /// </summary>
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> Kinds = [];

    /// <summary>
    /// Spares Bury the sweep of both update lists when no component has ended.
    /// </summary>
    private static bool anyEnded;

    static Lifecycle() => Statics.OnReset(() =>
    {
        Updating.Clear();
        LateUpdating.Clear();
        Unstarted.Clear();
        Doomed.Clear();
    });

    public static void Enrol(Component component)
    {
        var (updates, lateUpdates) = KindOf(component.GetType());
        if (updates) Updating.Add(component);
        if (lateUpdates) LateUpdating.Add(component);
        Unstarted.Add(component);
    }

    public static void Ended() => anyEnded = true;

    public static void Doom(Node node, float delay) => Doomed.Add((node, Clock.Time + delay));

    public static void Start()
    {
        // A start step may create or switch on others, which start in the same frame.
        for (var again = true; again;)
        {
            again = false;
            // Count is read afresh because OnStart may enrol more. Another pass is needed when a
            // late entry switches on one already passed over.
            for (var i = 0; i < Unstarted.Count; i++) again |= Unstarted[i].TryStart();
            Unstarted.RemoveAll(static component => component.HasStarted || component.IsGone);
        }
    }

    public static void Update()
    {
        for (var i = 0; i < Updating.Count; i++)
        {
            // A component enrolled during this loop is reached but skipped, as HasStarted is still
            // false.
            if (Updating[i] is { IsRunning: true, HasStarted: true } component) component.Update();
        }
    }

    public static void LateUpdate()
    {
        for (var i = 0; i < LateUpdating.Count; i++)
        {
            if (LateUpdating[i] is { IsRunning: true, HasStarted: true } component) component.LateUpdate();
        }
    }

    public static void Bury()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Time <= Clock.Time) Doomed[i].Node.DestroyNow();
        }
        // Goes by IsGone, not by time, so a node destroyed earlier by other means drops out too.
        Doomed.RemoveAll(static entry => entry.Node.IsGone);
        if (!anyEnded) return;
        anyEnded = false;
        Updating.RemoveAll(static component => component.IsGone);
        LateUpdating.RemoveAll(static component => component.IsGone);
    }

    private static (bool, bool) KindOf(Type type)
    {
        if (Kinds.TryGetValue(type, out var kind)) return kind;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        return Kinds[type] = (Overrides("OnUpdate"), Overrides("OnLateUpdate"));

        // DeclaringType names the most derived class that overrides the step, so an override
        // inherited from a middle class counts.
        bool Overrides(string step) => type.GetMethod(step, Own)!.DeclaringType != typeof(Component);
    }
}
