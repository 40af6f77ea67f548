using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>A sentence, sometimes with a picture, above the grid of cards that the child taps.</summary>
public class QuestionTap : Question
{
    /// <summary>The gap between two cards of the grid, in world units.</summary>
    public const float Gap = 0.3f;

    private const float LargestCardScale = 1.35f;

    /// <summary>How much larger than a sentence an equation without words is shown.</summary>
    private const float BareSumShare = 1.8f;

    /// <summary>A further row must make the cards this much larger to be worth it.</summary>
    private const float RowCost = 1.15f;

    public LocalizedRichText questionText = null!;
    public Picture questionImage = null!;

    /// <summary>Marks the room of the grid; its scale is the scale of the cards.</summary>
    public Node gridLayout = null!;

    public Node container = null!;

    /// <summary>The world point of the right card that was tapped.</summary>
    public Vector2 answerPos;

    /// <summary>The tapped card vanishes instead of staying on the board with the others.</summary>
    public bool needToDisappearAnswer;

    /// <summary>What stands at the end of the sentence, if anything.</summary>
    protected virtual Node? Illustration => questionImage.Sprite is null ? null : questionImage.Node;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        var problem = (MathProblemVerbally)mathProblem;
        if (problem is MathProblemVerballyImageQuestion pictured) questionImage.Sprite = Sprites.Load(pictured.imagesPathQuestion);

        if (Illustration is { } beside) questionText.Node.Size = new(Room.Width - beside.Width - 2 * Gap, beside.Height);
        questionText.Fill(Sentences.Format(problem.verballyQuestion, problem.verballyQuestionOn));

        var label = questionText.text;
        if (!label.Text.Any(char.IsLetter)) label.FontSize *= BareSumShare;
        var room = Illustration is { } illustration ? PutBesideSentence(illustration) : questionText.RoomUnder(Room);
        (gridLayout.Position, gridLayout.Size) = (room.Center, room.Size);
    }

    /// <summary>Chooses the number of columns that shows the cards largest, and sets their scale.</summary>
    public int FitGrid(Vector2 cardSize, int count)
    {
        var columns = Enumerable.Range(1, count).Where(columns => count % columns == 0)
            .MaxBy(columns => ScaleFor(columns) / MathF.Pow(RowCost, count / columns));
        gridLayout.Scale = new(ScaleFor(columns));
        return columns;

        float ScaleFor(int columns)
        {
            var cells = new Vector2(columns, count / columns);
            var scale = (gridLayout.Size - (cells - Vector2.One) * Gap) / cells / cardSize;
            return Math.Min(LargestCardScale, Math.Min(scale.X, scale.Y));
        }
    }

    public override void OnQuestionReady() => SetGridPos();

    public override void SyncView() => container.Active = isActive || isCompleted;

    public override Vector2 GetDropPosition() => answerPos;

    public override Vector2 GetMissingScale() => gridLayout.Scale;

    public override void Highlight() { }

    /// <summary>
    /// Nothing in this game reaches it: a tap question is completed by its answer card; kept as the view's own completion.
    /// Completes the view and pays its star from a card, without counting an open question as solved.
    /// </summary>
    public void OnQuestionComplete(Answer answer)
    {
        answerPos = answer.WorldPoint;
        CompleteAndPay();
    }

    protected virtual void SetGridPos()
    {
        problemRef.gamePlayRef.gridCenter.ScreenPosition = gridLayout.ScreenPosition;
        answerPos = answers.FindLast(answer => answer.isCorrectAnswer)?.WorldPoint ?? answerPos;
        if (LevelManager.instance.IsScreenshot) questionText.Node.Active = false;
    }

    /// <summary>Centres the two together at the top, and gives the room that is left under them.</summary>
    private Rect PutBesideSentence(Node illustration)
    {
        var (label, sentence) = (questionText.text, questionText.Node);
        var side = Ui.Onward;
        sentence.Width = label.Bounds.Width + Gap;
        sentence.Position = new(-side * (illustration.Width + Gap) / 2, Room.Max.Y);
        label.VerticalAlign = VerticalAlign.Middle;
        illustration.Position = new(side * (sentence.Width + Gap) / 2, Room.Max.Y - illustration.Height / 2);
        return Room with { Size = Room.Size with { Y = Room.Height - illustration.Height - Gap } };
    }
}

/// <summary>A tap question about a fraction, which is shown on a card of its own.</summary>
public sealed class QuestionTapForFraction : QuestionTap
{
    public Card fractionCard = null!;

    protected override Node Illustration => fractionCard.Node;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        fractionCard.PaintFor(problemRef.surface);
        fractionCard.SetFractionText(((MathProblemVerbally)mathProblem).verballyQuestionOn);
    }

    protected override void SetGridPos()
    {
        base.SetGridPos();
        questionText.Node.Active = true;
    }
}
