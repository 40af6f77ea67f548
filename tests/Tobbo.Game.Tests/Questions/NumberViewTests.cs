/*
 * Opens number line and number table questions and checks that the marks, labels and gaps agree
 * with the right answer. Show opens one configuration in a running game and returns its view. The
 * number line tests then match marks with labels or ticks by their x position, through LabelUnder
 * or by tick index, while the table test looks at its cells before and after solving.
 */
using Tobbo.Game.Questions.NumberLines;
using Tobbo.Game.Questions.NumberTables;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Questions;

/// <summary>Reads the number lines and tables off the screen, as the child does.</summary>
public class NumberViewTests
{
    [Theory]
    [InlineData("9.7")]
    [InlineData("21.5")]
    public void The_jumps_run_from_the_first_number_to_the_result(string code)
    {
        using var player = Player.WithAccount();
        var view = Show<QuestionNumberLine>(player, code, 1);
        // Time has to pass before the marks are counted, as the jumps must all be on the line by
        // then.
        player.Pass(6);
        var marks = view.numberLine.line.Children;

        Assert.Equal(view.cards[0].Need<Card>().Label.Text, LabelUnder(view.numberLine, marks.Single(mark => mark.Name == "start")));
        // The middle card states how many jumps there are, so it is compared with the number of
        // marks and not with a label.
        Assert.Equal(view.cards[2].Need<Card>().Label.Text, $"{marks.Count(mark => mark.Name == "jump")}");
        Assert.Equal(RightText(view), LabelUnder(view.numberLine, marks.Single(mark => mark.Name == "arrow")));
    }

    [Fact]
    public void The_slot_takes_the_place_of_the_one_hidden_label()
    {
        using var player = Player.WithAccount();
        var view = Show<QuestionNumberLine>(player, "15.7", 2);

        // Exactly one child of the line may be inactive; its text is the answer and its place is
        // where the card must be dropped.
        var hidden = Assert.Single(view.numberLine.line.Children, child => !child.Active);
        Assert.Equal(RightText(view), hidden.Need<Label>().Text);
        Assert.True(Vector2.Distance(hidden.WorldPosition, view.GetDropPosition()) < 0.01f);
    }

    [Fact]
    public void The_marked_stretch_lies_between_two_ticks_and_is_as_long_as_the_answer_says()
    {
        // Five seeds give five separate games, so the stretch is tried with more than one draw.
        for (var seed = 0; seed < 5; seed++)
        {
            using var player = Player.WithAccount(new Launch { Grade = Grade.Third, Seed = seed });
            var view = Show<QuestionNumberLineVerbally>(player, "79.14", 2);
            var ticks = view.numberLine.line.Children.Where(child => child.Name == "rule").Select(tick => tick.WorldPosition.X).ToList();
            var first = ticks.FindIndex(x => Math.Abs(x - view.segment.WorldRect.Min.X) < 0.01f);
            var last = ticks.FindIndex(x => Math.Abs(x - view.segment.WorldRect.Max.X) < 0.01f);

            // FindIndex gives -1 for an edge that meets no tick. That would make the stretch one
            // part too long, so it is ruled out here; a missing right edge makes the count
            // negative and fails below.
            Assert.True(first >= 0);
            // Parts are one fewer than ticks: with 7 ticks, a stretch from tick 1 to tick 3 covers
            // 2 of 6 parts.
            Assert.Equal(Game.Generation.MathHelper.CreateFraction(last - first, ticks.Count - 1), RightText(view));
        }
    }

    [Fact]
    public void The_times_table_gives_no_gap_away_and_is_whole_once_solved()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.Third });
        var view = Show<QuestionNumbersTableMultiple>(player, "90.6", 0);
        var cells = view.numbersTable.numbers.ConvertAll(cell => cell.GetBelow<Label>()!);

        Assert.Equal(5, cells.Count(cell => !cell.Enabled));
        Assert.All(view.cards, slot => Assert.Equal("?", slot.Need<Card>().Label.Text));

        new QuestionSolver(player).Solve();
        player.Pass(0.5f);

        Assert.All(cells, cell => Assert.True(cell.Enabled));
        // Ten cells make a row, so index 56 is row 6, column 7, and holds 42. Indexes 0, 9 and 99
        // are 1 × 1, 1 × 10 and 10 × 10.
        Assert.Equal(["1", "10", "42", "100"], new[] { 0, 9, 56, 99 }.Select(index => cells[index].Text));
    }

    /// <summary>
    /// Here configuration is a position in the loaded list, and the view must be exactly of type T.
    /// </summary>
    private static T Show<T>(Player player, string code, int configuration) where T : Question
    {
        Rehearsal.OpenLevel(player, new Rehearsal(Syllabus.Load(player.Profile.grade, code)[configuration], 0).Item());
        return Assert.IsType<T>(new QuestionSolver(player).AwaitQuestion());
    }

    private static string RightText(Question view) => view.answers.Single(answer => answer.isCorrectAnswer).answerText.Text;

    private static string LabelUnder(NumberLine line, Node mark) =>
        line.line.Children.Single(child => child.Name == "label" && Math.Abs(child.X - mark.X) < 0.01f).Need<Label>().Text;
}
