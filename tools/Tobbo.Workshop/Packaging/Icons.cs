/*
 * Renders the icon sprite as square PNG pictures and wraps them for Windows and macOS. Png is the
 * common source; ForWindows lists its pictures in a table of sizes and offsets ahead of the data,
 * while ForMac nests length-prefixed chunks.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tobbo.Workshop.Packaging;

/// <summary>The mascot's face in each system's icon format. Both of the containers hold plain PNG files.</summary>
internal static class Icons
{
    public static byte[] Png(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        Sprites.Need("Art/icon").Paint(surface.Canvas, SKRect.Create(side, side));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    public static byte[] ForWindows()
    {
        const int headerBytes = 6, entryBytes = 16;
        int[] sides = [16, 24, 32, 48, 64, 256];
        var pictures = sides.Select(Png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // Three 16-bit numbers, low byte first: a reserved 0, type 1 for an icon, and the count of
        // pictures.
        writer.Write([0, 0, 1, 0, (byte)sides.Length, 0]);
        // The first picture starts behind the whole table: 6 + 16 * 6 = 102.
        var offset = headerBytes + entryBytes * sides.Length;
        foreach (var (side, picture) in sides.Zip(pictures))
        {
            // Width and height (256 is written as 0), no palette, one plane of 32 bits.
            writer.Write([(byte)side, (byte)side, 0, 0, 1, 0, 32, 0]);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        // Must keep the order of the entries, because their offsets are running sums of the
        // lengths.
        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    public static byte[] ForMac() => Chunk("icns", [.. Chunk("ic07", Png(128)), .. Chunk("ic08", Png(256)), .. Chunk("ic09", Png(512))]);

    private static byte[] Chunk(string kind, byte[] content)
    {
        byte[] chunk = [.. Encoding.ASCII.GetBytes(kind), 0, 0, 0, 0, .. content];
        // The length is big-endian and includes the 8 bytes of kind and length, so 100 bytes of
        // content give 108.
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        return chunk;
    }
}
