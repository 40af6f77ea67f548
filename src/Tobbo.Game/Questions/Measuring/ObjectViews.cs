/*
 * Builds the card and tap views for questions about a pictured object, leaving the picture itself
 * to be loaded by SyncWithMathProblem.
 */
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Measuring;

/// <summary>The views that picture an everyday object and ask for its unit.</summary>
public static class ObjectViews
{
    public static Dictionary<string, Func<Node>> Cards => new() { ["questionObject"] = BesideRow };

    public static Dictionary<string, Func<Node>> Tap => new() { ["questionTapObject"] = () => CoreViews.TapView(new QuestionTapObject()) };

    private static Node BesideRow()
    {
        var view = new QuestionObject { maxCardScale = 1.15f };
        // The picture ends at x -1.9, left of where QuestionObject starts its row, -1.2.
        return View(view, Sentence(out view.question, 2), Ui.Image(sprite: null, 4.2f, 4.2f).At(-4, 0).Having(out view.objectImage));
    }
}
