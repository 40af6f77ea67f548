using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Answers;

/// <summary>A card of the tap grid, judged when the pointer comes up over it. A grid has a right card for each open question.</summary>
public sealed class AnswerTap : Answer
{
    private const float VanishSeconds = 0.2f;

    /// <summary>The grid rests this long after a wrong tap, so that a double click costs one life and not two.</summary>
    private const float RestSeconds = 0.6f;

    /// <summary>The cards of the grid on screen that have no finished copy in the world yet.</summary>
    public static readonly List<AnswerTap> allCurrentAnswerTaps = [];

    public AnswerTap? cloneFrom;
    public Vector2 gridLayoutScale = Vector2.One;
    public Picture tapImage = null!;

    /// <summary>The picture is a fraction picture, whose parts are coloured here.</summary>
    public bool needToReplacePictureWithPrefab;

    private Routine? onEndTapAnimCo;
    private bool isSolved;

    static AnswerTap() => Statics.OnReset(allCurrentAnswerTaps.Clear);

    /// <summary>Answers as if the child had tapped this card and it were right.</summary>
    public void AutoAnswer() => Tap(isRight: true);

    /// <summary>Shows a fraction picture. With no parts to colour it shows any amount but <paramref name="answerValue"/>.</summary>
    public void ReplacePictureWithPrefabAndArrange(Sprite sprite, int partsToActive, int denominator, float answerValue)
    {
        if (partsToActive == 0)
        {
            var wrongCounts = Enumerable.Range(1, Math.Max(0, denominator - 1))
                .Where(count => (float)count / denominator != answerValue).ToList();
            if (wrongCounts.Count > 0) partsToActive = Dice.Shared.Pick(wrongCounts);
        }
        tapImage.Sprite = PartColoring.AtRandom(sprite, partsToActive, denominator);
    }

    protected override void OnCreate()
    {
        if (isAnswerEnabled) allCurrentAnswerTaps.Add(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsInWorld) Node.Scale = gridLayoutScale;
    }

    protected override void OnDestroy() => allCurrentAnswerTaps.Remove(this);

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        if (isAnswerEnabled && !isSolved && Pointer.Hovered == this) Tap(isCorrectAnswer);
    }

    protected override void SwitchFromUIEnded()
    {
        if (allCurrentAnswerTaps.Remove(cloneFrom!) && allCurrentAnswerTaps.Count == 0) OnCorrectAnswerEnded();
    }

    private void Tap(bool isRight)
    {
        isSolved = isRight && isCorrectAnswer;
        Judge(isRight);
        onEndTapAnimCo?.Stop();
        onEndTapAnimCo = Run(OnEndTapAnim());
    }

    private IEnumerable<Wait> OnEndTapAnim()
    {
        yield return Wait.Until(() => !IsPressed);
        if (!isCorrectAnswer)
        {
            yield return Wait.Seconds(RestSeconds);
            OnWrongAnswerEnded();
            yield break;
        }

        var question = (QuestionTap)questionRef;
        question.answerPos = WorldPoint;
        if (question.problemRef.actionItemModel.unsolvedQuestions <= 1) LeaveGridOnHolder(question);
        else Vanish();
        question.OnQuestionComplete();
        isAnswerEnabled = false;
        Node.Destroy(VanishSeconds);
    }

    private void Vanish()
    {
        allCurrentAnswerTaps.Remove(this);
        Node.ScaleTo(0, VanishSeconds).Eased(Ease.InBack);
    }

    private void LeaveGridOnHolder(QuestionTap question)
    {
        foreach (var card in allCurrentAnswerTaps)
        {
            var copy = (AnswerTap)card.SwitchToSprite();
            copy.cloneFrom = card;
            if (card == this && question.needToDisappearAnswer) copy.Node.Destroy(VanishSeconds);
        }
    }
}
