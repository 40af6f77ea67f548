using Tobbo.Game.Gameplay;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Shelves;

namespace Tobbo.Workshop.Playing;

/// <summary>Plays the level that is open, or is about to open, through pointer events alone.</summary>
public sealed class LevelRun(Player player)
{
    /// <summary>What the level is waiting for the child to do.</summary>
    public enum Turn { Answer, TakePiece, OpenChest, AdmirePuzzle, Over }

    public GamePlayController Level { get; } = player.Await<GamePlayController>();

    /// <summary>How many right answers this run has given.</summary>
    public int RightAnswers { get; private set; }

    private Turn? Awaited
    {
        get
        {
            if (Level.IsGone) return Turn.Over;
            if (player.TopScene == CollectiblesController.SceneName)
            {
                return Director.Find<CollectiblesController>() is { IsPresenting: true } ? Turn.AdmirePuzzle : null;
            }

            return Level.actionItems.ElementAtOrDefault(Level.activeActionItemIndex) switch
            {
                Collectible { collectibleState: CollectibleState.Active } => Turn.TakePiece,
                Treasure { treasureState: TreasureState.Active } => Turn.OpenChest,
                Problem when QuestionSolver.IsWaiting(Level) => Turn.Answer,
                _ => null,
            };
        }
    }

    /// <summary>Lets the level run until it wants something, or has ended.</summary>
    public Turn WaitForTurn()
    {
        player.WaitUntil(() => Awaited is not null, "the level to go on", 60);
        return Awaited!.Value;
    }

    /// <summary>Does everything right until the level wants <paramref name="goal"/>.</summary>
    public LevelRun PlayUntil(Turn goal)
    {
        for (var turn = WaitForTurn(); turn != goal; turn = WaitForTurn()) Take(turn);
        return this;
    }

    public void PlayToEnd() => PlayUntil(Turn.Over);

    /// <summary>Plays on to the next question and gets it wrong.</summary>
    public void AnswerWrongly()
    {
        PlayUntil(Turn.Answer);
        if (!new QuestionSolver(player).Answer(right: false)) throw new PlayFailure("The question has no wrong answer left.");
    }

    public void Quit()
    {
        player.Press("close");
        player.Press(player.Await<AlertMessage>().buttonPositive);
        player.WaitUntil(() => Level.IsGone, "the level to close", 5);
    }

    /// <summary>Does what the level is waiting for.</summary>
    public void Take(Turn turn)
    {
        switch (turn)
        {
            case Turn.Answer:
                new QuestionSolver(player).Answer(right: true, RightAnswers % 2 == 0 ? Gesture.Drag : Gesture.Tap);
                RightAnswers++;
                break;
            case Turn.TakePiece:
                Tap(((Collectible)Level.GetCurrentActionItem()).collectiblePiece.Node);
                break;
            case Turn.OpenChest:
                Tap(Level.GetCurrentActionItem().Node);
                break;
            case Turn.AdmirePuzzle:
                player.Pass(3);
                player.Press("done");
                break;
            default:
                throw new PlayFailure("The level ended too soon.");
        }
    }

    private void Tap(Node prize)
    {
        player.Press(prize);
        player.WaitUntil(Level.GetCurrentActionItem().IsCompleted, $"{prize} to be taken", 1);
    }
}
