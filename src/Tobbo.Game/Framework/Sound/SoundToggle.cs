namespace Tobbo.Game.Framework.Sound;

/// <summary>A switch of the sound panel. It owns one preference, and tells the players when that changes.</summary>
public sealed class SoundToggle : Component
{
    public Node image = null!;
    public Node xToggle = null!;
    public bool isOn;
    public string key = "";

    static SoundToggle() => Statics.OnReset(() => OnSoundToggleEvent = null);

    public delegate void OnSoundToggle(string key);

    public static event OnSoundToggle? OnSoundToggleEvent;

    /// <summary>A choice that was never made is on.</summary>
    public static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    public void Toggle()
    {
        Show(!isOn);
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Save();
        OnSoundToggleEvent?.Invoke(key);
    }

    protected override void OnStart() => Show(IsOn(key));

    private void Show(bool on) => (isOn, image.Active, xToggle.Active) = (on, on, !on);
}
