using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.NumberLines;

/// <summary>A sentence about a coloured stretch that lies somewhere on a number line, from one tick to another.</summary>
public sealed class QuestionNumberLineVerbally : QuestionVerballyOnImage
{
    public NumberLine numberLine = null!;
    public Node segment = null!;
    public Vector2 textMissingPos;
    public bool missingOnLine;
    public bool fraction;

    /// <summary>The room for the row: the line takes up most of what the sentence leaves.</summary>
    public Rect belowLine;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemNumberLineQuestion)mathProblem;
        rowArea = belowLine;
        numberLine.SyncLineViewWithParams(
            QuestionNumberLine.FirstNumber(problem.startNumber, problem.jumpCount, problem), problem.jumpSize, problem.jumpCount,
            out textMissingPos, missingOnLine ? [problem.answer.value] : null, 0, 0, false, fraction, hideFraction: !problem.showNumbers);

        var firstStep = MathHelper.GetNumberInRange(0, problem.jumpCount - problem.segmentSize);
        segment.Width = problem.segmentSize * numberLine.Step;
        segment.X = firstStep * numberLine.Step + (segment.Width - NumberLine.Span) / 2;
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        if (missingOnLine) PlaceCard(cards[0], textMissingPos, QuestionNumberLine.SlotScale);
    }
}
