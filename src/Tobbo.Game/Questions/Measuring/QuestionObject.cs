using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Measuring;

/// <summary>A sentence about an object, which is pictured beside the row. The object's text key is also its picture's name.</summary>
public sealed class QuestionObject : QuestionVerballyOnImage
{
    private const float RowLeft = -1.2f;

    public Picture objectImage = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        objectImage.Sprite = Sprites.Load($"Art/objects/{((MathProblemVerbally)mathProblem).verballyQuestionOn}");
        var below = rowArea ?? Room;
        objectImage.Node.Y = below.Center.Y;
        rowArea = Rect.Between(below.Min with { X = RowLeft }, below.Max);
    }
}

/// <summary>A tap question that pictures the object in its sentence.</summary>
public sealed class QuestionTapObject : QuestionTap
{
    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        var problem = (MathProblemVerballyImageAnswers)mathProblem;
        questionImage.Sprite = Sprites.Load(problem.imagesPathsAnswers + problem.verballyQuestionOn);
        base.SyncWithMathProblem(problem);
    }
}
