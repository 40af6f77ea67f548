using SkiaSharp;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.NumberLines;

/// <summary>The views with a number line or a ruler.</summary>
public static class NumberLineViews
{
    /// <summary>Stretches a line over the width of the board.</summary>
    private const float Zoom = 1.4f;

    private static readonly Sprite Arrow = Head("M14 10L88 50L14 90Z");

    // The mark that points down at where the jumps end has its own picture: a tinted picture drawn turned by a quarter would cost
    // the graphics driver programs of their own.
    private static readonly Sprite Pointer = Head("M10 14L50 88L90 14Z");

    public static Dictionary<string, Func<Node>> All => new()
    {
        ["questionNumberLine"] = () => Single(fraction: false),
        ["questionNumberLineFraction"] = () => Single(fraction: true),
        ["questionNumberLineGap"] = () => WithGap(fraction: false),
        ["questionNumberLineFractionGap"] = () => WithGap(fraction: true),
        ["questionNumberLineDouble"] = Double,
        ["questionNumberLineMeasure"] = Measure,
        ["questionNumberLineVerbally"] = Verbally,
    };

    private static Node Single(bool fraction)
    {
        var view = new QuestionNumberLine { fraction = fraction, rowArea = Below(-0.45f), maxCardScale = 1.1f };
        return View(view, Line(out view.numberLine, 1.75f));
    }

    /// <summary>With the slot among its labels the line has a low board to itself, and so has room for large ones.</summary>
    private static Node WithGap(bool fraction)
    {
        var view = new QuestionNumberLine { fraction = fraction };
        var line = Line(out view.numberLine, 0.95f);
        view.numberLine.numberLineText = view.numberLine.numberLineTextFraction = () => TickLabel(0.8f, 1.05f).Sized(1.8f, 1.6f);
        return View(view, line);
    }

    private static Node Double()
    {
        var view = new QuestionNumberLineDouble { fraction = true, rowArea = Below(-1.35f) };
        return View(view, Line(out view.numberLine, 2.9f), Line(out view.numberLine2, 0.6f));
    }

    private static Node Verbally()
    {
        var view = new QuestionNumberLineVerbally { fraction = true, belowLine = Below(-1.05f) };
        // Slightly rounded, as the graphics driver has code for such bars already and would compile more for a sharp one.
        var bar = new Box { Color = Palette.Reward.Face, Radius = 0.06f };
        var segment = new Node("segment").Sized(1, 0.36f).With(bar).As(out view.segment);
        return View(view, Sentence(out view.question, 1.7f), Line(out view.numberLine, 0.9f, segment));
    }

    /// <summary>The ruler's upper edge is the line; its ticks hang from there, and the object lies on it.</summary>
    private static Node Measure()
    {
        var view = new QuestionNumberLineMeasure { rowArea = Below(-1.45f), measure = new Picture() };
        var wood = new Box { Color = Palette.Reward.Face.Lighter(0.35f), Edge = Palette.Reward.Edge, Depth = 0.07f, Radius = 0.12f };
        var ruler = Line(
            out view.numberLine,
            0.25f,
            new Node("ruler").Sized(NumberLine.Length + 0.2f, 1.1f).Pivoted(Anchor.Top).With(wood),
            new Node("object").Pivoted(Anchor.BottomLeft).At(-NumberLine.Span / 2, 0.04f).With(view.measure));
        var line = view.numberLine;
        foreach (var part in new[] { line.tinyTriangleLeft!, line.tinyTriangleRight! }) part.Active = false;
        line.line.Need<Box>().Enabled = false;
        line.lineScalePrefab = () => Rule(0.05f, 0.32f).At(0, -0.16f);
        line.numberLineText = () => TickLabel(0.44f, 0.66f).Sized(1.15f, 0.6f);
        return View(view, Sentence(out view.question, 1.1f), ruler);
    }

    private static Node Line(out NumberLine numberLine, float y, params Node[] underneath)
    {
        numberLine = new NumberLine
        {
            lineScalePrefab = () => Rule(0.07f, 0.44f),
            numberLineText = () => TickLabel(0.58f, 0.8f),
            numberLineTextFraction = () => TickLabel(0.56f, 0.8f),
            numberLineCirclePrefab = () =>
                new Node("start").Sized(0.3f, 0.3f).With(new Box { Color = Palette.Action.Face, Radius = Box.Round }),
            numberLineSkipPrefab = () => new Node("jump").Sized(1, 0.5f).At(0, 0.1f).With(new JumpArc { Color = Palette.Action.Face }),
            numberLineTrianglePrefab = () => Head(Pointer, Palette.Action.Face, 0).At(0, 0.04f),
        };
        return new Node("numberLine").At(0, y).Scaled(Zoom).With(numberLine).With(underneath).With(
            Rule(NumberLine.Length, 0.08f).As(out numberLine.line),
            Head(Arrow, Palette.Ink, 180).As(out numberLine.tinyTriangleLeft),
            Head(Arrow, Palette.Ink, 0).As(out numberLine.tinyTriangleRight));
    }

    private static Node TickLabel(float size, float drop) => Numerals("label", size, Palette.Ink).Sized(1.8f, 1.1f).At(0, -drop);

    private static Node Head(Sprite head, Color color, float degrees) =>
        new Node("arrow").Sized(0.34f, 0.34f).Turned(degrees).With(new Picture(head) { Color = color });

    private static Sprite Head(string outline) => new(100, 100, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeJoin, paint.StrokeWidth) = (SKStrokeJoin.Round, 20);
        using var head = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(head, paint);
    });

    private static Rect Below(float y) => Rect.Between(-HolderLayouts.BoardRoom / 2, new(HolderLayouts.BoardRoom.X / 2, y));

    /// <summary>The upper half of an ellipse that fills its node, in a stroke that stays even however wide the node is.</summary>
    /// <remarks>It is painted once for each size, as pictures are: a curve drawn afresh in every frame would cost more.</remarks>
    private sealed class JumpArc : Graphic
    {
        private const float Stroke = 0.08f;

        private static readonly Dictionary<(int, int), Sprite> Painted = [];

        // All that it draws is a sprite, which tells its own look.
        protected override bool AddLook(ref HashCode look) => true;

        protected override Rect? Reach(Rect rect) => null;

        public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
        {
            var key = ((int)MathF.Round(rect.Width * 1000), (int)MathF.Round(rect.Height * 1000));
            if (!Painted.TryGetValue(key, out var arc)) Painted[key] = arc = Paint(key.Item1 / 1000f, key.Item2 / 1000f);
            arc.Draw(canvas, SKRect.Inflate(rect, Stroke / 2, Stroke / 2), tint);
        }

        private static Sprite Paint(float width, float height)
        {
            var units = Sprite.UnitsPerWorldUnit;
            return new Sprite((width + Stroke) * units, (height + Stroke) * units, canvas =>
            {
                using var pen = new SKPaint
                {
                    IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round,
                    StrokeWidth = Stroke * units,
                };
                var inset = Stroke / 2 * units;
                canvas.DrawArc(SKRect.Create(inset, inset, width * units, 2 * height * units), 180, 180, false, pen);
            });
        }
    }
}
