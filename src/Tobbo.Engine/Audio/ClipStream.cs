using NVorbis;

namespace Tobbo.Engine.Audio;

/// <summary>Decodes a long clip a little at a time as it plays, where the whole of it would take many megabytes.</summary>
internal sealed class ClipStream(AudioClip clip)
{
    private const int BlockFrames = 1024;

    private readonly float[] block = new float[(BlockFrames + 1) * clip.Channels];
    private readonly float[] opening = new float[clip.Channels];
    private VorbisReader? reader;
    private int first, count;

    /// <summary>Cheap going forwards, and one frame back; a longer step back decodes from the start.</summary>
    public float Sample(int frame, int channel)
    {
        if (frame == 0 && reader is not null) return opening[channel];
        if (reader is null || frame < first) Rewind();
        while (frame >= first + count)
        {
            if (!Advance()) return 0;
        }
        return block[(frame - first) * opening.Length + channel];
    }

    private void Rewind()
    {
        reader?.SeekTo(0);
        reader ??= clip.OpenReader();
        (first, count) = (0, reader.ReadSamples(block, 0, block.Length) / opening.Length);
        block.AsSpan(0, opening.Length).CopyTo(opening);
    }

    // The last frame stays, as the mixer blends it with the next.
    private bool Advance()
    {
        if (count == 0) return false;
        var width = opening.Length;
        block.AsSpan((count - 1) * width, width).CopyTo(block);
        (first, count) = (first + count - 1, 1 + reader!.ReadSamples(block, width, block.Length - width) / width);
        return count > 1;
    }
}
