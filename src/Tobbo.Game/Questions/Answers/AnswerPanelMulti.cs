namespace Tobbo.Game.Questions.Answers;

/// <summary>The drag card of a question with several slots: it is judged against the slot that it is let go on.</summary>
public sealed class AnswerPanelMulti : AnswerPanel
{
    public string key = "";
    public int value;

    /// <summary>The slots in the order of the row. All cards of a question share one list.</summary>
    public List<AnswerSlot> answersPos = [];

    public readonly List<int> disabledAnswersValue = [];

    /// <summary>The slot that the card is on its way to.</summary>
    public Vector2 referncePos;

    /// <summary>On: a placed value is used up, for cards and slots. Off: only the filled slot is, so slots may share values.</summary>
    public bool valueMode = true;

    private bool endsProblem;

    public IEnumerable<AnswerSlot> OpenSlots => answersPos.Where(slot => !disabledAnswersValue.Contains(slot.value));

    protected override Vector2 Target => referncePos;
    protected override float FlightSeconds => 0.43f;

    public bool IsDisabled() => valueMode && disabledAnswersValue.Contains(value);

    protected override void OnPointerDown()
    {
        if (!IsDisabled()) base.OnPointerDown();
    }

    protected override void OnTap()
    {
        if (valueMode && OpenSlots.Any()) OnAnswerTapped();
        else OnAnswerDroppedFarWay();
    }

    protected override void AutoDragToPosition()
    {
        referncePos = OpenSlots.First().position;
        base.AutoDragToPosition();
    }

    protected override void JudgeWhereItIs()
    {
        var here = WorldPoint;
        var inReach = OpenSlots.Where(slot => Vector2.Distance(slot.position, here) <= Reach * Node.Scale.X).ToList();
        if (inReach.Count == 0)
        {
            OnAnswerDroppedFarWay();
            return;
        }

        var nearest = inReach.MinBy(slot => Vector2.Distance(slot.position, here));
        referncePos = nearest.position;
        Judge(value == nearest.value);
    }

    protected override void CorrectAnswerAnimComplete()
    {
        if (questionRef is QuestionCardMultiple question) (question.lastValue, question.lastKey) = (new(referncePos, value), key);
        questionRef.OnQuestionComplete();

        // Once the last slot is filled, the cards that are left over stay switched off.
        endsProblem = questionRef.problemRef.actionItemModel.unsolvedQuestions <= 0;
        if (!endsProblem) OnAnswerTappedEnded();
        base.CorrectAnswerAnimComplete();
    }

    protected override void SwitchFromUIEnded()
    {
        if (endsProblem) OnCorrectAnswerEnded();
    }
}
