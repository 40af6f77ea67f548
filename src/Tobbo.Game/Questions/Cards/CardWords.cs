using Tobbo.Game.Generation;
using static Tobbo.Game.Generation.CardCode;

namespace Tobbo.Game.Questions.Cards;

/// <summary>Tells the cards whose key is a word to translate from those that are shown as written.</summary>
public static class CardWords
{
    /// <summary>A place or a unit of measure: a word that follows its number.</summary>
    public static bool IsUnit(int value) => value is Tens or Hundreds or Thousands or Ones || IsMeasure(value);

    public static bool IsWordInRow(CardPair pair) =>
        IsUnit(pair.value) || IsAnswerWord(pair.value) || pair.key.StartsWith("kid_name", StringComparison.Ordinal);

    public static bool IsWordOnAnswer(CardPair pair) =>
        pair.key is "tens" or "hundreds" or "even" or "odd" or "flip" or "turn" or "slide"
        || IsMeasure(pair.value) || IsAnswerWord(pair.value);

    private static bool IsMeasure(int value) => value is >= BytesBiggest and <= LengthSmallestMetric;

    private static bool IsAnswerWord(int value) => value is >= Acute and <= True;
}
