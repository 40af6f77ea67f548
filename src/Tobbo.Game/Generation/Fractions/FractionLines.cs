using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Reading a fraction off a number line from 0 to 1.</summary>
internal static class FractionLines
{
    /// <summary>The answer's value is the tick whose label the view hides.</summary>
    public static MathProblem Point(Request request)
    {
        var steps = request.Draw();
        var point = new Fraction(Draw(1, steps - 1), steps);
        if (FixedQuestions.For(request) is [var top, var bottom]) (point, steps) = (new(top, bottom), bottom);
        return Line(request, steps).WithCards(point.Card(point.Top))
            .WithFractionChoices(point, point.Top, _ => new(Draw(request.Min, steps - 1), request.Draw()));
    }

    /// <summary>How much of the line a coloured stretch covers.</summary>
    public static MathProblem Length(Request request)
    {
        var steps = request.Draw();
        var form = request.Form("a/b", "a/b+", "1/b");
        var covered = new Fraction(form == "1/b" ? 1 : Draw(1, steps - 1), steps);
        var problem = new MathProblemNumberLineQuestion
        {
            jumpSize = 1,
            jumpCount = steps,
            segmentSize = covered.Top,
            showNumbers = form != "a/b+",
        };
        return problem.WithWording(request).WithCards(covered.Card(covered.Top)).WithFractionChoices(covered, covered.Top, _ => Wrong());

        Fraction Wrong()
        {
            var bottom = Draw(request.Min, Math.Max(6, request.Max));
            return new(covered.Top < bottom ? covered.Top : Draw(1, bottom - 1), bottom);
        }
    }

    /// <summary>A line from 0 to 1 in equal steps.</summary>
    public static MathProblemGraph Line(Request request, int steps) =>
        new() { jumpSize = 1, jumpCount = steps, missingOnGraph = request.Graph.missingOnGraph };
}
