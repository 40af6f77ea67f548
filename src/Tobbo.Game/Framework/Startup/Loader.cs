namespace Tobbo.Game.Framework.Startup;

/// <summary>How to make a manager, and how to tell that it has been made.</summary>
public sealed record ManagerTemplate(Func<bool> Exists, Func<Node> Create)
{
    public static ManagerTemplate Of<T>() where T : Manager<T>, new() => Of<T>(() => new Node(typeof(T).Name).With(new T()));

    public static ManagerTemplate Of<T>(Func<Node> create) where T : Manager<T> => new(() => Manager<T>.instance.Exists(), create);
}

/// <summary>The start-up object: it brings the managers to life and goes on to the logo.</summary>
public sealed class Loader : Component
{
    public ManagerTemplate? settingsManager;
    public ManagerTemplate? fileManager;
    public ManagerTemplate? backgroundMusic;
    public ManagerTemplate? localizationManager;
    public ManagerTemplate? screenLoader;
    public ManagerTemplate? soundManager;
    public ManagerTemplate? windowManager;
    public ManagerTemplate? moreGamesManger;

    protected override void OnCreate()
    {
        ManagerTemplate?[] inOrder =
            [settingsManager, fileManager, backgroundMusic, localizationManager, screenLoader, soundManager,
                windowManager, moreGamesManger];
        foreach (var manager in inOrder)
        {
            if (manager?.Exists() == false) Director.Spawn(manager.Create());
        }
    }

    protected override void OnStart()
    {
        foreach (var template in SettingsManager.instance.ExtraSettings.dontDestroyOnLoad) Director.Spawn(template.Create());
        if (Director.Active.BuildIndex == 0) Director.Load(1);
    }
}
