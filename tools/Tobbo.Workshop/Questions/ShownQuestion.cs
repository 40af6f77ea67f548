using System.Diagnostics.CodeAnalysis;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

/// <summary>
/// A question as the child meets it. A judge works the answer out from the keys alone, with arithmetic of its own:
/// the values say only which choices the game would accept.
/// </summary>
public sealed class ShownQuestion(string code, int index, TopicConfiguration configuration, MathProblem problem)
{
    public string Code => code;

    public int Index => index;

    public TopicConfiguration Configuration => configuration;

    public MathProblem Problem => problem;

    /// <summary>The position of the empty card in a row with one.</summary>
    public int Missing => configuration.topicConfigurationCards.missing_card;

    public string[] Kinds => configuration.topicConfigurationCards.cards;

    /// <summary>The row as it reads, the empty card's text included.</summary>
    public string[] Row => [.. problem.cards.Select(Face)];

    /// <summary>The text key of the sentence, if there is one.</summary>
    public string Sentence =>
        (problem as MathProblemVerbally)?.verballyQuestion ?? (problem as MathProblemMultiple)?.verballyQuestion ?? "";

    /// <summary>What is put into the sentence.</summary>
    public string[] Arguments =>
        ((problem as MathProblemVerbally)?.verballyQuestionOn ?? (problem as MathProblemMultiple)?.verballyQuestionOn ?? "").Split('|');

    /// <summary>What a card reads as: its key, or the count of its pictures.</summary>
    public static string Face(CardPair card) => card.key == "picture" ? $"{card.value}" : card.key;

    /// <summary>The row with a choice dropped into the empty card.</summary>
    public string[] RowWith(string choice) => [.. Row.Select((face, position) => position == Missing ? choice : face)];

    public bool Accepts(CardPair choice) => choice.value == problem.answer.value;

    public void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds) throw new UnsoundQuestionException(otherwise);
    }

    /// <summary>The game must accept the true choices, of which there is at least one, and no others.</summary>
    public void RequireAccepted(Func<string, bool> isTrue)
    {
        foreach (var choice in problem.answers)
        {
            var truth = isTrue(Face(choice));
            if (truth != Accepts(choice)) Require(false, $"\"{Face(choice)}\" is {(truth ? "true but refused" : "false but accepted")}");
        }

        Require(problem.answers.Exists(Accepts), "no choice is accepted");
    }

    /// <summary>Each empty place must have a choice that it accepts, and accept the choices that are true there and no others.</summary>
    public void RequireSlots(Func<int, string, bool> isTrueAt)
    {
        var slots = ((MathProblemMultiple)problem).multimissing;
        foreach (var (position, _) in slots)
        {
            var expected = problem.cards[position].value;
            foreach (var choice in problem.answers)
            {
                var truth = isTrueAt(position, Face(choice));
                if (truth != (choice.value == expected))
                    Require(false, $"\"{Face(choice)}\" at {position} is {(truth ? "true but refused" : "false but accepted")}");
            }

            var needed = slots.Count(slot => problem.cards[slot.position].value == expected);
            Require(problem.answers.Count(choice => choice.value == expected) >= needed, $"no choice fills place {position}");
        }
    }

    public override string ToString() =>
        $"[{string.Join(' ', Row)}] {Sentence}({string.Join('|', Arguments)}) choices [{string.Join(' ', problem.answers.Select(Face))}]";
}

public sealed class UnsoundQuestionException(string why) : Exception(why);
