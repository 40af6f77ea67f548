/*
 * Keeps the two settings records for the whole run and, when it starts, passes parts of the extra
 * record to the pointer and to the window, music, sound and localization managers. Loader reads
 * the same record for the further managers that it spawns.
 */
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Framework.Startup;

/// <summary>Holds the app's two settings records, and hands the other managers their share.</summary>
public sealed class SettingsManager(GameSettings _settings, GameExtraSettings _extraSettings) : Manager<SettingsManager>
{
    public GameSettings MainSettings => _settings;
    public GameExtraSettings ExtraSettings => _extraSettings;

    public void InitExtraSettings()
    {
        Pointer.MultiTouch = _extraSettings.multiTouchEnabled;
        WindowManager.instance.AddWindows(_extraSettings.windows);
        WindowManager.instance.AddNameBackScene(_extraSettings.nameBackScene);
        BackgroundMusic.instance.AddAudio(_extraSettings.backgroundMusics);
        SoundManager.instance.AddAudioEvents(_extraSettings.audioEvents);
        LocalizationManager.instance.InitSettings(_extraSettings.localizationSettings);
    }

    /// <summary>
    /// This waits for the start step because Loader creates this manager ahead of the others, whose
    /// instances are still null during OnCreate.
    /// </summary>
    protected override void OnStart() => InitExtraSettings();

    protected override void OnDuplicate() => Log.Warning("A previously created settings manager exists.");
}
