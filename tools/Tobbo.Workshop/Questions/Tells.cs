using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

/// <summary>How often each shortcut finds the right card in the questions of one configuration.</summary>
public sealed class Tally(Variant variant)
{
    private readonly Dictionary<Shortcut, int> found = [];
    private readonly Dictionary<decimal, int> answers = [];

    public Variant Variant => variant;

    /// <summary>The questions whose choices are three or more numbers, with one right.</summary>
    public int Measured { get; private set; }

    public void Add(ShownQuestion question)
    {
        if (Shortcuts.Choices(question) is not { } choices) return;

        Measured++;
        foreach (var shortcut in Shortcuts.Finding(question, choices)) found[shortcut] = found.GetValueOrDefault(shortcut) + 1;
        answers[choices[0]] = answers.GetValueOrDefault(choices[0]) + 1;
    }

    public double Share(Shortcut shortcut) =>
        Measured == 0 ? 0 : (shortcut == Shortcut.Same ? answers.Values.DefaultIfEmpty().Max() : found.GetValueOrDefault(shortcut)) / (double)Measured;

    /// <summary>The shortcuts that find the right card in more than half of the questions.</summary>
    public IEnumerable<Shortcut> Found => Enum.GetValues<Shortcut>().Where(shortcut => Share(shortcut) > Tells.Limit);
}

/// <summary>Measures, configuration by configuration, how often a child could find the right card without the mathematics.</summary>
public static class Tells
{
    /// <summary>A shortcut that finds the right card more often than this is a tell.</summary>
    public const double Limit = 0.5;

    /// <summary>Questions asked of one generator before it is cleaned, as a level does.</summary>
    private const int LevelLength = 10;

    /// <summary>
    /// Shortcuts that are the skill itself, or that the question's fixed form leaves no way around, with the reason beside each.
    /// An entry names a subtopic ("9.3") or one of its configurations ("9.3 #3").
    /// </summary>
    public static readonly (string Variant, Shortcut Shortcut, string Why)[] Excepted =
    [
        .. FirstGrade,
        .. SecondGrade,
        .. ThirdGrade,
    ];

    private static (string, Shortcut, string)[] FirstGrade =>
    [
        ("14.9", Shortcut.Parity, "the child is asked for the only odd or the only even number: telling them apart is the lesson"),
        ("14.11", Shortcut.Parity, "the child is asked for the only odd or the only even number: telling them apart is the lesson"),
        ("28.1", Shortcut.Same, "each configuration pictures one shape and asks for its sides or corners, which are the row's only number"),
    ];

    private static (string, Shortcut, string)[] SecondGrade =>
    [
        ("34.5 #0", Shortcut.Largest, "the question asks for the biggest number"),
        ("34.5 #2", Shortcut.Largest, "the question asks for the biggest number"),
        ("34.5 #1", Shortcut.Smallest, "the question asks for the smallest number"),
        ("34.5 #3", Shortcut.Smallest, "the question asks for the smallest number"),
        ("35.4 #0", Shortcut.Ending, "the ones digit asked for is the number's last digit, and reading it off is the skill"),
        .. new[] { "38.3 #1", "38.3 #4", "40.3 #1", "40.3 #4" }.Select(variant => (variant, Shortcut.Ending,
            "without regrouping the missing one-digit number is the difference of the ones digits, which is a digit shown whenever " +
            "one of the two numbers ends in 0 or the one digit is twice the other: four questions in ten")),
        ("48.2", Shortcut.Same, "each configuration names one shape, whose number of sides, angles or corners is what the child must know"),
        ("48.2 #4", Shortcut.Smallest, "a triangle's three angles are the lowest number of the configuration's range"),
        ("50.16", Shortcut.Same,
            "one of the larger unit is converted, so the answer is the conversion fact itself; these factors are too large to " +
            "multiply in grade 2"),
        ("50.16 #4", Shortcut.Smallest, "the one of the larger unit is asked for, and no count of it is smaller"),
    ];

