using Tobbo.Game.Generation.Geometry;
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Another name for the same fraction.</summary>
internal static class Equivalents
{
    public static MathProblem Complete(Request request)
    {
        var (given, equal) = DrawUpToTenths(request);
        return new MathProblem().WithEquation(request, given, equal, value: 1);
    }

    /// <summary>
    /// The view takes the steps of its second line from the answer's value, so the wrong fractions are in those steps too, as far as
    /// there are enough of them: the line then shows where to look, and which step is the answer still has to be read from it.
    /// </summary>
    public static MathProblem OnLines(Request request)
    {
        var (given, equal) = DrawUpToTenths(request);
        return FractionLines.Line(request, given.Bottom).WithEquation(request, given, equal, equal.Bottom, place =>
            place < equal.Bottom ? new(Draw(0, equal.Bottom), equal.Bottom) : Fraction.Proper(request));
    }

    public static MathProblem InPictures(Request request)
    {
        var (given, equal) = DrawUpToSixths(request);
        var (left, right) = FractionPictures.Pair(request, given, equal);
        return new MathProblemVerballyImageQuestion { imagesPathQuestion = Catalogue.Folder }
            .WithCards(left, right, getPair(LineBreak)).WithEquation(request, given, equal, equal.Bottom);
    }

    private static T WithEquation<T>(
        this T problem, Request request, Fraction given, Fraction equal, int value, Func<int, Fraction>? drawWrong = null)
        where T : MathProblem =>
        problem.WithCards(given.Card(0), getPair(Equal), equal.Card(value))
            .WithFractionChoices(equal, value, drawWrong ?? (_ => Fraction.Proper(request)));

    /// <summary>Sevenths have no partner with a denominator of ten or less.</summary>
    private static (Fraction Given, Fraction Equal) DrawUpToTenths(Request request)
    {
        var bottom = DrawBottom(request, except: 7);
        if (bottom >= 6) return Reduced(request, bottom, by: bottom == 9 ? 3 : 2);

        var given = Fraction.Proper(request, bottom);
        return given switch
        {
            (2, 4) => (given, new(1, 2)),
            (_, 2) => Expanded(given, by: Draw(2, 4)),
            (_, 3) => Expanded(given, by: Draw(2, 3)),
            _ => Expanded(given, by: 2),
        };
    }

    /// <summary>Fifths have no partner with a denominator of six or less.</summary>
    private static (Fraction Given, Fraction Equal) DrawUpToSixths(Request request) => DrawBottom(request, except: 5) switch
    {
        2 => Expanded(Fraction.Proper(request, 2), by: Draw(2, 3)),
        3 => Expanded(Fraction.Proper(request, 3), by: 2),
        var bottom => Reduced(request, bottom, by: 2),
    };

    private static int DrawBottom(Request request, int except) =>
        Redraw(() => Draw(request.Min + 1, request.Max), bottom => bottom != except);

    private static (Fraction Given, Fraction Equal) Expanded(Fraction given, int by) => (given, new(given.Top * by, given.Bottom * by));

    private static (Fraction Given, Fraction Equal) Reduced(Request request, int bottom, int by)
    {
        if (bottom % by != 0) throw new DeadEndException();

        var given = Redraw(() => Fraction.Proper(request, bottom), fraction => fraction.Top % by == 0);
        return (given, new(given.Top / by, bottom / by));
    }
}
