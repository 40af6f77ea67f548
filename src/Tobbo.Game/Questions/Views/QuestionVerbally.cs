/*
 * Fills the cards through the base class, then words the sentence and the unit from two separate
 * text keys; the unit label follows the slot, so it is placed during the horizontal layout.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>A sentence above a row of cards, with the unit of the answer under the slot.</summary>
public sealed class QuestionVerbally : QuestionCard
{
    public LocalizedRichText question = null!;
    public LocalizedRichText units = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemVerbally)mathProblem;
        // With either key empty, both labels are left as they were, though the cards are already
        // filled.
        if (problem.verballyQuestion == "" || problem.verballyQuestionOn == "") return;

        var texts = LocalizationManager.instance;
        QuestionVerballyOnImage.ApplySmallPrint(problemRef, question, units);
        ShowSentence(question, texts.GetLocalizedSentence(problem.verballyQuestion));
        units.ChangeText(texts.GetLocalizedSentence(problem.verballyQuestionOn));
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        var slot = cards[answerCardIndex];
        // Measured from the slot's centre in its own space: half a card down, then 0.1 more. The
        // base layout must run first, as it settles where the slot is.
        units.Node.WorldPosition = slot.ToWorld(new(0, -Card.Side / 2 - 0.1f));
    }
}
