using Tobbo.Game.Generation;
using static Tobbo.Game.Generation.CardCode;

namespace Tobbo.Game.Questions.Cards;

/// <summary>Tells the cards whose key is a word to translate from those that are shown as written.</summary>
public static class CardWords
{
    /// <summary>A place or a unit of measure: a word that follows its number.</summary>
    public static bool IsUnit(int value) => IsPlace(value) || IsMeasure(value);

    public static bool IsPlace(int value) => value is Tens or Hundreds or Thousands or Ones;

    public static bool IsWordInRow(CardPair pair) =>
        IsUnit(pair.value) || IsAnswerWord(pair.value) || pair.key.StartsWith("kid_name", StringComparison.Ordinal);

    public static bool IsWordOnAnswer(CardPair pair) =>
        pair.key is "tens" or "hundreds" or "even" or "odd" or "flip" or "turn" or "slide"
        || IsMeasure(pair.value) || IsAnswerWord(pair.value);

    /// <summary>A card's own text, but an hour such as "9 P.M." is told by its part of the day, as most languages do.</summary>
    public static string AsWritten(CardPair pair)
    {
        if (pair.key.Split(' ') is not [var onFace, "A.M." or "P.M."]) return pair.key.WithDecimalMark();
        var key = pair.value switch
        {
            0 => "hour_midnight",
            < 6 => "hour_before_dawn",
            < 12 => "hour_morning",
            12 => "hour_noon",
            < 18 => "hour_afternoon",
            _ => "hour_evening",
        };
        return key.Translated(onFace);
    }

    /// <summary>Where schools write a decimal comma, 3.5 is shown as 3,5, and the point (3,5) as (3;5) to keep the two apart.</summary>
    public static string WithDecimalMark(this string numerals) => LocalizationManager.instance switch
    {
        { currentLanguage.languageKey: "fr" or "de" or "pt" or "ru" } => numerals.Replace(',', ';').Replace('.', ','),

        // Spain shares its texts with Mexico, which writes a decimal point, so coordinates keep their comma in both.
        { currentCountry.CountryCode: ["ES", ..] } => numerals.Replace('.', ','),
        _ => numerals,
    };

    private static bool IsMeasure(int value) => value is >= BytesBiggest and <= LengthSmallestMetric;

    private static bool IsAnswerWord(int value) => value is >= Acute and <= True;
}
