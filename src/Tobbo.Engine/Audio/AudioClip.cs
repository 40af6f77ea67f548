using System.Collections.Concurrent;
using NVorbis;
using Tobbo.Engine.Storage;

namespace Tobbo.Engine.Audio;

/// <summary>
/// A packaged Ogg sound. A short one is decoded when it is heard and kept while it is among those heard last; a tune, as it plays.
/// </summary>
public sealed class AudioClip
{
    private const string Extension = ".ogg";
    private const int LongestKeptBytes = 200_000;

    // About a dozen spoken lines. Left unbounded, every line the mascot ever said would stay in memory.
    private const long MostDecodedBytes = 1_500_000;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = [];

    // The clips whose samples are kept, the one heard last at the end.
    private static readonly LinkedList<AudioClip> Kept = [];
    private static long keptBytes;

    private readonly string file;
    private readonly Lazy<Format> format;
    private readonly LinkedListNode<AudioClip> place;
    private Lazy<short[]>? samples;

    private AudioClip(string file)
    {
        this.file = file;
        IsStreamed = new FileInfo(file).Length > LongestKeptBytes;
        Name = Path.GetFileNameWithoutExtension(file);
        format = new(() => Read(reader => new Format(reader.SampleRate, reader.Channels, (int)reader.TotalSamples), () => new(1, 1, 0)));
        place = new(this);
    }

    /// <summary>What the decoded short sounds take for the moment.</summary>
    public static long DecodedBytes
    {
        get
        {
            lock (Kept) return keptBytes;
        }
    }

    public string Name { get; }

    public float Seconds => (float)Frames / SampleRate;

    public int SampleRate => format.Value.SampleRate;

    public int Channels => format.Value.Channels;

    /// <summary>The channels interleaved; this waits for the decoding.</summary>
    public ReadOnlySpan<short> Samples => IsStreamed ? Read(Decode, Silence) : Decoded().Value;

    internal int Frames => format.Value.Frames;

    internal bool IsStreamed { get; }

    internal bool IsReady => format.IsValueCreated;

    private long Bytes => 2L * Frames * Channels;

    public static AudioClip? Load(string path)
    {
        if (Resources.FindFile(path, Extension) is not { } file) return null;
        var clip = Loaded.GetOrAdd(file, name => new AudioClip(name));
        if (Chores.InBackground && !clip.format.IsValueCreated) Task.Run(() => clip.Frames);
        return clip;
    }

    public static IEnumerable<AudioClip> LoadAll(string folder) => Resources.List(folder, Extension).Select(path => Load(path)!);

    /// <summary>
    /// The samples of a short sound, decoded on first use. A voice holds on to them, so that it plays to its end even when the clip
    /// gives them up to sounds heard after it.
    /// </summary>
    internal Lazy<short[]> Decoded()
    {
        var bytes = Bytes;
        lock (Kept)
        {
            if (samples is null)
            {
                samples = new(() => Read(Decode, Silence));
                keptBytes += bytes;
            }
            else Kept.Remove(place);
            Kept.AddLast(place);
            while (keptBytes > MostDecodedBytes && Kept.First is { } oldest && oldest != place)
            {
                var clip = oldest.Value;
                Kept.RemoveFirst();
                clip.samples = null;
                keptBytes -= clip.Bytes;
            }
            return samples;
        }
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

    private short[] Silence() => new short[Frames * Channels];

    private T Read<T>(Func<VorbisReader, T> read, Func<T> silence)
    {
        try
        {
            using var reader = OpenReader();
            return read(reader);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {file} cannot be read.", exception);
            return silence();
        }
    }

    private sealed record Format(int SampleRate, int Channels, int Frames);
}
