using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Tobbo.Engine.Storage;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tobbo.Engine.Text;

/// <summary>One font file, read when a character is first asked of it.</summary>
internal sealed class FontFace(string path, float lineHeight)
{
    /// <summary>The size at which all text is laid out; drawing scales it to the size asked for.</summary>
    public const float Em = 100;

    /// <summary>The height of digits and capitals, on which text is centred.</summary>
    public const float CapHeight = 70;

    private const int ShaperEm = 2048;

    // Children who are learning to read need "f" and "i" to stay two letters.
    private static readonly Feature[] SeparateLetters = [Feature.Parse("-liga")];

    private readonly Lazy<(SKTypeface Outlines, Font Shaper)?> file = new(() => Load(path));

    public float LineHeight { get; } = lineHeight * Em;

    public bool Has(int codePoint) => file.Value is { } loaded && loaded.Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A font that scales smoothly: no hinting and no snapping to pixels.</summary>
    public SKFont CreateFont(float scale, bool italic) => new(file.Value?.Outlines, Em * scale, 1, italic ? -0.2f : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The glyphs of a run from left to right, each with the position in the text of the character it came from.</summary>
    public List<(int Source, Glyph Glyph, float Advance)> Shape(string text, float scale, bool rightToLeft = false)
    {
        if (file.Value is not { } loaded) return [];
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        loaded.Shaper.Shape(buffer, buffer.Script == Script.Latin ? SeparateLetters : []);

        var unit = scale * Em / ShaperEm;
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (glyph, at) =>
            ((int)glyph.Cluster, new Glyph((ushort)glyph.Codepoint, at.XOffset * unit, -at.YOffset * unit, scale), at.XAdvance * unit))];
    }

    private static (SKTypeface, Font)? Load(string path)
    {
        using var data = Resources.FindFile(path, ".ttf") is { } name ? SKData.Create(name) : null;
        if (data is null || SKTypeface.FromData(data) is not { } outlines)
        {
            Log.Error($"The font {path} is missing or damaged.");
            return null;
        }

        using var blob = outlines.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var shaper = new Font(face);
        shaper.SetScale(ShaperEm, ShaperEm);
        shaper.SetFunctionsOpenType();
        return (outlines, shaper);
    }
}
