/*
 * Keeps the place of one sounding clip and adds it to the stereo mix, resampled to the mixer's
 * rate. Mixer calls AddTo when the sound is to be heard or Skip to move it on silently, and drops
 * the voice once HasEnded is true. Release only sets a flag, which the next AddTo or Skip acts on.
 */
namespace Tobbo.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioChannel channel, AudioClip clip, float volume, bool mayLoop)
{
    // A sound that is cut off dies away over 8 ms, because a sudden edge is heard as a click.
    private const float FadeStep = 1 / (0.008f * Mixer.SampleRate);

    private readonly int length = clip.Frames;
    private readonly ClipStream? stream = clip.IsStreamed ? new ClipStream(clip) : null;
    private readonly Lazy<short[]>? decoded = clip.IsStreamed ? null : clip.Decoded();
    private double position;
    private float fade = 1;
    private volatile bool released;

    public AudioChannel Channel => channel;

    public AudioClip Clip => clip;

    public bool IsSounding => !released && !HasEnded;

    public bool HasEnded => position >= length || fade <= 0;

    /// <summary>Whether the sound can be mixed without waiting for a decoder.</summary>
    public bool IsReady => clip.IsReady && decoded?.IsValueCreated != false;

    /// <summary>
    /// Clip frames per output frame: 22050 Hz at pitch 2 gives 1. A negative pitch counts as 0,
    /// which holds the position still.
    /// </summary>
    private double Step => Math.Max(channel.Pitch, 0) * (double)clip.SampleRate / Mixer.SampleRate;

    private bool Loops => mayLoop && channel.Loop && length > 0;

    public void Release() => released = true;

    public void Skip(int frames)
    {
        position += frames * Step;
        if (Loops) position %= length;
        if (released) fade = 0;
    }

    /// <summary>Decodes the sound on another thread if it is not ready.</summary>
    public void Prepare()
    {
        if (!IsReady) Task.Run(() => decoded?.Value.Length ?? clip.Frames);
    }

    public void AddTo(Span<float> stereo)
    {
        var samples = decoded?.Value;
        var (step, loops) = (Step, Loops);
        var gain = volume * channel.Volume;
        // A mono clip gives 0, so both sides read its one channel.
        var right = Math.Min(1, clip.Channels - 1);
        for (var i = 0; i < stereo.Length && !HasEnded; i += 2)
        {
            var frame = (int)position;
            // The last frame blends into the first when looping, and otherwise with itself: of 100
            // frames, position 99.25 mixes frame 99 with 0 or 99.
            var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            stereo[i] += float.Lerp(Sample(samples, frame, 0), Sample(samples, next, 0), between) * gain * fade;
            stereo[i + 1] += float.Lerp(Sample(samples, frame, right), Sample(samples, next, right), between) * gain * fade;

            position += step;
            // Wraps before the loop checks HasEnded, which would otherwise end a looping sound
            // here.
            if (loops && position >= length) position %= length;
            if (released) fade -= FadeStep;
        }
    }

    private float Sample(short[]? samples, int frame, int side) =>
        stream?.Sample(frame, side) ?? (float)samples![frame * clip.Channels + side] / short.MaxValue;
}
