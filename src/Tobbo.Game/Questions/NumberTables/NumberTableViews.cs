/*
 * Maps view names to factories that pair a question component with a table of numbered cells. The
 * grid gets just a template cell here; when the question syncs with a problem, it sets the cell
 * count, scales the table to its room's height and has the numbers written.
 */
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.NumberTables;

/// <summary>The views with a table of numbers, ten to a row.</summary>
public static class NumberTableViews
{
    public static Dictionary<string, Func<Node>> All => new()
    {
        ["questionNumbersTable"] = () =>
        {
            var view = new QuestionNumbersTable { numbersTable = new NumbersTable() };
            return View(view, Table(view.numbersTable, new(1.38f, 1.22f), gap: 0.1f, textSize: 0.68f));
        },
        ["questionMultiplicationTable"] = () =>
        {
            var view = new QuestionNumbersTableMultiple { numbersTable = new MultiplicationTable() };
            // A hundred cells make ten rows, so low cells keep the height to 6.3 before gaps,
            // against 12.2 at 1.22 each.
            return View(view, Table(view.numbersTable, new(1.38f, 0.63f), gap: 0.05f, textSize: 0.5f));
        },
    };

    private static Node Table(NumbersTable table, Vector2 cellSize, float gap, float textSize)
    {
        var item = new GridItem { minSize = cellSize, margins = new(gap) };
        var face = new Box { Radius = 1.8f * gap, Depth = 0.6f * gap, Edge = Palette.Cream.Edge };
        // Gaps, headings and found numbers are recoloured through item.background, so it must be
        // the node that carries the box.
        var cell = new Node("cell").Sized(cellSize.X, cellSize.Y).With(item).With(
            new Node("background").Fill().With(face).As(out item.background),
            Numerals("number", textSize, Palette.Ink).Fill());
        return new Node("table").With(new CubesGrid { gridItem = cell, constraint = Constraint.FixRowCount, LineLength = 10 }, table);
    }
}
