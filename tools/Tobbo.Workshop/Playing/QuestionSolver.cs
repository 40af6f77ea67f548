using Tobbo.Game.Gameplay;

namespace Tobbo.Workshop.Playing;

/// <summary>Answers the question on screen by clicking a card.</summary>
public static class QuestionSolver
{
    public static bool IsWaiting(GamePlayController level) =>
        level.levelState == GamePlayController.LevelState.InActionItem && !level.GetCurrentActionItem().IsCompleted() && Cards(level).Any();

    /// <summary>Returns when the card has been judged and has come to rest.</summary>
    public static void Answer(Player player, GamePlayController level, bool right)
    {
        var settled = false;
        void Settle() => settled = true;
        Game.Questions.Answers.Answer.CorrectAnswerEndedEvent += Settle;
        Game.Questions.Answers.Answer.WrongAnswerEndedEvent += Settle;
        player.Press(Cards(level).First(card => card.isCorrectAnswer == right).Node);
        player.WaitUntil(() => settled, "the answer to be judged", 10);
        Game.Questions.Answers.Answer.CorrectAnswerEndedEvent -= Settle;
        Game.Questions.Answers.Answer.WrongAnswerEndedEvent -= Settle;
    }

    private static IEnumerable<Answer> Cards(GamePlayController level) =>
        level.answerGridView.AllBelow<Answer>().Where(card => card is { IsRunning: true, isAnswerEnabled: true });
}
