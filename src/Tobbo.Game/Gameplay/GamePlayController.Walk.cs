/*
 * The walk is a loop driven by levelState and activeActionItemIndex. OnTobboLookForActionItem
 * advances the index and either ends the level or sets the state that lets OnUpdate move the
 * mascot. On reaching StoppingPoint, OnUpdate calls PlayItem, which leaves that state and starts
 * the problem, piece or chest. PlayItem is entered again for a problem's further questions, and
 * once the item is complete OnCompleteItem clears the cards, waits, shows any won piece and
 * returns to OnTobboLookForActionItem.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Generation;

namespace Tobbo.Game.Gameplay;

// Walks the mascot from item to item, and plays each one when he gets there.
public sealed partial class GamePlayController
{
    public const float topWalkingSpeed = 11;

    /// <summary>
    /// The gain is per frame, not per second: from 8.8 to 11 takes about 44 frames at any frame
    /// rate.
    /// </summary>
    private const float FirstWalkingSpeed = 8.8f, SpeedGainPerFrame = 0.05f;

    /// <summary>How far ahead of the mascot the camera looks, and how long before he stops it turns to the item.</summary>
    private const float CameraLead = 6, FramingDistance = 10;

    /// <summary>
    /// Valid only while the index points at an item; before the first item or after the last, the
    /// lookup throws.
    /// </summary>
    private float StoppingPoint => GetCurrentActionItem().Node.X - GetCurrentActionItem().DistanceFromTobbo;

    public void OnTobboLookForActionItem()
    {
        // The index starts at -1, so the first call selects item 0, and a level without items
        // completes at once.
        SetNextActionItem();
        if (IsCompleted())
        {
            var farewell = tobboDialogueController.SayDialogue(Dialogue.DialogueCatagory.LongPositiveFeedback, stopWalking: true);
            Run(OnLevelComplete(farewell + 1));
            return;
        }

        (walkingSpeed, levelState) = (FirstWalkingSpeed, LevelState.LookingForNextActionItem);
        var silent = tobboDialogueController.CurrentAnimation is not (Mascot.Talk or Mascot.WalkAndTalk);
        tobboDialogueController.SetAnimation(silent ? Mascot.Walk : Mascot.WalkAndTalk, loop: true);
        if (VideoManager.VideoActive && VideoManager.countJumps == 0) JumpTobboToPosition();
    }

    public void OnTobboGotCloseEnoughToActionItem() => PlayItem(false);

    public void JumpTobboToPosition()
    {
        // The index checks must come before StoppingPoint, which would throw otherwise. The last
        // test keeps him from being moved backwards.
        if (activeActionItemIndex < 0 || IsCompleted() || tobbo.X >= StoppingPoint) return;
        tobbo.X = StoppingPoint;
        ChooseZoomMode();
    }

    public void CameraUpdate()
    {
        // In mode None neither branch applies, and the camera keeps its earlier target.
        if (cameraZoomMode == CameraZoomMode.ActionItem) followCamera.SetTatgetAndOffset(GetCurrentActionItem().Node, 0);
        else if (cameraZoomMode == CameraZoomMode.Tobbo) followCamera.SetTatgetAndOffset(tobbo, -CameraLead);
    }

    /// <summary>Plays the current item, or its next question; <paramref name="correct"/> says that a right answer led here.</summary>
    public void PlayItem(bool correct)
    {
        // Stops OnUpdate from walking and from starting the same item again in the next frame.
        levelState = LevelState.InActionItem;
        // Comes before PlayProblem, so that it cuts off old speech and not the praise begun there.
        tobboDialogueController.StopDialogue();

        var item = GetCurrentActionItem();
        if (item is Problem problem) PlayProblem(problem, correct);
        else if (item.IsCompleted()) OnCompleteItem();
        else if (item.GetActionItemType() == ActionItemType.Collectible) StartCollectibleGameplay();
        else StartTreasureGameplay();
    }

    public void OnCompleteItem()
    {
        if (GetCurrentActionItem() is Problem)
        {
            // Taken before the slide, so that OnHidePanelEnded can put the hidden panel back at
            // its resting height for the next problem.
            var startY = answerGridView.Y;
            if (answerGridView == panel) panel.MoveBy(new Vector2(0, -PanelDrop), 0.5f).Then(() => OnHidePanelEnded(startY));
            else OnHidePanelEnded(startY);
        }

        // One second outlasts the half-second slide, so the panel is hidden and reset before the
        // next item is sought.
        Run(OnCompleteItemEnded(1));
    }

    public void OnHidePanelEnded(float startY)
    {
        (answerGridView.Active, answerGridView.Y) = (false, startY);
        answerGridView.Need<Grid>().Enabled = true;
    }

    public IEnumerable<Wait> OnCompleteItemEnded(float delay)
    {
        MathManager.instance.mathHelper?.mathProblemAnalyseDataToContinue = null;
        yield return Wait.Seconds(delay);

        var kind = GetCurrentActionItem().GetActionItemType();
        var wonPiece = CollectiblesController.lastPieceCollected is not null;
        // A piece always opens the collection, a chest only if it yielded one.
        if (kind == ActionItemType.Collectible || (kind == ActionItemType.Treasure && wonPiece))
        {
            Director.LoadAdditive(CollectiblesController.SceneName);
            // Holds the walk until the collection screen has closed and a single scene is left.
            yield return Wait.Until(() => Director.Loaded.Count == 1);
            tobboDialogueController.SetAnimation(Mascot.ThumbUp, loop: false);
            yield return Wait.Seconds(0.7f);
            tobboDialogueController.SayCheerDialogue();
            yield return Wait.Seconds(2.2f);
            tobboDialogueController.SetAnimation(Mascot.Idle, loop: true);
        }

        OnTobboLookForActionItem();
    }

    protected override void OnUpdate()
    {
        if (levelState != LevelState.LookingForNextActionItem) return;
        ChooseZoomMode();
        // With the stop at 30, him at 29.9, speed 11 and a 0.1 second frame, he lands on exactly
        // 30, and the next frame takes the other branch and plays the item.
        if (tobbo.X < StoppingPoint)
        {
            // A slow frame must not carry him into the item.
            tobbo.X = Math.Min(StoppingPoint, tobbo.X + walkingSpeed * Clock.Delta);
            if (walkingSpeed < topWalkingSpeed) walkingSpeed += SpeedGainPerFrame;
        }
        else
        {
            OnTobboGotCloseEnoughToActionItem();
        }

        CameraUpdate();
    }

    // The camera glides on after the mascot has stopped, so the ground follows the camera rather than the walk.
    protected override void OnLateUpdate() => PlatformUpdate();

    /// <summary>
    /// With the stop at 30, the camera follows him at 19, eleven units away, and turns to the item
    /// at 21, nine away.
    /// </summary>
    private void ChooseZoomMode() =>
        cameraZoomMode = StoppingPoint - tobbo.X < FramingDistance ? CameraZoomMode.ActionItem : CameraZoomMode.Tobbo;

    private void PlayProblem(Problem problem, bool correct)
    {
        if (correct) PraiseNowAndThen();
        // Tap cards and the cards of several slots complete their question themselves, and a question is solved only once.
        if (problem.activeShapeIndex >= 0 && problem.GetActiveQuestion() is { isCompleted: false } question) question.OnQuestionComplete();
        // On arrival no question is active yet, so this selects the first; after a right answer it
        // moves past the one just completed.
        problem.SetNextQuestion();
        if (!problem.IsCompleted())
        {
            Run(StartQuestionGameplay());
            return;
        }

        problem.OnProblemComplete();
        OnCompleteItem();
    }

    private void PraiseNowAndThen()
    {
        // Both counters start at zero, so the first right answer is praised. With nextPlay at 7
        // the seventh is next, or an earlier one that follows a mistake.
        if (++countAnswers >= nextPlay || wrongInRow > 0)
        {
            (countAnswers, nextPlay) = (0, Dice.Shared.Range(5, 10));
            tobboDialogueController.SayDialogue(Dialogue.DialogueCatagory.ShortPositiveFeedback, stopWalking: true);
        }

        // Cleared only after the test above has used it.
        wrongInRow = 0;
    }
}
