using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.Geometry.Catalogue;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Perimeters of labelled figures. The template names the figure, and the row holds one card for each of its sides.</summary>
internal static class Perimeters
{
    /// <summary>The sides of each figure in card order, as multiples of one unit.</summary>
    private static readonly Dictionary<string, int[]> Ratios = new()
    {
        ["equilateral_triangle"] = [1, 1, 1],
        ["right_triangle"] = [5, 4, 3],
        ["isosceles_triangle"] = [2, 2, 1],
        ["square"] = [1, 1, 1, 1],
        ["rectangle"] = [2, 2, 1, 1],
        ["rectangle2"] = [2, 2, 3, 3],
        ["isosceles_trapezoid"] = [2, 4, 3, 3],
        ["trapezoid"] = [3, 6, 4, 5],
        ["right_trapezoid"] = [2, 4, 4, 5],
        ["pentagon"] = [1, 1, 1, 1, 1],
        ["hexagon"] = [1, 1, 1, 1, 1, 1],
        ["rectilinear"] = [3, 1, 3, 2, 2, 1],
        ["heptagon"] = [1, 1, 1, 1, 1, 1, 1],
        ["octagon"] = [1, 1, 1, 1, 1, 1, 1, 1],
    };

    /// <summary>The second rectangle of grade 2 is a long thin one.</summary>
    public static MathProblem OfSimpleFigure(Request request) =>
        Perimeter(request, request.Template == "rectangle2" ? DrawSides(request, [3, 3, 1, 1]) : DrawSides(request));

    public static MathProblem OfFigure(Request request) => Perimeter(request, DrawSides(request));

    private static MathProblem Perimeter(Request request, int[] sides) =>
        Figure(request).WithRow(sides).WithChoices(sides.Sum(), WrongPerimeters(request, sides));

    /// <summary>
    /// The wrong perimeters are a whole number of the figure's units off, as when a side is left out or counted twice, and one has
    /// the right ones, ten off most often, so that adding up the ones of the sides alone does not find the right one, nor taking
    /// the only card that ends in 0 where the sides make every perimeter a number of tens.
    /// </summary>
    private static int[] WrongPerimeters(Request request, int[] sides)
    {
        var (perimeter, unit) = (sides.Sum(), sides.Aggregate((a, b) => (int)BigInteger.GreatestCommonDivisor(a, b)));
        int[] tenOff = [.. new[] { perimeter - 10, perimeter + 10 }.Where(number => number >= request.Min && number <= request.Max)];
        int[] slips = [.. sides.Select(side => perimeter - side), .. sides.Select(side => perimeter + side)];
        var wrong = Slips.Around(perimeter, request.Min, request.Max, unit, slips: [.. tenOff, .. slips]).ToList();
        if (tenOff.Length > 0 && !wrong.Exists(number => (number - perimeter) % 10 == 0))
            wrong[Draw(0, wrong.Count - 1)] = tenOff[Draw(0, tenOff.Length - 1)];
        return [.. wrong];
    }

    /// <summary>Sides that follow from the others carry 0, which leaves them without a label.</summary>
    public static MathProblem OfRectangle(Request request)
    {
        var sides = DrawSides(request);
        int[] labelled = request.Template == "square" ? [0, 0, sides[2], 0] : [sides[0], 0, sides[2], 0];
        return Figure(request).WithRow(labelled).WithChoices(sides.Sum(), WrongPerimeters(request, sides));
    }

    public static MathProblem MissingSide(Request request)
    {
        var sides = DrawSides(request);
        var hidden = Draw(0, sides.Length - 1);
        var share = FigureType(request).data[0];
        var problem = Figure(request, on: $"{sides.Sum()}").WithRow(sides);
        problem.cards[hidden] = new("?", sides[hidden]);

        // The lengths of the other sides are among the wrong answers, so that a length that is shown does not single out the answer.
        int[] others = [.. sides.Where(side => side != sides[hidden]).Distinct()];
        var (low, high) = (request.Min / share, request.Max / share);
        return problem.WithChoices(sides[hidden], Slips.Around(sides[hidden], low, high, slips: others));
    }

    private static int[] DrawSides(Request request, int[]? ratios = null)
    {
        var figure = ratios ?? Ratios[request.Form([.. Ratios.Keys])];
        var units = figure.Sum();
        var length = request.Template is "equilateral_triangle" or "square"
            ? Redraw(request.Draw, drawn => drawn % units == 0)
            : request.Draw();
        var unit = Math.Max(1, length / units);
        return Array.ConvertAll(figure, ratio => ratio * unit);
    }

    /// <summary>The names are a shape, a type, and a picture in that type's folder.</summary>
    private static MathProblem Figure(Request request, string? on = null) =>
        request.About(FigureType(request).Picture(request.QuestionNames()[2]), on);

    private static ShapeType FigureType(Request request) => TypeOf(request.QuestionNames()[0], request.QuestionNames()[1]);
}
