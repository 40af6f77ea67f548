using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>Makes a still picture of a living tree, wherever it stands.</summary>
public static class Snapshot
{
    /// <summary>What the tree shows within an area in its own units, cut down to the pixels that are not clear; none if all are.</summary>
    public static Sprite? Of(Node tree, Rect area, float pixelsPerUnit)
    {
        var size = area.Size * pixelsPerUnit;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // The list leaves out what is off the screen, so the area is brought onto it first.
        var fit = Screen.Height / Math.Max(area.Width, area.Height);
        Matrix3x2.Invert(tree.LocalMatrix, out var toOwn);
        DisplayList.GatherOnly(tree, toOwn * Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(fit));
        var zoom = pixelsPerUnit / fit;
        Renderer.DrawList(canvas, Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(0, size.Y));
        DisplayList.Gather();

        using var inked = new SKBitmap();
        if (InkedPart(bitmap) is not { } part || !bitmap.ExtractSubset(inked, part)) return null;
        return Sprite.FromImage(SKImage.FromBitmap(inked));
    }

    private static SKRectI? InkedPart(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? part = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            part = SKRectI.Union(part ?? line, line);
        }
        return part;
    }
}
