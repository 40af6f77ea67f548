using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>A large image cut into rectangles, so that its clear parts are not drawn at all and its plain ones as colour.</summary>
/// <remarks>
/// Without a graphics card, reading an image is most of what a frame costs, and much of our scenery is clear, flat, or shaded evenly
/// from top to bottom.
/// </remarks>
internal sealed class Patchwork : IDisposable
{
    public const int LeastPixels = 200 * 200;

    private const int CellWidth = 32, CellHeight = 16;

    // Plain patches reach this far into their neighbours, so that rounding never opens a crack.
    private const float Overlap = 0.01f;

    // Neither can be the shade of a plain patch, which is opaque.
    private static readonly Shade Clear = new(0, 0), Detailed = new(1, 1), DetailedOpaque = new(2, 2);

    private readonly SKRectI[] details;
    private readonly SKRectI[] opaqueDetails;
    private readonly SKVertices? plain;

    /// <param name="image">Premultiplied RGBA, with no padding between rows.</param>
    public Patchwork(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        List<Patch> patches = [];
        for (var top = 0; top < image.Height; top += CellHeight)
        {
            var run = new Patch(new SKRectI(0, top, 0, Math.Min(top + CellHeight, image.Height)), Clear);
            for (var left = 0; left < image.Width; left += CellWidth)
            {
                var cell = run.Area with { Left = left, Right = Math.Min(left + CellWidth, image.Width) };

                // Smoothing blends in the pixels around a cell.
                var shade = Classify(pixels, image.Width, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), image.Rect));
                if (shade != run.Shade) Add(patches, run);
                run = new Patch(shade == run.Shade ? cell with { Left = run.Area.Left } : cell, shade);
            }
            Add(patches, run);
        }

        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
        details = [.. patches.Where(patch => patch.Shade == Detailed).Select(patch => patch.Area)];
        opaqueDetails = [.. patches.Where(patch => patch.Shade == DetailedOpaque).Select(patch => patch.Area)];
        plain = Mesh(patches.FindAll(patch => patch.Shade != Detailed && patch.Shade != DetailedOpaque));
    }

    public bool IsOpaque { get; }

    /// <summary>Only for an upright, untinted picture: the patches have hard edges.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect rect, SKSamplingOptions sampling, SKPaint brush)
    {
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / image.Width, rect.Height / image.Height);

        // Colour that hides what lies beneath need not be blended with it.
        if (brush.Color.Alpha == byte.MaxValue && canvas.IsClipRect) brush.BlendMode = SKBlendMode.Src;
        if (plain is not null) canvas.DrawVertices(plain, SKBlendMode.Dst, brush);
        foreach (var area in opaqueDetails) canvas.DrawImage(image, area, area, sampling, brush);
        brush.BlendMode = SKBlendMode.SrcOver;
        foreach (var area in details) canvas.DrawImage(image, area, area, sampling, brush);
        canvas.Restore();
    }

    public void Dispose() => plain?.Dispose();

    private static Shade Classify(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        var shade = new Shade(pixels[area.Top * width + area.Left], pixels[(area.Bottom - 1) * width + area.Left]);
        if (shade != Clear && !shade.IsGentle) return DetailOf(pixels, width, area);
        for (var y = 0; y < area.Height; y++)
        {
            var row = pixels.Slice((area.Top + y) * width + area.Left, area.Width);
            if (row.ContainsAnyExcept(row[0]) || !shade.Passes(row[0], y / Math.Max(1f, area.Height - 1))) return DetailOf(pixels, width, area);
        }
        return shade;
    }

    // Opaque through and through, with the pixels around it that smoothing blends in, a cell hides whatever lies beneath it.
    private static Shade DetailOf(ReadOnlySpan<uint> pixels, int width, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (pixels.Slice(y * width + area.Left, area.Width).ContainsAnyInRange(0u, 0xFEFFFFFF)) return Detailed;
        }
        return DetailedOpaque;
    }

    private static void Add(List<Patch> patches, Patch patch)
    {
        if (patch.Shade == Clear) return;
        var (area, shade) = patch;
        var above = shade.Top != shade.Bottom ? -1 : patches.FindLastIndex(other =>
            (other.Shade, other.Area.Left, other.Area.Right, other.Area.Bottom) == (shade, area.Left, area.Right, area.Top));
        if (above < 0) patches.Add(patch);
        else patches[above] = patch with { Area = area with { Top = patches[above].Area.Top } };
    }

    private static SKVertices? Mesh(List<Patch> patches)
    {
        List<SKPoint> corners = [];
        List<SKColor> colors = [];
        foreach (var (area, shade) in patches)
        {
            var (r, top, bottom) = (SKRect.Inflate(area, Overlap, Overlap), ColorOf(shade.Top), ColorOf(shade.Bottom));
            corners.AddRange(new(r.Left, r.Top), new(r.Left, r.Bottom), new(r.Right, r.Top));
            corners.AddRange(new(r.Right, r.Top), new(r.Left, r.Bottom), new(r.Right, r.Bottom));
            colors.AddRange(top, bottom, top, top, bottom, bottom);
        }
        return patches.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], [.. colors]);

        static SKColor ColorOf(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
    }

    private readonly record struct Patch(SKRectI Area, Shade Shade);

    /// <summary>The pixels at the top and the bottom of a patch that passes evenly from one to the other.</summary>
    private readonly record struct Shade(uint Top, uint Bottom)
    {
        private const float Steepest = 12;

        /// <summary>Opaque, and so slow to change that a row more or less makes no difference.</summary>
        public bool IsGentle => (Top & Bottom) >> 24 == byte.MaxValue && Within(Channels(Top), Channels(Bottom), Steepest);

        /// <summary>Whether a pixel that share of the way down has its colour, but for rounding.</summary>
        public bool Passes(uint pixel, float share) => Within(Channels(pixel), Vector4.Lerp(Channels(Top), Channels(Bottom), share), 1);

        private static bool Within(Vector4 a, Vector4 b, float most) => Vector4.LessThanOrEqualAll(Vector4.Abs(a - b), new Vector4(most));

        private static Vector4 Channels(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), pixel >> 24);
    }
}
