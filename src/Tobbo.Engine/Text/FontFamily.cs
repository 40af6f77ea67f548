using System.Globalization;
using System.Text;

namespace Tobbo.Engine.Text;

/// <summary>
/// Faces in the order in which they are asked for a character. Every family draws every script, and digits and signs look the same
/// in all of them; they differ in whose way of writing the characters that Japanese and Chinese share they prefer.
/// </summary>
public sealed class FontFamily
{
    private static readonly Weights Round = Faces("Fredoka_600SemiBold", "Fredoka_700Bold", 1.2f);
    private static readonly Weights Cyrillic = Faces("Nunito_800ExtraBold", null, 1.2f);
    private static readonly Weights Arabic = Faces("NotoSansArabic_700Bold", null, 1.5f);
    private static readonly Weights Thai = Faces("NotoSansThai_700Bold", null, 1.45f);
    private static readonly Weights Kana = Faces("MPLUSRounded1c_700Bold", null, 1.3f);
    private static readonly Weights Simplified = Faces("NotoSansSC_700Bold", null, 1.3f);
    private static readonly Weights Traditional = Faces("NotoSansTC_700Bold", null, 1.3f);

    private readonly Weights[] faces;

    // The big faces come last, so that they are read only for a character that no small one has.
    private FontFamily(string name, params Weights[] eastAsian)
    {
        Name = name;
        faces = [Round, Cyrillic, Arabic, Thai, .. eastAsian];
    }

    public static FontFamily Default { get; } = new("Round", Kana, Simplified, Traditional);

    public static FontFamily SimplifiedChinese { get; } = new("Simplified", Simplified, Traditional, Kana);

    public static FontFamily TraditionalChinese { get; } = new("Traditional", Traditional, Simplified, Kana);

    public string Name { get; }

    /// <summary>Whether the character can be drawn; those that leave no ink, such as a line break, always can.</summary>
    public bool HasGlyph(int codePoint) =>
        IsInvisible(codePoint) || Fraction.IsSmallDigit(codePoint) || faces.Any(face => face.Regular.Has(codePoint));

    public bool HasGlyphs(string text) => text.EnumerateRunes().All(rune => HasGlyph(rune.Value));

    internal static bool IsInvisible(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Control or UnicodeCategory.Format
        || codePoint is >= 0xFE00 and <= 0xFE0F;

    /// <summary>The first face that has a letter together with its marks.</summary>
    internal FontFace FaceFor(string cluster, bool bold)
    {
        var found = Array.Find(faces, face => Draws(face.Regular, cluster)) ?? faces[0];
        return bold ? found.Bold : found.Regular;
    }

    private static bool Draws(FontFace face, string cluster)
    {
        foreach (Rune rune in cluster.EnumerateRunes())
        {
            if (!IsInvisible(rune.Value) && !face.Has(rune.Value)) return false;
        }

        return true;
    }

    private static Weights Faces(string regular, string? bold, float lineHeight)
    {
        var face = new FontFace("Fonts/" + regular, lineHeight);
        return new Weights(face, bold is null ? face : new FontFace("Fonts/" + bold, lineHeight));
    }

    private sealed record Weights(FontFace Regular, FontFace Bold);
}
