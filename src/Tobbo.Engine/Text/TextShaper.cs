/*
 * Markup is parsed into plain text and styles, the text is cut into clusters, and neighbours alike
 * enough to share a run are shaped together, which fills their glyphs and advances. Width
 * corrections come last, because shaping adds to an advance rather than setting it. TextLayout
 * keeps the resulting clusters and asks for new ones only when the text or its format changes.
 * While placing a line it comes back for a mirrored copy of a bracket that reads right to left.
 */
using System.Globalization;

namespace Tobbo.Engine.Text;

/// <summary>Turns a text into clusters with their glyphs and widths, which stay the same whatever its size and box.</summary>
internal static class TextShaper
{
    // The face draws these small and low, where a child could take "÷" for "+".
    private const string Signs = "+−×÷=";
    private const float SignScale = 1.3f;
    private const float SignDrop = 3;
    private const float EvenDigitWidth = 60;

    // Between square characters a Latin blank is too narrow to show a child where a word ends.
    private const float EastAsianBlankWidth = 40;

    public static List<Cluster> Shape(string markedUp, TextFormat format)
    {
        var (text, styles) = Markup.Parse(markedUp, format);
        if (format.Style.HasFlag(FontStyle.UpperCase)) text = text.ToUpperInvariant();

        var clusters = new List<Cluster>();
        // The index moves by the length of the cluster just added: after one of two chars at 4,
        // the next starts at 6.
        for (var index = 0; index < text.Length; index += clusters[^1].Text.Length)
        {
            var fraction = Fraction.LengthAtStart(text.AsSpan(index));
            var length = fraction > 0 ? fraction : StringInfo.GetNextTextElementLength(text, index);
            var cluster = new Cluster(text.Substring(index, length), index, styles[index]) { IsFraction = fraction > 0 };
            var drawn = Fraction.IsSmallDigit(cluster.First) ? "0" : cluster.Text;
            cluster.Face = format.Font.FaceFor(drawn, cluster.Style.Font.HasFlag(FontStyle.Bold));
            clusters.Add(cluster);
        }

        for (int start = 0, end; start < clusters.Count; start = end)
        {
            end = start + 1;
            while (end < clusters.Count && ShareRun(clusters[start], clusters[end])) end++;
            ShapeRun(clusters[start..end], typingOrder: format.Direction != TextDirection.Stored);
        }

        foreach (var (letter, next) in clusters.Zip(clusters.Skip(1)))
        {
            // This replaces the width that shaping gave the blank, so it has to follow the runs;
            // at a style scale of 1.5 the blank becomes 60 wide.
            var endsWord = next.First == ' ' && char.IsLetter(letter.First) && LineBreaker.IsEastAsian(letter.First);
            if (endsWord) next.Advance = EastAsianBlankWidth * next.Style.Scale;
        }

        if (format.EvenDigits) clusters.FindAll(cluster => char.IsAsciiDigit(cluster.First)).ForEach(Widen);
        return clusters;
    }

    /// <summary>The same bracket, facing the other way.</summary>
    public static Cluster Mirrored(Cluster bracket)
    {
        // A new cluster is shaped, since the layout keeps the old one and places it again when the
        // box changes.
        var mirrored = new Cluster(Bidi.Mirror(bracket.First) + bracket.Text[1..], bracket.Index, bracket.Style) { Face = bracket.Face };
        ShapeRun([mirrored], typingOrder: false);
        return mirrored;
    }

    /// <summary>
    /// Centres the digit in its even width: at scale 1 an advance of 50 gains 10, and the glyphs
    /// move by 5.
    /// </summary>
    private static void Widen(Cluster digit)
    {
        var extra = EvenDigitWidth * digit.Style.Scale - digit.Advance;
        for (var i = 0; i < digit.Glyphs.Count; i++) digit.Glyphs[i] = digit.Glyphs[i] with { X = digit.Glyphs[i].X + extra / 2 };
        digit.Advance += extra;
    }

    /// <summary>
    /// ShapeRun picks its way by the first cluster only, so these must not have neighbours in their
    /// run. "3+4" makes three runs, and only the sign is enlarged.
    /// </summary>
    private static bool StandsAlone(Cluster cluster) =>
        char.IsControl(cluster.First) || Fraction.IsSmallDigit(cluster.First) || Signs.Contains(cluster.First);

    /// <summary>
    /// ShapeLetters applies the first cluster's face, scale and direction to the whole run, so all
    /// three must match.
    /// </summary>
    private static bool ShareRun(Cluster a, Cluster b) =>
        a.Face == b.Face && a.Style.Scale == b.Style.Scale && Bidi.IsRightToLeft(a.First) == Bidi.IsRightToLeft(b.First)
        && !StandsAlone(a) && !StandsAlone(b);

    private static void ShapeRun(List<Cluster> run, bool typingOrder)
    {
        var first = run[0];
        if (first.IsFraction) Fraction.Shape(first);
        else if (Fraction.IsSmallDigit(first.First)) Fraction.ShapeLoneDigit(first);
        else if (first.First == '\t') first.Advance = FontFace.Em;
        else if (!char.IsControl(first.First)) ShapeLetters(run, typingOrder && Bidi.IsRightToLeft(first.First));
    }

    private static void ShapeLetters(List<Cluster> run, bool rightToLeft)
    {
        // One entry per char, so that a glyph's source offset in the joined text finds its
        // cluster, even where a cluster has several chars.
        var owners = run.SelectMany(cluster => Enumerable.Repeat(cluster, cluster.Text.Length)).ToArray();
        var text = string.Concat(run.Select(cluster => cluster.Text));
        var scale = run[0].Style.Scale;
        var (growth, drop) = Signs.Contains(run[0].First) ? (SignScale, SignDrop * scale) : (1, 0);
        foreach (var (source, glyph, advance) in run[0].Face.Shape(text, scale * growth, rightToLeft))
        {
            var owner = owners[source];
            // X counts from the cluster's own left edge, so a further glyph starts where the
            // advance so far ends.
            owner.Glyphs.Add(glyph with { X = owner.Advance + glyph.X, Y = glyph.Y + drop });
            owner.Advance += advance;
        }
    }
}
