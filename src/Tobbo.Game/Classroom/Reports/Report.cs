using Tobbo.Game.Meta.Map;
using CardType = Tobbo.Game.Content.Maps.MapModel.MapCardType;

namespace Tobbo.Game.Classroom.Reports;

/// <summary>The figures of a progress report, for one child or for a class.</summary>
public sealed class Report
{
    private Report(IReadOnlyList<ProfileModel> children, IEnumerable<TopicLine> topics)
    {
        Topics = [.. topics];
        Minutes = children.Sum(child => (long)Math.Ceiling(Math.Clamp(child.timePlayed, 0, int.MaxValue) / 60.0));
        Solved = children.Sum(child => (long)child.GetTotalUnitMastery().correct);
        Overall = MeanAdventure(children);
    }

    public List<TopicLine> Topics { get; }

    /// <summary>Each child's time is rounded up to a whole minute before they are added.</summary>
    public long Minutes { get; }

    public long Solved { get; }

    public float Overall { get; }

    public int Mastered => Topics.Count(line => line.Progress >= 1);

    /// <summary>A line for each of the child's maps.</summary>
    public static Report Of(ProfileModel child) => new([child], LinesOf(child));

    /// <summary>
    /// A line for each topic, averaged over the pupils of its grade: in a class of several grades the others never see it. A pupil's
    /// several maps of one topic count as their mean.
    /// </summary>
    public static Report Of(IReadOnlyList<ProfileModel> pupils) => new(
        pupils,
        from pupil in pupils
        from maps in LinesOf(pupil).GroupBy(line => line.Topic)
        group maps.First() with { Progress = maps.Average(line => line.Progress) } by maps.Key into topic
        let line = topic.First()
        select line with { Progress = topic.Sum(pupil => pupil.Progress) / pupils.Count(pupil => pupil.grade == line.Grade) });

    /// <summary>How far a child has come through the adventure of the grade.</summary>
    public static float Adventure(ProfileModel child) => ShareDone(child.Maps(CardType.NORMAL));

    /// <summary>
    /// A class's progress, the same wherever it is shown: every pupil counts alike, however many levels the grade has. 0 without pupils.
    /// </summary>
    public static float MeanAdventure(IReadOnlyList<ProfileModel> pupils) => pupils.Count > 0 ? pupils.Average(Adventure) : 0;

    /// <summary>The share of these maps' levels that is done; 0 when they have none.</summary>
    public static float ShareDone(IEnumerable<MapModel> maps) =>
        maps.Sum(map => map.totalLevels) is > 0 and var all ? (float)maps.Sum(map => map.LevelsDone()) / all : 0;

    /// <summary>A map whose topic is unknown is left out.</summary>
    private static List<TopicLine> LinesOf(ProfileModel child)
    {
        using var content = DataManager.instance.Borrow(child.grade);
        return
        [
            .. from map in child.Maps(CardType.NORMAL)
               where map.mapSections.Count > 0
               let topic = Subtopic.GetTopic(map.GetCurrentMapSection(1, false).SubtopicCode())
               where topic is not null
               select new TopicLine(topic, child.grade, map.ShareDone()),
        ];
    }

    public sealed record TopicLine(Topic Topic, Grade Grade, float Progress);
}
