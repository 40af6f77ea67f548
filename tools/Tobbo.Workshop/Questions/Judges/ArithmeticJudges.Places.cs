/*
 * Judges questions about place value, rounding and estimated sums, mostly by turning a place's
 * name into its worth through Reckoning.WorthOf.
 */
namespace Tobbo.Workshop.Questions.Judges;

internal static partial class ArithmeticJudges
{
    private static void DigitInPlace(ShownQuestion question)
    {
        // The length of the worth is the place counted from the right: 100 has three digits, so in
        // 4527 it picks the 5.
        var fromTheRight = $"{Reckoning.WorthOf(question.Arguments[0].Replace("place_", ""))}".Length;
        question.RequireAccepted(choice => choice == $"{question.Row[0][^fromTheRight]}");
    }

    private static void UnderlinedDigit(ShownQuestion question)
    {
        // In 4<u>5</u>27 two digits follow the underlined one, so its value is 500.
        var pieces = question.Row[0].Split(["<u>", "</u>"], StringSplitOptions.None);
        question.RequireAccepted(choice => Number(choice) == Number(pieces[1] + new string('0', pieces[2].Length)));
    }

    private static void PlaceByPlace(ShownQuestion question)
    {
        question.Require(Reckoning.IsTrue(question.Row.Where(face => face != "n")), "the places do not add up");
        question.RequireSlots((gap, choice) => choice == $"{question.Row[0][^$"{Reckoning.WorthOf(question.Row[gap + 1])}".Length]}");
    }

    private static void Rounded(ShownQuestion question)
    {
        var (number, unit) = (Number(question.Arguments[0]), Reckoning.WorthOf(question.Arguments[1].Replace("round_", "")));
        // A number halfway has two right answers: 25 to the nearest ten accepts both 20 and 30.
        question.RequireAccepted(choice => Number(choice) % unit == 0 && 2 * Math.Abs(Number(choice) - number) <= unit);
    }

    private static void ClosestSum(ShownQuestion question)
    {
        double Miss(string sum) => Math.Abs(Reckoning.Value(sum) - Number(question.Arguments[0]));
        question.RequireAccepted(choice => Miss(choice) == question.Problem.answers.Min(other => Miss(other.key)));
    }
}
