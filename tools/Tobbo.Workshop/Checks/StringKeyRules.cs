using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Checks;

/// <summary>Every key that the game's code hands to a look-up as a literal is in the English tables.</summary>
public sealed partial class StringKeysInCodeRule : Rule
{
    /// <summary>A literal that is only the start of a key, with more added to it, is left out.</summary>
    public static IEnumerable<string> KeysIn(string source) =>
        LookUp().Matches(source).SelectMany(match => match.Groups["key"].Captures).Select(key => key.Value);

    public override IEnumerable<string> Faults()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Tobbo.slnx"))) root = root.Parent;
        if (root is null) return ["The game's sources were not found above the Workshop's folder."];

        var english = StringTableRule.English();
        var sources = Path.Combine(root.FullName, "src", "Tobbo.Game");
        return
            from file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories).Order()
            from key in KeysIn(File.ReadAllText(file)).Distinct()
            where !english.ContainsKey(key)
            select $"{Path.GetFileName(file)} uses \"{key}\", which has no English text.";
    }

    [GeneratedRegex("""
        \b(?:Ui\.Text|SetKey|GetLocalizedSentence)\(\s*(?:[^"(),]+\?\s*"(?<key>[^"]+)"\s*:\s*)?"(?<key>[^"]+)"\s*[,)]
        | \bSetAlert\w*\((?:\s*"(?:(?<key>[^"]+))?"\s*[,)])+
        | "(?<key>[\w.]+)"\.Translated\(
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LookUp();
}

/// <summary>Every key that a grade's curriculum names is in the English tables, bar the stems that a body adds a number to.</summary>
public sealed class StringKeysInDataRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var english = StringTableRule.English();
        return
            from topic in content.Data.topics
            from key in topic.subtopics.SelectMany(KeysOf).Prepend(topic.title).SelectMany(keys => keys.Split('|')).Distinct()
            where key.Any(char.IsLetter) && !key.EndsWith('_') && !english.ContainsKey(key)
            select $"topic {(int)topic.ID} uses \"{key}\", which has no English text.";
    }

    private static IEnumerable<string> KeysOf(Subtopic subtopic) => subtopic.topic_configurations
        .SelectMany(configuration => new[]
        {
            configuration.subtitle,
            configuration.topicConfigurationVerbally.verballyQuestion,
            configuration.topicConfigurationVerbally.verballyQuestionOn,
            configuration.topicConfigurationVerbally.dataTitle,
        }.Concat(configuration.topicConfigurationVerbally.tableColumnsTitles))
        .Prepend(subtopic.title);
}
