/*
 * Defines the "shots" command, which plays the game to each wanted screen, saves a picture and
 * reports what is wrong with it. Create turns the options into a Launch and passes it to Take,
 * which can also be called without the command line. Take filters the gallery, plays the shots one
 * after another and gathers faults as text instead of stopping at the first. Progress goes to the
 * error stream, so standard output holds just the faults and the closing count.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Tobbo.Game.Content.Curriculum;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        // Limited to the values that are cast to Grade below, so the cast needs no check of its
        // own.
        var grade = new Option<int>("--grade") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2", "3");
        var language = LanguageOption.Create();
        var size = new Option<Vector2>("--size")
        {
            Description = "WxH in pixels.",
            DefaultValueFactory = _ => new(1280, 720),
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Names of pictures; * stands for anything.",
            AllowMultipleArgumentsPerToken = true,
        };
        var against = new Option<string>("--against") { Description = "A folder of earlier pictures that each must match pixel for pixel." };
        var command = new Command("shots", "Takes a picture of each screen and of a question of each subtopic.")
        {
            folder, grade, language, size, only, against,
        };
        command.SetAction(given =>
        {
            var locale = given.GetValue(language)!;
            var launch = new Launch { Grade = (Grade)given.GetValue(grade), Locale = locale, Size = given.GetValue(size) };
            var (taken, failures) = Take(launch, given.GetValue(folder)!, given.GetValue(only) ?? [], given.GetValue(against));
            failures.ForEach(Console.WriteLine);
            Console.WriteLine($"{taken} pictures taken, {failures.Count} faults");
            // A run that takes no picture fails too: an --only name that matches nothing prints "0
            // pictures taken, 0 faults" and returns 1.
            return failures.Count == 0 && taken > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Each picture is reached in a run of its own, and its texts are proofread, its layout inspected and its contrast measured.</summary>
    /// <param name="earlier">A folder of pictures taken before, which these must match.</param>
    public static (int Taken, List<string> Failures) Take(Launch launch, string folder, string[] only, string? earlier = null)
    {
        var (taken, failures) = (0, new List<string>());
        // Without names, the shots marked OnRequest are left out. With names, a match is enough,
        // whether on request or not: "8.1*" takes "8.1" and "8.1-c2-e0", but not
        // "solved-8.1-c2-e0". Case is ignored in matching.
        var wanted = Gallery.For(launch)
            .Where(shot => only.Length == 0 ? !shot.OnRequest : only.Any(name => FileSystemName.MatchesSimpleExpression(name, shot.Name)));
        foreach (var shot in wanted.ToList())
        {
            Console.Error.WriteLine(shot.Name);
            try
            {
                // A fresh player for each shot keeps one shot's presses and account changes out of
                // the next.
                using var player = Player.WithAccount(launch);
                shot.Reach(player);
                var file = Path.Combine(folder, shot.Name + ".png");
                player.Shoot(file);
                if (earlier is not null && Likeness.Against(earlier, file) is { } difference) failures.Add($"{shot.Name}: {difference}");
                if (shot.Proofread) failures.AddRange(Proofreader.Faults().Select(fault => $"{shot.Name}: {fault}"));
                failures.AddRange(LayoutInspector.Faults().Concat(ContrastMeter.Faults()).Select(fault => $"{shot.Name}: {fault}"));
                // Reached even when the checks above found faults, so a picture can count as taken
                // and still fail the run. A PlayFailure skips it, and the loop goes on with the
                // next shot.
                taken++;
            }
            catch (PlayFailure failure)
            {
                failures.Add($"{shot.Name}: {failure.Message}");
            }
        }
        return (taken, failures);
    }

    private static Vector2 ParseSize(System.CommandLine.Parsing.ArgumentResult argument)
    {
        // Takes exactly two whole numbers above zero around a small x: "1280x720" gives (1280,
        // 720), while "1280", "0x720" and "1x2x3" end in the error below.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && Math.Min(width, height) > 0)
        {
            return new Vector2(width, height);
        }
        argument.AddError("A size is written like 1280x720.");
        return default;
    }
}
