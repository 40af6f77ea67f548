using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.MathHelper;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Reading clocks, and reckoning with times.</summary>
internal static class Times
{
    public static MathProblem WholeHour(Request request)
    {
        request.Form("ab");
        var hour = request.Draw();
        return new MathProblemGraph().OnScale(request).WithCards(getPair(hour), new(": 00", 0)).WithChoices(hour, request.Draw);
    }

    public static MathProblem ClockForWords(Request request, int minuteStep)
    {
        var times = Distinct(2, () => ClockTime.Draw(request, minuteStep), time => time.Value);
        return new MathProblemVerballyImageAnswers { imagesPathsAnswers = request.Verbally.imagesPathsAnswers }
            .WithWording(request, times[0].Phrase).WithAnswer(times[0].InDigits).WithWrong(times[1].InDigits);
    }

    public static MathProblem WordsForClock(Request request)
    {
        var time = ClockTime.Draw(request, 5);
        return InWords(new MathProblemGraph(), request, time, time, Distinct(3, () => ClockTime.Draw(request, 5), time => time.Value, time.Value));
    }

    /// <summary>
    /// The wrong times are what slips in the reckoning give: one an hour off, as when the hour is not carried, so that the minutes
    /// alone do not find the answer, and two a few minutes off, so that the hour alone does not. They come from the configured hours
    /// and the hour after them, which the right time comes from too.
    /// </summary>
    public static MathProblem Later(Request request)
    {
        var (start, minutes) = (ClockTime.Draw(request, 5), 5 * Draw(1, 12));
        var problem =
            new MathProblemGraphMeasurment { questionString = request.Verbally.verballyQuestion, questionStringOn = $"{minutes}" };
        var (end, first, last) = (start.Hour * 60 + start.Minutes + minutes, request.Min * 60, request.Max * 60 + 115);
        int[] hourOff = [.. new[] { end - 60, end + 60 }.Where(time => time >= first && time <= last)];
        var offByMinutes = Slips.Around(end, first, last, 5).Where(time => (time - end) % 60 != 0).Take(2);
        var wrong = offByMinutes.Append(hourOff[Draw(0, hourOff.Length - 1)]).Select(ClockTime.AfterTwelve);
        return InWords(problem, request, start, start.After(minutes), [.. wrong]);
    }

    public static MathProblem On24HourClock(Request request)
    {
        request.Form("a=b");
        var hour = DrawHour();
        var onFace = hour % 12 == 0 ? 12 : hour % 12;
        var hint = hour == 0 ? "12 − 12" : $"{onFace} + {hour - onFace}";
        return new MathProblemVerballyImageQuestion().WithWording(request, hint)
            .WithCards(new($"{onFace} {(hour < 12 ? "A.M." : "P.M.")}", hour), getPair(CardCode.Equal), Written(hour))
            .WithChoices(hour, DrawHour, Written);

        // Midnight is always 0:00, so that it cannot be offered under two names.
        int DrawHour() => request.Draw() % 24;

        static CardPair Written(int hour) => new($"{hour}:00", hour);
    }

    public static MathProblem MinutesToNextHour(Request request)
    {
        request.Form("ab");
        // Only 1 to 59 minutes leave a time on the face that is not on the hour.
        var left = Redraw(request.Draw, minutes => minutes is > 0 and < 60);
        var now = new ClockTime(Draw(1, 12), 60 - left);
        return new MathProblemVerballyImageQuestion().WithWording(request, $"{now.Minutes}")
            .WithCards(now.InDigits with { value = now.Minutes }, getPair(left)).WithChoices(left, request.Draw);
    }

    /// <summary>The clock shows one time; the choices are four times in words.</summary>
    private static MathProblem InWords(MathProblemGraph problem, Request request, ClockTime shown, ClockTime right, List<ClockTime> wrong)
    {
        request.Form("a");
        return problem.OnScale(request).WithRow(shown.Value)
            .WithAnswer(right.InWords).WithWrong(wrong.Select(time => time.InWords)).Showing($"{right.Value}");
    }
}
