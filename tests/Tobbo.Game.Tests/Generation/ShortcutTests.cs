using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Generation;

public sealed class ShortcutTests
{
    /// <summary>The two numbers of a row "a + b = ?", the configuration's range, the choices with the right one first, and the shortcuts that single it out.</summary>
    public static readonly TheoryData<int[], int[], int[], string> Rows = new()
    {
        // Wrong answers from the range of the totals, all above the difference asked for.
        { [14, 3], [10, 20], [11, 15, 17, 19], "smallest" },
        { [14, 3], [10, 20], [11, 10, 13, 12], "" },

        // Two numbers are not enough to call one of them the smallest.
        { [14, 3], [10, 20], [11, 13, 13, 13], "" },
        { [8, 7], [1, 20], [15, 4, 6, 8], "largest digits parity" },
        { [8, 7], [1, 10], [15, 3, 9, 10], "largest outside" },

        // Hundreds added to 345: only the right card keeps 45, or the wrong ones keep it too.
        { [345, 200], [100, 999], [545, 740, 301, 199], "ending" },
        { [345, 200], [100, 999], [545, 745, 145, 445], "" },
        { [345, 1], [300, 360], [346, 361, 298, 372], "beginning" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_shortcut_counts_only_when_it_points_at_the_right_card_alone(int[] row, int[] range, int[] choices, string expected)
    {
        var configuration = new TopicConfiguration
        {
            min = range[0], max = range[1],
            topicConfigurationCards = new() { cards = ["card", "text_only", "card", "text_only", "card"], missing_card = 4 },
        };
        var problem = new MathProblem().WithRow(row[0], CardCode.Plus, row[1], CardCode.Equal, choices[0]);
        problem.WithWrong(choices.Skip(1).Select(MathHelper.getPair)).WithAnswer(choices[0]);
        var question = new ShownQuestion("0.0", 0, configuration, problem);

        var found = Shortcuts.Choices(question) is { } numbers ? Shortcuts.Finding(question, numbers) : [];

        Assert.Equal(expected, string.Join(' ', found).ToLowerInvariant());
    }

    [Fact]
    public void The_expression_shown_in_place_of_the_row_is_what_the_child_reads()
    {
        var configuration = new TopicConfiguration { topicConfigurationCards = new() { cards = ["card"], missing_card = 0 } };
        var problem = new MathProblem().WithRow(12, CardCode.Minus, 1, CardCode.Equal, 11).WithWrong(new CardPair("13", 13)).WithAnswer(11);
        problem.answer = problem.answer with { key = "12−1" };

        Assert.Equal([12m, 1m], Shortcuts.Shown(new ShownQuestion("0.0", 0, configuration, problem)));
    }
}
