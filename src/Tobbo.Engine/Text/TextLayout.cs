using SkiaSharp;

namespace Tobbo.Engine.Text;

/// <summary>
/// A text fitted into a box, kept until the text, its format or the box changes. Positions are measured from the box's top left corner,
/// y down. Lines are broken in reading order and only then put in display order, so right-to-left text wraps like any other.
/// </summary>
public sealed partial class TextLayout
{
    // A line is taller than its letters; this much of that air may hang out of the box before the text has to shrink.
    private const float Air = 16;
    private const float Tolerance = 1.0005f;

    private readonly List<Placed> placed = [];
    private List<Cluster> clusters = [];
    private LineBreaker breaker = new([]);
    private (string Text, TextFormat Format, SKSize Box)? current;
    private (float Width, SKSize Size)? freeSize;
    private (float Width, SKSize Size)? wrappedSize;
    private TextFormat format;
    private bool isPlaced;
    private float fontSize;
    private int lineCount;
    private SKRect bounds;

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FontSize => Arranged().fontSize;

    public int LineCount => Arranged().lineCount;

    public SKRect Bounds => Arranged().bounds;

    /// <summary>Whether the text stays inside the box with no word or sum split, after any shrinking.</summary>
    public bool FitsBox => current is not { Box: var box } || FontSize <= 0 || Fits(FontSize, box);

    public bool IsRightToLeft { get; private set; }

    /// <summary>The characters as they stand on screen, each line from left to right, without tags.</summary>
    public string ShownText => string.Join('\n', Enumerable.Range(0, LineCount).Select(line =>
        string.Concat(placed.Where(item => item.Line == line).Select(item => item.Cluster.Text))));

    private float Scale => fontSize / FontFace.Em;

    /// <summary>Costs nothing when nothing has changed. A side of the box that is 0 sets no limit.</summary>
    public TextLayout Set(string text, TextFormat newFormat, SKSize box)
    {
        if (current is { } old && old.Text == text && old.Format == newFormat)
        {
            isPlaced &= old.Box == box;
        }
        else
        {
            format = newFormat;
            clusters = TextShaper.Shape(text, format);
            breaker = new LineBreaker(clusters);
            IsRightToLeft = format.Direction == TextDirection.RightToLeft
                || (format.Direction == TextDirection.Auto && Bidi.StartsRightToLeft(FirstCharacters(clusters)));
            (isPlaced, freeSize, wrappedSize) = (false, null, null);
        }

        current = (text, newFormat, box);
        return this;
    }

    /// <summary>The room that the text wants at its full size, wrapped at <paramref name="width"/> if it wraps.</summary>
    public SKSize Measure(float width = 0)
    {
        // A layout asks for the free and the wrapped size in turn, in every frame.
        ref var known = ref width > 0 ? ref wrappedSize : ref freeSize;
        if (known?.Width == width) return known.Value.Size;
        var scale = format.FontSize / FontFace.Em;
        var size = SizeOf(Fill(width, scale, out _));
        known = (width, new SKSize(size.Width * scale, size.Height * scale));
        return known.Value.Size;
    }

    private static string FirstCharacters(IEnumerable<Cluster> run) => string.Concat(run.Select(cluster => cluster.First));

    private static float Share(int alignment) => alignment / 2f;

    private List<TextLine> Fill(float width, float scale, out bool forced) =>
        breaker.Fill(format.Wrap && width > 0 ? width / scale * Tolerance : float.PositiveInfinity, out forced);

    private SKSize SizeOf(List<TextLine> lines) => lines.Count == 0
        ? SKSize.Empty
        : new SKSize(lines.Max(line => line.Width), lines.Sum(line => line.Height + format.LineSpacing) - format.LineSpacing);

    private bool Fits(float size, SKSize box)
    {
        var scale = size / FontFace.Em;
        var needed = SizeOf(Fill(box.Width, scale, out var forced));
        return !forced
            && (box.Width <= 0 || needed.Width * scale <= box.Width * Tolerance)
            && (box.Height <= 0 || (needed.Height - Air) * scale <= box.Height);
    }

    private float LargestFit(SKSize box)
    {
        var (low, high) = (format.MinFontSize, format.FontSize);
        if (low <= 0 || low >= high || Fits(high, box)) return high;
        for (var step = 0; step < 8; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Fits(middle, box) ? (middle, high) : (low, middle);
        }

        return low;
    }

    /// <summary>The narrowest wrapping that takes no more lines.</summary>
    private List<TextLine> Evened(List<TextLine> lines, float width)
    {
        var tooNarrow = width / 2;
        for (var step = 0; step < 6; step++)
        {
            var middle = (tooNarrow + width) / 2;
            var narrower = Fill(middle, Scale, out var forced);
            if (forced || narrower.Count > lines.Count) tooNarrow = middle;
            else (lines, width) = (narrower, middle);
        }

        return lines;
    }

    private TextLayout Arranged()
    {
        if (isPlaced || current is not { Box: var box }) return this;
        isPlaced = true;
        fontSize = LargestFit(box);
        placed.Clear();
        DropInk();
        if (fontSize <= 0) return this;

        var lines = Fill(box.Width, Scale, out var forced);
        if (format is { EvenLines: true, Wrap: true } && lines.Count > 1 && !forced) lines = Evened(lines, box.Width);
        var size = SizeOf(lines);
        var top = (box.Height / Scale - size.Height) * Share((int)format.VerticalAlign);
        var left = (box.Width / Scale - size.Width) * Share((int)format.Align);
        bounds = SKRect.Create(left * Scale, top * Scale, size.Width * Scale, size.Height * Scale);
        for (lineCount = 0; lineCount < lines.Count; lineCount++)
        {
            var line = lines[lineCount];
            Place(line, (box.Width / Scale - line.Width) * Share((int)format.Align), top);
            top += line.Height + format.LineSpacing;
        }

        return this;
    }

    private void Place(TextLine line, float x, float top)
    {
        var run = clusters[line.Start..line.End];
        var baseline = top + (line.Height + FontFace.CapHeight * run.Select(cluster => cluster.Style.Scale).DefaultIfEmpty(1).Max()) / 2;
        var order = format.Direction == TextDirection.Stored
            ? run.Select((_, index) => (index, false)).ToArray()
            : Bidi.Order(FirstCharacters(run), IsRightToLeft);
        foreach (var (index, rightToLeft) in order)
        {
            var cluster = rightToLeft && Bidi.IsBracket(run[index].First) ? TextShaper.Mirrored(run[index]) : run[index];
            placed.Add(new Placed(cluster, SKRect.Create(x, top, cluster.Advance, line.Height), baseline, lineCount, rightToLeft));
            x += cluster.Advance;
        }
    }

    private readonly record struct Placed(Cluster Cluster, SKRect Cell, float Baseline, int Line, bool RightToLeft);
}
