/*
 * Builds the sheets that DataViews sets on its boards, before any data is known. Each builder
 * attaches the given table component to its sheet and fills in what the component needs later: two
 * titles and, for the dot plot, a maker of dots. BarGraph takes its measures from BarGraphTable,
 * which adds the bars, so that bars and scale agree.
 */
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>The empty tables and graphs, each on a white sheet in the left half of a board.</summary>
internal static class DataParts
{
    public const float Thin = 0.04f;

    private const float TitleSize = 0.52f, Radius = 0.3f;

    public static Node Line(float width, float height, Color color) => Ui.Box(color).Named("line").Sized(width, height);

    public static Node Sheet(float width, float height) => Ui.Slab(Palette.Paper, width, height, Radius, 0.1f).Named("sheet");

    public static Node Table(TwoColumnsDataTable table)
    {
        const float Width = 6.6f, Header = TwoColumnsDataTable.HeaderHeight;
        // Both names hold the same array, so the titles written into it below reach the component.
        var titles = table.columnsTitles = new LocalizedRichText[2];
        // A quarter of the width, 1.65, is the middle of a half. The sign of Ui.Onward decides
        // which half the first title gets.
        var column = Ui.Onward * Width / 4;
        // The strip at the header's bottom is as high as the corner radius, so it squares off the
        // two lower corners.
        return Sheet(Width, 6.7f).At(-3.8f, 0).With(table).With(
            Ui.Box(Palette.Quiet, Radius).Sized(Width, Header).Docked(Anchor.Top).With(
                Line(Width, Radius, Palette.Quiet).Docked(Anchor.Bottom),
                Words("title", 0.6f, Palette.White).Sized(Width / 2 - 0.3f, Header).At(-column, 0).Having(out titles[0]),
                Words("title", 0.6f, Palette.White).Sized(Width / 2 - 0.3f, Header).At(column, 0).Having(out titles[1])));
    }

    public static Node BarGraph(BarGraphTable graph)
    {
        const float Left = BarGraphTable.Left, Right = BarGraphTable.Right, Floor = BarGraphTable.Floor, Step = BarGraphTable.Step;
        var titles = graph.columnsTitles = new LocalizedRichText[2];
        // Level 3 lies at -1.75 + 3 * 0.56 = -0.07, which is where a bar of value 3 ends.
        return GraphSheet(graph).With(Enumerable.Range(0, BarGraphTable.Tallest + 1).SelectMany(Level)).With(
            Title(Right - Left).At((Left + Right) / 2, 3.06f).Having(out titles[0]),
            Title(BarGraphTable.Tallest * Step).Turned(90)
                .At(Left - 0.98f, Floor + BarGraphTable.Tallest * Step / 2).Having(out titles[1]));

        static Node[] Level(int count) =>
        [
            Line(Right - Left, Thin, Palette.Paper.Edge).At((Left + Right) / 2, Floor + count * Step),
            Numerals("number", 0.48f, Palette.Ink).At(Left - 0.3f, Floor + count * Step).Set<Label>(label => label.Text = $"{count}"),
        ];
    }

    public static Node DotPlot(PlotGraphTable plot)
    {
        var titles = plot.columnsTitles = new LocalizedRichText[2];
        // A function, because each dot needs a node of its own.
        plot.plotGraphObject = () => Ui.Box(Palette.Action.Face, Box.Round).Named("dot").Sized(0.6f, 0.6f);
        // Here the first title stands below the plot and the second above it, unlike in BarGraph.
        return GraphSheet(plot).With(Title(7.6f).At(0, -2.88f).Having(out titles[0]), Title(7.6f).At(0, 2.92f).Having(out titles[1]));
    }

    private static Node GraphSheet(TwoColumnsDataTable graph) => Sheet(8.4f, 6.8f).At(-3.2f, 0).With(graph);

    private static Node Title(float width) => Words("title", TitleSize, Palette.Quiet).Sized(width, 0.66f).OneLine();
}
