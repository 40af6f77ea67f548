using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>What the child sees of one question. It pulses to draw the eye, and pays a star when it is solved.</summary>
public abstract class Question : Component
{
    private const int PulseSwings = 4;

    public bool isActive;
    public bool isCompleted;
    public Picture? shapeImage;

    /// <summary>0 at rest; counts the swings of a running pulse from 1.</summary>
    public int highlightCount;

    public Problem problemRef = null!;
    public readonly List<Answer> answers = [];

    private Node? pulsing;

    public int TotalWrongAnswers => answers.Sum(answer => answer.TotalWrongAnswers);
    public int TotalCorrectAnswers => answers.Sum(answer => answer.TotalCorrectAnswers);

    /// <summary>The picture that this view's shape record gives the child to count.</summary>
    public Sprite? ThingToCount => Sprites.Load("Art/card_pictures/"
        + (VideoManager.CardPicture ?? problemRef.actionItemModel.shapes[problemRef.GetQuestionIndex(this)].sprite_name));

    /// <summary>The part of the holder that this view may draw on, in its own units.</summary>
    public Rect Room => new(-problemRef.room / 2, problemRef.room);

    protected virtual Node? HighlightTarget => shapeImage?.Node;

    /// <summary>Runs last of the set-up, when the answer cards are in place.</summary>
    public virtual void OnQuestionReady() { }

    public virtual void OnQuestionStart()
    {
        isActive = true;
        SyncView();
        Highlight();
    }

    public abstract void SyncWithMathProblem(MathProblem mathProblem);

    public virtual void OnQuestionComplete()
    {
        problemRef.actionItemModel.unsolvedQuestions--;
        CompleteAndPay();
    }

    public virtual void SyncView() => shapeImage?.Node.Active = true;

    /// <summary>The world point where an answer card lands and the earned star starts.</summary>
    public abstract Vector2 GetDropPosition();

    /// <summary>The scale that an answer card takes on in the slot.</summary>
    public abstract Vector2 GetMissingScale();

    public virtual void Highlight()
    {
        if (highlightCount != 0 || HighlightTarget is not { } target) return;
        (highlightCount, pulsing) = (1, target);

        // The layout may still scale the target in this frame, so its size at rest is read when the pulse begins.
        var rest = target.Scale;
        target.TweenValue(1, 1.05f, 0.1f, factor => target.Scale = rest * factor)
            .OnStart(() => rest = target.Scale).PingPong().Then(CompleteHighlight);
    }

    public virtual void CompleteHighlight()
    {
        if (++highlightCount <= PulseSwings) return;
        pulsing?.StopTweens();
        highlightCount = 0;
    }

    /// <summary>Lets the view adjust a right card that has just become part of it.</summary>
    public virtual void OnAnswerSettled(Answer answer) { }

    public void AddAnswer(Answer anAnswer) => answers.Add(anAnswer);

    protected void CompleteAndPay()
    {
        var item = problemRef.actionItemModel;
        (isActive, isCompleted) = (false, true);
        Log.Info($"stars:{item.stars}");
        if (item.stars > 0)
        {
            item.stars--;
            problemRef.gamePlayRef.OnEarnedQuestionStar(GetDropPosition());
        }
        SyncView();
    }
}
