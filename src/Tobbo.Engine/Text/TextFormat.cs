namespace Tobbo.Engine.Text;

/// <summary>Where lines stand between the sides of their box.</summary>
public enum TextAlign { Left, Center, Right }

/// <summary>Where text stands between the top and the bottom of its box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>The order in which a text's characters are held.</summary>
public enum TextDirection
{
    /// <summary>Ready for display: drawn from left to right as they come.</summary>
    Stored,

    /// <summary>As typed; the first letter says which way the lines run.</summary>
    Auto,

    /// <summary>As typed, in lines that run from the left.</summary>
    LeftToRight,

    /// <summary>As typed, in lines that run from the right.</summary>
    RightToLeft,
}

/// <summary>Ways to set text off, which can be combined.</summary>
[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, Underline = 4, UpperCase = 16, Strikethrough = 64 }

/// <summary>Everything but its box that decides where the glyphs of a text go.</summary>
public readonly record struct TextFormat(float FontSize)
{
    /// <summary>When above 0, text that does not fit shrinks, down to this size.</summary>
    public float MinFontSize { get; init; }

    public FontFamily Font { get; init; } = FontFamily.Default;

    public FontStyle Style { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Wrapped lines are made about equally long, so that no word is left alone on the last.</summary>
    public bool EvenLines { get; init; }

    public bool Markup { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public TextDirection Direction { get; init; }

    /// <summary>Extra room between lines, in hundredths of the font size.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Every digit takes the same width, so that numbers can stand in columns.</summary>
    public bool EvenDigits { get; init; }
}
