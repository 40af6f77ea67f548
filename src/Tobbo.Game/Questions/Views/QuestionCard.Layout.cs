namespace Tobbo.Game.Questions.Views;

public partial class QuestionCard
{
    /// <summary>Card i goes to <see cref="cardSlots"/>[i].</summary>
    public bool isVertical;

    public bool isMultiLine;

    /// <summary>On slots, numbers stand to the right; on several lines, the lines after the first start on the left.</summary>
    public bool align;

    public float cards_margin = 0.3f;

    /// <summary>The gap between two lines.</summary>
    public float line_margin = 0.3f;

    /// <summary>How many of the lines after the first share one line of the board, which is much wider than it is tall.</summary>
    public int linesSideBySide = 1;

    public Node[] cardSlots = [];

    /// <summary>The part of the view that lines of cards are scaled and centred in; none for all of its room.</summary>
    public Rect? rowArea;

    /// <summary>How far a short row is enlarged.</summary>
    public float maxCardScale = 1.3f;

    /// <summary>A sign between the slot and the rest of a line that has none, lest the slot be read as one more of the cards.</summary>
    public Node? link;

    /// <summary>Sums run from the left in every language, so only a view that is a sentence has its lines turned round.</summary>
    protected virtual bool ReadsFromRight => false;

    public virtual void LayoutCardsHorizontal()
    {
        List<Node> line = [.. cards.Where(TakesRoom)];
        if (link is not null) line.Insert(Math.Max(1, line.FindIndex(IsSlot)), link);
        LayoutLines([line]);
    }

    public virtual void LayoutCardsMultiLine()
    {
        List<List<Node>> lines = [[]];
        var breaks = 0;
        foreach (var card in cards)
        {
            card.Active = !card.Need<Card>().endsLine;
            if (card.Active && TakesRoom(card)) lines[^1].Add(card);
            else if (!card.Active && breaks++ % linesSideBySide == 0) lines.Add([]);
        }
        LayoutLines(lines);
    }

    public virtual void LayoutCardsVertical()
    {
        foreach (var (card, slot) in cards.Zip(cardSlots))
        {
            if (align) card.Need<Card>().AlignRight();
            else card.Need<Card>().SetVisualSize();
            card.Need<Card>().FitWidth(slot.Width);
            PlaceCard(card, slot.WorldPosition, slot.Scale.X);
        }
        Card.ShareSmallestSize(cards.Zip(cardSlots).Where(pair => pair.Second.Width > 0).Select(pair => pair.First.Need<Card>()));
    }

    /// <summary>Puts a card at a world point, at a scale that does not depend on how the row was fitted.</summary>
    protected void PlaceCard(Node card, Vector2 worldPosition, float scale)
    {
        card.Scale = new Vector2(scale) / row.Scale;
        card.WorldPosition = worldPosition;
    }

    /// <summary>Shows a sentence at the top of the view and leaves the row the room under it.</summary>
    protected void ShowSentence(LocalizedRichText label, LocalizedSentence sentence)
    {
        label.Fill(sentence);
        rowArea = label.RoomUnder(Room);
        if (LevelManager.instance.IsScreenshot) label.Node.Active = false;
    }

    private static bool TakesRoom(Node card) => card.Need<Card>().visual.Active;

    private static Vector2 SizeOf(Node card) => card.Need<Card>().GetVisualSize() * Vector2.Abs(card.Scale);

    private float WidthOf(List<Node> line) => line.Sum(card => SizeOf(card).X + cards_margin) - cards_margin;

    /// <summary>A long number shrinks on its tile, and the others follow, or the shorter number would look the bigger one.</summary>
    private void EvenOutNumbers()
    {
        var numbers = cards.Where(card => card.Name is "card" or "cardText").Select(card => card.Need<Card>().Label).ToList();
        var size = numbers.Select(number => number.FittedFontSize).DefaultIfEmpty().Min();
        foreach (var number in numbers) number.FontSize = size;
    }

    private void LayoutLines(List<List<Node>> lines)
    {
        foreach (var card in cards) card.Need<Card>().SetVisualSize();
        EvenOutNumbers();
        lines.RemoveAll(line => line.Count == 0);
        if (lines.Count == 0) return;

        var heights = lines.ConvertAll(line => line.Max(card => SizeOf(card).Y));
        var block = new Vector2(lines.Max(WidthOf), heights.Sum() + line_margin * (lines.Count - 1));
        var top = block.Y / 2;
        foreach (var (index, line) in lines.Index())
        {
            var left = -(align && index > 0 ? block.X : WidthOf(line)) / 2;
            foreach (var card in line)
            {
                var width = SizeOf(card).X;
                card.Position = new((ReadsFromRight ? -1 : 1) * (left + width / 2), top - heights[index] / 2);
                left += width + cards_margin;
            }
            top -= heights[index] + line_margin;
        }

        var area = rowArea ?? Room;
        var largest = lines.Max(line => line.Max(card => Math.Abs(card.Scale.Y)));
        row.Scale = new(Math.Min(maxCardScale / largest, Math.Min(area.Width / block.X, area.Height / block.Y)));
        row.Position = area.Center;
    }
}
