namespace Tobbo.Workshop.Checks;

/// <summary>The rules of <c>check</c> that judge a grade's maps, which the <c>maps</c> tools run on the maps they read, too.</summary>
public static class MapRules
{
    public static readonly GradeRule[] All =
        [new SyllabusRule(), new IdentifierRule(), new LevelFillRule(), new ConstantLevelRule(), new RewardRule(), new TutorialRule()];

    /// <summary>Also makes the grade's content the loaded one.</summary>
    public static IEnumerable<string> Faults(ProfileMapsFiller maps)
    {
        var content = GradeContent.Of(maps);
        return All.SelectMany(rule => rule.Faults(content));
    }
}
