/*
 * Collects the names in a grade's content into labelled lists and reports each one that the
 * inherited Repeated finds more than once in its list. It then looks up the theme and the camp of
 * each map. Last, it walks the pool entries of each subtopic, which must either carry that
 * subtopic's code or be a valid loan from another pool.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>Identifiers are unique within their list, as look-ups demand, and references to them resolve.</summary>
public sealed class IdentifierRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var data = content.Data;
        var placements = content.Levels.SelectMany(placed => placed.Level.collectibleLevelModels);
        (string Kind, IEnumerable<string> Names)[] lists =
        [
            ("topic", data.topics.Select(topic => $"{(int)topic.ID}")),
            ("subtopic", data.AllSubtopics().Select(entry => entry.Code)),
            ("dialogue", data.dialogues.Select(line => $"{line.ID}")),
            ("theme", data.themes.Select(theme => $"{theme.ID}")),
            ("camp", data.camps.Select(camp => $"{camp.ID}")),
            ("collectible", data.collectibles.Select(collectible => $"{collectible.ID}")),
            ("tip sequence", data.tipImageSequence.Select(sequence => $"{sequence.ID}")),
            ("garment", data.clothing.Select(cloth => $"{cloth.id}")),
            ("chest with the treasureID", content.Chests.Select(chest => $"{chest.treasureID}")),
            ("placed piece with the collectibleID", placements.Select(placement => $"{placement.collectibleID}")),
        ];
        // Each list is judged on its own, so a topic and a camp may share a number. A name that
        // occurs three times still gives one fault, as Repeated returns one key for each group.
        foreach (var (kind, names) in lists)
        {
            foreach (var name in Repeated(names)) yield return $"there is more than one {kind} {name}.";
        }

        foreach (var map in content.Maps)
        {
            if (!data.themes.Exists(theme => theme.ID == map.themeID)) yield return $"map {map.ID} names no theme.";
            if (!data.camps.Exists(camp => camp.ID == map.campID)) yield return $"map {map.ID} names no camp.";
        }

        foreach (var (code, subtopic) in data.AllSubtopics())
        {
            foreach (var entry in subtopic.items_configurations)
            {
                // An entry with this subtopic's own code only needs its pinned configuration to
                // exist, and -1 passes without that look-up.
                if (!entry.IsOf(code))
                {
                    // The entry's own two numbers give the code of the pool it was borrowed from.
                    // A loan must pass both tests: exactly one star, and IsFromPool finding it in
                    // the lender's pool.
                    var lender = Subtopic.GetSubtopicGeneralID(entry.topicID, entry.subtopicID);
                    if (entry.stars != 1 || !ConstantLevelRule.IsFromPool(entry, lender))
                        yield return $"a pool entry of {code} carries the numbers of {lender}, but is no single question of that pool.";
                }
                else if (entry.configuration_index != -1 && !subtopic.HasConfiguration(entry.configuration_index))
                    yield return $"a pool entry of {code} is pinned to configuration {entry.configuration_index}, which it lacks.";
            }
        }
    }
}
