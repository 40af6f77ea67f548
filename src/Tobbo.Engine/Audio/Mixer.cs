namespace Tobbo.Engine.Audio;

/// <summary>
/// Sums all channels into stereo. A sound device pulls the mix from its own thread; without one the frame loop moves the sounds on, so
/// they last just as long, and can be recorded.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Speech and music are played at small volumes; this lifts the whole mix to the loudness of other programs.</summary>
    public const float Gain = 2;

    private const float Knee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static double owedFrames;

    static Mixer() => Statics.OnReset(() =>
    {
        lock (Gate) Voices.Clear();
        owedFrames = 0;
        Recording = null;
    });

    /// <summary>Set by a host whose device calls <see cref="Pull"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>While this is set and there is no device, the mix is added to it, left and right in turn.</summary>
    public static List<float>? Recording { get; set; }

    /// <summary>Fills the buffer with the next stretch of the mix, left and right in turn.</summary>
    public static void Pull(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            // A device cannot wait for a decoder: such a sound starts a moment later instead.
            foreach (var voice in Voices)
            {
                if (voice.IsReady || !HasDevice) voice.AddTo(stereo);
            }
            Voices.RemoveAll(voice => voice.HasEnded);
        }
        foreach (ref var sample in stereo) sample = Limit(sample * Gain);
    }

    /// <summary>Called each frame; does nothing while a device keeps the time.</summary>
    public static void Advance(double seconds)
    {
        if (HasDevice) return;
        owedFrames += seconds * SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;

        if (Recording is { } recording)
        {
            var stereo = new float[frames * 2];
            Pull(stereo);
            recording.AddRange(stereo);
            return;
        }

        lock (Gate)
        {
            foreach (var voice in Voices) voice.Skip(frames);
            Voices.RemoveAll(voice => voice.HasEnded);
        }
    }

    internal static void Start(Voice voice)
    {
        if (HasDevice) voice.Prepare();
        lock (Gate) Voices.Add(voice);
    }

    internal static void Stop(AudioChannel channel)
    {
        lock (Gate)
        {
            foreach (var voice in Voices.Where(voice => voice.Channel == channel)) voice.Release();
        }
    }

    internal static bool IsSounding(AudioChannel channel)
    {
        lock (Gate) return Voices.Exists(voice => voice.Channel == channel && voice.IsSounding);
    }

    // Rounds off what would clip when loud sounds coincide, and leaves everything below the knee untouched.
    private static float Limit(float sample)
    {
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
