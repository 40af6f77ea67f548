/*
 * Decides from the problem's type, the card's node name and the form of the pair's key whether a
 * card shows a picture, a fraction, counted things, a clock time or plain text. Show tries the
 * cases in order and the first match wins, so a new kind of key must be placed before any case
 * that would also accept it. The helpers write straight into the card's label, pictures and box.
 */
using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Answers;

/// <summary>Turns a choice of a generated question into what its card shows.</summary>
public static class AnswerFace
{
    private const string ClockPrefix = "clock_";

    /// <summary>"Twenty-five" cut in two would read as two numbers.</summary>
    private const string UnbrokenHyphen = "-\u2060";

    public static void Show(this Answer card, CardPair pair, MathProblem problem)
    {
        if (problem is MathProblemVerballyImageAnswers pictured)
        {
            // The text is set whether or not a picture was found, so a card without one still
            // shows its choice.
            ShowPicture(card, pair, pictured);
            ShowText(card, pair);
        }
        else if (NameBegins(card, "answerCardFraction"))
        {
            // The longer prefix also begins with the shorter one, so it is told apart in here.
            card.answerText.Text = NameBegins(card, "answerCardFraction2") ? MixedNumber(pair.key) : pair.key.WithDecimalMark();
        }
        else if (CardPictures.Parse(pair.key) is var (sprite, color))
        {
            card.SetCubeImages(sprite, 1, CardPictures.SingleSize, color);
        }
        else if (pair.key.Split('-') is ["symmetrypicture", var sides, var path])
        {
            // The pattern needs exactly three parts, so a path with a hyphen in it would not
            // match.
            ShowSymmetryHalf(card, Sprites.Load(path), mirrored: sides == "ab");
        }
        else if (pair.key == CardPictures.Counted)
        {
            // Here the pair's value is the number of copies to draw.
            card.SetCubeImages(card.questionRef.ThingToCount, pair.value, CardPictures.CountedSize, CardPictures.OwnColors);
        }
        else if (pair.key.StartsWith(ClockPrefix, StringComparison.Ordinal))
        {
            // Where the time is the question, its parts are coloured like the hands; on a choice that would give it away.
            var time = LocalizationManager.instance.GetLocalizedSentence(pair.key[ClockPrefix.Length..]);
            var words = Markup.Strip(time.sentence).Replace("~", "").Replace("-", UnbrokenHyphen);
            ShowSentence(card, new LocalizedSentence(words, time.fontType));
        }
        else
        {
            ShowText(card, pair);
        }
    }

    /// <summary>A fraction text with its wholes taken out: "⁷⁄₄" gives "1³⁄₄", and "⁸⁄₄" gives "2".</summary>
    public static string MixedNumber(string fraction)
    {
        // The text must have a whole number on each side of the bar, and the second must not be
        // zero, or this method throws.
        var parts = Array.ConvertAll(MathHelper.ReverseFraction(fraction).Split('⁄'), int.Parse);
        var (wholes, rest) = Math.DivRem(parts[0], parts[1]);
        // The rest is tested first, so zero quarters give "0"; three quarters have no wholes and
        // come back unchanged, as do negative fractions.
        return rest == 0 ? $"{wholes}" : wholes <= 0 ? fraction : $"{wholes}{MathHelper.CreateFraction(rest, parts[1])}";
    }

    private static bool NameBegins(Answer card, string prefix) => card.Node.Name.StartsWith(prefix, StringComparison.Ordinal);

    private static void ShowText(Answer card, CardPair pair)
    {
        // A word's key is looked up for its translation; anything else is shown as it is written,
        // with the decimal mark and spacing applied.
        if (CardWords.IsWordOnAnswer(pair)) ShowSentence(card, LocalizationManager.instance.GetLocalizedSentence(pair.key));
        else card.answerText.Text = pair.key.WithDecimalMark().Spaced();
    }

    private static void ShowSentence(Answer card, LocalizedSentence sentence)
    {
        card.answerText.Wrap = true;
        card.answerText.Node.Need<LocalizedRichText>().ChangeText(sentence);
    }

    private static void ShowSymmetryHalf(Answer card, Sprite? half, bool mirrored)
    {
        // Without the picture the card is left untouched.
        if (half is null) return;
        card.SetCubeImages(half, 1, Math.Max(half.Width, half.Height), CardPictures.OwnColors);
        // SetCubeImages adds its picture last, so this is the one just made. Its position is then
        // set to zero, which undoes the shift that SetCubeImages gave it, and a scale of -1 flips
        // it for the mirrored half.
        var picture = card.Node.Children[^1];
        (picture.Position, picture.Scale) = (Vector2.Zero, new(mirrored ? -1 : 1, 1));
        // Each side only grows: a card of 200 by 300 with a half of 250 by 100 becomes 250 by 300.
        card.Node.Size = Vector2.Max(card.Node.Size, half.Size);
        card.bgImage.Enabled = false;
    }

    private static void ShowPicture(Answer card, CardPair pair, MathProblemVerballyImageAnswers problem)
    {
        // A card that is made for text has no room for a picture, so none is looked for.
        if (card.Node.GetBelow<Picture>() is not { } picture) return;
        // Without a common path the value is part of the name: key "apple" with value 3 loads
        // "apple3". With one, the value is left out.
        var path = problem.imagesPathsAnswers == "" ? $"{pair.key}{pair.value}" : problem.imagesPathsAnswers + pair.key;
        if (Sprites.Load(path) is not { } sprite) return;

        picture.Sprite = sprite;
        // Only a stretched picture takes the sprite's own size; other fits keep the size they were
        // given.
        if (picture.Fit == PictureFit.Stretch) picture.SetNativeSize();
        if (NameBegins(card, "colorAnswer1")) picture.Color = CardPictures.RandomColor();
        if (card is AnswerTap { needToReplacePictureWithPrefab: true } tap)
        {
            // The share that the right answer covers: 3 of 4 parts give 0.75. The cast keeps the
            // division from dropping the fraction.
            var right = (float)problem.answer.value / PartColoring.PartsOf(problem.answer.key);
            tap.ReplacePictureWithPrefabAndArrange(sprite, pair.value, PartColoring.PartsOf(path), right);
        }
    }
}
