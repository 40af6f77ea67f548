using static Tobbo.Game.Generation.CardCode;

namespace Tobbo.Game.Generation;

public partial class MathHelper
{
    private const string Superscripts = "⁰¹²³⁴⁵⁶⁷⁸⁹";
    private const string Subscripts = "₀₁₂₃₄₅₆₇₈₉";

    /// <summary>The object pictures by the units that suit them, 0 the smallest to 2 the biggest.</summary>
    private static readonly (int[] Objects, int Length, int Weight)[] ObjectSizes =
    [
        ([16], 2, 2),
        ([8, 9, 12, 13, 23, 24], 1, 2),
        ([10, 11, 14, 15], 1, 1),
        ([2, 17, 19, 21, 22], 0, 1),
        ([1, 3, 4, 5, 6, 7, 18, 20], 0, 0),
    ];

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included; an empty range gives its start.</summary>
    public static int GetNumberInRange(int min, int max) => Dice.Shared.Range(min, max + 1);

    public static Color RandomBrightColor() => BrightColor(Dice.Shared.Range(0f, 1));

    /// <summary>The art's own colour for a hue from 0 to 1. Hues more than a tenth apart never share one.</summary>
    public static Color BrightColor(float hue) => ColorWheel[(int)(hue * ColorWheel.Length) % ColorWheel.Length];

    /// <summary>The card of a number or a <see cref="CardCode"/>.</summary>
    public static CardPair getPair(int number) =>
        number >= 0 ? new($"{number}", number) : KeyOf(number) is { } key ? new(key, number) : new("0", 0);

    /// <summary>The digits of a number, ones first; none for a negative number.</summary>
    public static List<int> GetDigits(int number) => number < 0 ? [] : [.. $"{number}".Reverse().Select(digit => digit - '0')];

    public static string FractionHelper(int num, bool up) => num is >= 0 and <= 9 ? $"{(up ? Superscripts : Subscripts)[num]}" : "";

    /// <summary>A fraction as one line of text, such as ³⁄₄.</summary>
    public static string CreateFraction(int numerator, int denominator)
    {
        var sign = numerator < 0 != denominator < 0 ? "-" : "";
        return $"{sign}{Small(numerator, true)}⁄{Small(denominator, false)}";

        static string Small(int number, bool up) => string.Concat($"{Math.Abs(number)}".Select(digit => FractionHelper(digit - '0', up)));
    }

    /// <summary>A fraction text with plain digits, such as 3⁄4.</summary>
    public static string ReverseFraction(string fraction) => string.Concat(fraction.Select(character =>
        Math.Max(Superscripts.IndexOf(character), Subscripts.IndexOf(character)) is >= 0 and var digit ? (char)('0' + digit) : character));

    /// <summary>
    /// Nothing in this game reaches it: pictures are counted through the picture table; kept with the generators' helpers.
    /// How many ".jpg" and ".png" files lie directly in a packaged folder.
    /// </summary>
    public static int DirPicsCount(string folder) => Resources.List(folder, ".jpg").Concat(Resources.List(folder, ".png"))
        .Count(path => path.LastIndexOf('/') == Resources.Normalize(folder).Length);

    /// <summary>The code of the unit that suits the length or weight of an object picture; 0 when there is no such picture.</summary>
    public static int MetricHelper(bool metric, bool length, int objectIndex)
    {
        var size = Array.Find(ObjectSizes, size => size.Objects.Contains(objectIndex));
        if (size.Objects is null) return 0;

        return length
            ? (metric ? LengthSmallestMetric : LengthSmallestImperial) - size.Length
            : (metric ? WeightSmallestMetric : WeightSmallestImperial) - size.Weight;
    }
}
