using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>An empty place of a question with several: where it is in the world, and the value it takes.</summary>
public readonly record struct AnswerSlot(Vector2 position, int value);

/// <summary>A row with several slots, which are filled in any order. Each counts as one solved question.</summary>
public class QuestionCardMultiple : QuestionCard
{
    public MathProblemMultiple mathProblemMultiple = null!;

    /// <summary>The slot filled last; none before the first.</summary>
    public AnswerSlot? lastValue;

    public string lastKey = "";

    /// <summary>Below 1, the scale of every slot of this view.</summary>
    public float missingScale = 1;

    public readonly List<Vector2> disabledAnswersPositions = [];

    /// <summary>Laid out from the left, each slot of "? hundreds ? tens" would be read with its neighbour's word.</summary>
    protected override bool ReadsFromRight => Ui.RightToLeft && mathProblemMultiple.cards.Exists(pair => CardWords.IsUnit(pair.value));

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        mathProblemMultiple = (MathProblemMultiple)mathProblem;
        (problemRef as ProblemCardsMultiple)?.SetCards(mathProblemMultiple);
        base.SyncWithMathProblem(mathProblem);
    }

    public override void OnQuestionReady()
    {
        SetAnswersPos();
        MarkNextSlot();
    }

    public override Vector2 GetDropPosition() => lastValue?.position ?? base.GetDropPosition();

    public override Vector2 GetMissingScale() => missingScale < 1 ? new(missingScale) : base.GetMissingScale();

    /// <summary>Tells every answer card its own pair and where the slots are.</summary>
    public void SetAnswersPos()
    {
        List<AnswerSlot> slots = [];
        foreach (var (i, card) in cards.Index().Where(entry => IsSlot(entry.Item)))
        {
            if (missingScale < 1) PlaceCard(card, card.WorldPosition, missingScale);
            slots.Add(new(card.WorldPosition, mathProblemMultiple.cards[i].value));
        }
        foreach (var (answer, pair) in answers.Zip(mathProblemMultiple.answers))
        {
            if (answer is AnswerPanelMulti card) (card.key, card.value, card.answersPos) = (pair.key, pair.value, slots);
        }
    }

    public override void OnQuestionComplete()
    {
        base.OnQuestionComplete();
        if (lastValue is not { } filled) return;

        foreach (var card in answers.OfType<AnswerPanelMulti>())
        {
            if (card.valueMode) card.disabledAnswersValue.Add(filled.value);
            else card.answersPos.Remove(filled);
        }
        disabledAnswersPositions.Add(filled.position);

        var next = cards.FindIndex(IsOpen);
        if (next < 0) return;
        answerCardIndex = next;
        MarkNextSlot();
        Highlight();
    }

    private bool IsOpen(Node card) =>
        IsSlot(card) && !disabledAnswersPositions.Exists(filled => Vector2.Distance(filled, card.WorldPosition) < 0.01f);

    /// <summary>A tapped card flies to the first open slot, so that one stands out. Where taps do nothing, none does.</summary>
    private void MarkNextSlot()
    {
        if (cards.Count(IsSlot) < 2 || answers is [AnswerPanelMulti { valueMode: false }, ..]) return;
        foreach (var (i, slot) in cards.Where(IsOpen).Index()) slot.Need<Card>().MarkAsNext(i == 0);
    }
}

/// <summary>A row with several slots under a sentence.</summary>
public sealed class QuestionCardMultipleVerbally : QuestionCardMultiple
{
    public LocalizedRichText question = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        ShowSentence(question, Sentences.Format(mathProblemMultiple.verballyQuestion, mathProblemMultiple.verballyQuestionOn));
    }
}
