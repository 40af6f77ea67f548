using System.CommandLine;
using System.Text.Json;

namespace Tobbo.Workshop.Checks;

/// <summary>Runs every <see cref="Rule"/> over the packaged content.</summary>
public static class ContentCheck
{
    public static IEnumerable<Rule> Rules =>
        from type in typeof(Rule).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Rule)) && !type.IsAbstract
        orderby type.Name
        select (Rule)Activator.CreateInstance(type)!;

    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = "Only the rules with this in their name." };
        var command = new Command("check", "Lints the content: everything it names resolves, and the authoring rules hold.") { only };
        command.SetAction(line =>
        {
            var faults = Run(line.GetValue(only) ?? "");
            faults.ForEach(Console.WriteLine);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"{faults.Count} faults.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>A rule that throws, or that makes the game log an error, has found a fault too.</summary>
    public static List<string> Run(string only = "")
    {
        List<string> faults = [];
        HashSet<string> unreadable = [];
        var doing = "Loading";
        using var host = new WindowlessHost();
        Log.Written += Collect;
        try
        {
            ContentManagers.Start(host);
            var rules = Rules.Where(rule => rule.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
            if (rules.Count == 0) faults.Add($"No rule has \"{only}\" in its name.");
            foreach (var rule in rules)
            {
                doing = rule.GetType().Name;
                Log.Guard(() => faults.AddRange([.. rule.Faults().Select(fault => $"{doing}: {fault}")]));
            }
        }
        finally
        {
            Log.Written -= Collect;
        }
        return faults;

        // A content file that cannot be read fails every rule that reads it, but is one fault, of the file and not of a rule.
        void Collect(LogEntry entry)
        {
            if (entry.Level != LogLevel.Error) return;
            if (entry.Exception is not JsonException unread) faults.Add($"{doing}: {entry.Exception?.Message ?? entry.Message}");
            else if (unreadable.Add(unread.Message)) faults.Add(unread.Message);
        }
    }
}
