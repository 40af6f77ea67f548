using Tobbo.Game.Questions.Figures;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>The worded and pictured views, and the figures that their "prefab" cards are built from.</summary>
public static class FigureLayouts
{
    /// <summary>The side of a picture in a row.</summary>
    public const float Side = 4.4f;

    private static readonly Sprite ArrowSprite = new(56, 56, canvas => canvas.Slab([new(8, 6), new(50, 28), new(8, 50)], Ink.Gold));

    public static Dictionary<string, Func<Node>> Cards => new()
    {
        ["questionVerbally"] = WithUnits,
        ["questionVerballyOnImage"] = () => Worded(new() { maxCardScale = 1.2f }),
        ["questionAbout"] = () => Worded(new() { maxCardScale = 1.3f }).Linked(Arrow().Sized(0.8f, 0.8f)),
        ["questionWords"] = () =>
        {
            var view = new QuestionVerballyOnImage { maxCardScale = 1.15f };
            return View(view, Sentence(out view.question, 3.4f).Set<Label>(label => label.FontSize = 1.2f));
        },
        ["questionPicturesMultiLine"] = () => Worded(new() { isMultiLine = true, shrink = 0.8f }),
        ["questionShare"] = Share,
        ["questionFigure"] = () => Worded(new() { maxCardScale = 1.15f }),
    };

    public static Dictionary<string, Func<Node>> Shapes => new() { ["questionShape"] = Present };

    /// <summary>Registers the geometry pictures, and a template for each figure that a view fills in.</summary>
    public static void Register()
    {
        FigureLibrary.Register();
        Templates.Register(ShapeType.GEOMETRY_PATH + "line/1angleIndicator", () => new Node("angleIndicator").With(new AngleIndicator()));
        Templates.RegisterFolder(ShapeType.GEOMETRY_PATH, path => FigureLibrary.Find(path) switch
        {
            LabelledFigure labelled => () => WithSideLabels(path, labelled),
            CutFigure cut => () => WithHiddenParts(path, cut),
            _ => null,
        });
    }

    /// <summary>Points from a picture to what became of it.</summary>
    public static Node Arrow() => Picture.CreateInWorld(ArrowSprite, "arrow");

    private static Node Worded(QuestionVerballyOnImage view) => View(view, Sentence(out view.question));

    /// <summary>A fraction "of" a number; the line break that follows is the child's equals sign.</summary>
    private static Node Share()
    {
        // From the right, the three cards of the phrase come already turned round, so they move as one.
        var (phrase, equals, answer) = (-2.6f * Ui.Onward, 3 * Ui.Onward, 5.6f * Ui.Onward);
        return SlottedView(
            new QuestionCard(),
            [Slot(phrase - 3, 0, 1.25f), Slot(phrase, 0, 1.25f), Slot(phrase + 3, 0, 1.25f), Slot(equals, 0, 1), Slot(answer, 0, 1.25f)],
            Numerals("equals", 1.9f, Palette.Ink).Set<Label>(label => label.Text = "=").At(equals, 0));
    }

    private static Node WithUnits()
    {
        var view = new QuestionVerbally { cards_margin = 1.2f, maxCardScale = 1.1f };
        var units = Words("units", 0.62f, Palette.Quiet).Sized(4.4f, 1.1f).Pivoted(Anchor.Top)
            .Set<Label>(label => label.VerticalAlign = VerticalAlign.Top).Having(out view.units);
        return View(view, Sentence(out view.question), units);
    }

    /// <summary>
    /// A gift box; opened, a card with the question stands in it. Its pivot is the middle of the box, where the answer lands.
    /// </summary>
    private static Node Present()
    {
        var view = new QuestionShape
        {
            spriteOpen = Sprites.Need("Art/questions/box_open"),
            spriteClosed = Sprites.Need("Art/questions/box_closed"),
        };
        return new Node().With(view).With(
            Picture.CreateInWorld(view.spriteClosed).Pivoted(new(0.5f, 160 / 660f)).At(0, -1.7f)
                .Set<Picture>(picture => view.shapeImage = picture),
            Numerals("text", 1.6f, Palette.Ink).Hidden().Sized(3.55f, 2.2f).At(0, 1.75f).Having(out view.shapeText));
    }

    private static Node WithSideLabels(string path, LabelledFigure figure) => Picture.CreateInWorld(Sprites.Need(path), "figure").With(
        from place in figure.LabelPlaces
        select Numerals("side", 0.66f, Palette.Ink).Do(label => label.Position = place / Sprite.UnitsPerWorldUnit));

    /// <summary>
    /// The parts lie side by side in their order, so that the amounts of two such figures can be held against each other.
    /// </summary>
    private static Node WithHiddenParts(string path, CutFigure figure) =>
        Picture.Create(Sprites.Need(path).Colored(Color.Clear), "figure").Sized(Side, Side).With(
            from part in Enumerable.Range(0, figure.Parts.Length)
            let shaded = new Sprite(figure.Size.X, figure.Size.Y, canvas => figure.PaintPart(canvas, part, Ink.Orange))
            select Picture.Create(shaded, "part").Hidden().Fill());
}
