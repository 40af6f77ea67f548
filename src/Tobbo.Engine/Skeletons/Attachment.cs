using System.Xml.Linq;
using SkiaSharp;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Skeletons;

/// <summary>A picture for one slot: a group of a skin's drawing, cut out when it is first needed.</summary>
public sealed class Attachment(int slot, string name, XElement group)
{
    // Wide enough for any figure about its origin; the drawing's own view box only frames it as an icon.
    private const int Reach = 1000;
    private const float Margin = 3;

    private Chore<(Sprite Sprite, SKRect Bounds)>? cutout;

    public int Slot => slot;

    public string Name => name;

    /// <summary>Draws it where it lies in the rest pose, with y pointing down.</summary>
    internal void Draw(SKCanvas canvas, Color tint)
    {
        Prepare();
        if (cutout?.Value is var (sprite, bounds)) sprite.Draw(canvas, bounds, tint);
    }

    internal void Prepare()
    {
        if (cutout is null && group.HasElements) cutout = StartCutting();
    }

    private Chore<(Sprite, SKRect)> StartCutting()
    {
        var drawing = group.Parent!;
        var alone = new XElement(drawing.Name, drawing.Attributes(), drawing.Elements(drawing.Name.Namespace + "defs"), group);
        alone.SetAttributeValue("width", 2 * Reach);
        alone.SetAttributeValue("height", 2 * Reach);
        alone.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        return new(() => CutOut(alone.ToString()));
    }

    private static (Sprite, SKRect) CutOut(string svg)
    {
        using var picture = SvgStrokes.Parse(svg);

        // A recording that indexes its strokes shrinks its bounds to fit them.
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        recording.Translate(-Reach, -Reach);
        picture.Playback(recording);
        var strokes = recorder.EndRecording();
        var bounds = SKRect.Inflate(strokes.CullRect, Margin, Margin);
        return (new Sprite(bounds.Width, bounds.Height, Paint) { PaintsOnAnyThread = true }, bounds);

        void Paint(SKCanvas canvas) => canvas.DrawPicture(strokes, -bounds.Left, -bounds.Top);
    }
}
