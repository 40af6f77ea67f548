using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Framework.Startup;

/// <summary>Who the app is, to stores and to other apps.</summary>
public sealed class GameSettings
{
    public string schemeUrl = "";
    public string productName = "";
    public string companyName = "";
    public string version = "";
    public int bundleVersionCode;
    public string androidIdentifier = "";
    public string iosIdentifier = "";
}

/// <summary>What this app puts into the app shell.</summary>
public sealed class GameExtraSettings
{
    /// <summary>For a window that names no closing sound of its own.</summary>
    public string defaultCloseWindowSound = "";

    public Name_Window windows = [];
    public Name_Back_Scene nameBackScene = [];
    public GameLocalizationSettings localizationSettings = new();

    public VonuCore.Name_Audio backgroundMusics = [];
    public VonuCore.Name_AudioEvent audioEvents = [];

    /// <summary>Off, only the first finger counts, so that two answers cannot be tapped at once.</summary>
    public bool multiTouchEnabled;

    /// <summary>The game's own managers, created once and in this order.</summary>
    public List<ManagerTemplate> dontDestroyOnLoad = [];
}
