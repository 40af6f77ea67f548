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

    // Looked over without drawing a pixel, a frame makes all that it needs and tells the looks of its graphics.
    private static SKNoDrawCanvas? dry;

    // While a frame's looks are taken: the clips' looks, and what the graphic being drawn has shown so far.
    private static readonly List<(int Look, SKRect Bounds)> ClipLooks = [];
    private static List<KeptFrame.Look>? looks;
    private static HashCode notes;
    private static bool softEdges;
    private static SKRect noted;

    /// <summary>Draws the present state. On a surface that keeps its last frame, it draws only what differs from it.</summary>
    /// <returns>Whether any pixel may have changed.</returns>
    public static bool Draw(SKCanvas canvas, GRContext? gpu = null, KeptFrame? kept = null)
    {
        DisplayList.Gather();
        SpriteImages.BeginPass();
        (Gpu, SpriteImages.MayBeMissing) = (gpu, Chores.InBackground);
        try
        {
            if (kept is null)
            {
                DrawWhole(canvas, FirstVisible(), null);
                return true;
            }
            return DrawChanges(canvas, kept);
        }
        finally
        {
            (Gpu, SpriteImages.MayBeMissing, looks) = (null, false, null);
        }
    }

    private static void DrawWhole(SKCanvas canvas, int first, KeptFrame? kept)
    {
        DrawFrame(canvas, first, kept);
        SpriteImages.MakeRoom();
        if (SpriteImages.AwaitMissing()) DrawFrame(canvas, first, kept);
    }

    private static bool DrawChanges(SKCanvas canvas, KeptFrame kept)
    {
        var size = canvas.DeviceClipBounds.Size;
        var window = new SKSizeI(Math.Max(size.Width, 1), Math.Max(size.Height, 1));
        var first = FirstVisible();
        var terms = new KeptFrame.Terms(window, Screen.ToWindow, Camera.View, Camera.Main?.Background ?? Color.White, first);
        if (!kept.Holds(terms))
        {
            DrawWhole(canvas, first, kept);
            kept.TakeWhole(terms, window);
            return true;
        }

        if (dry is null || dry.DeviceClipBounds.Size != window)
        {
            dry?.Dispose();
            dry = new SKNoDrawCanvas(window.Width, window.Height);
        }
        DrawWhole(dry, first, kept);
        if (!kept.FindChanges(window, byProcessor: Gpu is null))
        {
            DrawFrame(canvas, first, kept);
            kept.TakeWhole(terms, window);
            return true;
        }
        kept.TakeChanges();
        for (var i = 0; i < kept.Changes.Count; i++)
        {
            var change = kept.Changes[i];
            DrawFrame(canvas, first, null, new SKRect(change.Left, change.Top, change.Right, change.Bottom));
        }
        return kept.Changes.Count > 0;
    }

    /// <summary>
    /// Tells the frame's looks what a sprite showed: the image, where it went in the window, and how. A graphic that draws only
    /// sprites needs to tell nothing more.
    /// </summary>
    /// <param name="inWindow">The window pixels that it may change.</param>
    internal static void Note(SKCanvas canvas, SKRect rect, SKRect inWindow, SpriteImage image, Color tint, PictureLook look, bool sharp, bool soft)
    {
        if (looks is null) return;
        softEdges |= soft;
        var m = canvas.TotalMatrix;
        notes.Add(image.Id);
        notes.Add(rect);
        notes.Add(m.ScaleX);
        notes.Add(m.SkewX);
        notes.Add(m.TransX);
        notes.Add(m.SkewY);
        notes.Add(m.ScaleY);
        notes.Add(m.TransY);
        notes.Add(tint);
        notes.Add(look);
        notes.Add(sharp);
        noted = Union(noted, Meet(inWindow, canvas.DeviceClipBounds));
    }

    /// <param name="within">Where the frame is drawn, if not everywhere; the graphics that make all they need are then left out.</param>
    internal static void NoteSoftEdges() => softEdges = true;

    private static void DrawFrame(SKCanvas canvas, int first, KeptFrame? kept, SKRect? within = null)
    {
        var toWindow = Screen.ToWindow;
        var outermost = canvas.Save();
        if (within is { } area) canvas.ClipRect(area);
        var view = new Rect(default, Screen.Size).Transformed(toWindow);
        if (view.Min.X >= 1 || view.Min.Y >= 1)
        {
            canvas.Clear(Margins);
            canvas.ClipRect(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y));
        }
        canvas.Clear(Camera.Main?.Background ?? Color.White);

        // The soft edge of a rounded mask is worked out within the clip that it meets, so a frame drawn in parts must meet the
        // masks with the clip of a whole frame, and cut them to the part after.
        if (within is not null)
        {
            canvas.RestoreToCount(outermost);
            canvas.Save();
            if (view.Min.X >= 1 || view.Min.Y >= 1) canvas.ClipRect(new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y));
        }
        if (kept is not null)
        {
            kept.Next.Clear();
            LookAtClips(toWindow);
        }
        looks = kept?.Next;
        DrawList(canvas, toWindow, first, within);
        looks = null;

        // Drawn where nothing shows, a graphic makes all that it needs and costs no pixels.
        canvas.ClipRect(SKRect.Empty);
        foreach (ref readonly var item in first == 0 && within is null ? DisplayList.Waiting : []) Draw(canvas, (Graphic)item.Component, item, toWindow);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Draws what the display list holds just now.</summary>
    public static void DrawList(SKCanvas canvas, in Matrix3x2 toWindow, int first = 0, SKRect? within = null)
    {
        var unclipped = canvas.Save();
        if (within is { } area) canvas.ClipRect(area);
        var clip = DisplayList.Unclipped;
        foreach (ref readonly var item in DisplayList.Items[first..])
        {
            if (item.Component is not Graphic graphic) continue;
            if (item.Place.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Place.Clip, toWindow);
                if (within is { } part)
                {
                    canvas.ResetMatrix();
                    canvas.ClipRect(part);
                }
            }
            if (looks is null) Draw(canvas, graphic, item, toWindow);
            else LookAt(canvas, graphic, item, toWindow);
        }
        canvas.RestoreToCount(unclipped);
    }

    private static void LookAt(SKCanvas canvas, Graphic graphic, in DisplayList.Item item, in Matrix3x2 toWindow)
    {
        (notes, noted, softEdges) = (new HashCode(), default, false);
        Draw(canvas, graphic, item, toWindow);
        var own = notes;
        var told = graphic.Enabled && graphic.AddLook(ref own);

        var matrix = item.Place.Matrix * toWindow;
        var bounds = noted;
        if (graphic.Reach(item.Rect) is { } reach)
        {
            softEdges |= !graphic.TellsSoftEdges;
            bounds = Union(bounds, Skia(reach.Transformed(matrix)));
            if (graphic.Shadow.A > 0) bounds = Union(bounds, Skia(reach.Transformed(Matrix3x2.CreateTranslation(graphic.ShadowOffset) * matrix)));
        }
        var (clipLook, clipBounds) = item.Place.Clip == DisplayList.Unclipped
            ? (0, Everywhere) : ClipLooks[item.Place.Clip];

        // Smoothing and soft edges reach a pixel beyond the shape.
        var covered = Meet(Meet(bounds, clipBounds), canvas.DeviceClipBounds);
        var pixels = SKRectI.Empty;
        if (Covers(covered))
        {
            var window = canvas.DeviceClipBounds;
            pixels = new SKRectI(Math.Max(window.Left, (int)MathF.Floor(covered.Left) - 2), Math.Max(window.Top, (int)MathF.Floor(covered.Top) - 2),
                Math.Min(window.Right, (int)MathF.Ceiling(covered.Right) + 2), Math.Min(window.Bottom, (int)MathF.Ceiling(covered.Bottom) + 2));
        }
        var tint = graphic.Color.WithAlpha(graphic.Color.A * item.Place.Alpha);
        looks!.Add(new KeptFrame.Look(graphic, item.Place.Matrix, item.Rect, tint, graphic.Shadow, graphic.ShadowOffset, clipLook,
            own.ToHashCode(), told, graphic.ShowsWhatLiesBehind, softEdges, pixels));
    }

    private static void LookAtClips(in Matrix3x2 toWindow)
    {
        ClipLooks.Clear();
        foreach (ref readonly var clip in DisplayList.Clips)
        {
            var (outerLook, outerBounds) = clip.Outer == DisplayList.Unclipped
                ? (0, Everywhere) : ClipLooks[clip.Outer];
            var bounds = Meet(outerBounds, Skia(clip.Rect.Transformed(clip.Matrix * toWindow)));
            ClipLooks.Add((HashCode.Combine(outerLook, clip.Matrix, clip.Rect, clip.Radius), bounds));
        }
    }

    private static readonly SKRect Everywhere = new(-1e9f, -1e9f, 1e9f, 1e9f);

    private static SKRect Skia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    // Where nothing is covered, width or height is not above 0.
    private static bool Covers(SKRect rect) => rect.Width > 0 && rect.Height > 0;

    private static SKRect Union(SKRect a, SKRect b) =>
        !Covers(a) ? b : !Covers(b) ? a
        : new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private static SKRect Meet(SKRect a, SKRect b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));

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
