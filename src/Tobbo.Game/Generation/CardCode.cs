/*
 * Lets a question's row be a plain array of integers in which numbers and signs sit side by side:
 * zero and up is a number, and the negative values named here are signs or words. In [5, Plus, 3,
 * Equal, 8], stored as [5, -3, 3, -1, 8], MissingNumber offers only positions 0, 2 and 4 as
 * blanks, because it keeps the entries that are not negative. KeyOf turns a code into its text
 * through a table filled once, when the class is first used.
 */
namespace Tobbo.Game.Generation;

/// <summary>The negative card values that stand for operators and words. Operators are shown as written; words are text keys.</summary>
public static class CardCode
{
    public const int Equal = -1;
    public const int Minus = -2;
    /// <summary>
    /// AsksWhole and SlipsIn test a row's second entry for this code alone and treat every other
    /// sign there as a difference.
    /// </summary>
    public const int Plus = -3;
    public const int Less = -4;
    public const int Greater = -5;
    public const int Times = -6;
    public const int Divide = -7;
    public const int Tens = -10;
    public const int Odd = -11;
    public const int Even = -12;
    public const int Turn = -13;
    public const int Slide = -14;
    public const int Flip = -15;
    public const int LineBreak = -16;
    public const int LengthSmallestMetric = -17;
    public const int LengthMiddleMetric = -18;
    public const int LengthBiggestMetric = -19;
    public const int WeightSmallestMetric = -20;
    public const int WeightMiddleMetric = -21;
    public const int WeightBiggestMetric = -22;
    public const int LengthSmallestImperial = -23;
    public const int LengthMiddleImperial = -24;
    public const int LengthBiggestImperial = -25;
    public const int WeightSmallestImperial = -26;
    public const int WeightMiddleImperial = -27;
    public const int WeightBiggestImperial = -28;
    public const int VolumeSmallestMetric = -29;
    public const int VolumeMiddleMetric = -30;
    public const int BytesSmallest = -31;
    public const int BytesMiddle = -32;
    public const int BytesBiggest = -33;
    /// <summary>
    /// The codes are not contiguous: nothing lies between -33 and -51, so KeyOf(-40) gives null.
    /// </summary>
    public const int True = -51;
    public const int False = -52;
    public const int Open = -53;
    public const int Close = -54;
    public const int Yes = -55;
    public const int No = -56;
    public const int Of = -57;
    public const int Right = -58;
    public const int Obtuse = -59;
    public const int Acute = -60;
    public const int Hundreds = -100;
    /// <summary>
    /// Tens, Hundreds and Thousands are their place value negated; by that scheme this would be -1,
    /// which is already Equal.
    /// </summary>
    public const int Ones = -111;
    public const int Thousands = -1000;

    /// <summary>
    /// Each code needs its own entry, or KeyOf returns null for it. Two codes of equal value would
    /// not fail here, since the indexer form overwrites: the later text would silently replace the
    /// earlier. The minus is the typographic sign, not the keyboard hyphen, so comparing a key with
    /// a typed "-" finds no match.
    /// </summary>
    private static readonly Dictionary<int, string> Keys = new()
    {
        [Equal] = "=",
        [Minus] = "−",
        [Plus] = "+",
        [Less] = "<",
        [Greater] = ">",
        [Times] = "×",
        [Divide] = "÷",
        [Tens] = "tens",
        [Odd] = "odd",
        [Even] = "even",
        [Turn] = "turn",
        [Slide] = "slide",
        [Flip] = "flip",
        [LineBreak] = "n",
        [LengthSmallestMetric] = "length_smallest_metric",
        [LengthMiddleMetric] = "length_middle_metric",
        [LengthBiggestMetric] = "length_biggest_metric",
        [WeightSmallestMetric] = "weight_smallest_metric",
        [WeightMiddleMetric] = "weight_middle_metric",
        [WeightBiggestMetric] = "weight_biggest_metric",
        [LengthSmallestImperial] = "length_smallest_imperial",
        [LengthMiddleImperial] = "length_middle_imperial",
        [LengthBiggestImperial] = "length_biggest_imperial",
        [WeightSmallestImperial] = "weight_smallest_imperial",
        [WeightMiddleImperial] = "weight_middle_imperial",
        [WeightBiggestImperial] = "weight_biggest_imperial",
        [VolumeSmallestMetric] = "volume_smallest_metric",
        [VolumeMiddleMetric] = "volume_middle_metric",
        [BytesSmallest] = "bytes_smallest",
        [BytesMiddle] = "bytes_middle",
        [BytesBiggest] = "bytes_biggest",
        [True] = "true",
        [False] = "false",
        [Open] = "open",
        [Close] = "close",
        [Yes] = "yes",
        [No] = "no",
        [Of] = "of",
        [Right] = "right",
        [Obtuse] = "obtuse",
        [Acute] = "acute",
        [Hundreds] = "hundreds",
        [Ones] = "ones",
        [Thousands] = "thousands",
    };

    /// <summary>The symbol or text key of a code; none for a number that is no code.</summary>
    public static string? KeyOf(int code) => Keys.GetValueOrDefault(code);
}
