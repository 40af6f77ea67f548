using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>A graph with a slot for each row, and a list beside it that tells which picture has which count.</summary>
public sealed class QuestionAnalyseTableMultiple : QuestionCardMultiple
{
    public TwoColumnsDataTable twoColumnsDataTable = null!;
    public LocalizedRichText question = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = mathProblemMultiple;
        var rows = problem.multimissing.Count;
        cardSlots = [.. twoColumnsDataTable.MakeRows(rows, byImages: false), .. cardSlots];
        this.DropTiles();
        twoColumnsDataTable.SyncLineViewWithParams(problem.tableColumnsTitles, rows - 1, 0, byImages: false, problem.cards);
        question.ChangeText(LocalizationManager.instance.GetLocalizedSentence(problem.verballyQuestion));
        question.Node.Active = !LevelManager.instance.IsScreenshot;
    }
}
