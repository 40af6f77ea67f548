namespace Tobbo.Engine.Audio;

/// <summary>A player of overlapping one-shot sounds and of one <see cref="Clip"/> of its own, which may loop.</summary>
public sealed class AudioChannel
{
    private Voice? own;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats; cleared while it plays, the clip ends after its current pass.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of everything on this channel: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsSounding => Mixer.IsSounding(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        own?.Release();
        if (Clip is not null) Mixer.Start(own = new Voice(this, Clip, 1, mayLoop: true));
    }

    /// <summary>Plays a sound once, over whatever else the channel plays; its volume is a factor on the channel's.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Mixer.Start(new Voice(this, clip, volume, mayLoop: false));

    public void Stop() => Mixer.Stop(this);
}
