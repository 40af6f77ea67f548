/*
 * Maps subtopic codes to the methods that make their questions, in one table per grade. A key
 * holds one or more codes parted by spaces, so a change to a body reaches every code in its key
 * and any other entry that names the same body. A value is either a method named without a call,
 * such as Comparing.TwoNumbers, or what a call such as Sums.Row(Parts.Any) returns. Those calls
 * run once, while the tables are set up and before there is any request, so they can only fix an
 * argument. No code stands in two entries, within a table or across the three.
 */
namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Which body makes the questions of each subtopic about whole numbers.</summary>
internal static class ArithmeticBodies
{
    /// <summary>
    /// Codes that share a key need not have the same number after the dot: 8.0 goes with 20.2, but
    /// 8.2 with 20.3, so a partner cannot be worked out by a fixed shift. InMultiples and InSteps
    /// differ in where a run starts: in steps of 5, 14.0 has offset 0 and gives runs such as 10,
    /// 15, 20, 25, while InSteps may draw an offset from 1 to 4, as in 12, 17, 22, 27, unless the
    /// configuration wants round numbers.
    /// </summary>
    public static readonly BodyTable Grade1 = new()
    {
        { "8.0 20.2", Sums.Row(Parts.Any) },
        { "8.6 20.7", Sums.Row(Parts.OneIsTwoDigit) },
        { "8.10 20.11", Sums.Row(Parts.BothSingleDigit) },
        { "8.2 20.3", Sums.Value(Parts.Any) },
        { "8.7 20.8", Sums.Value(Parts.OneIsTwoDigit) },
        { "8.12 20.13", Sums.Value(Parts.BothSingleDigit) },
        { "8.4 20.5", Sums.Expression(Parts.Any) },
        { "8.9 20.10", Sums.Expression(Parts.OneIsTwoDigit) },
        { "8.13 20.14", Sums.Expression(Parts.BothSingleDigit) },
        { "8.3 20.4", Sums.Column(Parts.Any) },
        { "8.8 20.9", Sums.Column(Parts.OneIsTwoDigit) },
        { "8.11 20.12", Sums.Column(Parts.BothSingleDigit) },
        { "8.1 20.1", Sums.WithPictures },
        { "20.0", Sums.CrossedOut },
        { "20.16", Sums.TensFromTensColumn },
        { "20.17", Sums.TensColumn },
        { "20.18", Sums.WithinTheTenColumn },

        { "9.0 21.0", Strategies.Doubles },
        { "9.1", Strategies.NearDoubles },
        { "9.2 21.1", Strategies.Zero },
        { "9.3", Strategies.MakingTheTop },
        { "9.4 9.8", Strategies.Turnaround },
        { "9.5 21.3", Strategies.TensAndTens },
        { "9.6 21.4", Strategies.SomeTens },
        { "9.7 21.5", NumberLines.Jumps },
        { "21.2", Strategies.TakingAll },

        { "14.0", Counting.InMultiples },
        { "14.1 14.2 14.3 14.12 14.13 14.14", Counting.InSteps },
        { "14.4 14.5 14.7", Comparing.TwoNumbers },
        { "14.6", Comparing.TwoTens },
        { "14.8 14.10", Comparing.OddOrEven },
        { "14.9 14.11", Comparing.PickOddOrEven },

        { "15.0", PlaceValue.CountOf("tens") },
        { "15.1", PlaceValue.RoundBlocks(10) },
        { "15.2", PlaceValue.Blocks },
        { "15.3", PlaceValue.SomeTensApart },
        { "15.4", PlaceValue.TensAndOnes },
        { "15.5", PlaceValue.SumRow },
        { "15.6", PlaceValue.SumColumn },
        { "15.7 15.8 15.9", NumberLines.Reading },

        { "24.0", MixedOperations.MatchingExpression },
        { "24.1 24.6", MixedOperations.MissingSign },
        { "24.2 24.3", MixedOperations.Alternating },
        { "24.4", MixedOperations.TenMoreOrLess },
        { "24.5", MixedOperations.AlternatingTens },
    };

