using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>Draws the display list onto the window's surface.</summary>
internal static class Renderer
{
    private static readonly Color Margins = Color.Hex(0x14152B);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKRoundRect Rounded = new();

    /// <summary>What the frame that is being drawn goes through; none if the processor draws it.</summary>
    public static GRContext? Gpu { get; private set; }

    public static void Draw(SKCanvas canvas, GRContext? gpu = null)
    {
        DisplayList.Gather();
        SpriteImages.BeginPass();
        (Gpu, SpriteImages.MayBeMissing) = (gpu, Chores.InBackground);
        DrawFrame(canvas);
        SpriteImages.MakeRoom();
        if (SpriteImages.AwaitMissing()) DrawFrame(canvas);
        (Gpu, SpriteImages.MayBeMissing) = (null, false);
    }

    private static void DrawFrame(SKCanvas canvas)
    {
        var toWindow = Screen.ToWindow;
        var outermost = canvas.Save();
        var view = new Rect(default, Screen.Size).Transformed(toWindow);
        if (view.Min.X >= 1 || view.Min.Y >= 1)
        {
            canvas.Clear(Margins);
            canvas.ClipRect(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y));
        }
        canvas.Clear(Camera.Main?.Background ?? Color.White);
        var first = FirstVisible();
        DrawList(canvas, toWindow, first);

        // Drawn where nothing shows, a graphic makes all that it needs and costs no pixels.
        canvas.ClipRect(SKRect.Empty);
        foreach (ref readonly var item in first == 0 ? DisplayList.Waiting : []) Draw(canvas, (Graphic)item.Component, item, toWindow);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Draws what the display list holds just now.</summary>
    public static void DrawList(SKCanvas canvas, in Matrix3x2 toWindow, int first = 0)
    {
        var unclipped = canvas.Save();
        var clip = DisplayList.Unclipped;
        foreach (ref readonly var item in DisplayList.Items[first..])
        {
            if (item.Component is not Graphic graphic) continue;
            if (item.Place.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Place.Clip, toWindow);
            }
            Draw(canvas, graphic, item, toWindow);
        }
        canvas.RestoreToCount(unclipped);
    }

    // A screen that opens on top of another hides all of it.
    private static int FirstVisible()
    {
        for (var i = DisplayList.Items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref DisplayList.Items[i];
            if (item.Component is not Graphic { IsOpaque: true, Color.A: >= 1 }) continue;
            if (item.Place is not { Alpha: >= 1, Clip: DisplayList.Unclipped, Matrix: { M12: 0, M21: 0 } }) continue;
            var covered = item.Rect.Transformed(item.Place.Matrix).Inflated(0.1f);
            if (covered.Contains(Vector2.Zero) && covered.Contains(Screen.Size)) return i;
        }
        return 0;
    }

    private static void Draw(SKCanvas canvas, Graphic graphic, in DisplayList.Item item, in Matrix3x2 toWindow)
    {
        var matrix = item.Place.Matrix * toWindow;
        if (matrix.GetDeterminant() == 0) return;
        var tint = graphic.Color.WithAlpha(graphic.Color.A * item.Place.Alpha);
        try
        {
            if (graphic.Shadow.A > 0)
            {
                SetMatrix(canvas, Matrix3x2.CreateTranslation(graphic.ShadowOffset) * matrix);
                graphic.Draw(canvas, Flipped(item.Rect), graphic.Shadow.WithAlpha(graphic.Shadow.A * tint.A));
            }
            SetMatrix(canvas, matrix);
            graphic.Draw(canvas, Flipped(item.Rect), tint);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            Log.Error($"{graphic.GetType().Name} on {graphic.Node} could not be drawn.", exception);
        }
    }

    private static void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 toWindow)
    {
        for (; index != DisplayList.Unclipped; index = DisplayList.Clips[index].Outer)
        {
            var clip = DisplayList.Clips[index];
            var radius = Math.Min(clip.Radius, Math.Min(clip.Rect.Width, clip.Rect.Height) / 2);
            SetMatrix(canvas, clip.Matrix * toWindow);
            Rounded.SetRect(Flipped(clip.Rect), radius, radius);
            canvas.ClipRoundRect(Rounded, antialias: radius > 0);
        }
    }

    private static void SetMatrix(SKCanvas canvas, Matrix3x2 matrix)
    {
        var m = FlipY * matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}
