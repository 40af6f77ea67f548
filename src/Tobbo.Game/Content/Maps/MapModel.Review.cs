namespace Tobbo.Game.Content.Maps;

// Personalize and Recap sections have no subtopic of their own: they go over what the sections before them taught.
public sealed partial class MapModel
{
    /// <summary>
    /// The subtopics taught since the last review, nearest first, each with the configurations its levels used.
    /// A <paramref name="numberOfBackSubtopics"/> of -1 sets no limit.
    /// </summary>
    public OrderedDictionary<string, List<int>>? GetLastSubtopicIds(int level, int numberOfBackSubtopics)
    {
        var index = IndexOfSection(level);
        if (index < 0) return null;

        var taught = new OrderedDictionary<string, List<int>>();
        var lessons = mapSections.Take(index + 1).Reverse().SkipWhile(section => !section.Teaches).TakeWhile(section => section.Teaches);
        foreach (var section in lessons)
        {
            if (numberOfBackSubtopics != -1 && taught.Count >= numberOfBackSubtopics) break;
            var used = mapLevelModels[section.start..(section.end + 1)].Select(played => played.problemsConfigurationIndex).Reverse();
            taught[section.subtopicID] = [.. taught.GetValueOrDefault(section.subtopicID, []).Union(used)];
        }

        if (taught.Count == 0) taught[mapSections[index].subtopicID] = [-1];
        return taught;
    }

    /// <summary>Gives each level of the section one earlier subtopic, the weakest first. False when that was done before.</summary>
    public bool FillPersonalizedMapSectionIfNeeded(int level)
    {
        var section = GetCurrentMapSection(level, false);
        if (section.personlizeSubtopics.Count > 0) return false;

        var taught = GetLastSubtopicIds(level, -1)!;
        var profile = UserManager.instance.currentUserModel?.GetCurrentProfile();
        var masteries = taught.Keys.Select(code => profile?.GetUnitMastery(code) ?? new UnitMastery(code, 0, 0, 0)).ToList();
        foreach (var mastery in masteries)
        {
            mastery.UpdateNeedsImprovement();
            Log.Info($"unitMastery Added {mastery.generalSubtopic} Needs Improvement {mastery.NeedsImprovement}");
        }

        var weakestFirst = masteries.OrderByDescending(mastery => mastery.NeedsImprovement).ToList();
        for (var i = 0; i <= section.end - section.start; i++)
        {
            section.personlizeSubtopics.Add(weakestFirst[i % weakestFirst.Count].generalSubtopic);
        }
        section.possibleConfigsForSubtopics = taught;
        return true;
    }

    /// <summary>Gives the section every subtopic taught since the last review. False when that was done before.</summary>
    public bool FillRecapdMapSectionIfNeeded(int level)
    {
        var section = GetCurrentMapSection(level, false);
        if (section.personlizeSubtopics.Count > 0) return false;

        section.possibleConfigsForSubtopics = GetLastSubtopicIds(level, -1)!;
        section.personlizeSubtopics.AddRange(section.possibleConfigsForSubtopics.Keys);
        return true;
    }
}
