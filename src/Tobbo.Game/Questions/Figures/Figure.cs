using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>A mathematical picture, kept as geometry so that what it shows can be measured.</summary>
public abstract record Figure
{
    /// <summary>The side of a square picture: the size of a card.</summary>
    protected const float Side = 240;

    public virtual Vector2 Size => new(Side);

    /// <param name="color">The figure's own colour.</param>
    /// <param name="parts">The colours asked for its parts, if it has any.</param>
    public abstract void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts);
}

/// <summary>A filled shape, with a dashed line across it if <paramref name="Line"/> gives two points of one.</summary>
/// <param name="Scale">How much of the picture it fills.</param>
/// <param name="Blank">Drawn in white and grey, for a card that tints it.</param>
public sealed record FlatFigure(Outline Outline, float Scale = 1, Outline? Line = null, bool Blank = false) : Figure
{
    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        var fit = (Line is null ? Outline : Outline + Line).FitInto(Size, Size * 0.92f * Scale);
        canvas.Slab(Outline.Map(fit).Points, Blank ? Color.White : Line is null ? color : color.Lighter(0.35f));
        if (Line is not null) canvas.Stroke(Line.Map(fit).Points, Ink.Dark, 6, dash: 11);
    }
}

/// <summary>A figure drawn as one pen stroke, which may stop short of where it began.</summary>
public sealed record StrokeFigure(Outline Outline, bool IsClosed) : Figure
{
    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts) =>
        canvas.Stroke(Outline.Map(Outline.FitInto(Size, Size * 0.9f)).Points, color.Darker(0.08f), 10, IsClosed);
}

/// <summary>A whole cut into parts that can be coloured one by one.</summary>
public sealed record CutFigure(Outline Whole, Outline[] Parts) : Figure
{
    /// <summary>Without colours for its parts it is pale all over; with them, a part that has none is white.</summary>
    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        for (var part = 0; part < Parts.Length; part++)
        {
            var shade = parts.Count == 0 ? color.Lighter(0.45f) : parts.ElementAtOrDefault(part);
            canvas.Fill(Fitted(Parts[part]), shade.A > 0 ? shade : Color.White);
        }

        PaintLines(canvas);
    }

    /// <summary>One shaded part, to lay over the whole.</summary>
    public void PaintPart(SKCanvas canvas, int part, Color color)
    {
        canvas.Fill(Fitted(Parts[part]), color);
        canvas.Stroke(Fitted(Parts[part]), Ink.Dark, CutWidth, closed: true);
    }

    private float CutWidth => Parts.Length > 10 ? 1.2f : 3.5f;

    private void PaintLines(SKCanvas canvas)
    {
        foreach (var part in Parts) canvas.Stroke(Fitted(part), Ink.Dark, CutWidth, closed: true);
        canvas.Stroke(Fitted(Whole), Ink.Dark, 3.5f, closed: true);
    }

    private Vector2[] Fitted(Outline outline) => outline.Map(Whole.FitInto(Size, Size * 0.94f)).Points;
}

/// <summary>A shape on squared paper, in cells from the paper's middle, so that a quarter turn or a flip keeps it on the lines.</summary>
public sealed record GridFigure(Outline Outline) : Figure
{
    public const float Cell = 50;

    public override Vector2 Size => new(8 * Cell);

    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts) =>
        canvas.Slab(Outline.Map(point => point * Cell + Size / 2).Points, color, edge: 5);
}

/// <summary>The straight line that angles and pairs of lines are built from; its round ends are centred on its two end points.</summary>
public sealed record LineFigure : Figure
{
    public const float Length = 252;
    private const float Width = 7;

    public override Vector2 Size => new(Length + Width, Width);

    /// <summary>How far the ink reaches beyond the line's ends and to its sides.</summary>
    public const float Reach = Width / 2;

    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts) =>
        Draw(canvas, new(Reach), new(Reach + Length, Reach), Color.White);

    public static void Draw(SKCanvas canvas, Vector2 start, Vector2 end, Color color) => canvas.Stroke([start, end], color, Width - 1);
}
