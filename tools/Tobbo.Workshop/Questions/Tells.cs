using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

/// <summary>How often each shortcut finds the right card in the questions of one configuration.</summary>
public sealed class Tally(Variant variant)
{
    private readonly Dictionary<Shortcut, int> found = [];
    private readonly Dictionary<decimal, int> answers = [];
    private double cards;

    public Variant Variant => variant;

    /// <summary>The questions whose choices are three or more numbers, with one right.</summary>
    public int Measured { get; private set; }

    public void Add(ShownQuestion question)
    {
        if (Shortcuts.Choices(question) is not { } choices) return;

        Measured++;
        cards += choices.Length;
        foreach (var shortcut in Shortcuts.Finding(question, choices)) found[shortcut] = found.GetValueOrDefault(shortcut) + 1;
        answers[choices[0]] = answers.GetValueOrDefault(choices[0]) + 1;
    }

    public int Hits(Shortcut shortcut) =>
        shortcut == Shortcut.Same ? answers.Values.DefaultIfEmpty().Max() : found.GetValueOrDefault(shortcut);

    public double Share(Shortcut shortcut) => Measured == 0 ? 0 : Hits(shortcut) / (double)Measured;

    /// <summary>
    /// The share above which a shortcut is a tell: more than half of the questions, and half as often again as chance would give
    /// it, so that "neither the smallest nor the largest", which holds for half of four cards, is measured against that.
    /// </summary>
    public double Limit(Shortcut shortcut) =>
        shortcut == Shortcut.Same || Measured == 0
            ? Tells.Limit
            : Math.Max(Tells.Limit, Tells.OverChance * Shortcuts.Chance(shortcut, (int)Math.Round(cards / Measured)));

    /// <summary>The lower end of the share's 99% interval: above the limit, the shortcut finds the right card too often whatever the seed.</summary>
    public double Low(Shortcut shortcut) => Bound(shortcut, -1);

    /// <summary>
    /// The upper end of a wide interval of the share, which a share near the limit passes on every seed but one in many thousands:
    /// below the limit, the shortcut needs no exception whatever the seed.
    /// </summary>
    public double High(Shortcut shortcut) => Bound(shortcut, 1, Wide);

    /// <summary>Shortcuts whose lower bound passes their limit.</summary>
    public IEnumerable<Shortcut> Found => Enum.GetValues<Shortcut>().Where(shortcut => Low(shortcut) > Limit(shortcut));

    /// <summary>Shortcuts whose share passes their limit but whose lower bound does not: they may be a tell or a chance.</summary>
    public IEnumerable<Shortcut> Near =>
        Enum.GetValues<Shortcut>().Where(shortcut => Share(shortcut) > Limit(shortcut) && Low(shortcut) <= Limit(shortcut));

    /// <summary>The normal deviates of the 99% interval, and of one that a share leaves once in about thirty thousand times.</summary>
    private const double Narrow = 2.576, Wide = 4;

    /// <summary>The Wilson interval of the share, which stays inside 0 to 1 and holds for shares near either end.</summary>
    private double Bound(Shortcut shortcut, int side, double z = Narrow)
    {
        if (Measured == 0) return side < 0 ? 0 : 1;
        var (n, p) = ((double)Measured, Share(shortcut));
        var centre = (p + z * z / (2 * n)) / (1 + z * z / n);
        var spread = z / (1 + z * z / n) * Math.Sqrt(p * (1 - p) / n + z * z / (4 * n * n));
        return centre + side * spread;
    }
}

/// <summary>Measures, configuration by configuration, how often a child could find the right card without the mathematics.</summary>
public static class Tells
{
    /// <summary>A shortcut that finds the right card more often than this is a tell.</summary>
    public const double Limit = 0.5;

