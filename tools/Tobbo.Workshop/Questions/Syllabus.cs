using Tobbo.Game.Generation;

namespace Tobbo.Workshop.Questions;

/// <summary>One configuration of the shipped curriculum.</summary>
public sealed record Variant(Grade Grade, Topic Topic, Subtopic Subtopic, int Index)
{
    public string Code => Subtopic.GetSubtopicGeneralID(Topic.ID, Subtopic.ID);

    public TopicConfiguration Configuration => Subtopic.topic_configurations[Index];

    /// <summary>The pool entries that a level may pair with this configuration.</summary>
    public List<ActionItemModel> Pool => Subtopic.items_configurations
        .FindAll(item => item.IsOf(Code) && (item.configuration_index is -1 || item.configuration_index == Index));

    /// <summary>Asks as a level does, on behalf of one of the pool's entries.</summary>
    public MathProblem? Ask(MathHelper generator, int turn)
    {
        generator.numberOfMultipleAnswers = Pool is [_, ..] pool ? pool[turn % pool.Count].stars : 1;
        return generator.GetEquation(Topic, Subtopic.ID, Index);
    }

    public override string ToString() => $"{Code} #{Index}";
}

/// <summary>The shipped curriculum, loaded without starting the game.</summary>
public static class Syllabus
{
    public static readonly Grade[] Grades = [Grade.First, Grade.Second, Grade.Third];

    /// <summary>
    /// Makes a grade the current one and lists its configurations; all, or those of one topic ("38") or subtopic ("38.2").
    /// </summary>
    public static List<Variant> Load(Grade grade, string? only = null)
    {
        ContentManagers.EnsureStarted();
        EnsureEnglish();
        DataManager.instance.LoadGameData(grade);
        return
        [
            .. from topic in DataManager.instance.GetAllTopics()
            from subtopic in topic.subtopics
            from index in Enumerable.Range(0, subtopic.topic_configurations.Count)
            let variant = new Variant(grade, topic, subtopic, index)
            where only is null || variant.Code == only || variant.Code.StartsWith(only + ".")
            select variant,
        ];
    }

    /// <summary>Some bodies put sentences together, and the checker reads them in English.</summary>
    private static void EnsureEnglish()
    {
        if (!LocalizationManager.instance.Exists()) Director.Spawn(new Node("LocalizationManager").With(new LocalizationManager()));
        var texts = LocalizationManager.instance;
        texts.LoadLocalizedText(texts.projectDefaultLanguage);
    }
}
