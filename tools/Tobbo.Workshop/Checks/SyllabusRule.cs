/*
 * Compares the maps of a grade with its topic list and yields a message for each mismatch: totals
 * first, then map against topic, then the configurations that sections and levels name. A map is
 * matched to the topic at the same place in the list, so the order of both matters.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>Each topic has its map, the maps teach the whole curriculum, and every map stops to review.</summary>
public sealed class SyllabusRule : GradeRule
{
    private const int LeastLevels = 300;

    public override IEnumerable<string> Faults(GradeContent content)
    {
        var topics = content.Data.topics;
        if (content.Maps.Count != topics.Count) yield return $"{topics.Count} topics have {content.Maps.Count} maps.";
        if (content.Levels.Count() is < LeastLevels and var count) yield return $"{count} levels are fewer than {LeastLevels}.";

        // Zip stops at the shorter list: with 5 topics and 4 maps, the fifth topic shows up in the
        // count check above and nowhere in this loop.
        foreach (var (map, topic) in content.Maps.Zip(topics))
        {
            var codes = topic.subtopics.Select(subtopic => Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID)).ToList();
            foreach (var code in codes.Except(map.GetSubtopicsIdsList())) yield return $"map {map.ID} never teaches {code}.";
            foreach (var code in map.mapSections.Select(section => section.subtopicID).Except(codes))
                yield return $"map {map.ID} names \"{code}\", which is no subtopic of its topic.";
            foreach (var review in new[] { MapSectionModel.Type.Personalize, MapSectionModel.Type.Recap })
            {
                if (!map.mapSections.Exists(section => section.mapSectionType == review))
                    yield return $"map {map.ID} has no {review} section.";
            }
        }

        foreach (var placed in content.Levels)
        {
            if (content.Find(placed.Section.subtopicID) is not { } subtopic) continue;
            foreach (var index in new[] { placed.Section.configurationIndex, placed.Level.problemsConfigurationIndex })
            {
                // An index of -1 passes without a lookup; another value must exist in the
                // section's subtopic, whether the section or the level names it.
                if (index != -1 && !subtopic.HasConfiguration(index))
                    yield return $"{placed} names configuration {index}, which is missing.";
            }
        }
    }
}
