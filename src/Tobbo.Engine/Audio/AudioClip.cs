using System.Collections.Concurrent;
using NVorbis;
using Tobbo.Engine.Storage;

namespace Tobbo.Engine.Audio;

/// <summary>A packaged Ogg sound. A short one is decoded once for the process, when it is first heard; a tune, as it plays.</summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";
    private const int LongestKeptBytes = 200_000;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    private readonly string file;
    private readonly Lazy<Format> format;
    private readonly Lazy<short[]> samples;

    private AudioClip(string file)
    {
        this.file = file;
        IsStreamed = new FileInfo(file).Length > LongestKeptBytes;
        Name = Path.GetFileNameWithoutExtension(file);
        format = new(() => Read(reader => new Format(reader.SampleRate, reader.Channels, (int)reader.TotalSamples), new(1, 1, 0)));
        samples = new(() => Read(Decode, new short[Frames * Channels]));
    }

    public string Name { get; }

    public float Seconds => (float)Frames / SampleRate;

    public int SampleRate => format.Value.SampleRate;

    public int Channels => format.Value.Channels;

    /// <summary>The channels interleaved; the first use waits for the decoding.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    internal int Frames => format.Value.Frames;

    internal bool IsStreamed { get; }

    internal bool IsReady => IsStreamed ? format.IsValueCreated : samples.IsValueCreated;

    public static AudioClip? Load(string path)
    {
        if (Resources.FindFile(path, Extension) is not { } file) return null;
        var clip = Loaded.GetOrAdd(file, name => new AudioClip(name));
        if (Chores.InBackground && !clip.format.IsValueCreated) Task.Run(() => clip.Frames);
        return clip;
    }

    public static IEnumerable<AudioClip> LoadAll(string folder) => Resources.List(folder, Extension).Select(path => Load(path)!);

    internal void PrepareInBackground()
    {
        if (!IsReady) Task.Run(() => IsStreamed ? Frames : Samples.Length);
    }

    internal VorbisReader OpenReader() => new(new MemoryStream(File.ReadAllBytes(file)));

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

    private T Read<T>(Func<VorbisReader, T> read, T silence)
    {
        try
        {
            using var reader = OpenReader();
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
