namespace Tobbo.Game.Framework.Sound;

/// <summary>
/// Nothing in this game reaches it: no button has a sound of its own; kept as the component that gives one.
/// Gives the button or switch on its node a sound; one that is not interactable stays silent.
/// </summary>
public sealed class ClickSound(string clipName, float volume = 1, int channel = 0, float pitch = 1) : Component
{
    protected override void OnStart()
    {
        var button = Node.Need<Control>();
        (button as Button)?.Clicked += Play;
        (button as Toggle)?.Switched += _ => Play();
    }

    private void Play() => SoundManager.instance.Play(clipName, volume, pitch, false, channel);
}
