namespace Tobbo.Game.Questions.Answers;

/// <summary>A card of the answer panel: it is dragged to the slot, or flies there when tapped, and is judged on arrival.</summary>
public partial class AnswerPanel : Answer
{
    /// <summary>How near the slot a card must be let go to be judged, in world units.</summary>
    protected const float Reach = 2;

    private const float DragThreshold = 10;

    private static AnswerPanel? flying;

    /// <summary>The slot, in the world.</summary>
    public Vector2 questionPos;

    public Vector2 missingScale = Vector2.One;
    public bool isTouched;
    public bool isDragged;

    /// <summary>From the pointer to the card's centre while it is held.</summary>
    public Vector2 offset;

    /// <summary>The size of the label at rest and while the card is held.</summary>
    public float originalFontSize, targetFontSize;

    private bool isSettling;

    static AnswerPanel() => Statics.OnReset(() => flying = null);

    /// <summary>While a tapped card is on its way to the slot, no card takes a press.</summary>
    public static bool onAutoDrag => flying.Exists();

    /// <summary>The world point that the card flies and snaps to.</summary>
    protected virtual Vector2 Target => questionPos;

    protected override void OnStart()
    {
        base.OnStart();
        if (IsInWorld) return;
        var sizes = questionRef.problemRef.FontConfig;
        var held = Math.Max(sizes.questionFontSize * 10, sizes.answerFontSize);
        if (sizes.maxAnswerFontSize > 0) held = Math.Min(sizes.maxAnswerFontSize, held);
        (originalFontSize, targetFontSize) = (answerText.FontSize, answerText.FontSize * held / sizes.answerFontSize);
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        if (onAutoDrag || isSettling) return;
        isDragged = false;
        if (!isAnswerEnabled) return;

        Node.BringToFront();
        offset = Node.ScreenPosition - Pointer.Position;
        Resize(missingScale, targetFontSize);
        bgImage.Shadow = Palette.Shadow;
        isTouched = true;
    }

    protected override void OnUpdate()
    {
        if (isAnswerEnabled && isTouched) FollowPointer();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        if (!isAnswerEnabled || !isTouched) return;

        // A quick flick may end before the next update has moved the card.
        FollowPointer();
        (isTouched, offset) = (false, Vector2.Zero);
        if (Pointer.WasCancelled) OnAnswerDroppedFarWay();
        else if (isDragged) JudgeWhereItIs();
        else OnTap();
    }

    protected virtual void OnTap() => OnAnswerTapped();

    protected virtual void JudgeWhereItIs()
    {
        if (Vector2.Distance(questionPos, WorldPoint) > Reach) OnAnswerDroppedFarWay();
        else Judge(isCorrectAnswer);
    }

    protected override void SwitchFromUIEnded() => OnCorrectAnswerEnded();

    private void FollowPointer()
    {
        Node.ScreenPosition = Pointer.Position + offset;
        if (isDragged || Vector2.Distance(startPos, Node.ScreenPosition) <= DragThreshold) return;
        isDragged = true;
        SoundManager.instance.Play(SoundNames.DragCard, 0.6f);
    }
}
