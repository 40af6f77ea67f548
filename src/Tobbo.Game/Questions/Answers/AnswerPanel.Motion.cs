/*
 * Moves an answer card between its place in the panel and the slot, each stage starting the next
 * through a tween's callback. A tapped card flies to Target and is then judged by JudgeWhereItIs,
 * just like a dragged one. A right card snaps to Target and is replaced by SwitchToSprite's
 * result; a wrong one snaps, shakes and returns to startPos.
 */
namespace Tobbo.Game.Questions.Answers;

public partial class AnswerPanel
{
    private const float ShakeWidth = 0.25f;
    private const int ShakeSwings = 4;

    private int loopCount;

    protected virtual float FlightSeconds => 0.3f;

    public override void OnAnswerTapped()
    {
        base.OnAnswerTapped();
        // A press may have shifted the card by up to DragThreshold and still count as a tap, so
        // the flight starts from home.
        Node.ScreenPosition = startPos;
        SoundManager.instance.Play(SoundNames.TapAnswer);
        if (VideoManager.VideoActive) Resize(missingScale, targetFontSize);
        AutoDragToPosition();
    }

    public override void OnAnswerDroppedFarWay()
    {
        base.OnAnswerDroppedFarWay();
        SoundManager.instance.Play(SoundNames.ZoomOut, 0.2f);
        BackToPanel(OnAnswerDroppedFarWayEnded);
    }

    public override void OnCorrectAnswer()
    {
        // Makes OnPointerDown ignore the card from here until it is destroyed.
        isSettling = true;
        base.OnCorrectAnswer();
        SnapToQuestionPosition(CorrectAnswerAnimComplete);
    }

    public override void OnWrongAnswer()
    {
        base.OnWrongAnswer();
        SnapToQuestionPosition(Shake);
    }

    public void BackToPanel(Action callBack)
    {
        Resize(Vector2.One, originalFontSize);
        bgImage.Shadow = Color.Clear;
        Node.MoveToWorld(startPos, 0.3f).Eased(Ease.Linear).Then(callBack);
    }

    public void ChangeFontSize(float fontSize) => answerText.FontSize = fontSize;

    protected virtual void AutoDragToPosition()
    {
        Node.BringToFront();
        // Turns onAutoDrag on, which blocks presses on all cards until FinishAutoDarg clears it.
        flying = this;
        MoveOver(Target, FlightSeconds).Then(FinishAutoDarg);
    }

    protected virtual void CorrectAnswerAnimComplete()
    {
        // After a quick drop the card has not finished growing, and the copy would keep the size it had got to.
        Node.StopTweens();
        (Node.Scale, bgImage.Shadow) = (missingScale, Color.Clear);
        ChangeFontSize(targetFontSize);
        SwitchToSprite();
        Node.Destroy(0.02f);
    }

    private void FinishAutoDarg()
    {
        flying = null;
        JudgeWhereItIs();
    }

    private void SnapToQuestionPosition(Action callBack) => MoveOver(Target, 0.1f).Eased(Ease.InSine).Then(callBack);

    private void Shake()
    {
        var swing = new Vector2(ShakeWidth, 0);
        Node.ScreenPosition = Camera.WorldToScreen(Target - swing);
        MoveOver(Target + swing, 0.06f).Eased(Ease.InOutSine).PingPong().Named(nameof(Shake)).Then(WrongAnswerAnimComplete);
    }

    private void WrongAnswerAnimComplete()
    {
        // Calls one to three return and let the swing go on; the fourth resets the count and stops
        // the tween by its name.
        if (++loopCount < ShakeSwings) return;
        loopCount = 0;
        Node.StopTweens(nameof(Shake));
        MoveOver(Target, 0.035f).Eased(Ease.InSine).Then(() => BackToPanel(OnWrongAnswerEnded));
    }

    /// <summary>
    /// Targets are world points but the node moves in screen units, hence the conversion; startPos
    /// needs none.
    /// </summary>
    private Tween MoveOver(Vector2 worldPoint, float seconds) => Node.MoveToWorld(Camera.WorldToScreen(worldPoint), seconds);

    private void Resize(Vector2 scale, float fontSize)
    {
        // Growth starts from the current font size, so reversing it midway causes no jump.
        Node.ScaleTo(scale, 0.3f);
        Node.TweenValue(answerText.FontSize, fontSize, 0.3f, ChangeFontSize).Named(nameof(ChangeFontSize));
    }
}
