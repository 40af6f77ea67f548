using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>A row of cards, one for each card of the generated question, with one of them left empty as the slot.</summary>
public partial class QuestionCard : Question
{
    public readonly List<Node> cards = [];
    public int answerCardIndex;

    /// <summary>Holds all that the view shows; hidden until its turn comes.</summary>
    public Node container = null!;

    /// <summary>The parent of the cards, inside the container.</summary>
    public Node row = null!;

    protected override Node? HighlightTarget => cards.ElementAtOrDefault(answerCardIndex);

    public static bool IsSlot(Node card) => card.Name.StartsWith(CardLayouts.Slot, StringComparison.Ordinal);

    public override void OnQuestionStart()
    {
        base.OnQuestionStart();
        if (isVertical) LayoutCardsVertical();
        else if (isMultiLine) LayoutCardsMultiLine();
        else LayoutCardsHorizontal();
    }

    public override void SyncView() => container.Active = isActive || isCompleted;

    public override Vector2 GetDropPosition() => cards[answerCardIndex].WorldPosition;

    public override Vector2 GetMissingScale() => cards[answerCardIndex].WorldScale;

    public override void OnAnswerSettled(Answer answer)
    {
        // An answer card may be see-through, so the slot must not stay behind it.
        cards.Where(IsSlot).MinBy(slot => Vector2.Distance(slot.WorldPosition, answer.Node.WorldPosition))?.Alpha = 0;
    }

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            PutInSpokenOrder(mathProblem.cards, i);
            var card = cards[i].Need<Card>();
            if (i != answerCardIndex && !IsSlot(cards[i])) Fill(card, mathProblem.cards[i]);
            if (card.haveGrids) card.SyncGridViewsWithMathProblem(mathProblem, i);
            if (card.haveSquaresGrids) card.SyncSquaresGridViewWithMathProblem(mathProblem, i, cards[i].Name.Contains("Text"));
        }
    }

    /// <summary>
    /// The row always runs from the left, so "3 tens" must be turned round for a child who reads from the right. Japanese names the
    /// place before its count too, and both it and Chinese say "12's third" for "a third of 12".
    /// </summary>
    private void PutInSpokenOrder(List<CardPair> pairs, int i)
    {
        if (i + 1 >= cards.Count) return;
        var (language, next) = (LocalizationManager.instance.currentLanguage, pairs[i + 1].value);
        if (language.isRTL && CardWords.IsUnit(next) && this is not QuestionCardMultiple) Swap(pairs, i, i + 1);
        else if (language.NamesPlaceFirst && CardWords.IsPlace(next)) Swap(pairs, i, i + 1);
        else if (language.NamesWholeFirst && next == CardCode.Of) Swap(pairs, i, i + 2);
    }

    private void Swap(List<CardPair> pairs, int a, int b)
    {
        (pairs[a], pairs[b]) = (pairs[b], pairs[a]);
        (cards[a], cards[b]) = (cards[b], cards[a]);
        if (answerCardIndex == a) answerCardIndex = b;
        else if (answerCardIndex == b) answerCardIndex = a;
    }

    private void Fill(Card card, CardPair pair)
    {
        var name = card.Node.Name;
        var picture = CardPictures.Parse(pair.key);
        card.endsLine = pair.value == CardCode.LineBreak;

        if (CardWords.IsWordInRow(pair)) card.ShowWord(pair.key);
        else if (name.StartsWith("cardTextFraction", StringComparison.Ordinal)) card.SetFractionText(pair.key);
        else if (picture is null) (card.Label.Text, card.Label.Direction) = (CardWords.AsWritten(pair), TextDirection.Auto);
        else card.Label.Text = $"{pair.value}";

        if (pair.key == CardPictures.Counted)
        {
            card.SetCubeImages(ThingToCount, pair.value, CardPictures.CountedSize, CardPictures.OwnColors);
        }
        else if (picture is var (sprite, color) && !name.StartsWith("cardTextOnly", StringComparison.Ordinal))
        {
            if (color != CardPictures.OwnColors) card.visual.Get<Graphic>()?.Enabled = false;
            card.SetCubeImages(sprite, 1, CardPictures.SingleSize, color);
        }
    }
}
