using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tobbo.Engine.Drawing;

/// <summary>Reads SVG text into recorded strokes, which any thread may play. The far larger document is not kept.</summary>
internal static partial class SvgStrokes
{
    /// <exception cref="FormatException">The text is not an SVG picture.</exception>
    public static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new FormatException("The text is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    /// <summary>The size that the first tag states in whole numbers, which is known without the wait for parsing.</summary>
    public static Vector2? StatedSize(string text)
    {
        if (SizedTag().Match(text) is not { Success: true } tag) return null;
        return new Vector2(Number("width"), Number("height"));

        float Number(string name) => float.Parse(tag.Groups[name].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""^\s*<svg\b[^>]*? width="(?<width>\d+)" height="(?<height>\d+)"[\s>]""")]
    private static partial Regex SizedTag();
}
