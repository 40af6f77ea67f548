using SkiaSharp;

namespace Tobbo.Engine.Text;

/// <summary>
/// Sets a text such as "³⁄₄" as children learn to write it, one number above the other with a bar between. Raised and lowered digits
/// are made from the ordinary ones, so they match the numbers around them.
/// </summary>
internal static class Fraction
{
    public const float LineHeight = 152;

    private const string Raised = "⁰¹²³⁴⁵⁶⁷⁸⁹";
    private const string Lowered = "₀₁₂₃₄₅₆₇₈₉";
    private const char Slash = '⁄';
    private const float DigitScale = 0.72f;
    private const float LoneDigitScale = 0.62f;
    private const float Axis = -FontFace.CapHeight / 2;
    private const float BarThickness = 8;
    private const float Gap = 12;
    private const float Overhang = 6;
    private const float Margin = 5;

    public static bool IsSmallDigit(int codePoint) =>
        codePoint <= char.MaxValue && (Raised.Contains((char)codePoint) || Lowered.Contains((char)codePoint));

    /// <summary>The length of the fraction that the text starts with, or 0.</summary>
    public static int LengthAtStart(ReadOnlySpan<char> text)
    {
        var slash = text.IndexOfAnyExcept(Raised);
        if (slash <= 0 || text[slash] != Slash) return 0;
        var below = text[(slash + 1)..];
        var digits = below.IndexOfAnyExcept(Lowered) is >= 0 and var end ? end : below.Length;
        return digits == 0 ? 0 : slash + 1 + digits;
    }

    public static void Shape(Cluster fraction)
    {
        var scale = fraction.Style.Scale;
        var parts = fraction.Text.Split(Slash).Select(part => fraction.Face.Shape(Ordinary(part), DigitScale * scale)).ToArray();
        var widths = parts.Select(part => part.Sum(glyph => glyph.Advance)).ToArray();
        fraction.Advance = widths.Max() + 2 * (Overhang + Margin) * scale;
        Place(fraction, parts[0], (fraction.Advance - widths[0]) / 2, (Axis - Gap) * scale);
        Place(fraction, parts[1], (fraction.Advance - widths[1]) / 2, (Axis + Gap + FontFace.CapHeight * DigitScale) * scale);
    }

    /// <summary>A small digit outside a fraction, as in "cm²".</summary>
    public static void ShapeLoneDigit(Cluster digit)
    {
        var glyphs = digit.Face.Shape(Ordinary(digit.Text[..1]), LoneDigitScale * digit.Style.Scale);
        digit.Advance = glyphs.Sum(glyph => glyph.Advance);
        Place(digit, glyphs, 0, (Raised.Contains(digit.First) ? -36 : 14) * digit.Style.Scale);
    }

    public static SKRect Bar(Cluster fraction, float x, float baseline)
    {
        var scale = fraction.Style.Scale;
        return SKRect.Create(
            x + Margin * scale, baseline + (Axis - BarThickness / 2) * scale, fraction.Advance - 2 * Margin * scale, BarThickness * scale);
    }

    private static string Ordinary(string digits) =>
        string.Concat(digits.Select(digit => (char)('0' + Math.Max(Raised.IndexOf(digit), Lowered.IndexOf(digit)))));

    private static void Place(Cluster cluster, List<(int Source, Glyph Glyph, float Advance)> glyphs, float x, float y)
    {
        foreach (var (_, glyph, advance) in glyphs)
        {
            cluster.Glyphs.Add(glyph with { X = x + glyph.X, Y = y + glyph.Y });
            x += advance;
        }
    }
}
