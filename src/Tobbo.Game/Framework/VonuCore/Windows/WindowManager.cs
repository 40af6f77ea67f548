namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>
/// Window templates by key. The back key closes open windows in this order, so list a window before the one that opens it.
/// </summary>
public sealed class Name_Window : OrderedDictionary<string, Window?>
{
    public static Name_Window Of(params Window[] templates)
    {
        var map = new Name_Window();
        foreach (var template in templates) map.Add(template.Key, template);
        return map;
    }
}

/// <summary>Where the back key leads from a scene: another scene, or <see cref="WindowManager.QuitTarget"/>.</summary>
public sealed class Name_Back_Scene : Dictionary<string, string>;

/// <summary>Shows popup windows, the parents' gate and the toast over every scene, and routes the back key among them.</summary>
public sealed class WindowManager : Manager<WindowManager>
{
    public const string QuitTarget = "AndroidDialog";

    public readonly Name_Window windows = [];
    public readonly Name_Back_Scene nameBackScene = [];
    public Node notification = null!;
    public ParentalControl parentalControl = null!;
    public AndroidDialog androidDialog = null!;
    public string prentelControlPopUpSoundName = "";
    public string prentelControlHideSoundName = "";

    public bool IsBackButtonEnable { get; set; } = true;

    public Node ParentalControlTransform => parentalControl.Node;

    /// <summary>The new window, or none if nothing opened.</summary>
    public Window? OpenWindow(string windowName)
    {
        if (!windows.TryGetValue(windowName, out var template)) Log.Error($"No window found with name {windowName}");
        else if (template is null) Log.Error($"Window is null for name {windowName}");
        return template?.OpenWindow();
    }

    public void OpenWindowWithPerentalControl(string windowName) => OpenPerentalControlWithAction(() => OpenWindow(windowName));

    public void OpenPerentalControlWithAction(Action action)
    {
        Play(prentelControlPopUpSoundName);
        parentalControl.StopRoutines();
        parentalControl.Run(parentalControl.Init(action, null));
    }

    public void OpenNotification(string massage)
    {
        Play(prentelControlPopUpSoundName);
        notification.Active = false;
        notification.Active = true;
        notification.Need<VonuNotification>().massage.SetText(massage);
    }

    public void PlayHideSound() => Play(prentelControlHideSoundName);

    /// <summary>What the back key would close: the toast, the gate, a window, or none.</summary>
    public Component? GetActiveWindow()
    {
        if (notification.Active) return notification.Need<VonuNotification>();
        if (parentalControl.IsShowing) return parentalControl;
        return windows.Keys.Select(FindOpen).FirstOrDefault(window => window is not null);
    }

    public void ShowAndroidDialog() => androidDialog.ShowDialog();

    public void AddWindows(Name_Window more)
    {
        foreach (var (key, template) in more) windows[key] = template;
    }

    public void AddNameBackScene(Name_Back_Scene more)
    {
        foreach (var (scene, target) in more) nameBackScene[scene] = target;
    }

    internal static void Play(string sound) => SoundManager.instance.Play(sound, 1, 1, false, 0);

    internal Window? FindOpen(string key) => Node.Children.FirstOrDefault(child => child.Name == key)?.Get<Window>();

    protected override void OnSetUp()
    {
        var canvas = Node.Need<Canvas>();
        (canvas.ReferenceSize, canvas.MatchHeight) = Utils.IsLandscape()
            ? (new Vector2(2048, 945), 0.95f) : (new Vector2(945, 2048), 0.05f);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.BackPressed || ScreenLoader.instance.IsLoadingScreen || !IsBackButtonEnable || androidDialog.Cancel()) return;
        switch (GetActiveWindow())
        {
            case Window window:
                window.CloseWindow();
                break;
            case ParentalControl gate:
                gate.Hide(-1);
                break;
            case VonuNotification toast:
                toast.CloseWindow();
                break;
            default:
                LeaveScene();
                break;
        }
    }

    private void LeaveScene()
    {
        // Whatever is open on top of the scene has the key to itself.
        if (Director.Loaded.Count > 1 || !nameBackScene.TryGetValue(Director.Active.Name, out var target)) return;
        if (target == QuitTarget) ShowAndroidDialog();
        else ScreenLoader.instance.MoveToScene(target, ScreenTransitionDirection.Left, 0.5f, ScreenTransition.Slide, null);
    }
}
