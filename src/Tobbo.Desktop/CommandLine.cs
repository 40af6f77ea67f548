/*
 * Turns the command line into an Options record and hands it to the play callback, whose result
 * becomes the exit code. Each option checks its own value while the line is parsed, so play runs
 * only when there are no errors. A bad line prints its first error to standard error and returns 2
 * instead.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Tobbo.Desktop;

/// <summary>
/// A null Size lets GameWindow work one out from the display.
/// </summary>
internal sealed record Options(int? Grade, string DataFolder, Vector2? Size, bool Fullscreen);

internal static class CommandLine
{
    private const int BadOption = 2;
    private const int LargestSide = 16384;

    /// <summary>Plays with the options given, unless they are bad or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var grade = new Option<int?>("--grade")
        {
            Description = "The grade's edition to start. Without it, the one last started.",
            HelpName = "1|2|3",
            CustomParser = given => int.TryParse(given.Tokens[0].Value, out var number) && number is >= 1 and <= 3
                ? number
                : Refuse<int>(given, "--grade must be 1, 2 or 3."),
        };
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.UsualLocation("Tobbo")),
        };
        var size = new Option<Vector2?>("--size") { Description = "The size of the window.", HelpName = "WxH", CustomParser = ParseSize };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };

        var command = new RootCommand("Tobbo, a mathematics adventure for grades 1 to 3.") { grade, folder, size, fullscreen };
        // The default folder keeps the value from being null, and FullName makes a relative path
        // absolute.
        command.SetAction(given =>
            play(new Options(given.GetValue(grade), given.GetValue(folder)!.FullName, given.GetValue(size), given.GetValue(fullscreen))));

        var line = command.Parse(arguments);
        // A null timeout keeps the library from handling termination signals itself, which
        // DesktopHost does for an orderly end.
        if (line.Action is not ParseErrorAction) return line.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"Tobbo: {line.Errors[0].Message} See --help.");
        return BadOption;
    }

    private static Vector2? ParseSize(ArgumentResult given)
    {
        // A side that is no number becomes 0, which fails the range check below: "1280xabc" gives
        // 1280 and 0.
        var sides = given.Tokens[0].Value.Split('x', 'X').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList();
        // The pattern also demands exactly two sides, so "1280" and "1x2x3" are refused.
        return sides is [>= GameWindow.LeastWidth and <= LargestSide, >= GameWindow.LeastHeight and <= LargestSide]
            ? new Vector2(sides[0], sides[1])
            : Refuse<Vector2>(given, $"--size must be like 1280x720, and at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}.");
    }

    /// <summary>
    /// Null alone would look like an option left out; the added error is what stops the launch.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string reason) where T : struct
    {
        given.AddError(reason);
        return null;
    }
}
