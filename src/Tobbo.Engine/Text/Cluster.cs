namespace Tobbo.Engine.Text;

/// <summary>One glyph of a cluster, placed from the cluster's left end on the baseline.</summary>
internal readonly record struct Glyph(ushort Id, float X, float Y, float Scale);

/// <summary>
/// What a reader sees as one character: a letter with its marks, or a whole fraction. Lengths are in units of which
/// <see cref="FontFace.Em"/> make the font size.
/// </summary>
internal sealed class Cluster(string text, int index, SpanStyle style)
{
    public string Text { get; } = text;

    /// <summary>Where it starts in the text without its tags.</summary>
    public int Index { get; } = index;

    public SpanStyle Style { get; } = style;

    public FontFace Face { get; set; } = null!;

    public List<Glyph> Glyphs { get; } = new(1);

    public float Advance { get; set; }

    public bool IsFraction { get; init; }

    public char First => Text[0];

    public bool IsLineEnd => First is '\n' or '\r';

    public bool IsBlank => First is ' ' or '\t' or '\u200B' or '\u3000' || IsLineEnd;

    public float Height => (IsFraction ? Fraction.LineHeight : Face.LineHeight) * Style.Scale;
}
