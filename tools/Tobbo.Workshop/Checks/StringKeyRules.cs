using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tobbo.Workshop.Checks;

/// <summary>Every literal that the game's code has looked up, directly or through any maker, is in the English tables.</summary>
public sealed class StringKeysInCodeRule : Rule
{
    /// <summary>The game's own files, and the global usings that the last build wrote for them.</summary>
    public static IEnumerable<SyntaxTree> GameSources()
    {
        var usings = FilesIn("artifacts/obj/Tobbo.Game", "*.GlobalUsings.g.cs").MaxBy(File.GetLastWriteTimeUtc)!;
        return FilesIn("src/Tobbo.Game", "*.cs").Append(usings)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file));

        static string[] FilesIn(string folder, string pattern) =>
            Directory.GetFiles(Repository.PathOf(folder), pattern, SearchOption.AllDirectories);
    }

    public static IEnumerable<string> Faults(IEnumerable<SyntaxTree> sources)
    {
        var english = StringTableRule.English();
        return
            from use in KeyTracer.KeysIn(sources)
            where use.Key.Any(char.IsLetter) && !english.ContainsKey(use.Key)
            select $"{use.File} uses \"{use.Key}\", which has no English text.";
    }

    public override IEnumerable<string> Faults() => Faults(GameSources());
}

/// <summary>Every key that a grade's content names is in the English tables, bar the stems that a body adds a number to.</summary>
public sealed class StringKeysInDataRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var english = StringTableRule.English();
        var data = content.Data;
        var names = data.collectibles.Select(collectible => collectible.name)
            .Concat(data.clothCatagories.Select(category => category.name));
        var inTopics =
            from topic in data.topics
            from key in topic.subtopics.SelectMany(KeysOf).Prepend(topic.title).SelectMany(keys => keys.Split('|')).Distinct()
            where key.Any(char.IsLetter) && !key.EndsWith('_') && !english.ContainsKey(key)
            select $"topic {(int)topic.ID} uses \"{key}\", which has no English text.";
        return inTopics.Concat(names.Except(english.Keys).Select(name => $"the name \"{name}\" has no English text."));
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
