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
        { [14, 3], [10, 20], [11, 10, 13, 12], "second middle" },

        // Two numbers are not enough to call one of them the smallest.
        { [14, 3], [10, 20], [11, 13, 13, 13], "" },
        { [8, 7], [1, 20], [15, 4, 6, 8], "largest digits parity tens" },
        { [8, 7], [1, 10], [15, 3, 9, 10], "largest outside" },

        // Hundreds added to 345: only the right card keeps 45, or the wrong ones keep it too.
        { [345, 200], [100, 999], [545, 740, 301, 199], "third ending middle mean" },
        { [345, 200], [100, 999], [545, 745, 145, 445], "third middle" },
        { [345, 1], [300, 360], [346, 361, 298, 372], "second beginning middle mean" },

        // Each wrong card is the right one with one digit changed: it holds each column's commonest digit, and the others are a
        // digit from it. Around two centres neither shows.
        { [300, 12], [100, 999], [312, 322, 512, 314], "smallest columns centre" },
        { [300, 12], [100, 999], [312, 302, 313, 202], "third middle" },

        // "4 hundreds": the only card that begins with the 4 shown, against the slips of a zero too many or too few.
        { [4, 0], [100, 999], [400, 200, 300, 500], "third start middle" },
        { [4, 0], [100, 999], [400, 4000, 300, 5000], "second middle" },

        // A perimeter of sides in tens is always a number of tens: the only card that ends in 0, unless another card does too.
        { [25, 35], [10, 99], [60, 54, 66, 48], "third round middle" },
        { [25, 35], [10, 99], [60, 40, 66, 48], "third middle" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_shortcut_counts_only_when_it_points_at_the_right_card_alone(int[] row, int[] range, int[] choices, string expected)
    {
        var question = Question(row, range, choices);

        var found = Shortcuts.Choices(question) is { } numbers ? Shortcuts.Finding(question, numbers) : [];

        Assert.Equal(expected, string.Join(' ', found).ToLowerInvariant());
    }

    /// <summary>How many of the questions asked the smallest card finds, and whether that is a tell or a warning.</summary>
    [Theory]
    [InlineData(150, 300, false, false)] // At the limit: neither, whatever the seed.
    [InlineData(160, 300, false, true)] // Over the limit by so little that chance may have done it.
    [InlineData(180, 300, true, false)] // The lower bound of the share passes the limit.
    [InlineData(168, 300, false, true)]
    [InlineData(560, 1000, true, false)] // The same share of more questions is sure.
    public void A_shortcut_is_a_tell_once_the_lower_bound_of_its_share_passes_the_limit(int found, int asked, bool tell, bool warning)
    {
        var tally = new Tally(new Variant(Grade.First, new Topic(), new Subtopic(), 0));
        for (var question = 0; question < asked; question++) tally.Add(Question([14, 3], [10, 20], question < found ? [11, 15, 17, 19] : [11, 10, 13, 12]));

        Assert.Equal(tell, tally.Found.Contains(Shortcut.Smallest));
        Assert.Equal(warning, tally.Near.Contains(Shortcut.Smallest));
        Assert.InRange(tally.Low(Shortcut.Smallest), 0, tally.Share(Shortcut.Smallest));
        Assert.DoesNotContain(Shortcut.Middle, tally.Found.Concat(tally.Near));
    }

    private static ShownQuestion Question(int[] row, int[] range, int[] choices)
    {
        var configuration = new TopicConfiguration
        {
            min = range[0], max = range[1],
            topicConfigurationCards = new() { cards = ["card", "text_only", "card", "text_only", "card"], missing_card = 4 },
        };
        var problem = new MathProblem().WithRow(row[0], CardCode.Plus, row[1], CardCode.Equal, choices[0]);
        problem.WithWrong(choices.Skip(1).Select(MathHelper.getPair)).WithAnswer(choices[0]);
        return new ShownQuestion("0.0", 0, configuration, problem);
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
