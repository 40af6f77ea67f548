/*
 * Checks clock questions by bringing both sides to a common form, minutes or a TimeOnly, and
 * comparing them. Words go through FromWords, which translates a key and reads its English text;
 * digits go through TimeOnly with the invariant culture. Judges that read a drawn clock first call
 * RequireUsualFace, since the hour means nothing on another numbering.
 */
using System.Globalization;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Reads times from clocks, digits and English words, as minutes since twelve o'clock.</summary>
internal static class TimeJudges
{
    /// <summary>
    /// Word times wrap at 720 minutes, so twelve o'clock is 0.
    /// </summary>
    private const int HalfDay = 12 * 60;

    /// <summary>
    /// A word's index is its number. "o'clock" stands at 0, so "three o'clock" adds no minutes.
    /// </summary>
    private static readonly string[] Counting = "o'clock one two three four five six seven eight nine ten eleven twelve".Split(' ');

    private static readonly Dictionary<string, int> Larger =
        new() { ["fifteen"] = 15, ["twenty"] = 20, ["thirty"] = 30, ["forty"] = 40, ["fifty"] = 50 };

    public static void WholeHour(ShownQuestion question)
    {
        var hour = question.Problem.cards[0].value;
        RequireUsualFace(question);
        question.Require(hour is >= 1 and <= 12 && question.Missing == 0, "the clock cannot show the hour that is asked");
        question.RequireAccepted(choice => choice == $"{hour}");
    }

    /// <summary>
    /// Without a morning or afternoon mark, "h" reads 12:30 as half past midnight, 30 minutes,
    /// which agrees with the wrapped word time.
    /// </summary>
    public static void ClockForWords(ShownQuestion question) => question.RequireAccepted(choice =>
        (int)TimeOnly.ParseExact(choice, "h:mm", CultureInfo.InvariantCulture).ToTimeSpan().TotalMinutes
        == FromWords(question.Arguments[0]));

    public static void WordsForClock(ShownQuestion question)
    {
        RequireUsualFace(question);
        // The clock's value is hours and minutes run together: 1245 gives 12 and 45. With 30
        // minutes elapsed that is 795, which wraps to 75, or 1:15.
        var (hours, minutes) = Math.DivRem(question.Problem.cards[0].value, 100);
        var later = question.Problem is MathProblemGraphMeasurment elapsed ? int.Parse(elapsed.questionStringOn) : 0;
        question.RequireAccepted(choice => FromWords(choice["clock_".Length..]) == (hours * 60 + minutes + later) % HalfDay);
    }

    public static void On24HourClock(ShownQuestion question)
    {
        var time = TimeOnly.ParseExact(question.Row[0].Replace(".", ""), "h tt", CultureInfo.InvariantCulture);
        // Turns subtraction into adding a negative: "12 − 12" becomes 12 and -12, which sum to 0,
        // the hour of 12 a.m.
        var hint = question.Arguments[0].Replace("− ", "+ -").Split(" + ").Select(int.Parse).ToList();
        // The hint must also begin with the hour shown; the space keeps 1 from matching 12.
        question.Require(hint.Sum() == time.Hour && question.Row[0].StartsWith($"{hint[0]} "), "the hint misleads");
        question.RequireAccepted(choice => TimeOnly.ParseExact(choice, "H:mm", CultureInfo.InvariantCulture) == time);
    }

    /// <summary>
    /// A choice is right if it lands on a full hour: 20 minutes after 9:40.
    /// </summary>
    public static void MinutesLeft(ShownQuestion question)
    {
        var now = TimeOnly.ParseExact(question.Row[0], "h:mm", CultureInfo.InvariantCulture);
        question.RequireAccepted(choice => now.AddMinutes(int.Parse(choice)).Minute == 0);
    }

    private static void RequireUsualFace(ShownQuestion question) =>
        question.Require(
            question.Problem is MathProblemGraph { startNumber: 1, jumpSize: 1, jumpCount: 11 },
            "the face is not numbered 1 to 12");

    private static int FromWords(string key)
    {
        var text = key.Translated();
        // A key that comes back unchanged has no translation, and its words could not be read as a
        // time.
        if (text == key) throw new UnsoundQuestionException($"\"{key}\" has no text");
        var words = Markup.Strip(text).Replace("~", "").Split(' ');
        // With "past", the minutes come first; otherwise the hour does. "twenty-five past three"
        // and "three twenty-five" both give 3 * 60 + 20 + 5 = 205.
        var (hour, minutes) = words[1] == "past" ? (words[2], words[0]) : (words[0], words[1]);
        return (Number(hour) * 60 + minutes.Split('-').Sum(Number)) % HalfDay;
    }

    private static int Number(string word) => Larger.TryGetValue(word, out var number) ? number : Array.IndexOf(Counting, word);
}
