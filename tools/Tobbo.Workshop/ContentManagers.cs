using Tobbo.Game.Content.School;

namespace Tobbo.Workshop;

/// <summary>Brings up the managers of the content and the account, without the rest of the game.</summary>
public static class ContentManagers
{
    /// <summary>Begins a new run on the host; whatever was stored is still there, as after a restart.</summary>
    public static void Start(WindowlessHost host, Grade? edition = null)
    {
        Stage.Start(host, seed: 0);
        SettingsGradeManager.RequestedGrade = edition;
        Component[] managers =
            [new SettingsGradeManager(), new DataManager(), new UserManager(), new LevelManager(), new ClassroomManager()];
        foreach (var manager in managers) Director.Spawn(new Node(manager.GetType().Name).With(manager));
    }

    /// <summary>For a tool that only needs the content: starts a run unless one is under way.</summary>
    public static void EnsureStarted()
    {
        if (!DataManager.instance.Exists()) Start(new WindowlessHost());
    }
}
