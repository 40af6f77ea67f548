using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>A sentence, sometimes with a picture, above the grid of cards that the child taps.</summary>
public class QuestionTap : Question
{
    /// <summary>The gap between two cards of the grid, in world units.</summary>
    public const float Gap = 0.3f;

    private const float LargestCardScale = 1.35f;
    private const float PictureHeight = 2.6f;

    public LocalizedRichText questionText = null!;
    public Picture questionImage = null!;

    /// <summary>Marks the room of the grid; its scale is the scale of the cards.</summary>
    public Node gridLayout = null!;

    public Node container = null!;

    /// <summary>The world point of the right card that was tapped.</summary>
    public Vector2 answerPos;

    /// <summary>The tapped card vanishes instead of staying on the board with the others.</summary>
    public bool needToDisappearAnswer;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        var problem = (MathProblemVerbally)mathProblem;
        questionText.ChangeText(Sentences.Format(problem.verballyQuestion, problem.verballyQuestionOn));
        if (problem is MathProblemVerballyImageQuestion pictured) questionImage.Sprite = Sprites.Load(pictured.imagesPathQuestion);

        var room = questionText.RoomUnder(Room);
        if (questionImage.Sprite is not null)
        {
            questionImage.Node.Y = room.Max.Y - PictureHeight / 2;
            questionImage.Node.Size = new(room.Width, PictureHeight);
            room = room with { Size = room.Size with { Y = room.Height - PictureHeight - Gap } };
        }
        (gridLayout.Position, gridLayout.Size) = (room.Center, room.Size);
    }

    /// <summary>Chooses the number of columns that shows the cards largest, and sets their scale.</summary>
    public int FitGrid(Vector2 cardSize, int count)
    {
        var columns = Enumerable.Range(1, count).Where(columns => count % columns == 0).Reverse().MaxBy(ScaleFor);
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

    /// <summary>Completes the view and pays its star from a card, without counting an open question as solved.</summary>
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
}

/// <summary>A tap question about a fraction, which is shown on a card of its own.</summary>
public sealed class QuestionTapForFraction : QuestionTap
{
    public Card fractionCard = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        fractionCard.SetFractionText(((MathProblemVerbally)mathProblem).verballyQuestionOn);

        // The card ends the sentence's line; under it, it would leave the pictures too small to tell apart.
        var sentence = questionText.Node;
        var side = LocalizationManager.instance.currentLanguage.isRTL ? -1 : 1;
        sentence.Size = new(Room.Width - Card.Side - 3 * Gap, Card.Side);
        sentence.Width = Math.Min(sentence.Width, sentence.Need<Label>().PreferredWidth + Gap);
        sentence.Position = new(-side * (Card.Side + Gap) / 2, Room.Max.Y);
        sentence.Need<Label>().VerticalAlign = VerticalAlign.Middle;
        fractionCard.Node.Position = new(side * (sentence.Width + Gap) / 2, Room.Max.Y - Card.Side / 2);
        (gridLayout.Position, gridLayout.Size) = (new(0, -(Card.Side + Gap) / 2), Room.Size with { Y = Room.Height - Card.Side - Gap });
    }

    protected override void SetGridPos()
    {
        base.SetGridPos();
        questionText.Node.Active = true;
    }
}
