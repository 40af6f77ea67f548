/*
 * Builds three console commands around the problem generator: one prints problems as JSON, one has
 * their answers checked, one measures shortcuts. Each builder declares its options and sets an
 * action that passes their values on: Questions to Print, which uses Describe for each line, Sweep
 * to Judge, and Tells to the class of the same name. The number that an action returns is the exit
 * code, 0 for success.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

internal static class QuestionCommands
{
    private static readonly JsonSerializerOptions Plain =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Questions()
    {
        var grade = GradeOption(required: true);
        var code = CodeOption();
        var count = new Option<int>("--count") { Description = "Problems for each configuration.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same problems." };
        var command = new Command("questions", "Prints generated problems, one JSON object a line.") { grade, code, count, seed };
        // The grade is a required option, so parsing fails before this action could meet a null.
        command.SetAction(line => Print((Grade)line.GetValue(grade)!, line.GetValue(code), line.GetValue(count), line.GetValue(seed)));
        return command;
    }

    public static Command Sweep()
    {
        var grade = GradeOption(required: false);
        var code = CodeOption();
        var seeds = new Option<int>("--seeds") { Description = "Seeds for each configuration.", DefaultValueFactory = _ => 2000 };
        var first = new Option<int>("--first") { Description = "The first seed; the others follow it." };
        var command = new Command("sweep", "Has an independent checker prove the answers of generated problems.") { grade, code, seeds, first };
        // Without --grade the value is null, and all grades are swept.
        command.SetAction(line => Judge(
            line.GetValue(grade) is { } one ? [(Grade)one] : Syllabus.Grades, line.GetValue(code), line.GetValue(seeds), line.GetValue(first)));
        return command;
    }

    public static Command Tells()
    {
        var grade = GradeOption(required: false);
        var code = CodeOption();
        var count = new Option<int>("--count") { Description = "Questions for each configuration.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same questions." };
        var exceptions = new Option<bool>("--exceptions") { Description = "Print the table of excepted shortcuts for docs/shortcuts.md and stop." };
        var command = new Command("tells", "Measures how often a shortcut finds the right card without the mathematics, and fails on a tell.")
        {
            grade, code, count, seed, exceptions,
        };
        command.SetAction(line =>
        {
            // This comes first, so the table is printed without any measuring and the other
            // options have no effect.
            if (line.GetValue(exceptions))
            {
                // The longer name is needed because plain Tells would mean the method here, not
                // the class.
                Console.WriteLine(Workshop.Questions.Tells.ExceptionsTable());
                return 0;
            }

            return Workshop.Questions.Tells.Run(
                line.GetValue(grade) is { } one ? [(Grade)one] : Syllabus.Grades, line.GetValue(code), line.GetValue(count), line.GetValue(seed));
        });
        return command;
    }

    /// <summary>
    /// The option is nullable so that a grade left out can be told from a number. Only 1, 2 and 3
    /// pass the parser, so callers can cast to Grade without a check.
    /// </summary>
    private static Option<int?> GradeOption(bool required) =>
        new Option<int?>("--grade") { Description = "The school grade.", Required = required }.AcceptOnlyFromAmong("1", "2", "3");

    private static Option<string> CodeOption() => new("--code") { Description = "Only this subtopic (38.2) or topic (38)." };

    private static int Print(Grade grade, string? code, int count, int seed)
    {
        var (printed, failed) = (0, 0);
        var variants = Syllabus.Load(grade, code);
        // Seeded once, ahead of all variants, so a problem can depend on those drawn before it:
        // another --code or --count may change what a configuration gives for the same seed.
        Dice.Seed(seed);
        foreach (var variant in variants)
        {
            var generator = MathHelper.For(grade)!;
            for (var turn = 0; turn < count; turn++)
            {
                // A null means that no problem came of this turn. It is counted and not tried
                // again, so fewer than count lines may appear.
                if (variant.Ask(generator, turn) is not { } problem)
                {
                    failed++;
                    continue;
                }

                // Must come before Describe, which writes the answers in their current order.
                problem.ShuffleAnswers();
                Console.WriteLine(Describe(variant, problem).ToJsonString(Plain));
                printed++;
            }
        }

        // Goes to the error stream, so that standard output holds nothing but JSON lines.
        Console.Error.WriteLine($"{printed} problems printed, {failed} could not be made.");
        return printed > 0 && failed == 0 ? 0 : 1;
    }

    private static JsonObject Describe(Variant variant, MathProblem problem)
    {
        var line = new JsonObject
        {
            ["code"] = variant.Code,
            ["configuration"] = variant.Index,
            ["missing_card"] = variant.Configuration.topicConfigurationCards.missing_card,
            ["kind"] = problem.GetType().Name,
        };
        // The runtime type is passed because serializing as MathProblem would leave out what the
        // derived kinds add.
        var fields = JsonSerializer.SerializeToNode(problem, problem.GetType(), Plain)!.AsObject();
        // A JSON node can have only one parent, so adding it without a clone would throw. A field
        // named like one of the entries above replaces that entry.
        foreach (var (name, value) in fields) line[name] = value?.DeepClone();
        return line;
    }

    private static int Judge(Grade[] grades, string? code, int seeds, int first)
    {
        // One Sweep serves all grades, so the faults and percentiles below cover the whole run.
        var sweep = new Sweep();
        foreach (var grade in grades)
        {
            // Grouping serves the progress lines; each configuration is still run by itself.
            foreach (var topic in Syllabus.Load(grade, code).GroupBy(variant => (int)variant.Topic.ID))
            {
                Console.Error.WriteLine($"Topic {topic.Key}: {topic.Count()} configurations");
                foreach (var variant in topic) sweep.Run(variant, seeds, first);
            }
        }

        sweep.Faults.ForEach(Console.WriteLine);
        if (sweep.Unjudged.Count > 0) Console.WriteLine($"No judge for {string.Join(' ', sweep.Unjudged)}");
        Console.WriteLine($"Half were generated within {sweep.Percentile(0.5):0.000} ms, 99% within {sweep.Percentile(0.99):0.000} ms.");
        Console.WriteLine($"{sweep.Questions} questions, {sweep.Faults.Count} configurations with faults.");
        // A run without questions fails too, as when --code matches nothing. Codes without a judge
        // are listed but do not change the result.
        return sweep.Questions > 0 && sweep.Faults.Count == 0 ? 0 : 1;
    }
}
