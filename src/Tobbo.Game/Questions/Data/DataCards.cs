using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>How a question's cards join a table, a graph or a grid.</summary>
internal static class DataCards
{
    /// <summary>Fills a table with all cards but the last, and makes their places the first of the view's.</summary>
    public static Sprite? ShowTable(this QuestionCard view, TwoColumnsDataTable table, MathProblemAnalyseData problem)
    {
        var rows = view.cards.Count - 1;
        view.cardSlots = [.. table.MakeRows(rows, problem.answerByImage), .. view.cardSlots];
        view.DropTiles();
        return table.SyncLineViewWithParams(
            problem.tableColumnsTitles, rows - 1, problem.missingCardAnswerIndex, problem.answerByImage, problem.cards);
    }

    /// <summary>Takes the tiles from under the pictures, which grow into the room that is won.</summary>
    public static void DropTiles(this QuestionCard view)
    {
        foreach (var card in view.cards.Where(card => card.Name == "cardPicture"))
        {
            card.Need<Card>().visual.Need<Box>().Enabled = false;
            foreach (var picture in card.Children.Where(child => child.Name == "picture")) (picture.Y, picture.Scale) = (0, new(1.3f));
        }
    }
}
