/*
 * Turns a problem into a time to read off the hands or a number to put back on the face.
 * SyncWithMathProblem has Clock write the face and report where the hidden number stands, and
 * LayoutCardsHorizontal moves the first card there, so it relies on the sync having run.
 * QuestionElapsedClock keeps all this and replaces the sentence.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Clocks;

/// <summary>A clock with a row of cards beside it, or with the slot in place of one of its numbers.</summary>
public class QuestionClock : QuestionCard
{
    private const float SlotOnFaceScale = 0.46f;

    public Node clock = null!;
    public LocalizedRichText question = null!;
    public Vector2 textMissingPos;
    public bool missingOnClock;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemGraph)mathProblem;
        var shown = problem.cards[0].value;
        missingOnClock = problem.missingOnGraph;
        // The first card's value is either the number to hide or the time for the hands, such as
        // 330. Passing -1 hides nothing on a face without that number.
        clock.Need<Clock>().SyncLineViewWithParams(
            problem.startNumber, problem.jumpSize, problem.jumpCount, out textMissingPos,
            missingOnClock ? shown : -1, !missingOnClock, shown);
        question.ChangeText(LocalizationManager.instance.GetLocalizedSentence(missingOnClock ? "ask_missing_hour" : "ask_what_time"));
        if (missingOnClock) question.Node.Y = 0;
        if (LevelManager.instance.IsScreenshot) question.Node.Active = false;
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        // Comes after the base layout, so that this place is the one that lasts.
        if (missingOnClock) PlaceCard(cards[0], textMissingPos, SlotOnFaceScale);
    }
}

/// <summary>Asks what the clock will show some minutes later.</summary>
public sealed class QuestionElapsedClock : QuestionClock
{
    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemGraphMeasurment)mathProblem;
        question.ChangeText(Sentences.Format(problem.questionString, problem.questionStringOn));
    }
}
