/*
 * Plays rehearsals in a running game and reports those that fail. The command's action goes
 * through the chosen grades and hands each one's rehearsals to Run, which plays them one after
 * another with a shared player, and FailureOf turns a PlayFailure into text. Run is lazy: nothing
 * is played until its result is enumerated.
 */
using System.CommandLine;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Questions;

public static class RehearseCommand
{
    public static Command Create()
    {
        var grade = new Option<int?>("--grade") { Description = "All three unless given." }.AcceptOnlyFromAmong("1", "2", "3");
        var code = new Option<string?>("--code") { Description = "Only this topic (38) or subtopic (38.2)." };
        var language = LanguageOption.Create();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("rehearse", "Answers every pool entry and configuration in the running level, by drag and by tap.")
        {
            grade, code, language, seed,
        };
        command.SetAction(given =>
        {
            var (played, failures) = (0, 0);
            // With no grade given the first test is true and every grade stays in.
            foreach (var each in Syllabus.Grades.Where(each => given.GetValue(grade) is not { } only || only == (int)each))
            {
                var rehearsals = Rehearsal.Of(each, given.GetValue(code));
                Console.Error.WriteLine($"Grade {(int)each}: {rehearsals.Count} problems");
                var launch = new Launch { Grade = each, Locale = given.GetValue(language)!, Seed = given.GetValue(seed) };
                // Each failure is printed as soon as it happens, before the next rehearsal starts.
                foreach (var failure in Run(launch, rehearsals))
                {
                    Console.WriteLine(failure);
                    failures++;
                }
                played += rehearsals.Count;
            }
            Console.WriteLine($"{played} problems played, {failures} failed");
            // Having played nothing counts as failure, so a --code without matches cannot pass.
            return failures == 0 && played > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays in a 4:3 window, where there is least room, and gives a line for each failure.</summary>
    public static IEnumerable<string> Run(Launch launch, IEnumerable<Rehearsal> rehearsals)
    {
        Player? player = null;
        try
        {
            foreach (var rehearsal in rehearsals)
            {
                // Starts a player for the first rehearsal and again after a failure; successes go
                // on with the same one.
                player ??= Player.WithAccount(launch with { Size = new(1024, 768) });
                if (FailureOf(rehearsal, player) is not { } failure) continue;
                player.Dispose();
                // Makes the next rehearsal start afresh, not in a half-played level, and keeps the
                // finally block from disposing this player twice.
                player = null;
                yield return $"{rehearsal.Name}: {failure}";
            }
        }
        finally
        {
            // Also runs when the caller stops enumerating early or another exception ends the run.
            player?.Dispose();
        }
    }

    private static string? FailureOf(Rehearsal rehearsal, Player player)
    {
        try
        {
            rehearsal.Play(player);
            return null;
        }
        catch (PlayFailure failure)
        {
            // Only a PlayFailure becomes a report line; other exceptions pass through and end the
            // run.
            return failure.Message;
        }
    }
}
