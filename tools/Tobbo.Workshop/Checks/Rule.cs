namespace Tobbo.Workshop.Checks;

/// <summary>One rule of the <c>check</c> verb. Every class that derives from this one is found and run.</summary>
public abstract class Rule
{
    /// <summary>One sentence for each fault, which says where it is.</summary>
    public abstract IEnumerable<string> Faults();
}

/// <summary>A rule that holds for each grade, checked while that grade's content is the loaded one.</summary>
public abstract class GradeRule : Rule
{
    public sealed override IEnumerable<string> Faults() =>
        from grade in GradeContent.Grades
        from fault in Faults(GradeContent.Load(grade))
        select $"Grade {(int)grade}: {fault}";

    public abstract IEnumerable<string> Faults(GradeContent content);

    protected static IEnumerable<T> Repeated<T>(IEnumerable<T> values) =>
        values.GroupBy(value => value).Where(group => group.Count() > 1).Select(group => group.Key);
}
