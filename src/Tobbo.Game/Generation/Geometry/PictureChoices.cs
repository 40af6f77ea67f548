using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.Geometry.Catalogue;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Questions answered by picking pictures. A right picture carries the value 1 and a wrong one 0.</summary>
internal static class PictureChoices
{
    private const int GridSize = 4;

    /// <summary>A shape against one other picture.</summary>
    public static MathProblem ShapeOfTwo(Request request) => NamedShape(request, right: 1, choices: 2);

    /// <summary>A shape against one near miss, or as many of it as the item has open questions in a full grid.</summary>
    public static MathProblem ShapeInGrid(Request request) => NamedShape(request, OpenQuestions(request), GridSize);

    /// <summary>Of two shapes, the one with more or fewer sides.</summary>
    public static MathProblem MoreOrFewer(Request request)
    {
        var shapes = AllOf(request.AnswerNames()[0]).FindAll(type => type.ShapeName() is not ("circle" or "trapezoid"));
        var (fewer, more) = Redraw(() => (Fewer: AnyOf(shapes), More: AnyOf(shapes)), pair => pair.Fewer.data[0] < pair.More.data[0]);
        var (right, wrong) = request.Form("more", "less") == "more" ? (more, fewer) : (fewer, more);
        return Choice(request, [right.AnyPicture()], [wrong.AnyPicture()]);
    }

    /// <summary>One shape cut in two ways. The names are four shapes, the right cut, and four wrong cuts.</summary>
    public static MathProblem CutOfShape(Request request)
    {
        var names = request.AnswerNames();
        var shape = names[Draw(0, 3)];
        return Choice(request, [Cut(names[4])], [Cut(names[Draw(5, 8)])]);

        string Cut(string name)
        {
            var type = TypeOf(shape, name);
            return type.Picture(Draw(1, type.count - 1));
        }
    }

    public static MathProblem SolidOrFlat(Request request)
    {
        var names = request.AnswerNames();
        var (solid, flat) = (LastPicture(names[0]), LastPicture(names[1]));
        return request.Form("3d", "2d") == "3d" ? Choice(request, [solid], [flat]) : Choice(request, [flat], [solid]);

        static string LastPicture(string name)
        {
            var type = AnyOf(AllOf(name));
            return type.Picture(type.count);
        }
    }

    /// <summary>The first named type, in any shape, among the other named types.</summary>
    public static MathProblem TypeAmongTypes(Request request)
    {
        var names = request.AnswerNames();
        return Choice(request, [AnyOf(AllOf(names[0])).AnyPicture()], DifferentPictures(3, [.. names[1..].SelectMany(AllOf)]));
    }

    /// <summary>The names are a type, the right shape, and the wrong shapes.</summary>
    public static MathProblem ShapeAmongShapes(Request request)
    {
        var names = request.AnswerNames();
        var shapes = Array.ConvertAll(names[1..], shape => TypeOf(shape, names[0]));
        return Choice(request, [shapes[0].AnyPicture()], DifferentPictures(3, shapes[1..]));
    }

    public static MathProblem OneOfType(Request request) => OfType(request, right: 1, GridSize);

    public static MathProblem AllOfType(Request request)
    {
        var right = OpenQuestions(request);
        var problem = OfType(request, right, GridSize);
        if (right == 1) problem.verballyQuestion += "_single";
        return problem;
    }

    /// <summary>A numbered kind of triangle ("T2") or quadrilateral ("R4") among the kinds of the configuration's range.</summary>
    public static MathProblem NumberedFigure(Request request)
    {
        var form = request.Form("T1", "T2", "T3", "R1", "R2", "R3", "R4", "R5", "R6");
        var asked = form[1] - '0';
        return Choice(request, [PictureOf(asked)], Distinct(Math.Min(3, request.Max - 1), request.Draw, asked).Select(PictureOf));

        string PictureOf(int kind)
        {
            var variants = form[0] == 'T' && kind is (2 or 3) ? kind + 1 : 1;
            return $"{request.Verbally.imagesPathsAnswers}{kind}/{Draw(1, variants)}";
        }
    }

    private static int OpenQuestions(Request request) => Math.Clamp(request.Helper.numberOfMultipleAnswers, 1, GridSize);

    private static MathProblem NamedShape(Request request, int right, int choices)
    {
        if (request.Form("full", "empty") == "empty") return OfType(request, right: 1, choices: 2);

        var names = request.AnswerNames();
        var asked = TypeOf(names[0], names[1]);
        var others = AllOf(names[1]).FindAll(type => type != asked);
        return Choice(request, DifferentPictures(right, asked), DifferentPictures(choices - right, others));
    }

    /// <summary>The names are a shape, its right type and its wrong type.</summary>
    private static MathProblemVerballyImageAnswers OfType(Request request, int right, int choices)
    {
        var names = request.AnswerNames();
        return Choice(
            request, DifferentPictures(right, TypeOf(names[0], names[1])), DifferentPictures(choices - right, TypeOf(names[0], names[2])));
    }

    private static MathProblemVerballyImageAnswers Choice(Request request, IEnumerable<string> right, IEnumerable<string> wrong)
    {
        var problem = new MathProblemVerballyImageAnswers { imagesPathsAnswers = Folder }.WithWording(request);
        foreach (var picture in right) problem.WithAnswer(new CardPair(picture, 1));
        return problem.WithWrong(wrong.Select(picture => new CardPair(picture, 0)));
    }
}
