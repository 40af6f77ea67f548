/*
 * Builds the node trees for plain card and tap questions, as tables from a template name to a
 * builder function. A builder creates the question component, passes it to View, SlottedView or
 * TapView, and wires the new nodes into the component's fields through out parameters. The tables
 * only hold functions, so no tree exists until QuestionTemplates' registered template runs one.
 */
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>The views that are nothing but cards and a sentence.</summary>
public static class CoreViews
{
    public static Dictionary<string, Func<Node>> Cards => new()
    {
        ["questionCard"] = () => View(new QuestionCard()),
        ["questionAmount"] = () => View(new QuestionCard())
            .Linked(Numerals("equals", 1.5f, Palette.Ink).Sized(1, 2).Set<Label>(label => label.Text = "=")),
        ["questionMultiLine"] = () => View(new QuestionCard { isMultiLine = true, line_margin = 0.5f }),
        ["questionColumn"] = Column,
        ["questionMultiple"] = () => View(new QuestionCardMultiple { cards_margin = 0.2f }),
        ["questionMultipleLines"] = () => View(new QuestionCardMultiple { isMultiLine = true, linesSideBySide = 2 }),
        ["questionMultipleColumn"] = DigitColumn,
        ["questionMultipleVerbally"] = () =>
        {
            var view = new QuestionCardMultipleVerbally { maxCardScale = 1.2f };
            return View(view, Sentence(out view.question));
        },
    };

    public static Dictionary<string, Func<Node>> Tap => new()
    {
        ["questionTap"] = () => TapView(new QuestionTap()),
        ["questionTapFraction"] = () =>
        {
            var view = new QuestionTapForFraction();
            return TapView(view, CardLayouts.All["cardTextFraction"]().Sized(Card.Side, Card.Side).Having(out view.fractionCard));
        },
    };

    private static Node Column()
    {
        // The four slots all start at the origin and the rule has no width: this tree fixes only
        // their number and order, and the view holds references to both.
        var view = new QuestionColumn();
        return SlottedView(view, [.. Enumerable.Range(0, 4).Select(_ => Slot(0, 0, 1))], Rule(0).As(out view.rule));
    }

    /// <summary>Three numbers of four digits, each from its ones leftwards, and then the sign.</summary>
    private static Node DigitColumn()
    {
        const float Scale = 0.82f, Pitch = 2.15f;
        // Places count leftwards from x 3.9 in steps of 2.15, so a number's slots lie at 3.9,
        // 1.75, -0.4 and -2.55. Slots 0 to 3 are the top number, 4 to 7 the middle one, 8 to 11
        // the one under the rule, and the sign is slot 12. Cards go to slots by index, so this
        // order matters.
        var digits = new[] { 2.25f, 0.15f, -2.35f }
            .SelectMany(y => Enumerable.Range(0, 4).Select(place => Slot(3.9f - place * Pitch, y, Scale)));
        return SlottedView(new QuestionCardMultiple(), [.. digits, Slot(-4.5f, 0.15f, 1)], Rule(10.4f).At(-0.15f, -1.1f));
    }

    internal static Node TapView(QuestionTap view, params Node[] contents) => new Node().With(view).With(
        new Node("container").Hidden().As(out view.container).With(contents).With(
            Sentence(out view.questionText),
            new Node("picture").Sized(3.2f, Card.Side).With(view.questionImage = new Picture { Fit = PictureFit.Contain }),
            new Node("grid").As(out view.gridLayout)));
}
