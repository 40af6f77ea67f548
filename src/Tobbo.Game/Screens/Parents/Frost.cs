using SkiaSharp;

namespace Tobbo.Game.Screens.Parents;

/// <summary>A pane of colour that can also blur what lies behind it. Blurring is slow without a graphics card.</summary>
public sealed class Frost : Graphic
{
    public float BlurSize { get; set; }

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(BlurSize);
        return true;
    }

    protected override Rect? Reach(Rect rect) => rect;

    protected override bool ShowsWhatLiesBehind => BlurSize > 0;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (BlurSize > 0)
        {
            using var blur = SKImageFilter.CreateBlur(BlurSize, BlurSize, SKShaderTileMode.Clamp);
            canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = rect, Backdrop = blur });
            canvas.Restore();
        }
        using var paint = new SKPaint { Color = tint };
        canvas.DrawRect(rect, paint);
    }
}
