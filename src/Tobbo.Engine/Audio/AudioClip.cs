using System.Collections.Concurrent;
using NVorbis;
using Tobbo.Engine.Storage;

namespace Tobbo.Engine.Audio;

/// <summary>A packaged Ogg sound. It is decoded once for the process, and only if something is there to hear it.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    private readonly Lazy<Format> format;
    private readonly Lazy<short[]> samples;

    private AudioClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        format = new(() => Open(file, reader => new Format(reader.SampleRate, reader.Channels, (int)reader.TotalSamples), new(1, 1, 0)));
        samples = new(() => Open(file, Decode, new short[Frames * Channels]));
    }

    public string Name { get; }

    public float Seconds => (float)Frames / SampleRate;

    public int SampleRate => format.Value.SampleRate;

    public int Channels => format.Value.Channels;

    /// <summary>The channels interleaved; the first use waits for the decoding.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    internal int Frames => format.Value.Frames;

    internal bool IsDecoded => samples.IsValueCreated;

    public static AudioClip? Load(string path)
    {
        if (Resources.FindFile(path, Extension) is not { } file) return null;
        var clip = Loaded.GetOrAdd(file, name => new AudioClip(name));
        if (Mixer.HasDevice) clip.DecodeInBackground();
        return clip;
    }

    public static IEnumerable<AudioClip> LoadAll(string folder) => Resources.List(folder, Extension).Select(path => Load(path)!);

    internal void DecodeInBackground()
    {
        if (!IsDecoded) Task.Run(() => samples.Value);
    }

    private short[] Decode(VorbisReader reader)
    {
        var decoded = new short[Frames * Channels];
        var block = new float[4096 * Channels];
        var filled = 0;
        while (Math.Min(reader.ReadSamples(block, 0, block.Length), decoded.Length - filled) is var count and > 0)
        {
            foreach (var sample in block.AsSpan(0, count)) decoded[filled++] = (short)(sample * short.MaxValue);
        }
        return decoded;
    }

    private static T Open<T>(string file, Func<VorbisReader, T> read, T silence)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(file)));
            return read(reader);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {file} cannot be read.", exception);
            return silence;
        }
    }

    private sealed record Format(int SampleRate, int Channels, int Frames);
}
