/*
 * Starts a windowless stage with a localization manager for one test, and on disposal fails the
 * test if the host has collected errors.
 */
namespace Tobbo.Game.Tests.Framework.Localization;

/// <summary>A bare stage with the localization manager started on a device of the given locale.</summary>
internal sealed class Localized : IDisposable
{
    /// <summary>
    /// The order matters: the locale is set before the stage starts, old preferences go before
    /// prepare writes its own, and prepare runs before the manager starts and reads them.
    /// </summary>
    public Localized(string locale = "en-US", Action? prepare = null)
    {
        Host.Locale = locale;
        Stage.Start(Host, seed: 1);
        Preferences.DeleteAll();
        prepare?.Invoke();
        Director.Spawn(new Node().With(Manager));
        Manager.InitSettings(GameLocalizationSettings.Standard());
        Host.Step();
    }

    public WindowlessHost Host { get; } = new();

    public LocalizationManager Manager { get; } = new();

    /// <summary>
    /// Replaces an entry the manager already has. The font comes from the current language, so the
    /// start must be over.
    /// </summary>
    public void AddText(string key, string text) =>
        Manager.localizedText[key] = new LocalizedSentence(text, Manager.currentLanguage.fontType);

    /// <summary>
    /// Errors are checked after the host has shut down, so those raised while closing count too.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }
}
