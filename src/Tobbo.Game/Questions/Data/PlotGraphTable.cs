/*
 * MakeRows draws the numbered line and puts an empty pile node over each number;
 * SyncLineViewWithParams then drops the dots into those piles, so it has to run second. The same
 * nodes are returned as the card slots.
 */
using Tobbo.Game.Generation;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>A line numbered from 0, with each row's count as a pile of dots over its number.</summary>
public sealed class PlotGraphTable : TwoColumnsDataTable
{
    private const float Floor = -1.65f, Length = 7.4f, DotStep = 0.76f;

    public Func<Node> plotGraphObject = null!;

    public override Node[] MakeRows(int count, bool byImages)
    {
        Node.Add(Rule(Length, 0.08f).At(0, Floor));
        // Centres each row in an equal share of the line: four rows give x = -2.775, -0.925, 0.925
        // and 2.775.
        var xs = Enumerable.Range(0, count).Select(row => ((row + 0.5f) / count - 0.5f) * Length).ToList();
        foreach (var (row, x) in xs.Index())
        {
            Node.With(
                Rule(0.07f, 0.3f).At(x, Floor),
                Numerals("number", 0.62f, Palette.Ink).At(x, Floor - 0.55f).Set<Label>(label => label.Text = $"{row}"));
        }
        dataImages = [.. xs.Select(x => Node.Add(new Node("dots").At(x, Floor + 0.6f)))];
        return dataImages;
    }

    public override Sprite? SyncLineViewWithParams(
        string[] tableColumnsTitlesText, int stopIndex, int answerIndex, bool byImages, List<CardPair> cards)
    {
        ShowTitles(tableColumnsTitlesText, visible: !LevelManager.instance.IsScreenshot);
        // Zip ends with the shorter list, and stopIndex is not consulted, so rows beyond it get
        // their dots too.
        foreach (var (pile, row) in dataImages.Zip(cards))
        {
            for (var dot = 0; dot < row.value; dot++) pile.Add(plotGraphObject().At(0, dot * DotStep));
        }
        return null;
    }
}
