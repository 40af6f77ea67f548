namespace Tobbo.Game.Questions.Answers;

/// <summary>One of the choices, as a control on the level's canvas. It reports all that happens to it through static events.</summary>
public abstract partial class Answer : Control
{
    public bool isAnswerEnabled = true;
    public Box bgImage = null!;
    public Label answerText = null!;
    public bool isCorrectAnswer;
    public Question questionRef = null!;

    /// <summary>The card's home, in screen units.</summary>
    public Vector2 startPos;

    static Answer() => Statics.OnReset(() =>
    {
        AnswerDroppedFarWayEvent = AnswerDroppedFarWayEndedEvent = AnswerTappedEvent = AnswerTappedEndedEvent = null;
        WrongAnswerEvent = WrongAnswerEndedEvent = CorrectAnswerEvent = CorrectAnswerEndedEvent = null;
    });

    public static event Action? AnswerDroppedFarWayEvent, AnswerDroppedFarWayEndedEvent;
    public static event Action? AnswerTappedEvent, AnswerTappedEndedEvent;
    public static event Action? WrongAnswerEvent, WrongAnswerEndedEvent;
    public static event Action? CorrectAnswerEvent, CorrectAnswerEndedEvent;

    public int TotalWrongAnswers { get; set; }
    public int TotalCorrectAnswers { get; set; }

    /// <summary>Whether this is the copy that stays behind on the holder.</summary>
    public bool IsInWorld { get; private set; }

    /// <summary>The point of the world that the card is seen over.</summary>
    public Vector2 WorldPoint => Camera.ScreenToWorld(Node.ScreenPosition);

    public override bool ShowsHand => isAnswerEnabled;

    public void SetQuestion(Question question) => questionRef = question;

    public IEnumerable<Wait> SetStartPos()
    {
        yield return Wait.EndOfFrame;
        startPos = Node.ScreenPosition;
    }

    public virtual void OnAnswerDroppedFarWay() => AnswerDroppedFarWayEvent?.Invoke();

    public virtual void OnAnswerDroppedFarWayEnded() => AnswerDroppedFarWayEndedEvent?.Invoke();

    public virtual void OnAnswerTapped() => AnswerTappedEvent?.Invoke();

    public virtual void OnAnswerTappedEnded() => AnswerTappedEndedEvent?.Invoke();

    public virtual void OnWrongAnswer()
    {
        TotalWrongAnswers++;
        FlashWrong();
        WrongAnswerEvent?.Invoke();
    }

    public virtual void OnWrongAnswerEnded() => WrongAnswerEndedEvent?.Invoke();

    public virtual void OnCorrectAnswer()
    {
        TotalCorrectAnswers++;
        MarkRight();
        SoundManager.instance.Play(SoundNames.Tap, 0.4f, channel: SoundManager.SecondChannel);
        CorrectAnswerEvent?.Invoke();
    }

    public virtual void OnCorrectAnswerEnded() => CorrectAnswerEndedEvent?.Invoke();

    /// <summary>Runs on a copy in the world, a frame after it took the card's place.</summary>
    protected abstract void SwitchFromUIEnded();

    protected override void OnStart()
    {
        if (!IsInWorld) Run(SetStartPos());
    }

    protected override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        (bgImage, answerText) = (copy.Of(bgImage), copy.Of(answerText));
    }

    protected void Judge(bool isRight)
    {
        if (isRight) OnCorrectAnswer();
        else OnWrongAnswer();
    }

    /// <summary>Leaves a copy of the card on the holder, just where it is seen, to travel with the problem from now on.</summary>
    protected Answer SwitchToSprite()
    {
        var copy = Node.Copy().Having(out Answer twin).Sorted(null, 1014);
        (twin.IsInWorld, twin.isAnswerEnabled, copy.TakesPointer) = (true, false, false);
        twin.answerText.Node.Get<SetSubtopicFontStyling>()?.Remove();
        twin.answerText.Node.Get<LocalizedRichText>()?.Remove();

        questionRef.Node.Parent!.Add(copy);
        copy.WorldPosition = WorldPoint;
        copy.Scale = Node.Scale / Sprite.UnitsPerWorldUnit;
        questionRef.OnAnswerSettled(twin);
        twin.After(0, twin.SwitchFromUIEnded);
        return twin;
    }
}
