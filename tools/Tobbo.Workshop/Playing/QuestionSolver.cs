using Tobbo.Game.Gameplay;

namespace Tobbo.Workshop.Playing;

/// <summary>How a drag card gets to its slot. The cards of a tap grid are always tapped.</summary>
public enum Gesture { Drag, Tap }

/// <summary>Answers whatever question the level has up, with the pointer alone.</summary>
public sealed class QuestionSolver(Player player)
{
    /// <summary>False while the mascot walks, a card is on its way, or the level ends.</summary>
    public static bool IsWaiting(GamePlayController level) => ReadyCards(level).Any();

    public Question AwaitQuestion()
    {
        var level = player.Await<GamePlayController>();
        player.WaitUntil(() => IsWaiting(level), "a question");

        // The cards note their homes at the end of the frame in which they come to rest.
        player.Step();
        return ReadyCards(level).First().questionRef;
    }

    /// <summary>Gives all the right answers that the problem at hand still takes.</summary>
    public void Solve(Gesture gesture = Gesture.Drag)
    {
        var problem = AwaitQuestion().problemRef;
        while (problem.actionItemModel.unsolvedQuestions > 0) Answer(right: true, gesture);
        player.WaitUntil(problem.IsCompleted, $"the end of the problem {problem.SubtopicCode}", 2);
    }

    /// <summary>Plays one card and waits for it to come to rest. False, and nothing is done, if there is no such card to play.</summary>
    public bool Answer(bool right, Gesture gesture = Gesture.Drag)
    {
        var question = AwaitQuestion();
        var (level, item) = (question.problemRef.gamePlayRef, question.problemRef.actionItemModel);
        var (unsolved, lives) = (item.unsolvedQuestions, level.levelLivesCount);
        if (Choose(question, right) is not var (card, slot))
        {
            return right ? throw new PlayFailure($"No card answers the question of {question.problemRef.SubtopicCode}.") : false;
        }
        if (!player.CanReach(card.Node)) throw new PlayFailure($"A card of {question.problemRef.SubtopicCode} cannot be reached.");

        var mustDrag = card is AnswerPanelMulti { valueMode: false };
        if (card is AnswerTap || (gesture == Gesture.Tap && !mustDrag)) player.Click(card.Node.ScreenPosition);
        else player.Drag(card.Node.ScreenPosition, Camera.WorldToScreen(slot));

        player.WaitUntil(() => item.unsolvedQuestions < unsolved || level.levelLivesCount < lives, "the verdict on an answer", 3);
        if (right != (level.levelLivesCount == lives))
            throw new PlayFailure($"An answer to {question.problemRef.SubtopicCode} was misjudged.");
        player.WaitUntil(() => right ? card.IsGone : card.isAnswerEnabled || level.levelLivesCount == 0, "the card to come to rest", 3);
        return true;
    }

    /// <summary>A card, and the world point to take it to. Of several slots, the first open one: a tapped card flies there.</summary>
    private static (Answer Card, Vector2 Slot)? Choose(Question question, bool right)
    {
        foreach (var card in question.answers.Where(card => card.Exists()))
        {
            if (card is not AnswerPanelMulti multi)
            {
                if (card.isCorrectAnswer == right) return (card, question.GetDropPosition());
            }
            else if (!multi.IsDisabled() && multi.OpenSlots.First() is var slot && slot.value == multi.value == right)
            {
                return (card, slot.position);
            }
        }
        return null;
    }

    private static IEnumerable<Answer> ReadyCards(GamePlayController level)
    {
        var cards = level.answerGridView.AllBelow<Answer>().Where(card => card.IsRunning).ToList();
        var atRest = cards.TrueForAll(card => card.isAnswerEnabled) && !level.answerGridView.HasTweens();
        return cards.Where(card => atRest && !card.questionRef.problemRef.IsCompleted());
    }
}
