using System.Text.RegularExpressions;

namespace Tobbo.Game.Meta.Map;

/// <summary>What the screens read off a map.</summary>
public static partial class MapFacts
{
    /// <summary>0 on the first level, 1 once every level is done.</summary>
    public static float Progress(this MapModel map) => map.totalLevels > 0 ? (map.currentLevel - 1f) / map.totalLevels : 0;

    public static bool IsFinished(this MapModel map) => map.currentLevel > map.totalLevels;

    /// <summary>The subtopic that is being taught, or reviewed after being taught.</summary>
    public static string? CurrentSubtopicCode(this MapModel map) =>
        map.mapSections.Count > 0 ? map.GetCurrentMapSection(map.currentLevel, excludeRecapPerson: true).SubtopicCode() : null;

    /// <summary>None unless it is digits, a point and digits: a homework's codes come from the school service.</summary>
    public static string? SubtopicCode(this MapSectionModel section) =>
        CodeShape().IsMatch(section.subtopicID ?? "") ? section.subtopicID : null;

    [GeneratedRegex(@"\A[0-9]{1,4}\.[0-9]{1,4}\z")]
    private static partial Regex CodeShape();
}
