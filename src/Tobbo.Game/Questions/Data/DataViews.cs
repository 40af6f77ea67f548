/*
 * Builds the boards of the data questions as empty node trees, which the views fill once they get
 * a problem. All maps each view's name to a builder; the builder creates the view, takes its sheet
 * from DataParts and passes everything to SlottedView. The view's fields are filled through out
 * parameters while those arguments are evaluated, so they are set by the time SlottedView runs.
 * The order of the slots matters, since cards are matched to them by position.
 */
using SkiaSharp;
using static Tobbo.Game.Questions.Data.DataParts;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>The views of the data questions: the data on the left of the board, the question and its slot on the right.</summary>
public static class DataViews
{
    /// <summary>The middle of the question's side.</summary>
    private const float Side = 4.3f;

    /// <summary>It fills the end of its caption, since a swatch with an outline of its own would look like a shape to sort by.</summary>
    private static readonly Sprite CaptionEnd = new(240, 200, canvas =>
    {
        // The rectangle starts 100 units left of the picture, so its left corners are cut off and
        // only the right ones look round. At the caption's scale the radius is 62 * 1.04 / 200,
        // about 0.32, which fits a corner of 0.35 inset by 0.03.
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White };
        canvas.DrawRoundRect(-100, 0, 340, 200, 62, 62, paint);
    });

    /// <summary>
    /// Each function makes a new component along with its nodes, so two boards never share a table.
    /// The named graph lowers the cap on its cards' scale to 0.5, which leaves longer names more
    /// room where that cap applies.
    /// </summary>
    public static Dictionary<string, Func<Node>> All => new()
    {
        ["questionAnalyseBelowTable"] = () => AboutPicture(Table(new())),
        ["questionAnalyseBelowGraph"] = () => AboutPicture(BarGraph(new())),
        ["questionAnalyseWithPictures"] = () => InWords(Table(new()), fromOn: false),
        ["questionAnalyseGraphWithPictures"] = () => InWords(BarGraph(new()), fromOn: false),
        ["questionAnalyseNamedGraph"] = () => InWords(BarGraph(new() { cardScale = 0.5f }), fromOn: true),
        ["questionAnalysePlot"] = () => InWords(DotPlot(new()), fromOn: true),
        ["questionAnalyseOnTable"] = Tally,
        ["questionAnalyseTableMultiple"] = GraphToLabel,
        ["questionCordinate"] = Coordinates,
        ["questionVenn"] = Venn,
    };

    /// <summary>
    /// The defaults suit a sentence on the right: 6 wide around 4.3, it spans 1.3 to 7.3 and clears
    /// a graph sheet, which ends at 1.
    /// </summary>
    private static Node Asking(out LocalizedRichText question, float y, float height, float x = Side, float width = 6) =>
        Words("sentence", SentenceSize * 0.94f, Palette.Ink).Sized(width, height).At(x, y).Having(out question);

    private static Node AboutPicture(Node table)
    {
        var view = new QuestionAnalyseBelowTable { twoColumnsDataTable = table.Need<TwoColumnsDataTable>() };
        var mark = Ui.Text("question_mark", 1.1f, Palette.Ink).Sized(0.8f, 1.5f).At(1, 0).As(out view.questionMark);
        // The one slot here is for the last card. DataCards.ShowTable puts the slots of the rows
        // in front of it, so with five cards the first four go to the table and the fifth comes
        // here.
        return SlottedView(
            view,
            [Slot(Side, -1.85f, 1)],
            table,
            Asking(out view.question, 2.65f, 1.3f),
            new Node("about").At(Side, 0.95f)
                .With(Ui.Image(sprite: null, 1.8f, 1.8f).At(-0.4f, 0).Having(out view.questionImage), mark).Mirrored());
    }

    private static Node InWords(Node table, bool fromOn)
    {
        // The component is fetched back from the sheet by its base type, so the same code takes a
        // table, a bar graph or a dot plot.
        var view =
            new QuestionAnalyseBelowTableAnswerWithPictures { twoColumnsDataTable = table.Need<TwoColumnsDataTable>(), fromOn = fromOn };
        return SlottedView(view, [Slot(Side, -1.75f, 1)], table, Asking(out view.question, 1.55f, 3.6f));
    }

    private static Node Tally()
    {
        var view = new QuestionAnalyseOnTable { oneRowDataTable = new() };
        var things = view.oneRowDataTable;
        // The slot list starts empty, so no card has a fixed place yet. The table's own position
        // is for the left half; the later At moves it to the right, where it spans 0.7 to 7.3,
        // beside the sheet that ends at 0.3.
        return SlottedView(
            view,
            [],
            Asking(out things.dataTitle, 2.75f, 1.2f, -3.5f, 7.6f),
            Sheet(7.6f, 5.4f).At(-3.5f, -0.65f).With(things).With(new Node("things").Sized(7.2f, 4.9f).As(out things.grid)),
            Table(view.twoColumnsDataTable = new()).At(4, 0));
    }

    private static Node GraphToLabel()
    {
        var view = new QuestionAnalyseTableMultiple();
        var graph = new BarGraphTable();
        view.twoColumnsDataTable = graph;
        float[] ys = [0.5f, -1, -2.5f];
        // The slots go row by row, the larger before the smaller: 0 and 1 at y 0.5, 2 and 3 at -1,
        // 4 and 5 at -2.5. Rows are 1.5 apart and their sheets 1.38 high, which leaves a gap of
        // 0.12.
        return SlottedView(
            view,
            [.. ys.SelectMany(y => new[] { Slot(Side - 0.85f, y, 0.7f), Slot(Side + 0.75f, y, 0.54f) })],
            [BarGraph(graph), Asking(out view.question, 2.35f, 2), .. ys.Select(y => Sheet(3.8f, 1.38f).At(Side, y - 0.04f))]);
    }

    private static Node Coordinates()
    {
        const float X = 3.75f;
        var view = new QuestionCardCordinate();
        // Slots 0 to 4 all start at the origin, and only 5 and 6 have places of their own, at x
        // 3.75 and 1.6. The grid's pivot is its bottom left corner, so it spans -6.45 to -0.65
        // across and -2.55 to 3.25 up, inside the sheet.
        return SlottedView(
            view,
            [.. Enumerable.Range(0, 5).Select(_ => Slot(0, 0, 1)), Slot(X, -1.1f, 1), Slot(X - 2.15f, -1.1f, 0.9f)],
            Sheet(7, 6.8f).At(-3.8f, 0),
            new Node("grid").Sized(5.8f, 5.8f).Pivoted(Anchor.BottomLeft).At(-6.45f, -2.55f).As(out view.grid),
            Asking(out view.question, 1.85f, 2.6f, X, 7),
            Ui.Text("hint_across_then_up", 0.52f, Palette.Quiet).Sized(7, 0.7f).At(X, -2.95f));
    }

    /// <summary>
    /// The slots are in the order of the record's cards: left only, both, right only, outside, and twice more without "both".
    /// </summary>
    private static Node Venn()
    {
        const float Scale = 0.6f;
        var view = new QuestionCardVennDiagram();
        // The circles have a radius of 3.35 around x -1.95 and 1.95, so they overlap from -1.4 to
        // 1.4. A place that is moved must stay in its region: (-2.55, 1.75) is about 1.85 from the
        // left centre but 4.8 from the right one.
        Vector2[] places =
        [
            new(-2.55f, 1.75f), new(0, 0), new(2.55f, 1.75f), new(-6.4f, -2.3f), new(-3.95f, 0),
            new(3.95f, 0), new(6.4f, -2.3f), new(-2.55f, -1.75f), new(2.55f, -1.75f), new(6.55f, -0.2f),
        ];
        // Both fills come before both rims, so that neither fill veils the other circle's line.
        // Where the fills overlap, the white covers 1 - 0.4 * 0.4 = 0.84. The view is given the
        // rims, not the fills.
        return SlottedView(
            view,
            [.. places.Select(place => Slot(place.X, place.Y, Scale))],
            Circle(-1).Set<Box>(box => box.Color = Palette.White.WithAlpha(0.6f)),
            Circle(1).Set<Box>(box => box.Color = Palette.White.WithAlpha(0.6f)),
            Rim(-1).Having(out view.vennCircle1),
            Rim(1).Having(out view.vennCircle2),
            Caption(-1, out view.venn1),
            Caption(1, out view.venn2, Ui.Image(CaptionEnd, 1.25f, 1.04f).Docked(Anchor.Right, 0.03f).Having(out view.swatch)));

        static Node Circle(int side) => Ui.Box(Color.Clear, Box.Round).Named("circle").Sized(6.7f, 6.7f).At(side * 1.95f, 0);

        // One caption names a colour, so the diagram has none of its own.
        static Node Rim(int side) => Circle(side).Set<Box>(box => (box.Border, box.BorderWidth) = (Palette.Ink, 0.08f));

        // The outline follows the swatch, so it is drawn over the swatch's edge. The words keep
        // clear of the swatch by its width: the right margin is 0.2 + 1.25 = 1.45 with one, and
        // 0.2 without, as an empty sum is 0.
        static Node Caption(int side, out LocalizedRichText caption, params Node[] swatch) =>
            Ui.Box(Palette.White, 0.35f).Sized(4, 1.1f).At(side * 5.45f, 2.65f).With(swatch).With(
                Ui.Box(Color.Clear, 0.35f).Fill().Set<Box>(box => (box.Border, box.BorderWidth) = (Palette.Ink, 0.08f)),
                Words("caption", 0.68f, Palette.Ink).OneLine().Fill(0.2f, 0.16f, 0.2f + swatch.Sum(end => end.Width), 0.16f)
                    .Having(out caption));
    }
}
