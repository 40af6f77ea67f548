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
        return Kept[key] = look switch
        {
            PictureLook.Grey =>
                SKColorFilter.CreateColorMatrix([.. Luminance(tint.R), .. Luminance(tint.G), .. Luminance(tint.B), 0, 0, 0, 1, 0]),
            PictureLook.Silhouette => SKColorFilter.CreateBlendMode((SKColor)tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode((SKColor)tint, SKBlendMode.Modulate),
        };
    }

    private static float[] Luminance(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
}
