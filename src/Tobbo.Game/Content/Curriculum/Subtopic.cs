namespace Tobbo.Game.Content.Curriculum;

/// <summary>One skill of a topic. Everywhere else it goes by its code: "38.2" is subtopic 2 of topic 38.</summary>
public sealed class Subtopic
{
    public int ID;
    public string title = "";
    public FontConfig fontConfig = new();
    public List<SpecificFontConfig> specificFontConfigs = [];

    /// <summary>The question variants, from easy to hard; a configuration index is a position in this list.</summary>
    public List<TopicConfiguration> topic_configurations = [];

    /// <summary>The problem pool that generated levels draw from.</summary>
    public List<ActionItemModel> items_configurations = [];

    public bool hideInCurriculum;

    public static string GetSubtopicGeneralID(TopicID topicID, int subtopicID) => $"{(int)topicID}.{subtopicID}";

    public static void SplitSubtopicGeneralID(string code, out TopicID topicID, out int subtopicID)
    {
        var numbers = code.Split('.');
        if (numbers.Length < 2 || !int.TryParse(numbers[0], out var topic) || !int.TryParse(numbers[1], out subtopicID))
            throw new FormatException($"\"{code}\" is not a subtopic code.");
        topicID = (TopicID)topic;
    }

    public static Subtopic? GetSubtopic(string? code)
    {
        if (string.IsNullOrEmpty(code)) return null;
        SplitSubtopicGeneralID(code, out var topicID, out var subtopicID);
        return DataManager.instance.GetTopic(topicID)?.GetSubtopic(subtopicID);
    }

    public static Topic? GetTopic(string? code)
    {
        if (string.IsNullOrEmpty(code)) return null;
        SplitSubtopicGeneralID(code, out var topicID, out _);
        return DataManager.instance.GetTopic(topicID);
    }

    public FontConfig GetFontConfig(int configIndex) =>
        specificFontConfigs.Find(entry => entry.firstIndex <= configIndex && configIndex <= entry.lastIndex) ?? fontConfig;

    public bool HasConfiguration(int configIndex) => configIndex >= 0 && configIndex < topic_configurations.Count;
}
