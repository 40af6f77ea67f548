/*
 * Extension methods that work on a ProfileMapsFiller, mostly changing it in place. Those that
 * number rewards or deal question counts go through Walk, which hands out the filler's own level
 * objects, so writing to placed.Level changes the distribution itself. Walk follows list order, so
 * moving a map, section or level changes what a later run assigns.
 */
namespace Tobbo.Workshop.Maps;

/// <summary>The tools that change a distribution. They report to the log.</summary>
public static class MapEditing
{
    public static void ApplyMapsToFirstProfile(this ProfileMapsFiller filler, User user) =>
        user.userModel.profileModels[0].FillMaps(filler.maps);

    /// <summary>Appends a plain section for each subtopic of the topic that the map has no such section for.</summary>
    public static void FillTopic(this ProfileMapsFiller filler, int mapIndex, TopicID topicToFill)
    {
        var topic = DataManager.instance.GetGameData(filler.grade)?.topics.Find(topic => topic.ID == topicToFill);
        // ElementAtOrDefault gives null for an index outside the list, so a wrong map number ends
        // in the log message, before anything is changed.
        if (topic is null || filler.maps.ElementAtOrDefault(mapIndex)?.sectionsFills is not { } sections)
        {
            Log.Error($"Grade {(int)filler.grade} has no topic {(int)topicToFill}, or no map {mapIndex}.");
            return;
        }

        foreach (var code in topic.subtopics.Select(subtopic => Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID)))
        {
            // The key asks for configuration 0 and leaves mapSectionType at its default. A section
            // already under this key is left alone, so a second run adds no duplicates.
            var key = new MapSectionID { subtopicGeneralID = code, configurationIndex = 0 };
            if (!sections.Exists(section => section.key == key))
                sections.Add(code, levels: 6, numberOfQuestions: 10, configurationIndex: 0);
        }
    }

    public static void FillTreasures(this ProfileMapsFiller filler)
    {
        // The spreader works on a copy made through JSON, because it can throw halfway. The maps
        // are swapped in once it has finished; after that, references to the old map objects no
        // longer point into the filler.
        var draft = Json.Read<ProfileMapsFiller>(Json.Write(filler));
        try
        {
            new RewardSpreader().Spread(draft);
            filler.maps = draft.maps;
        }
        catch (InvalidOperationException failure)
        {
            Log.Error($"{failure.Message} The distribution is unchanged.");
        }
    }

    public static void GiveIDToTreasureAndCollectible(this ProfileMapsFiller filler)
    {
        // Both counters start at 0 and run on across maps. Three treasures get 0, 1 and 2, and the
        // log then shows 3, the count and not the last ID.
        var (treasures, collectibles) = (0, 0);
        foreach (var placed in filler.Walk())
        {
            foreach (var treasure in placed.Level.treasures) treasure.treasureID = treasures++;
            foreach (var collectible in placed.Level.collectibles) collectible.collectibleID = collectibles++;
        }
        Log.Info($"Treasure ID: {treasures}");
        Log.Info($"Collectible ID: {collectibles}");
        Log.Info("Done!");
    }

    /// <summary>Deals 4, 6, 8 and 10 questions, in some order, to each run of four levels.</summary>
    public static void ManageLevels(this ProfileMapsFiller filler)
    {
        List<int> bag = [];
        foreach (var placed in filler.Walk())
        {
            // The bag is refilled when empty, not at a new map or section, so a run of four, 28
            // questions in all, may cross their borders.
            if (bag.Count == 0) bag = [4, 6, 8, 10];
            placed.Level.numberOfQuestions = Dice.Shared.Pick(bag);
            bag.Remove(placed.Level.numberOfQuestions);
            Log.Info($"{placed} => new NumberOfQuestion: {placed.Level.numberOfQuestions}");
        }
    }

    /// <summary>Always refuses: saves name a map by its place in the list.</summary>
    public static void SwitchPlace(this ProfileMapsFiller filler) => Log.Error("Dont you dare!!");

    /// <summary>Every level, map by map and section by section.</summary>
    public static IEnumerable<AuthoredLevel> Walk(this ProfileMapsFiller filler) =>
        filler.maps.SelectMany((map, mapIndex) => map.sectionsFills
            .SelectMany(section => section.levels.Select((level, index) => (section.key, level, index)))
            .Select((entry, before) => new AuthoredLevel(mapIndex, before + 1, entry.key, entry.index, entry.level)));
}

/// <summary>
/// Number counts from 1 through the whole map, while IndexInSection restarts at 0: after a section
/// of 3 levels, the next section opens with Number 4 and IndexInSection 0.
/// </summary>
public sealed record AuthoredLevel(int MapIndex, int Number, MapSectionID Section, int IndexInSection, MapLevelDataFiller Level)
{
    public override string ToString() => $"Map {MapIndex + 1}, Level {Number}";
}
