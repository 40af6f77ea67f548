namespace Tobbo.Game.Framework.Kit;

/// <summary>The colours of a slab: its face, its lower edge, and what is written on it.</summary>
public readonly record struct Tone(Color Face, Color Edge, Color Text)
{
    public Tone(uint face, uint edge, Color text) : this(Color.Hex(face), Color.Hex(edge), text) { }
}

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2D52);
    public static readonly Color Quiet = Color.Hex(0x5B6BA8);
    public static readonly Color White = Color.White;

    /// <summary>Behind grown-ups' screens, and in wells, tracks and every other row.</summary>
    public static readonly Color Mist = Color.Hex(0xE8F1FD);

    /// <summary>Dims the screen under an overlay.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.62f);

    public static readonly Color Shadow = Ink.WithAlpha(0.16f);

    public static readonly Tone Action = new(0x3E8EF7, 0x2468C8, White);
    public static readonly Tone Reward = new(0xFFB627, 0xD98A0B, Ink);
    public static readonly Tone Right = new(0x35A55F, 0x2A8A4E, White);
    public static readonly Tone Wrong = new(0xF2545B, 0xC73A42, White);
    public static readonly Tone Paper = new(0xFFFFFF, 0xC9DDF7, Ink);
    public static readonly Tone Cream = new(0xFFF6E0, 0xEBD5B3, Ink);
    public static readonly Tone Wood = new(0xD9964E, 0x9A5B2B, Ink);

    /// <summary>A second choice on a white panel.</summary>
    public static readonly Tone Soft = new(0xE8F1FD, 0xC9DDF7, Ink);

    public static readonly Tone Locked = new(0xCDD3E6, 0xA5AECB, Quiet);

    private static readonly Tone Island = new(0x14A3A8, 0x0C7C84, White);
    private static readonly Tone Forest = new(0xE56F24, 0xB04E12, White);
    private static readonly Tone Canyon = new(0x8B5CD6, 0x6640AB, White);

    /// <summary>
    /// The colour taken away from <paramref name="other"/>, darker or lighter, only as far as text needs to reach
    /// <paramref name="ratio"/> between them: 4.5:1, or 3:1 for large text.
    /// </summary>
    public static Color Readable(Color color, Color other, float ratio = 4.5f)
    {
        var darker = color.Luminance <= other.Luminance;
        for (var step = 0; step < 40 && Color.Contrast(color, other) < ratio; step++) color = darker ? color.Darker(0.02f) : color.Lighter(0.02f);
        return color;
    }

    /// <summary>The tone with its face deepened or paled only as far as small text on it needs.</summary>
    public static Tone ForSmallText(this Tone tone) => tone with { Face = Readable(tone.Face, tone.Text) };

    /// <summary>The accent of a grade's world.</summary>
    public static Tone Accent(Grade grade) => grade switch { Grade.Second => Forest, Grade.Third => Canyon, _ => Island };
}
