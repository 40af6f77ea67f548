using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.NumberTables;

/// <summary>A number chart with one cell to fill.</summary>
public sealed class QuestionNumbersTable : QuestionCard
{
    public NumbersTable numbersTable = null!;
    public Vector2 textMissingPos;
    public bool missingOnTable;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var graph = (MathProblemGraph)mathProblem;
        missingOnTable = graph.missingOnGraph;
        TableSlots.MakeCells(numbersTable, graph.jumpCount + 1, Room);
        textMissingPos = numbersTable.SyncTableView([graph.answer.value], graph.jumpSize, graph.startNumber)[0];
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        if (missingOnTable) PlaceCard(TableSlots.AsQuestionMark(cards[0], numbersTable), textMissingPos, TableSlots.Scale);
    }

    public override void OnAnswerSettled(Answer answer)
    {
        base.OnAnswerSettled(answer);
        if (missingOnTable) TableSlots.Absorb(answer, numbersTable);
    }
}

/// <summary>A table of a hundred cells with several to fill. The cards of the row become its slots, in reading order.</summary>
public sealed class QuestionNumbersTableMultiple : QuestionCardMultiple
{
    public NumbersTable numbersTable = null!;
    public List<Vector2> textMissingPos = [];
    public bool missingOnTable;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        (missingOnTable, answerCardIndex) = (true, 0);
        TableSlots.MakeCells(numbersTable, 100, Room);
        textMissingPos = numbersTable.SyncTableView(mathProblemMultiple.multimissing.ConvertAll(slot => slot.card.value), 1, 1);
    }

    public override void LayoutCardsHorizontal()
    {
        base.LayoutCardsHorizontal();
        foreach (var (card, position) in cards.Zip(textMissingPos))
        {
            PlaceCard(TableSlots.AsQuestionMark(card, numbersTable), position, TableSlots.Scale);
        }
    }

    public override void OnAnswerSettled(Answer answer)
    {
        base.OnAnswerSettled(answer);
        TableSlots.Absorb(answer, numbersTable);
    }
}

/// <summary>What the two table views share.</summary>
internal static class TableSlots
{
    public const float Scale = 0.5f;

    public static void MakeCells(NumbersTable table, int count, Rect room)
    {
        var grid = table.Node.Need<CubesGrid>();
        grid.cubeCount = count;
        grid.SyncView();
        table.Node.Scale = new(Math.Min(1, room.Height / grid.GetGridSize().Y));
    }

    /// <summary>Makes a card a slot of the shape of a cell, with a question mark in place of the key it was given.</summary>
    public static Node AsQuestionMark(Node slot, NumbersTable table)
    {
        var card = slot.Named(CardLayouts.Slot).Need<Card>();
        card.visual.Need<Graphic>().Enabled = false;
        card.visual = slot.Add(new Node("hollow") { Size = table.numbers[0].Size * table.Node.Scale / Scale }.With(new SlotOutline()));
        (card.Label.Text, card.leastTextShare) = ("?", 0);
        card.textObject.BringToFront();
        card.PaintFor(Surface.Paper);
        card.textObject.Scale = new(Math.Min(1, table.numbers[0].Height * table.Node.Scale.Y / (card.Label.FontSize * Scale)));
        return slot;
    }

    /// <summary>A card would cover the cells around it, so its number goes into the cell instead.</summary>
    public static void Absorb(Answer answer, NumbersTable table)
    {
        table.Reveal(answer.Node.WorldPosition);
        answer.Node.Alpha = 0;
    }
}
