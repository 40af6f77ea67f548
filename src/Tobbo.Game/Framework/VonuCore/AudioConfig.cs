/*
 * Plain records that describe the app shell's audio: a clip or clip id with volume and pitch, and
 * the nesting that arranges clips into events.
 */
namespace Tobbo.Game.Framework.VonuCore;

public sealed class BackgroundMusicConfig
{
    public AudioClip? audioClip;
    public float volume = 1;
    public float pitch = 1;
}

public sealed class AudioConfig
{
    public string audioClipId = "";
    public float volume = 1;
    public float pitch = 1;
}

/// <summary>Sounds that follow one another.</summary>
public sealed class AudioStepConfigCollection
{
    public AudioConfig[] stepConfigs = [];
}

/// <summary>Sequences that sound at the same time.</summary>
public sealed class AudioSimultaneousConfigCollection
{
    public AudioStepConfigCollection[] simultaneousConfigs = [];
}

/// <summary>
/// Shares its name with the Sound namespace's table of bare clips, so users there qualify it.
/// </summary>
public sealed class Name_Audio : Dictionary<string, BackgroundMusicConfig>;

/// <summary>
/// An event name leads to parallel sequences, each of them a list of steps.
/// </summary>
public sealed class Name_AudioEvent : Dictionary<string, AudioSimultaneousConfigCollection>;
