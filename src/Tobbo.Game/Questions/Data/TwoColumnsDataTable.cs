using Tobbo.Game.Generation;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>
/// A picture and a number for each row. The table draws one of the two; the other is a card of the question, for which it keeps a place.
/// </summary>
public class TwoColumnsDataTable : Component
{
    public const float HeaderHeight = 1.1f;

    private const float TallestRow = 1.8f, CellShare = 0.84f;

    public LocalizedRichText[] columnsTitles = [];

    /// <summary>The picture cell of each row; in a graph, its bar or the parent of its dots.</summary>
    public Node[] dataImages = [];

    public Node[] dataNumbers = [];

    /// <summary>Makes the cells of so many rows, and gives the place of each row's card.</summary>
    public virtual Node[] MakeRows(int count, bool byImages)
    {
        var height = Math.Min(TallestRow, (Node.Height - HeaderHeight - 0.15f) / count);
        Node.Height = HeaderHeight + count * height + 0.15f;
        var (cell, column) = (height * CellShare, Ui.Onward * Node.Width / 4);
        var ys = Enumerable.Range(0, count).Select(row => Node.Height / 2 - HeaderHeight - (row + 0.5f) * height).ToList();
        foreach (var y in ys.Skip(1)) Node.Add(DataParts.Line(Node.Width, DataParts.Thin, Palette.Paper.Edge).At(0, y + height / 2));
        Node.Add(DataParts.Line(DataParts.Thin, count * height, Palette.Paper.Edge).At(0, ys.Average()));

        dataImages = [.. ys.Select(y => Node.Add(Ui.Image(sprite: null, cell, cell).At(-column, y).Hidden()))];
        dataNumbers = [.. ys.Select(y => Node.Add(Numerals("number", cell * 0.7f, Palette.Ink).At(column, y).Hidden()))];
        return [.. ys.Select(y => Node.Add(Slot(byImages ? -column : column, y, height * 0.9f / Card.Side)))];
    }

    /// <summary>
    /// Fills the rows up to <paramref name="stopIndex"/>, and gives the picture of row <paramref name="answerIndex"/> if it can.
    /// </summary>
    public virtual Sprite? SyncLineViewWithParams(
        string[] tableColumnsTitlesText, int stopIndex, int answerIndex, bool byImages, List<CardPair> cards)
    {
        ShowTitles(tableColumnsTitlesText, visible: true);
        for (var row = 0; row <= stopIndex; row++)
        {
            if (byImages) dataNumbers[row].Need<Label>().Text = $"{cards[row].value}";
            else dataImages[row].Need<Picture>().Sprite = PictureOf(cards[row]);
            (byImages ? dataNumbers : dataImages)[row].Active = true;
        }
        return byImages ? null : AskedPicture(cards, stopIndex, answerIndex);
    }

    public static Sprite? PictureOf(CardPair row) => CardPictures.Parse(row.key)?.Sprite;

    protected static Sprite? AskedPicture(List<CardPair> cards, int stopIndex, int answerIndex) =>
        answerIndex >= 0 && answerIndex <= stopIndex ? PictureOf(cards[answerIndex]) : null;

    protected void ShowTitles(string[] keys, bool visible)
    {
        foreach (var (title, key) in columnsTitles.Zip(keys))
        {
            title.ChangeText(LocalizationManager.instance.GetLocalizedSentence(key));
            title.Node.Active = visible;
        }
    }
}
