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

    // The cells that are not clear, when the image's edge is; made into a mesh only for a picture that is turned.
    private readonly int[]? shownCells;

    // The corners of the smallest convex shape around those cells,: all that a turned picture can ink lies within it.
    private readonly SKPoint[]? outline;
    private readonly SKSizeI size;
    private SKVertices? shown;
    private SKShader? shader;
    private SKImage? shaderImage;
    private SKSamplingOptions shaderSampling;

    /// <param name="image">Premultiplied RGBA, with no padding between rows.</param>
    public Patchwork(SKPixmap image)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(image.GetPixelSpan());
        List<Patch> patches = [];
        List<int> seen = [];
        for (var top = 0; top < image.Height; top += CellHeight)
        {
            var run = new Patch(new SKRectI(0, top, 0, Math.Min(top + CellHeight, image.Height)), Clear);
            for (var left = 0; left < image.Width; left += CellWidth)
            {
                var cell = run.Area with { Left = left, Right = Math.Min(left + CellWidth, image.Width) };

                // Smoothing blends in the pixels around a cell.
                var shade = Classify(pixels, image.Width, SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), image.Rect));
                if (shade != Clear) seen.Add(top / CellHeight * Columns(image.Width) + left / CellWidth);
                if (shade != run.Shade) Add(patches, run);
                run = new Patch(shade == run.Shade ? cell with { Left = run.Area.Left } : cell, shade);
            }
            Add(patches, run);
        }

        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
        details = [.. patches.Where(patch => patch.Shade == Detailed).Select(patch => patch.Area)];
        opaqueDetails = [.. patches.Where(patch => patch.Shade == DetailedOpaque).Select(patch => patch.Area)];
        plain = Mesh(patches.FindAll(patch => patch.Shade != Detailed && patch.Shade != DetailedOpaque));
        size = new SKSizeI(image.Width, image.Height);
        var meshFits = GridCorners(image.Width, image.Height) <= ushort.MaxValue;
        if (seen.Count > 0 && meshFits && HasClearEdge(pixels, image.Width, image.Height))
        {
            shownCells = [.. seen];
            outline = Outline(shownCells, image.Width, image.Height);
        }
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

    /// <summary>
    /// For a picture that is turned, and so drawn with smooth edges: whether the clear patches can be left out. That needs an image
    /// whose edge is clear, since the patches have hard edges.
    /// </summary>
    public bool DrawsTurned => shownCells is not null;

    /// <summary>Draws the patches that are not clear, as one mesh; the same pixels come out as from the whole image.</summary>
    /// <remarks>
    /// A clear patch, with the ring around it that smoothing reads, adds nothing wherever it lands: leaving it out leaves a pixel as
    /// it was. The mesh's triangles meet edge to edge, so none is left out or drawn twice between them.
    /// </remarks>
    public void DrawTurned(SKCanvas canvas, SKImage image, SKRect rect, SKSamplingOptions sampling, SKPaint brush)
    {
        if (shownCells is null) return;
        shown ??= Textured(shownCells, size.Width, size.Height);
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / image.Width, rect.Height / image.Height);
        if (shaderImage != image || shaderSampling != sampling)
        {
            shader?.Dispose();
            shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            (shaderImage, shaderSampling) = (image, sampling);
        }
        brush.Shader = shader;
        canvas.DrawVertices(shown, SKBlendMode.Src, brush);
        brush.Shader = null;
        canvas.Restore();
    }

    /// <summary>
    /// The window pixels that <see cref="DrawTurned"/> can change, drawn into <paramref name="rect"/> through <paramref name="matrix"/>:
    /// the corners of the rectangle would take in the clear ones too, and a turning picture would seem to change all around it.
    /// </summary>
    public SKRect TurnedBounds(in SKMatrix matrix, SKRect rect)
    {
        if (outline is null) return matrix.MapRect(rect);
        var (across, down) = (rect.Width / size.Width, rect.Height / size.Height);
        var bounds = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var corner in outline)
        {
            var point = matrix.MapPoint(rect.Left + corner.X * across, rect.Top + corner.Y * down);
            bounds = new(Math.Min(bounds.Left, point.X), Math.Min(bounds.Top, point.Y), Math.Max(bounds.Right, point.X), Math.Max(bounds.Bottom, point.Y));
        }
        return bounds;
    }

    public void Dispose()
    {
        plain?.Dispose();
        shown?.Dispose();
        shader?.Dispose();
    }

    // A chain of corners along the bottom and one along the top, each turning one way only.
    private static SKPoint[] Outline(int[] cells, int width, int height)
    {
        var columns = Columns(width);
        var corners = new SortedSet<(int X, int Y)>();
        foreach (var cell in cells)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var (left, top) = (column * CellWidth, row * CellHeight);
            var (right, bottom) = (Math.Min(left + CellWidth, width), Math.Min(top + CellHeight, height));
            corners.UnionWith([(left, top), (right, top), (left, bottom), (right, bottom)]);
        }
        var sorted = corners.ToArray();
        var hull = new List<(int X, int Y)>();
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            var start = hull.Count;
            foreach (var corner in pass)
            {
                while (hull.Count >= start + 2 && Turn(hull[^2], hull[^1], corner) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(corner);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull.Select(corner => new SKPoint(corner.X, corner.Y))];

        static long Turn((int X, int Y) a, (int X, int Y) b, (int X, int Y) c) =>
            (long)(b.X - a.X) * (c.Y - a.Y) - (long)(b.Y - a.Y) * (c.X - a.X);
    }

    private static bool HasClearEdge(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (pixels[..width].ContainsAnyExcept(0u) || pixels[^width..].ContainsAnyExcept(0u)) return false;
        for (var y = 1; y < height - 1; y++)
        {
            if (pixels[y * width] != 0 || pixels[y * width + width - 1] != 0) return false;
        }
        return true;
    }

    private static int Columns(int width) => (width + CellWidth - 1) / CellWidth;

    private static int Rows(int height) => (height + CellHeight - 1) / CellHeight;

    private static int GridCorners(int width, int height) => (Columns(width) + 1) * (Rows(height) + 1);

    // On the grid of cells, so that where triangles meet they share their corners and no crack can open between them.
    private static SKVertices Textured(int[] cells, int width, int height)
    {
        var (columns, rows) = (Columns(width), Rows(height));
        var corners = new SKPoint[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                corners[row * (columns + 1) + column] = new(Math.Min(column * CellWidth, width), Math.Min(row * CellHeight, height));
            }
        }
        var indices = new ushort[6 * cells.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var (row, column) = Math.DivRem(cells[i], columns);
            var topLeft = (ushort)(row * (columns + 1) + column);
            var (topRight, bottomLeft) = ((ushort)(topLeft + 1), (ushort)(topLeft + columns + 1));
            ReadOnlySpan<ushort> quad = [topLeft, bottomLeft, topRight, topRight, bottomLeft, (ushort)(bottomLeft + 1)];
            quad.CopyTo(indices.AsSpan(6 * i));
        }
        return SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, null, indices);
    }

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
