using System.Security.Cryptography;
using System.Text;
using Tobbo.Game.Framework.Startup;

namespace Tobbo.Game.Framework.VonuCore;

/// <summary>The app shell's small shared routines.</summary>
public static partial class Utils
{
    public const string StoreLink = "market://details?id=";

    /// <summary>
    /// Nothing in this game reaches it: store links are built for every system alike; kept as part of the framework's platform bridge.
    /// Promotion lists and store links know the game as an Android app, on every system.
    /// </summary>
    public static bool IsAndroid => true;

    /// <summary>
    /// Nothing in this game reaches it: there is no phone edition, whose host this talks to; kept as the platform bridge.
    /// </summary>
    public static bool IsIOS => false;
    /// <summary>
    /// Nothing in this game reaches it: there is no phone edition, whose host this talks to; kept as the platform bridge.
    /// </summary>
    public static bool IsEditor => false;

    public static bool IsPortrait() => Screen.Width < Screen.Height;

    public static bool IsLandscape() => Screen.Height < Screen.Width;

    /// <summary>
    /// Nothing in this game reaches it: screens ask the engine's screen directly; kept with the framework's screen helpers.
    /// </summary>
    public static float GetScreenAspectRatio() => Screen.Aspect;

    public static bool IsVeryTallScreen() => Screen.Aspect <= Constants.AspectRatios.VERY_TALL_SCREEN;

    public static bool IsTallScreen() => Screen.Aspect <= Constants.AspectRatios.TALL_SCREEN;

    public static bool IsVeryWideScreen() => Screen.Aspect >= Constants.AspectRatios.VERY_WIDE_SCREEN;

    public static bool IsWideScreen() => Screen.Aspect >= Constants.AspectRatios.WIDE_SCREEN;

    /// <summary>Picks by the class of a landscape screen.</summary>
    public static T ByWidth<T>(T normal, T wide, T veryWide) => IsVeryWideScreen() ? veryWide : IsWideScreen() ? wide : normal;

    /// <summary>Picks by the class of a portrait screen.</summary>
    public static T ByHeight<T>(T normal, T tall, T veryTall) => IsVeryTallScreen() ? veryTall : IsTallScreen() ? tall : normal;

    public static Routine SetTimer(Component host, float duration, Action action) => host.After(duration, action).WhileShown();

    public static void ExecuteNextFrame(Component host, Action action) => SetTimer(host, 0, action);

    /// <summary>
    /// Nothing in this game reaches it: routines wait for the frame's end themselves; kept with the framework's timing helpers.
    /// </summary>
    public static void ExecuteAfterEndOfFrame(Component host, Action action)
    {
        host.Run(Steps()).WhileShown();

        IEnumerable<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }

    public static void IncrementPreferencesInt(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public static void RateApp() => OpenStore(SettingsManager.instance.MainSettings.androidIdentifier);

    public static void OpenStore(string identifier) => OpenSpecialUrlAndroid(StoreLink + identifier, StorePage(identifier), null);

    /// <summary>The store's web page for an app; empty when the deployment names no store.</summary>
    public static string StorePage(string identifier) => Deployment.Current.storeAddress switch
    {
        "" => "",
        var store => $"{store}{(store.Contains('?') ? '&' : '?')}id={Uri.EscapeDataString(identifier)}",
    };

    /// <summary>Opens a link, or else its fallback.</summary>
    /// <remarks>On a desktop all editions are this one program, so their store links start them; other store links fall back.</remarks>
    public static void OpenSpecialUrlAndroid(string url, string? fallbackUrl, Action? fallbackAction)
    {
        var edition = SettingsGradeManager.instance._settings.versionsSettings
            .FirstOrDefault(version => version != SettingsGradeManager.currentVersion && url == StoreLink + version.androidIdentifier);
        if (edition is not null) Stage.Host.StartEdition((int)edition.grade);
        else if ((WebAddress.Parse(url) ?? WebAddress.Parse(fallbackUrl)) is { } address) Stage.Host.OpenLink(address);
        else fallbackAction?.Invoke();
    }
}
