/*
 * Reacts to the events of the answer cards. A drop far away or a tap disables the cards until its
 * matching ended event. A wrong answer costs a life at once, but whether the level ends is decided
 * only when its ended event arrives; a correct one leads to the next item in the same way.
 */
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Gameplay;

// Follows what the answer cards report: holds the others still while one is on its way, takes lives, and moves on.
public sealed partial class GamePlayController
{
    public static IEnumerable<Wait> BackToGameAfterTip(float tipTime, Action backToGameAction)
    {
        yield return Wait.Seconds(tipTime);
        backToGameAction();
    }

    private void ListenToAnswers()
    {
        // The events belong to the Answer type, not to one card, so each handler added here needs
        // its removal in StopListeningToAnswers; subscribing twice would take two lives for one
        // mistake.
        Answer.AnswerDroppedFarWayEvent += DisablePanel;
        Answer.AnswerDroppedFarWayEndedEvent += EnablePanel;
        Answer.AnswerTappedEvent += DisablePanel;
        Answer.AnswerTappedEndedEvent += EnablePanel;
        Answer.WrongAnswerEvent += OnWrongAnswer;
        Answer.WrongAnswerEndedEvent += OnWrongAnswerEnded;
        Answer.CorrectAnswerEvent += OnCorrectAnswer;
        Answer.CorrectAnswerEndedEvent += OnCorrectAnswerEnded;
    }

    private void StopListeningToAnswers()
    {
        Answer.AnswerDroppedFarWayEvent -= DisablePanel;
        Answer.AnswerDroppedFarWayEndedEvent -= EnablePanel;
        Answer.AnswerTappedEvent -= DisablePanel;
        Answer.AnswerTappedEndedEvent -= EnablePanel;
        Answer.WrongAnswerEvent -= OnWrongAnswer;
        Answer.WrongAnswerEndedEvent -= OnWrongAnswerEnded;
        Answer.CorrectAnswerEvent -= OnCorrectAnswer;
        Answer.CorrectAnswerEndedEvent -= OnCorrectAnswerEnded;
    }

    private void OnWrongAnswer()
    {
        tobboDialogueController.AddAnimation(Mascot.Think, loop: false, 0);
        tobboDialogueController.AddAnimation(Mascot.Idle, loop: true, 0);
        wrongInRow++;
        // Lowered first, so the count is also the index of the life just lost: from 3 it becomes
        // 2, the last of three images. It must be at least 1 on entry.
        levelLivesCount--;
        livesImages[levelLivesCount].Active = false;
        livesAnims[levelLivesCount].Active = true;
        SoundManager.instance.Play(SoundNames.LifeLost, channel: SoundManager.SecondChannel);
        DisablePanel();
        wrongAnswerSayTime = 0;
    }

    private void OnWrongAnswerEnded()
    {
        if (levelLivesCount <= 0)
        {
            if (answerGridView == panel) panel.MoveBy(new Vector2(0, -PanelDrop), 0.5f);
            // The wait is never under half a second: a say time of 0 gives 0.5, and 2 gives 1.925.
            // The cards are not enabled again on this branch.
            Run(OnGameOver(Math.Max(0, wrongAnswerSayTime - 0.575f) + 0.5f));
        }
        else if (TipManager.instance.ShouldDisplayTip())
        {
            Run(BackToGameAfterTip(0, EnablePanel));
        }
        else
        {
            EnablePanel();
        }
    }

    private void OnCorrectAnswer()
    {
        // With two or more questions unsolved the cards are left as they are.
        if (GetCurrentActionItem().actionItemModel.unsolvedQuestions <= 1) DisablePanel();
    }

    private void OnCorrectAnswerEnded() => PlayItem(true);
}