    /// <summary>How many times as often as chance a shortcut may find the right card before it is a tell.</summary>
    public const double OverChance = 1.5;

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
        .. new[] { Shortcut.Same, Shortcut.Middle, Shortcut.Second, Shortcut.Third }.Select(shortcut => ("28.1", shortcut,
            "each configuration pictures one shape and asks for its sides or corners, which are the row's only number")),
    ];

    private static (string, Shortcut, string)[] SecondGrade =>
    [
        ("34.5 #0", Shortcut.Largest, "the question asks for the biggest number"),
        ("34.5 #2", Shortcut.Largest, "the question asks for the biggest number"),
        ("34.5 #1", Shortcut.Smallest, "the question asks for the smallest number"),
        ("34.5 #3", Shortcut.Smallest, "the question asks for the smallest number"),
        ("35.4 #0", Shortcut.Ending, "the ones digit asked for is the number's last digit, and reading it off is the skill"),
        .. new[] { Shortcut.Same, Shortcut.Second }.Select(shortcut => ("48.2", shortcut,
            "each configuration names one shape, whose number of sides, angles or corners is what the child must know")),
        ("48.2 #4", Shortcut.Smallest, "a triangle's three angles are the lowest number of the configuration's range"),
        .. new[] { Shortcut.Same, Shortcut.Middle, Shortcut.Mean, Shortcut.Round }.Select(shortcut => ("50.16", shortcut,
            "one of the larger unit is converted, so the answer is the conversion fact itself; these factors are too large to " +
            "multiply in grade 2")),
        ("50.16 #4", Shortcut.Smallest, "the one of the larger unit is asked for, and no count of it is smaller"),
    ];

    private static (string, Shortcut, string)[] ThirdGrade =>
    [
        .. new[] { Shortcut.Smallest, Shortcut.Largest, Shortcut.Second, Shortcut.Parity, Shortcut.Round, Shortcut.Tens, Shortcut.Middle }
            .Select(shortcut => ("65.3", shortcut,
                "the choices are the one count in every place, so which place it stands in is the skill itself; an odd count is the " +
                "only odd choice, and the count in the ones the only one that does not end in 0, because the others are it times ten")),
        .. new[] { "65.4 #0", "65.4 #2" }.Select(variant => (variant, Shortcut.Beginning,
            "a number rounded down to a ten keeps its leading digits, which no other ten can; the shortcut is always rounding down, " +
            "right exactly when the number rounds down, about half the time, and the other way of rounding is always offered")),
        .. new[] { Shortcut.Same, Shortcut.Third, Shortcut.Tens, Shortcut.Middle, Shortcut.Mean }.Select(shortcut => ("90.3 #3", shortcut,
            "multiplying by ten always has 10 as its second factor, and this configuration asks for that factor; the view takes the " +
            "empty place from the configuration, so no other card of the row can be asked")),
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

    /// <summary>
    /// Prints a table for each grade and a verdict last. Fails when the lower bound of a shortcut's share passes its limit and no
    /// exception names it, or when an exception of a subtopic measured is needed by none of its configurations: the upper bound of
    /// a wide interval of each of their shares is within the limit, so that an exception for a share near it never fails by chance. A share that passes the limit while its lower bound does not is a warning.
    /// </summary>
    public static int Run(Grade[] grades, string? code, int count, int seed)
    {
        var (tallies, codes, all) = (new List<Tally>(), new HashSet<string>(), 0);
        foreach (var grade in grades)
        {
            var variants = Syllabus.Load(grade, code);
            all += variants.Count;
            codes.UnionWith(variants.Select(variant => variant.Code));
            var measured = variants.Select((variant, at) => Measure(variant, count, seed + at)).Where(tally => tally.Measured > 0).ToList();
            Print(grade, measured);
            tallies.AddRange(measured);
        }

        var tells = tallies.SelectMany(tally => tally.Found.Select(shortcut => (tally, shortcut))).ToList();
        var excepted = tells.Where(tell => WhyExcepted(tell.tally.Variant, tell.shortcut) is not null).ToList();
        var failing = tells.Except(excepted).ToList();
        var warnings = tallies.SelectMany(tally => tally.Near.Select(shortcut => (tally, shortcut)))
            .Where(near => WhyExcepted(near.tally.Variant, near.shortcut) is null).ToList();
        var unneeded = Excepted.Where(entry => codes.Contains(entry.Variant.Split(' ')[0]) && !tallies.Any(tally =>
                (entry.Variant == tally.Variant.Code || entry.Variant == tally.Variant.ToString()) &&
                tally.High(entry.Shortcut) > tally.Limit(entry.Shortcut)))
            .ToList();
        foreach (var (tally, shortcut) in excepted)
            Console.WriteLine($"Excepted: {tally.Variant} {Name(shortcut)} {Shares(tally, shortcut)}: {WhyExcepted(tally.Variant, shortcut)}");
        foreach (var (tally, shortcut) in warnings) Console.WriteLine($"Warning: {tally.Variant} {Name(shortcut)} {Shares(tally, shortcut)}");
        foreach (var (tally, shortcut) in failing) Console.WriteLine($"Tell: {tally.Variant} {Name(shortcut)} {Shares(tally, shortcut)}");
        foreach (var (variant, shortcut, _) in unneeded)
            Console.WriteLine($"Unneeded exception: {variant} {Name(shortcut)}, which no configuration measured comes near");
        Console.WriteLine(Shortcuts.Legend);
        Console.WriteLine(
            $"{tallies.Count} of {all} configurations have number choices ({count} questions each, seed {seed}); " +
            $"{failing.Select(tell => tell.tally).Distinct().Count()} have a tell, {warnings.Count} shortcuts pass the limit by chance " +
            $"or not, {excepted.Count} are excepted, {unneeded.Count} exceptions are unneeded.");
        return tallies.Count > 0 && failing.Count == 0 && unneeded.Count == 0 ? 0 : 1;
    }

    /// <summary>The exceptions as the table of docs/shortcuts.md, those with one reason on one row.</summary>
    public static string ExceptionsTable() => string.Join('\n',
    [
        "| Subtopic | Shortcut | Why |",
        "|---|---|---|",
        .. Excepted.GroupBy(entry => entry.Why).Select(group =>
            $"| {string.Join(", ", group.Select(entry => entry.Variant).Distinct())} | " +
            $"{string.Join(", ", group.Select(entry => Name(entry.Shortcut)).Distinct())} | {group.Key} |"),
    ]);

    private static string Shares(Tally tally, Shortcut shortcut) =>
        $"{tally.Share(shortcut):0%}, at least {tally.Low(shortcut):0%} (limit {tally.Limit(shortcut):0%})";

    private static void Print(Grade grade, List<Tally> tallies)
    {
        var shortcuts = Enum.GetValues<Shortcut>();
        Console.WriteLine(
            $"Grade {(int)grade}: the share of questions whose right card each shortcut finds; * is a tell (its lower bound passes the " +
            "limit), ? passes the limit by its share alone, ! is excepted.");
        Console.WriteLine($"{"configuration",-14}{"asked",6}{string.Concat(shortcuts.Select(shortcut => $"{Name(shortcut),10}"))}");
        foreach (var tally in tallies)
        {
            var cells = shortcuts.Select(shortcut =>
            {
                var (share, limit) = (tally.Share(shortcut), tally.Limit(shortcut));
                var mark = share <= limit ? " " : WhyExcepted(tally.Variant, shortcut) is not null ? "!" : tally.Low(shortcut) > limit ? "*" : "?";
                return $"{share,9:0%}{mark}";
            });
            Console.WriteLine($"{tally.Variant,-14}{tally.Measured,6}{string.Concat(cells)}");
        }

        Console.WriteLine();
    }

    private static string Name(Shortcut shortcut) => shortcut.ToString().ToLowerInvariant();
}
