using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.NumberLines;

/// <summary>A number line with a row of cards under it, or with the slot in the place of one of its labels.</summary>
public class QuestionNumberLine : QuestionCard
{
    public const float SlotScale = 0.55f;

    private const float LargestSlotScale = 0.8f;

    public NumberLine numberLine = null!;
    public Vector2 textMissingPos;
    public bool missingOnLine;
    public bool fraction;

    /// <summary>A start of -1 asks for a line with the answer in its middle.</summary>
    public static int FirstNumber(int startNumber, int jumpCount, MathProblem problem) =>
        startNumber == -1 ? problem.answer.value - jumpCount / 2 : startNumber;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var graph = (MathProblemGraph)mathProblem;
        missingOnLine = graph.missingOnGraph;

        var (from, jumps) = graph.direction.X == 0 ? (0, 0) : (graph.cards[0].value, Math.Abs(graph.cards[2].value));
        numberLine.SyncLineViewWithParams(
            FirstNumber(graph.startNumber, graph.jumpCount, graph), graph.jumpSize, graph.jumpCount, out textMissingPos,
            missingOnLine ? [graph.answer.value] : null, jumps, from, graph.direction.X < 0, fraction, hideFraction: false);
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        if (missingOnLine) PlaceCard(cards[0], textMissingPos, Math.Min(LargestSlotScale, numberLine.LabelRoom / Card.Side));
    }
}

/// <summary>Two fraction lines to compare; the answer's value is the number of steps of the second.</summary>
public sealed class QuestionNumberLineDouble : QuestionNumberLine
{
    public NumberLine numberLine2 = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        numberLine2.SyncLineViewWithParams(0, 1, mathProblem.answer.value, out _, null, 0, 0, false, fraction, hideFraction: false);
    }
}

/// <summary>A ruler under an object, whose picture starts at the first tick.</summary>
public sealed class QuestionNumberLineMeasure : QuestionNumberLine
{
    public Picture measure = null!;
    public LocalizedRichText question = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemGraphMeasurment)mathProblem;
        question.ChangeText(Sentences.Format(problem.questionString, problem.questionStringOn));
        question.Node.Active = !LevelManager.instance.IsScreenshot;

        var unit = LocalizationManager.instance.GetLocalizedSentence(problem.measureUnit);
        numberLine.line.GetBelow<LocalizedRichText>()?.ChangeText($"0 {unit.sentence}", unit.fontType);

        measure.Sprite = Sprites.Load(problem.imagePath);
        measure.Node.Size = measure.Sprite?.WorldSize ?? Vector2.Zero;
    }
}