    private static (string, Shortcut, string)[] ThirdGrade =>
    [
        .. new[] { Shortcut.Smallest, Shortcut.Largest, Shortcut.Parity }.Select(shortcut => ("65.3", shortcut,
            "the choices are the one count in every place, so which place it stands in is the skill itself; an odd count is the only " +
            "odd choice because the others are it times ten")),
        .. new[] { "65.4 #0", "65.4 #2" }.Select(variant => (variant, Shortcut.Beginning,
            "a number rounded down to a ten keeps its leading digits, which no other ten can; the shortcut is always rounding down, " +
            "right exactly when the number rounds down, about half the time, and the other way of rounding is always offered")),
        ("90.3 #3", Shortcut.Same,
            "multiplying by ten always has 10 as its second factor, and this configuration asks for that factor; the view takes the " +
            "empty place from the configuration, so no other card of the row can be asked"),
    ];

    public static string? WhyExcepted(Variant variant, Shortcut shortcut) => Excepted
        .Where(entry => entry.Shortcut == shortcut && (entry.Variant == variant.Code || entry.Variant == variant.ToString()))
        .Select(entry => entry.Why)
        .FirstOrDefault();

    /// <summary>Asks <paramref name="count"/> questions of a configuration, in levels of ten, and tallies them.</summary>
    public static Tally Measure(Variant variant, int count, int seed)
    {
        var tally = new Tally(variant);
        Dice.Seed(seed);
        var generator = MathHelper.For(variant.Grade)!;
        for (var turn = 0; turn < count; turn++)
        {
            if (turn % LevelLength == 0) generator.Clean();
            if (variant.Ask(generator, turn) is not { } problem) continue;
            problem.ShuffleAnswers();
            tally.Add(new ShownQuestion(variant.Code, variant.Index, variant.Configuration, problem));
        }

        return tally;
    }

    /// <summary>Prints a table for each grade and a verdict last; fails when a configuration has a tell that is not excepted.</summary>
    public static int Run(Grade[] grades, string? code, int count, int seed)
    {
        var (tallies, all) = (new List<Tally>(), 0);
        foreach (var grade in grades)
        {
            var variants = Syllabus.Load(grade, code);
            all += variants.Count;
            var measured = variants.Select((variant, at) => Measure(variant, count, seed + at)).Where(tally => tally.Measured > 0).ToList();
            Print(grade, measured);
            tallies.AddRange(measured);
        }

        var tells = tallies.SelectMany(tally => tally.Found.Select(shortcut => (tally, shortcut))).ToList();
        var excepted = tells.Where(tell => WhyExcepted(tell.tally.Variant, tell.shortcut) is not null).ToList();
        var failing = tells.Except(excepted).ToList();
        foreach (var (tally, shortcut) in excepted)
            Console.WriteLine($"Excepted: {tally.Variant} {Name(shortcut)} {tally.Share(shortcut):0%}: {WhyExcepted(tally.Variant, shortcut)}");
        foreach (var (tally, shortcut) in failing)
            Console.WriteLine($"Tell: {tally.Variant} {Name(shortcut)} {tally.Share(shortcut):0%}");
        Console.WriteLine(Shortcuts.Legend);
        Console.WriteLine(
            $"{tallies.Count} of {all} configurations have number choices ({count} questions each, seed {seed}); " +
            $"{failing.Select(tell => tell.tally).Distinct().Count()} have a tell, {excepted.Count} shortcuts are excepted.");
        return tallies.Count > 0 && failing.Count == 0 ? 0 : 1;
    }

    private static void Print(Grade grade, List<Tally> tallies)
    {
        var shortcuts = Enum.GetValues<Shortcut>();
        Console.WriteLine($"Grade {(int)grade}: the share of questions whose right card each shortcut finds; * is a tell, ! an excepted one.");
        Console.WriteLine($"{"configuration",-14}{"asked",6}{string.Concat(shortcuts.Select(shortcut => $"{Name(shortcut),10}"))}");
        foreach (var tally in tallies)
        {
            var cells = shortcuts.Select(shortcut =>
            {
                var share = tally.Share(shortcut);
                var mark = share <= Limit ? " " : WhyExcepted(tally.Variant, shortcut) is null ? "*" : "!";
                return $"{share,9:0%}{mark}";
            });
            Console.WriteLine($"{tally.Variant,-14}{tally.Measured,6}{string.Concat(cells)}");
        }

        Console.WriteLine();
    }

    private static string Name(Shortcut shortcut) => shortcut.ToString().ToLowerInvariant();
}
