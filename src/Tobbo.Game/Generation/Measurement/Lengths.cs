/*
 * Asks which of three objects is longest or shortest, or how long an object on a ruler is.
 * LongestOrShortest draws the right length first, so that two wrong ones still fit on one side of
 * it. OnRuler places the object in picture units and multiplies by a drawn scale for the numbers
 * that the child reads.
 */
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Questions about long objects, of which there is a picture for every whole length.</summary>
internal static class Lengths
{
    private const int Objects = 5;

    public static MathProblem LongestOrShortest(Request request)
    {
        var longest = request.Form("Longest", "Shortest") == "Longest";
        // With a range of 1 to 9 the longest is drawn from 3 to 9, which leaves at least 1 and 2
        // for the others.
        var right = longest ? Draw(request.Min + 2, request.Max) : Draw(request.Min, request.Max - 2);
        var wrong = Distinct(2, () => longest ? Draw(request.Min, right - 1) : Draw(right + 1, request.Max), right);
        var folders = Distinct(3, () => Draw(1, Objects)).ConvertAll(number => $"{request.Verbally.imagesPathsAnswers}object{number}\\");
        return new MathProblemVerballyImageAnswers().WithWording(request)
            .WithWrong(new(folders[0], wrong[0]), new(folders[1], wrong[1])).WithAnswer(new CardPair(folders[2], right));
    }

    /// <summary>The inch ruler is marked at every second unit, and its objects end on those marks.</summary>
    public static MathProblem OnRuler(Request request, bool metric)
    {
        var (marks, unitsPerMark) = (request.Graph.jumpCount, metric ? 1 : 2);
        var (units, scale, number) = (Draw(1, marks) * unitsPerMark, request.Draw(), Draw(1, Objects));
        // A fixed question replaces the drawn object and length but not the scale; its count is in
        // marks, not units.
        if (FixedQuestions.For(request) is [var folder, var count]) (number, units) = (folder, count * unitsPerMark);
        var problem = new MathProblemGraphMeasurment
        {
            imagePath = $"{request.Verbally.imagesPathQuestion}object{number}/{units}",
            questionString = request.Verbally.verballyQuestion,
            questionStringOn = $"length_object_{number - 1}|{request.Verbally.verballyQuestionOn}",
            measureUnit = metric ? "length_smallest_metric" : "length_smallest_imperial",
        }.OnScale(request);
        // This must follow OnScale, which sets the configured jump. On the inch ruler, scale 3
        // gives jumps of 6, so an object ending at mark 4 has 8 units and the answer 24.
        problem.jumpSize = scale * unitsPerMark;
        return problem.WithRow(scale * units).WithChoices(scale * units, () => scale * Draw(1, marks * unitsPerMark));
    }
}