    /// <summary>
    /// Some bodies of Grade1 come back here, told apart by configuration or argument:
    /// Counting.InSteps serves 34.0 as well as 14.1, and RoundBlocks gets 100 here but 10 there.
    /// Many Regrouping entries form pairs that differ only in the flag, such as 38.3 with false and
    /// 38.5 with true; the compiler accepts either, so a swapped flag shows only in the questions.
    /// </summary>
    public static readonly BodyTable Grade2 = new()
    {
        { "34.0", Counting.InSteps },
        { "34.1", NumberLines.Reading },
        { "34.2", Comparing.OddOrEvenNeighbour },
        { "34.3 34.4", Comparing.SometimesEqual },
        { "34.5", Comparing.BiggestOrSmallest },
        { "34.6", Counting.RunWithGaps },
        { "34.7", Counting.RunFromRule },
        { "34.8", Counting.MoreOrLess },

        { "35.0 35.2", PlaceValue.Blocks },
        { "35.1", PlaceValue.RoundBlocks(100) },
        { "35.3", PlaceValue.CountOf("hundreds") },
        { "35.4", Digits.OfThree },
        { "35.5", Digits.FromExpandedForm },
        { "35.6", Digits.FromPlaceWords },

        { "38.0 40.0", Sums.InEveryLayout },
        { "38.1 38.7 39.7 40.1 40.7 41.7", Sums.AnyExpression },
        { "38.2 38.8 40.2 40.8", LongRows.SmallSteps },
        { "38.3 40.3", Regrouping.OneDigitWithin100(regroups: false) },
        { "38.5 40.5", Regrouping.OneDigitWithin100(regroups: true) },
        { "38.4 40.4", Regrouping.TwoDigitWithin100(regroups: false) },
        { "38.6 40.6", Regrouping.TwoDigitWithin100(regroups: true) },
        { "38.9 39.8 40.9 41.8", LongRows.Balance },
        { "39.0 41.0", Regrouping.WholeHundreds },
        { "39.1 41.1", Regrouping.OneDigitWithin1000(regroups: false) },
        { "39.4 41.4", Regrouping.OneDigitWithin1000(regroups: true) },
        { "39.2 41.2", Regrouping.TwoDigitWithin1000(regroups: false) },
        { "39.5 41.5", Regrouping.TwoDigitWithin1000(regroups: true) },
        { "39.3 41.3", Regrouping.ThreeDigit(regroups: false) },
        { "39.6 41.6", Regrouping.ThreeDigit(regroups: true) },

        { "60.0", Multiplication.Fact },
        { "60.1 60.2 60.3 60.4 60.5", Multiplication.Division(highestQuotient: 5) },
        { "60.6", FourOperations.MissingSign },
        { "60.7", EqualGroups.InWords },
        { "60.8", EqualGroups.WithTheirProduct },
    };

    /// <summary>
    /// Division gets a highestQuotient of 10 here and of 5 in Grade2. FourOperations.MissingSign
    /// serves 84.1 and also 60.6, so both depend on its redrawing until the four operators give
    /// four different results: 6 and 2 pass with 8, 4, 12 and 3, but 2 and 2 do not, since 2+2 and
    /// 2×2 are both 4.
    /// </summary>
    public static readonly BodyTable Grade3 = new()
    {
        { "65.0", Digits.OfFour },
        { "65.1", Digits.Underlined },
        { "65.2", Digits.IntoPlaces },
        { "65.3", PlaceValue.Conversion },
        { "65.4", Rounding.ToNearest },
        { "65.5", Rounding.EstimatedSum },

        { "68.0", LargeNumbers.Row },
        { "68.1", LongRows.LargeSteps },
        { "68.2", LongRows.EitherBalance },
        { "68.3 68.4 68.5", LargeNumbers.Column },
        { "68.6", LargeNumbers.MissingDigits },

        { "84.0", FourOperations.Fact },
        { "84.1", FourOperations.MissingSign },
        { "84.2", FourOperations.Balance },
        { "84.3", FourOperations.CompareSides },
        { "84.4", Inequalities.MakeItTrue },
        { "84.5", OrderOfOperations.TwoOperations },
        { "84.6", OrderOfOperations.Brackets },

        { "89.0 89.1 89.2 89.3 89.4 89.5", Multiplication.Division(highestQuotient: 10) },
        { "89.6 90.5", Multiplication.TrueOrFalse },
        { "89.7", Multiplication.Divisible },

        { "90.0", EqualGroups.PickTheProduct },
        { "90.1", EqualGroups.RepeatedAddition },
        { "90.2 90.4", Multiplication.Fact },
        { "90.3", Multiplication.ByTen },
        { "90.6", Multiplication.TimesTable },
    };
}
