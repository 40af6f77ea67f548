using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Skeletons;

/// <summary>A picture for one slot: a group of a skin's drawing, cut out when it is first shown.</summary>
public sealed class Attachment(int slot, string name, XElement group)
{
    // Wide enough for any figure about its origin; the drawing's own view box only frames it as an icon.
    private const int Reach = 1000;
    private const float Margin = 3;

    private (Sprite? Sprite, SKRect Bounds)? cutout;

    public int Slot => slot;

    public string Name => name;

    /// <summary>Draws it where it lies in the rest pose, with y pointing down.</summary>
    internal void Draw(SKCanvas canvas, Color tint)
    {
        var (sprite, bounds) = cutout ??= CutOut();
        sprite?.Draw(canvas, bounds, tint);
    }

    private (Sprite?, SKRect) CutOut()
    {
        if (!group.HasElements) return default;
        var drawing = group.Parent!;
        var alone = new XElement(drawing.Name, drawing.Attributes(), drawing.Elements(drawing.Name.Namespace + "defs"), group);
        alone.SetAttributeValue("width", 2 * Reach);
        alone.SetAttributeValue("height", 2 * Reach);
        alone.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        using var svg = new SKSvg();
        var picture = svg.FromSvg(alone.ToString()) ?? throw new FormatException($"The attachment \"{name}\" is no SVG picture.");

        // A recording that indexes its strokes shrinks its bounds to fit them.
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        recording.Translate(-Reach, -Reach);
        picture.Playback(recording);
        var strokes = recorder.EndRecording();
        var bounds = SKRect.Inflate(strokes.CullRect, Margin, Margin);
        return (new Sprite(bounds.Width, bounds.Height, canvas => canvas.DrawPicture(strokes, -bounds.Left, -bounds.Top)), bounds);
    }
}
