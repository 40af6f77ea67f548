namespace Tobbo.Game.Generation.Measurement;

/// <summary>A time on a twelve-hour clock.</summary>
internal readonly record struct ClockTime(int Hour, int Minutes)
{
    private static readonly string[] HourWords =
        ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    /// <summary>One form for every five minutes.</summary>
    private static readonly string[] Forms =
    [
        "{0} o'clock", "five past {0}", "ten past {0}", "{0} fifteen", "{0} twenty", "{0} twenty-five",
        "{0} thirty", "{0} thirty-five", "{0} forty", "{0} forty-five", "{0} fifty", "{0} fifty-five",
    ];

    /// <summary>The time as a card's value: 3:45 is 345.</summary>
    public int Value => Hour * 100 + Minutes;

    /// <summary>The text key of the time in words.</summary>
    public string Phrase => string.Format(Forms[Minutes / 5], HourWords[Hour - 1]);

    public CardPair InDigits => new($"{Hour}:{Minutes:00}", Value);

    public CardPair InWords => new($"clock_{Phrase}", Value);

    /// <summary>An hour from the configuration's range, and minutes in whole steps.</summary>
    public static ClockTime Draw(Request request, int minuteStep) =>
        new(OnFace(request.Draw()), minuteStep * Draws.Draw(0, 60 / minuteStep - 1));

    /// <summary>The time that many minutes after twelve o'clock, going round the face as often as it takes.</summary>
    public static ClockTime AfterTwelve(int minutes) => new ClockTime(12, 0).After(minutes);

    public ClockTime After(int minutes) => new(OnFace(Hour + (Minutes + minutes) / 60), (Minutes + minutes) % 60);

    private static int OnFace(int hour) => (hour + 11) % 12 + 1;
}
