namespace Tobbo.Workshop.Sounds;

/// <summary>A stretch of sound at the mixer's rate, with the measurements and the steps of mastering.</summary>
public sealed class Take(float[] samples, int channels)
{
    // Leaves room for the encoder's overshoot.
    private const float Ceiling = 0.84f;

    public float[] Samples => samples;

    public int Channels => channels;

    public double Seconds => (double)samples.Length / channels / Mixer.SampleRate;

    public float Peak => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    /// <summary>The power of the loudest quarter of a second, in decibels below full scale.</summary>
    public double Loudness
    {
        get
        {
            var window = Count(0.25);
            double sum = 0, most = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
                most = Math.Max(most, sum);
            }
            return 10 * Math.Log10(most / window);
        }
    }

    public static Take Of(AudioClip clip) => new([.. clip.Samples.ToArray().Select(sample => sample / 32768f)], clip.Channels);

    /// <summary>Writes a 16-bit WAV file.</summary>
    public void SaveWave(string file)
    {
        var bytes = samples.Length * sizeof(short);
        int[] format = [16, 1 | channels << 16, Mixer.SampleRate, Mixer.SampleRate * channels * 2, channels * 2 | 16 << 16];
        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        wave.Write(36 + bytes);
        wave.Write("WAVEfmt "u8);
        foreach (var field in format) wave.Write(field);
        wave.Write("data"u8);
        wave.Write(bytes);
        foreach (var sample in samples) wave.Write((short)(sample * short.MaxValue));
    }

    internal Take Mono() => channels == 1 ? this : new([.. samples.Chunk(channels).Select(frame => frame.Average())], 1);

    /// <summary>Cuts off the silence at both ends, and fades the end out.</summary>
    internal Take Trimmed()
    {
        var quiet = Peak * 0.006f;
        var first = Math.Max(0, Array.FindIndex(samples, sample => Math.Abs(sample) > quiet) - Count(0.002)) / channels * channels;
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > quiet) / channels * channels;
        var kept = samples[first..last];
        var fade = Math.Min(kept.Length, Count(0.03));
        for (var i = 0; i < fade; i++) kept[^(i + 1)] *= (float)i / fade;

        // What is cut off just before the first sound can still be loud enough to click once mastered.
        var rise = Math.Min(kept.Length, Count(0.002));
        for (var i = 0; i < rise; i++) kept[i] *= (float)i / rise;
        return new Take(kept, channels);
    }

    internal Take FadedOver(double seconds)
    {
        var count = Count(seconds);
        return new Take([.. samples.Take(count).Select((sample, i) => sample * MathF.Cos(MathF.PI / 2 * i / count))], channels);
    }

    /// <summary>Lays what rings on past the end over the beginning, so that the join cannot be heard.</summary>
    internal Take Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++) loop[i % loop.Length] += samples[i];
        return new Take(loop, channels);
    }

    /// <summary>Brings it to a loudness, ducking the peaks that would clip.</summary>
    internal Take Mastered(double level)
    {
        // Ducking lowers the loudness again, and more so for speech with sharp peaks, so it takes a few rounds to get there.
        var (take, gain) = (this, 1.0);
        for (var round = 0; round < 12 && (round < 4 || Math.Abs(level - take.Loudness) > 0.1); round++)
        {
            gain *= Math.Pow(10, (level - take.Loudness) / 20);
            take = Limited((float)gain);
        }
        return take;
    }

    private Take Limited(float gain)
    {
        var count = samples.Length;
        var duck = Array.ConvertAll(samples, sample => Math.Min(1, Ceiling / Math.Abs(sample * gain)));
        var (release, attack) = (1f / Count(0.08), 1f / Count(0.004));

        // Twice around, so that a loop's end and beginning are ducked alike.
        for (var i = 1; i < 2 * count; i++) duck[i % count] = Math.Min(duck[i % count], float.Lerp(duck[(i - 1) % count], 1, release));
        for (var i = 2 * count - 2; i >= 0; i--) duck[i % count] = Math.Min(duck[i % count], float.Lerp(duck[(i + 1) % count], 1, attack));
        return new Take([.. samples.Select((sample, i) => sample * gain * duck[i])], channels);
    }

    private int Count(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * channels;
}
