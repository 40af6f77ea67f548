namespace Tobbo.Game.Framework.Sound;

/// <summary>Gives the button or switch on its node a sound; one that is not interactable stays silent.</summary>
public sealed class ClickSound(string clipName, float volume = 1, int channel = 0, float pitch = 1) : Component
{
    /// <summary>
    /// The sound stands back when the press makes one of its own, whichever listener plays it; the kit's buttons tap this way,
    /// so that a screen gives a press its own sound just by playing it.
    /// </summary>
    public bool unlessSounded;

    /// <summary>The tap of every button of the kit.</summary>
    public static ClickSound Tap() => new(SoundNames.Tap) { unlessSounded = true };

    protected override void OnStart()
    {
        var button = Node.Need<Control>();
        (button as Button)?.Clicked += Play;
        (button as Toggle)?.Switched += _ => Play();
    }

    private void Play()
    {
        // Some screens are tried on a bare stage, without the game's managers.
        if (!SoundManager.instance.Exists()) return;
        if (unlessSounded) SoundManager.instance.PlayUnlessSounded(clipName, volume, pitch, channel);
        else SoundManager.instance.Play(clipName, volume, pitch, false, channel);
    }
}
