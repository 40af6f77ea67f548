using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>One row of a tally table. The views of a problem lie in one place, and each shows the table one row further filled.</summary>
public sealed class QuestionAnalyseOnTable : QuestionCard
{
    public TwoColumnsDataTable twoColumnsDataTable = null!;
    public OneRowDataTable oneRowDataTable = null!;

    /// <summary>The row that this view asks about.</summary>
    public int missingIndex;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        var (problem, holder) = ((MathProblemAnalyseData)mathProblem, (ProblemCards)problemRef);
        missingIndex = problem.missingCardAnswerIndex;

        // The slot moves to its row before the cards are filled, so that the card it displaces shows its new row and not the answer.
        (cards[answerCardIndex], cards[missingIndex]) = (cards[missingIndex], cards[answerCardIndex]);
        answerCardIndex = missingIndex;
        base.SyncWithMathProblem(problem);
        foreach (var later in cards.Skip(missingIndex + 1)) later.Active = false;

        this.DropTiles();
        cardSlots = twoColumnsDataTable.MakeRows(cards.Count, problem.answerByImage);
        twoColumnsDataTable.SyncLineViewWithParams(
            problem.tableColumnsTitles, missingIndex, missingIndex, problem.answerByImage, problem.cards);
        oneRowDataTable.SyncLineViewWithParams(problem.dataTitle, holder.alreadyShuffleRowDataTable, problem.cards);
        holder.alreadyShuffleRowDataTable = true;
    }

    public override void OnQuestionStart()
    {
        base.OnQuestionStart();
        problemRef.SyncView();
    }

    public override void SyncView() => container.Active = isActive || (isCompleted && !NextHasBegun());

    /// <summary>A solved view stays until the next takes its place, so that the board is never blank.</summary>
    private bool NextHasBegun() =>
        problemRef.questions.ElementAtOrDefault(problemRef.GetQuestionIndex(this) + 1) is { isActive: true } or { isCompleted: true };
}
