using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>The colour filters behind tinted, grey and silhouette pictures, kept so that a frame need not make any.</summary>
internal static class Tints
{
    private const int MostKept = 256;

    private static readonly Dictionary<(uint, PictureLook), SKColorFilter> Kept = [];

    public static SKColorFilter? Filter(Color tint, PictureLook look)
    {
        if (tint == Color.White && look == PictureLook.Normal) return null;
        var key = ((uint)(SKColor)tint, look);
        if (Kept.TryGetValue(key, out var filter)) return filter;
        if (Kept.Count == MostKept) Kept.Clear();
        // One kind of filter for every look, so that the graphics driver builds one program for them all rather than one for each.
        var (r, g, b) = (tint.R, tint.G, tint.B);
        return Kept[key] = SKColorFilter.CreateColorMatrix(look switch
        {
            PictureLook.Grey => [.. Luminance(r), .. Luminance(g), .. Luminance(b), 0, 0, 0, 1, 0],
            PictureLook.Silhouette => [0, 0, 0, 0, r, 0, 0, 0, 0, g, 0, 0, 0, 0, b, 0, 0, 0, 1, 0],
            _ => [r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0],
        });
    }

    private static float[] Luminance(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
}
