using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobbo.Workshop.Shots;

/// <summary>Compares a picture with one taken before, pixel for pixel.</summary>
public static class Likeness
{
    /// <summary>What sets the picture apart from the earlier one of the same name in <paramref name="folder"/>; none if nothing.</summary>
    public static string? Against(string folder, string picture)
    {
        var earlier = Path.Combine(folder, Path.GetFileName(picture));
        if (!File.Exists(earlier)) return $"there is no {earlier} to compare with";
        using var before = SKBitmap.Decode(earlier);
        using var after = SKBitmap.Decode(picture);
        if (before is null || after is null) return "a picture could not be read";
        if ((before.Width, before.Height) != (after.Width, after.Height))
        {
            return $"{after.Width}x{after.Height} where it was {before.Width}x{before.Height}";
        }
        var old = MemoryMarshal.Cast<byte, uint>(before.GetPixelSpan());
        var now = MemoryMarshal.Cast<byte, uint>(after.GetPixelSpan());
        var differing = 0;
        for (var i = 0; i < old.Length; i++) differing += old[i] == now[i] ? 0 : 1;
        return differing == 0 ? null : $"{differing} pixels differ from {earlier}";
    }
}
