/*
 * Works out which choices of a measuring question are right and holds the question to that. Each
 * judge takes a ShownQuestion, gives RequireAccepted a rule that tells right choices from wrong
 * ones and, where needed, checks the question itself with Require. Units and things are looked up
 * by their translated English text, so a new one needs a table entry first. UnitOfObject and
 * Estimate both start from RealSize.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Reads units by their English symbols, and knows how large things really are.</summary>
internal static class UnitJudges
{
    /// <summary>How far an estimate may be off, as a factor. Neighbouring units differ by 16 or more.</summary>
    private const double Leeway = 2.5;

    /// <summary>In meters, kilograms, liters and bytes.</summary>
    private static readonly Dictionary<string, (string Quantity, decimal Size)> Units = new (string Quantity, (string, decimal)[] Sizes)[]
    {
        ("long", [("cm", 0.01m), ("m", 1), ("km", 1000), ("in", 0.0254m), ("yd", 0.9144m), ("mi", 1609.344m)]),
        ("heavy", [("g", 0.001m), ("kg", 1), ("t", 1000), ("oz", 0.028349523125m), ("lb", 0.45359237m), ("T", 907.18474m)]),
        ("much", [("mL", 0.001m), ("L", 1)]),
        ("data", [("kB", 1e3m), ("MB", 1e6m), ("GB", 1e9m)]),
    }.SelectMany(family => family.Sizes.Select(unit => (unit.Item1, (family.Quantity, unit.Item2)))).ToDictionary();

    /// <summary>
    /// UnitOfObject relies on each row running from small to big. A unit may stand in one row only,
    /// or Single throws.
    /// </summary>
    private static readonly string[][] Families = [["cm", "m", "km"], ["in", "yd", "mi"], ["g", "kg", "t"], ["oz", "lb", "T"]];

    /// <summary>By the end of the English name. What is never asked is 0.</summary>
    private static readonly (string Name, double Meters, double Kilograms, double Liters)[] Things =
    [
        ("pencil", 0.17, 0.006, 0), ("melon", 0.18, 1.8, 0), ("key", 0.055, 0.012, 0), ("strawberry", 0.04, 0.018, 0),
        ("spoon", 0.18, 0.04, 0.01), ("carrot", 0.18, 0.08, 0), ("toothbrush", 0.18, 0.018, 0), ("bus", 12, 12_000, 0),
        ("elephant", 6, 5000, 0), ("bicycle", 1.8, 12, 0), ("sofa", 2.1, 50, 0), ("whale", 17, 40_000, 0),
        ("truck", 8, 7000, 0), ("canoe", 4.8, 30, 0), ("bed", 2, 45, 0), ("freight train", 2000, 1e7, 0),
        ("cat", 0.48, 4.5, 0), ("feather", 0.15, 0.001, 0), ("laptop", 0.33, 1.6, 0), ("mouse", 0.09, 0.022, 0),
        ("dog", 0.75, 20, 0), ("school bag", 0.42, 3, 0), ("airplane", 45, 60_000, 0), ("ship", 200, 3e7, 0),
        ("two towns", 20_000, 0, 0), ("hike", 12_000, 0, 0), ("teacup", 0, 0, 0.2), ("glass", 0, 0, 0.25),
        ("juice box", 0, 0, 0.2), ("bucket", 0, 0, 10), ("bathtub", 0, 0, 160), ("soup pot", 0, 0, 5),
    ];

    /// <summary>A picture is named by its length, which follows its key.</summary>
    public static void LongestOrShortest(ShownQuestion question)
    {
        var lengths = question.Problem.answers.ToDictionary(choice => choice.key, choice => choice.value);
        // Lengths of 3, 5 and 5 have two distinct values for three choices and are refused.
        question.Require(
            lengths.Values.Distinct().Count() == lengths.Count && lengths.Values.Min() > 0,
            "the lengths cannot be told apart");
        var wanted = question.Sentence.Translated().Contains("longest") ? lengths.Values.Max() : lengths.Values.Min();
        question.RequireAccepted(choice => lengths[choice] == wanted);
    }

    /// <summary>Whatever its numbers, a ruler is as long as an object of ten units.</summary>
    public static void Ruler(ShownQuestion question)
    {
        var ruler = (MathProblemGraphMeasurment)question.Problem;
        // The last part of the image path is the object's length in units. With 6 units and 5
        // jumps, 30 / 10 puts its end on mark 3, and jumps of 2 make the answer 6; with 5 units,
        // 25 leaves a remainder and is refused.
        var (marks, beyond) = Math.DivRem(int.Parse(ruler.imagePath.Split('/')[^1]) * ruler.jumpCount, 10);
        // The ruler must start at 0 because the answer below adds no start number.
        question.Require(beyond == 0 && marks <= ruler.jumpCount && ruler.startNumber == 0, "the object does not end on a mark");
        var named = ruler.questionStringOn.Split('|')[1].Translated();
        question.Require(
            (named, ruler.measureUnit.Translated()) is ("centimeters", "cm") or ("inches", "in"), "the ruler has another unit");
        question.RequireAccepted(choice => choice == $"{marks * ruler.jumpSize}");
    }

    /// <summary>The unit that suits a thing is the biggest of which it makes at least one.</summary>
    public static void UnitOfObject(ShownQuestion question)
    {
        var (quantity, size) = RealSize(question);
        // This rule looks at the quantity alone; whether the unit also suits the size is checked
        // below, for the answer only.
        question.RequireAccepted(choice => Units[choice.Translated()].Quantity == quantity);
        var unit = question.Problem.answer.key.Translated();
        var family = Families.Single(units => units.Contains(unit));
        // A pencil of 0.17 m makes at least one cm but no whole m, so cm suits it. A feather of
        // 0.001 kg is lighter than an ounce, so among oz, lb and T the first is taken.
        question.Require(unit == family.LastOrDefault(one => (double)Units[one].Size <= size, family[0]), $"{unit} does not suit its size");
    }

    public static void Estimate(ShownQuestion question)
    {
        var (quantity, size) = RealSize(question);
        // The ratio of estimate to real size must lie strictly between 0.4 and 2.5: for a pencil,
        // 17 cm gives 1 and 17 m gives 100. A size of 0 in the table gives infinity or NaN, which
        // both fail.
        question.RequireAccepted(choice => Units[choice.Translated()] is var unit && unit.Quantity == quantity
            && int.Parse(question.Row[0]) * (double)unit.Size / size is > 1 / Leeway and < Leeway);
    }

    /// <summary>Two amounts with a sign between them.</summary>
    public static void Statement(ShownQuestion question) => question.RequireAccepted(choice =>
    {
        var row = question.RowWith(choice);
        var (left, right) = (Units[row[1].Translated()], Units[row[4].Translated()]);
        question.Require(left.Quantity == right.Quantity, "the units measure different things");
        // The sign of the difference, -1, 0 or 1, picks the character: 2 m against 150 cm leaves
        // 0.5, hence ">". Decimals keep equality exact, so 1760 yd equals 1 mi.
        return row[2] == $"{"<=>"[1 + Math.Sign(int.Parse(row[0]) * left.Size - int.Parse(row[3]) * right.Size)]}";
    });

    private static (string Quantity, double Size) RealSize(ShownQuestion question)
    {
        // The space before the name keeps "key" from matching "monkey", so the argument needs a
        // word ahead of the name. No match, or more than one, throws.
        var thing = Things.Single(thing => question.Arguments[0].Translated().EndsWith($" {thing.Name}"));
        var words = question.Sentence.Translated().ToLowerInvariant().Split(' ');
        // The word after "how" must be spelled as a quantity in Units, since the callers compare
        // the two.
        var quantity = words[Array.IndexOf(words, "how") + 1];
        return (quantity, quantity switch { "long" => thing.Meters, "heavy" => thing.Kilograms, _ => thing.Liters });
    }
}
