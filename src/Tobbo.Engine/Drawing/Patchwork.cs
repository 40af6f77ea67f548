using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>A large image cut into rectangles, so that its clear parts are not drawn at all and its flat ones as plain colour.</summary>
/// <remarks>Without a graphics card, filling pixels is most of what a frame costs, and much of our scenery is clear or flat.</remarks>
internal sealed class Patchwork
{
    public const int LeastPixels = 200 * 200;

    private const int CellWidth = 32, CellHeight = 16;
    private const uint Clear = 0, Detailed = 1;

    private static readonly SKPaint Fill = new();

    private readonly List<(SKRectI Area, uint Pixel)> patches = [];

    /// <param name="image">Premultiplied RGBA, with no padding between rows.</param>
    public Patchwork(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        for (var top = 0; top < image.Height; top += CellHeight)
        {
            var run = (Area: new SKRectI(0, top, 0, Math.Min(top + CellHeight, image.Height)), Pixel: Clear);
            for (var left = 0; left < image.Width; left += CellWidth)
            {
                var cell = run.Area with { Left = left, Right = Math.Min(left + CellWidth, image.Width) };

                // Smoothing blends in the pixels around a cell.
                var pixel = Classify(pixels, image.Width, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), image.Rect));
                if (pixel != run.Pixel) Add(run.Area, run.Pixel);
                run = (pixel == run.Pixel ? cell with { Left = run.Area.Left } : cell, pixel);
            }
            Add(run.Area, run.Pixel);
        }

        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);

        // Rectangles of one kind in a row are drawn as one batch.
        patches.Sort((a, b) => a.Pixel.CompareTo(b.Pixel));
    }

    public bool IsOpaque { get; }

    /// <summary>Only for an upright, untinted picture: the patches have hard edges, and the flat ones ignore the brush's filter.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect rect, SKSamplingOptions sampling, SKPaint brush)
    {
        var (across, down, alpha) = (rect.Width / image.Width, rect.Height / image.Height, brush.Color.Alpha);
        foreach (var (area, pixel) in patches)
        {
            var place = new SKRect(
                rect.Left + area.Left * across, rect.Top + area.Top * down, rect.Left + area.Right * across, rect.Top + area.Bottom * down);
            if (pixel == Detailed)
            {
                canvas.DrawImage(image, area, place, sampling, brush);
                continue;
            }
            Fill.Color = new SKColor((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), alpha);
            canvas.DrawRect(place, Fill);
        }
    }

    private static uint Classify(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        var first = pixels[area.Top * width + area.Left];
        if (first != Clear && first >> 24 != byte.MaxValue) return Detailed;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice(y * width + area.Left, area.Width).ContainsAnyExcept(first)) return Detailed;
        }
        return first;
    }

    private void Add(SKRectI area, uint pixel)
    {
        if (pixel == Clear) return;
        var above = patches.FindLastIndex(patch =>
            (patch.Pixel, patch.Area.Left, patch.Area.Right, patch.Area.Bottom) == (pixel, area.Left, area.Right, area.Top));
        if (above < 0) patches.Add((area, pixel));
        else patches[above] = (area with { Top = patches[above].Area.Top }, pixel);
    }
}
