/*
 * Draws one line of text shifted sideways by a slide that is kept from one draw to the next. Draw
 * first settles the slide from the caret and the width of the text, then paints selection, text
 * and caret in that order, clipped to the field. IndexAt subtracts the same slide, so a point is
 * matched to the text as last drawn.
 */
using SkiaSharp;

namespace Tobbo.Engine.Text;

/// <summary>The label of a <see cref="TextField"/>: a line with caret and selection that slides to keep the caret in view.</summary>
public sealed class FieldLabel : Label
{
    private static readonly SKPaint Brush = new() { IsAntialias = true };

    private float slide;

    public Color SelectionColor { get; set; } = Color.Black.WithAlpha(0.2f);

    /// <summary>None while the field does not have the focus.</summary>
    internal int? Caret { get; set; }

    internal (int Start, int End) Selection { get; set; }

    internal double CaretMovedAt { get; set; }

    internal bool RunsRightToLeft => Lines.IsRightToLeft;

    // Told after it is drawn, which moves the slide.
    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(SelectionColor);
        look.Add(Caret);
        look.Add(Selection);
        look.Add(slide);
        // The blink state is added, not the time, so the look changes only when the caret appears
        // or vanishes.
        look.Add(ShowsCaret);
        return base.AddLook(ref look);
    }

    /// <summary>
    /// Counting from the last move shows a moved caret at once: moved at 10, it shows at 10.5 and
    /// is hidden at 10.7.
    /// </summary>
    private bool ShowsCaret => Caret is not null && (Clock.Time - CaretMovedAt) % 1 < 0.6;

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        var lines = Lines;
        var caretX = lines.CaretX(Caret ?? 0);
        var thickness = lines.FontSize / 14;
        // Moves no further than the caret needs: with width 100, caret at 130 and slide 0, the
        // slide becomes -30. The next clamp closes gaps left by shortened text, and both keep
        // their lower bound at or below the upper, as Clamp throws otherwise.
        slide = Math.Clamp(slide, -caretX, Math.Max(0, rect.Width) - caretX);
        slide = Math.Clamp(slide, Math.Min(0, rect.Width - lines.Bounds.Right), Math.Max(0, -lines.Bounds.Left));

        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(rect, thickness, lines.FontSize));
        canvas.Translate(slide, 0);
        if (Selection.End > Selection.Start)
        {
            Brush.Color = SelectionColor.WithAlpha(SelectionColor.A * tint.A);
            Brush.IsAntialias = false;
            foreach (var cell in lines.Cells(Selection.Start, Selection.End))
            {
                canvas.DrawRect(rect.Left + cell.Left, rect.Top + cell.Top, cell.Width, cell.Height, Brush);
            }
        }

        base.Draw(canvas, rect, tint);
        if (ShowsCaret)
        {
            (Brush.Color, Brush.IsAntialias) = (tint, true);
            var height = lines.FontSize * 1.1f;
            var caret = SKRect.Create(rect.Left + caretX - thickness / 2, rect.MidY - height / 2, thickness, height);
            canvas.DrawRoundRect(caret, thickness / 2, thickness / 2, Brush);
        }

        canvas.Restore();
    }

    internal int IndexAt(Vector2 screenPoint) => Lines.IndexAt(Node.ScreenToLocal(screenPoint).X - Node.Rect.Min.X - slide);
}
