/*
 * Checks questions about flat shapes, solids, strokes, perimeters, areas and angles. Pictures are
 * found by path through FigureAt, or through Shown for the one in the question, and measured with
 * Measuring. The truth from that is compared with the choices. Area and Angle work from numbers in
 * the question instead of a picture.
 */
using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;
using static Tobbo.Workshop.Questions.Judges.Measuring;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Judges of questions about figures. They read the sentence and measure the pictures.</summary>
internal static class ShapeJudges
{
    public static Figure FigureAt(string path) =>
        FigureLibrary.Find(path) ?? throw new UnsoundQuestionException($"there is no picture {path}");

    /// <summary>
    /// The description is the first argument or the sentence itself, and must be one that Fits can
    /// measure.
    /// </summary>
    public static void Described(ShownQuestion question)
    {
        var description = question.Arguments[0] == "" ? question.Sentence : question.Arguments[0];
        question.RequireAccepted(choice => FigureAt(choice).Fits(description));
    }

    /// <summary>
    /// Each edge of a solid borders two faces, so the corners of the faces count it twice: a cube
    /// has 6 * 4 / 2 = 12 edges. A flat figure is counted by its sides.
    /// </summary>
    public static void Counted(ShownQuestion question)
    {
        var count = (question.Arguments[0], Shown(question)) switch
        {
            ("count_faces", SolidFigure solid) => solid.Faces.Length,
            ("count_edges", SolidFigure solid) => solid.Faces.Sum(face => face.Length) / 2,
            ("count_vertices", SolidFigure solid) => solid.Vertices.Length,
            (_, var flat) => OutlineOf(flat).Sides(),
        };
        question.RequireAccepted(choice => choice == $"{count}");
    }

    public static void MoreOrFewer(ShownQuestion question)
    {
        var sides = question.Problem.answers.Select(choice => SidesOf(choice.key)).ToList();
        // Round shapes count as 0 sides and would otherwise win as the one with the fewest.
        question.Require(sides.Min() > 0, "a round shape has no sides to count");
        question.RequireAccepted(choice => SidesOf(choice) == (question.Sentence == "ask_more_of" ? sides.Max() : sides.Min()));

        static int SidesOf(string picture) => OutlineOf(FigureAt(picture)).Sides();
    }

    /// <summary>The view makes the move that the answer names; it can be told from the other two only on a lopsided shape.</summary>
    public static void Lopsided(ShownQuestion question)
    {
        // Checks only the picture, not the choices: a shape that looks the same after a reflection
        // or a half turn would make moves indistinguishable.
        var shape = OutlineOf(Shown(question));
        question.Require(!shape.HasMirrorLine() && !shape.SurvivesHalfTurn(), "two moves of this shape look alike");
    }

    public static void OtherHalf(ShownQuestion question)
    {
        var given = (HalfFigure)Shown(question);
        // The third part of a choice's name, split at dashes, is the path of its figure. The
        // halves match when their layers are equal in the same order.
        question.RequireAccepted(choice => ((HalfFigure)FigureAt(choice.Split('-')[2])).Layers.SequenceEqual(given.Layers));
        // A second name part of "ab" puts the gap at place 1, another at place 0.
        question.Require(question.Missing == (question.Row[0].Split('-')[1] == "ab" ? 1 : 0), "the gap is not on the mirror line");
    }

    /// <summary>
    /// A polygon must be closed and have no curve; the other sentence asks only whether the stroke
    /// is closed.
    /// </summary>
    public static void Stroke(ShownQuestion question)
    {
        var figure = (StrokeFigure)Shown(question);
        var truth = question.Sentence == "ask_is_polygon"
            ? (figure.IsClosed && !figure.Outline.IsCurved() ? "yes" : "no")
            : (figure.IsClosed ? "close" : "open");
        question.RequireAccepted(choice => choice == truth);
    }

    /// <summary>Every label must agree with the drawing, at the scale that the first one sets.</summary>
    public static void Perimeter(ShownQuestion question)
    {
        var figure = (LabelledFigure)Shown(question);
        // CardSides gives, for each label in the row, the index of the side it belongs to, so the
        // lengths come out in row order.
        var drawn = Array.ConvertAll(figure.CardSides, side => figure.Outline.Lengths()[side]);
        question.Require(question.Row.Length == drawn.Length, "the figure has other sides than the row");
        var labelled = question.Row.Zip(drawn).Where(side => side.First is not ("?" or "0")).ToList();
        // A label of 6 on a side drawn 1.5 long sets the scale to 4, so a side drawn 2 long must
        // read 8. At least one side must carry a number. Sides marked "?" or "0" are not checked
        // here, but still count in the sum.
        var scale = int.Parse(labelled[0].First) / labelled[0].Second;
        question.Require(labelled.All(side => Near(int.Parse(side.First), side.Second * scale)), "a label does not fit the drawing");

        // Without a "?" the perimeter is asked. With one, the perimeter is given in the arguments
        // and the hidden side is asked.
        var hidden = Array.IndexOf(question.Row, "?");
        question.Require(hidden < 0 || Near(int.Parse(question.Arguments[0]), drawn.Sum() * scale), "the given perimeter is untrue");
        question.RequireAccepted(choice => Near(int.Parse(choice), (hidden < 0 ? drawn.Sum() : drawn[hidden]) * scale));
    }

    public static void Area(ShownQuestion question)
    {
        // Cuts the text at minus signs and spaces and takes the later numbers from the first: "12
        // − 3 − 2" gives 7.
        var numbers = question.Row[0].Split(['−', ' '], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        var area = numbers[0] - numbers.Skip(1).Sum();
        question.Require(area > 0, "nothing is left of the figure");
        question.RequireAccepted(choice => choice == $"{area}");
    }

    /// <summary>The other two angles of the triangle are equal, so this one decides its kind.</summary>
    public static void Angle(ShownQuestion question)
    {
        var degrees = question.Problem.cards[0].value;
        var kind = degrees < 90 ? "acute" : degrees == 90 ? "right" : "obtuse";
        question.Require(degrees is > 0 and < 180, "the angle cannot be drawn");
        // An angle of 60 is "acute": the kind question expects that word, "ask_is_acute" expects
        // yes, and another sentence expects no.
        var truth = question.Sentence == "ask_kind_of_triangle" ? kind : question.Sentence == $"ask_is_{kind}" ? "yes" : "no";
        question.RequireAccepted(choice => choice == truth);
    }

    /// <summary>
    /// Works only for a problem that carries a picture path; the cast throws for another type.
    /// </summary>
    private static Figure Shown(ShownQuestion question) =>
        FigureAt(((MathProblemVerballyImageQuestion)question.Problem).imagesPathQuestion);
}
