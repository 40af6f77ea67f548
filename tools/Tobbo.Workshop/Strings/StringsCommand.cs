/*
 * Builds the "strings" command, whose subcommands export, dump or edit the string tables through
 * the LocalizationManager extension methods. Create declares the arguments, and its local Tool
 * gives each subcommand the same action: find the tables' folder, then call the tool with a new
 * manager. Run wraps that action in a windowless host, prints the log while it works and turns the
 * host's errors into the exit code.
 */
using System.CommandLine;

namespace Tobbo.Workshop.Strings;

public static class StringsCommand
{
    public static Command Create()
    {
        var tables = new Option<string?>("--tables") { Description = "The tables' folder, if not assets/Localization.", Recursive = true };
        var folder = new Argument<string>("folder");
        var keys = new Argument<string[]>("keys") { Arity = ArgumentArity.OneOrMore };
        var (key, oldNumber, newNumber) = (new Argument<string>("key"), new Argument<int>("old"), new Argument<int>("new"));
        return new Command("strings", "Exports, shows or edits the texts in every language.")
        {
            tables,
            Tool(
                new("export", "Writes an InfoPlist.strings for each language.") { folder },
                (manager, from, given) => manager.GetValueInAllLanguageToFiles(from, given.GetRequiredValue(folder))),
            Tool(
                new("dump", "Prints the texts of some keys, and copies them to the clipboard.") { keys },
                (manager, from, given) => manager.GetValueInAllLanguage(from, given.GetRequiredValue(keys))),
            Tool(
                new("replace", "Replaces a number in one key's text.") { key, oldNumber, newNumber },
                (manager, from, given) =>
                    manager.ReplaceNumberInKey(from, given.GetRequiredValue(key), given.GetValue(oldNumber), given.GetValue(newNumber))),
        };

        // The folder is resolved and checked when the command runs, within Run, so a missing
        // folder is thrown under Log.Guard like a failure of the tool itself.
        Command Tool(Command command, Action<LocalizationManager, string, ParseResult> tool)
        {
            command.SetAction(given => Run(() =>
            {
                var from = given.GetValue(tables) ?? Repository.PathOf("assets/" + LocalizationManager.GameFolder);
                if (!Directory.Exists(from)) throw new DirectoryNotFoundException($"There is no folder {from}.");
                tool(new LocalizationManager(), from, given);
            }));
            return command;
        }
    }

    /// <summary>
    /// Returns 0 when the host holds no errors and 1 otherwise. A failed clipboard copy only prints
    /// a hint and leaves the exit code alone.
    /// </summary>
    private static int Run(Action tool)
    {
        using var host = new WindowlessHost();
        Stage.Start(host, seed: 0);
        // Subscribed after the stage has started and only around the tool, so just the entries
        // logged in between are printed.
        Log.Written += Print;
        Log.Guard(tool);
        Log.Written -= Print;
        // The dump leaves its text on the host's clipboard, and this step passes it on to the
        // system's.
        if (host.Clipboard != "" && !SystemClipboard.Copy(host.Clipboard))
            Console.Error.WriteLine("The clipboard is out of reach. On Linux it takes a desktop and wl-copy, xclip or xsel.");
        Console.WriteLine(host.Errors.Count == 0 ? "Finished." : "Failed.");
        return host.Errors.Count == 0 ? 0 : 1;

        static void Print(LogEntry entry) => Console.WriteLine(entry.Exception?.Message ?? entry.Message);
    }
}
