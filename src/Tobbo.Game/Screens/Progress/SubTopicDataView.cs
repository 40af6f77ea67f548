/*
 * Adds the lines of a topic's block: first the column headings, then a row for each record.
 * Headings and rows place their figures through the same Cell, which is what keeps them in line.
 * AddTo stores the row's labels and button in a new view and attaches that view to the row.
 */
using Tobbo.Game.Classroom.Lists;

namespace Tobbo.Game.Screens.Progress;

/// <summary>A row of the data screen: a title, three figures in their columns, and a practice button.</summary>
public sealed class SubTopicDataView : Component
{
    private const float Height = 112, Inset = 28, ColumnWidth = 190, ButtonWidth = 230;

    public Label title = null!;
    public Label timeText = null!;
    public Label answeredText = null!;
    public Label correctText = null!;
    public Button practiceButton = null!;

    /// <summary>
    /// From one hour on it shows hours and minutes, below that minutes and seconds: 125 seconds
    /// give 2 and 5, and 3725 give 1 and 2, with the seconds dropped. The hours come from
    /// TotalHours because Hours starts again at 0 after a day; 90000 seconds must show 25 hours,
    /// not 1.
    /// </summary>
    public static string TimeText(float seconds)
    {
        var span = TimeSpan.FromSeconds((double)seconds);
        return span.TotalHours >= 1
            ? "data_hours_minutes".Translated((int)span.TotalHours, span.Minutes)
            : "data_minutes_seconds".Translated(span.Minutes, span.Seconds);
    }

    public static void AddHeadings(TopicView block) => block.verticalLayout.Add(new Node("headings").Sized(0, 52).Mirrored().With(
        Cell(0, Ui.Text("data_time", 32, Palette.Quiet)),
        Cell(1, Ui.Text("data_answered", 32, Palette.Quiet)),
        Cell(2, Ui.Text("data_correct", 32, Palette.Quiet))));

    /// <summary>A row with nothing to practice is a total, and stands out as one.</summary>
    public static void AddTo(TopicView block, string title, UnitMastery record, Action? onPractice)
    {
        var view = new SubTopicDataView();
        // Counts what the block holds before this row joins it, so the row must be added last:
        // after one child a row is tinted, after two it is white.
        var stripe = block.verticalLayout.Children.Count % 2 == 1 ? Palette.Mist.Lighter(0.3f) : Palette.White;
        var figures = record.TotalAnswered > 0 ? Palette.Ink : Palette.Quiet;
        // A total gets a practice button too, but an inactive one, so the view's field is set on
        // each row and the figures keep their columns.
        var row = Ui.Box(onPractice is null ? Palette.Cream.Face : stripe, 28).Named("row").Sized(0, Height).Mirrored().With(
            Ui.Text("", 40, Palette.Ink).Fill(Inset, 8, Inset + ButtonWidth + 3 * ColumnWidth + 12, 8).Aligned(TextAlign.Left)
                .Having(out view.title),
            Cell(0, Ui.Plain(TimeText(record.timeSpent), 38, figures)).Having(out view.timeText),
            Cell(1, Ui.Plain($"{record.TotalAnswered}", 38, figures)).Having(out view.answeredText),
            Cell(2, Ui.Plain($"{record.correct}", 38, figures)).Having(out view.correctText),
            Ui.Button("practice", "practice", onPractice, Palette.Action, ButtonWidth, 88).Docked(Anchor.Right, Inset / 2)
                .Do(button => button.Active = onPractice is not null).Having(out view.practiceButton));
        // The title arrives already translated, unlike the headings, which are given as keys, so
        // it is set as text once the label exists.
        view.title.SetText(title);
        block.verticalLayout.Add(row.With(view));
    }

    /// <summary>
    /// Measured from the right edge, past the button: column 2 starts at 28 + 230 = 258, column 1
    /// at 448 and column 0 at 638. The title's right inset in AddTo is built from the same
    /// constants.
    /// </summary>
    private static Node Cell(int column, Node text) =>
        text.OneLine().Sized(ColumnWidth - 12, 52).Docked(Anchor.Right, Inset + ButtonWidth + (2 - column) * ColumnWidth);
}
