using SkiaSharp;

namespace Tobbo.Workshop.Playing;

/// <summary>Measures each text in sight against what is drawn beneath it, as a reader's eye meets it.</summary>
/// <remarks>
/// Texts under a shade or under the next screen are not meant to be read then, and are left out.
/// The screen is drawn once more without its texts, and the pixels under a text's lines stand for its background; their median
/// passes over the odd leaf or star. A text with an outline is read against its outline. Large text needs 3:1, other text 4.5:1.
/// </remarks>
public static class ContrastMeter
{
    private const float Needed = 4.5f, NeededLarge = 3;

    // Large text is 18 points, or 14 bold: at 96 pixels an inch, 24 and about 18.7 pixels.
    private const float LargePixels = 24, LargeBoldPixels = 18.7f;

    /// <summary>A line for each text whose contrast with its background is too low.</summary>
    public static IEnumerable<string> Faults()
    {
        var texts = LayoutInspector.TextsOnTop().Where(text => text.Label is not FieldLabel).ToList();
        if (texts.Count == 0) return [];
        var hidden = texts.Select(text => (text.Label, text.Label.Color, text.Label.Shadow)).ToList();
        foreach (var (label, _, _) in hidden) (label.Color, label.Shadow) = (Color.Clear, Color.Clear);
        using var bitmap = Background();
        foreach (var (label, color, shadow) in hidden) (label.Color, label.Shadow) = (color, shadow);
        return texts.Select(text => FaultOf(text.Label, text.Seen, bitmap)).OfType<string>().ToList();
    }

    private static string? FaultOf(Label label, Rect seen, SKBitmap background)
    {
        if (Median(background, seen) is not { } beneath) return null;
        var opacity = label.Color.A * Opacity(label.Node);
        var ground = label.Preset is { OutlineShare: > 0 } preset ? preset.OutlineColor : beneath;
        var ratio = Color.Contrast(Color.Lerp(ground, label.Color with { A = 1 }, opacity), ground);
        var pixels = label.FittedFontSize * float.Hypot(label.Node.WorldMatrix.M21, label.Node.WorldMatrix.M22) * Screen.ToWindow.M11;
        var large = pixels >= LargePixels || (pixels >= LargeBoldPixels && label.Style.HasFlag(FontStyle.Bold));
        var needed = large ? NeededLarge : Needed;
        return ratio >= needed ? null
            : $"\"{label.ShownText.Replace('\n', '|')}\" ({label.Node}) has a contrast of {ratio:0.00}:1 with what lies beneath it; "
                + $"{(large ? "large" : "its")} text needs {needed}:1.";
    }

    private static SKBitmap Background()
    {
        using var image = Stage.Snapshot();
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private static Color? Median(SKBitmap bitmap, Rect area)
    {
        var window = area.Transformed(Screen.ToWindow);
        var (left, top) = ((int)Math.Max(0, window.Min.X), (int)Math.Max(0, window.Min.Y));
        var (right, bottom) = ((int)Math.Min(bitmap.Width, window.Max.X), (int)Math.Min(bitmap.Height, window.Max.Y));
        var colors = new List<Color>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++) colors.Add(Color.From(bitmap.GetPixel(x, y)) with { A = 1 });
        }
        return colors.Count == 0 ? null : colors.OrderBy(color => color.Luminance).ElementAt(colors.Count / 2);
    }

    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);
}
