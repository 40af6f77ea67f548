/*
 * Fills a card row in two steps: SyncProblemView creates the views without cards, and SetCards
 * adds the cards once a generated question is at hand. SetCards needs questionCard from the first
 * step.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Holders;

/// <summary>Holds a row with several slots. Only the generated question knows where they are, so the row is built from it.</summary>
public sealed class ProblemCardsMultiple : ProblemCards
{
    public QuestionCard questionCard = null!;

    public override void SyncProblemView()
    {
        CreateViews(shapesOffset.Length);
        questionCard = (QuestionCard)questions[^1];
    }

    /// <summary>
    /// Cards are appended to the row, so a second call would lengthen it.
    /// </summary>
    public void SetCards(MathProblemMultiple mathProblem)
    {
        var kinds = Configuration.topicConfigurationCards.cards;
        var count = mathProblem.cards.Count;
        // In a single line, 7 cards get 1 - 0.15 * 2 = 0.7.
        var scale = questionCard.isVertical || questionCard.isMultiLine ? 1 : Shrunk(count, 5);
        for (var position = 0; position < count; position++)
        {
            var isMissing = mathProblem.multimissing.Exists(slot => slot.position == position);
            // A position past the end of the kinds gets the plain "card".
            var template = isMissing ? CardLayouts.Slot : GetCardPrefabName(kinds.ElementAtOrDefault(position) ?? "");
            AddCard(questionCard, template).Scale = new(scale);
        }
        // Without a slot FindIndex gives -1, which becomes 0.
        questionCard.answerCardIndex = Math.Max(0, questionCard.cards.FindIndex(QuestionCard.IsSlot));
    }
}
