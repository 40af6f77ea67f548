using CardType = Tobbo.Game.Content.Maps.MapModel.MapCardType;

namespace Tobbo.Game.Classroom;

/// <summary>What the reports and the classroom read off a profile. A pupil's numbers come from outside, and are clamped.</summary>
public static class ProgressFacts
{
    public static List<MapModel> Maps(this ProfileModel profile, CardType type) =>
        profile.mapModels.FindAll(map => map.mapCardType == type);

    public static int LevelsDone(this MapModel map) => Math.Clamp(map.currentLevel - 1, 0, Math.Max(0, map.totalLevels));

    public static float ShareDone(this MapModel? map) => map is { totalLevels: > 0 } ? (float)map.LevelsDone() / map.totalLevels : 0;

    /// <summary>The homework that a teacher has sent, or a pupil has received, each once.</summary>
    public static List<MapModel> Homework(this ProfileModel profile) =>
        [.. profile.Maps(CardType.HOME_WORK).DistinctBy(map => map.web_LessonID)];

    /// <summary>
    /// Whether a pupil is given the teacher's homework: one who holds it, or will at the next fetch. A pupil of another grade than the
    /// teacher's never receives it, as it names skills of the teacher's grade.
    /// </summary>
    public static bool Receives(this ProfileModel pupil, MapModel homework, Grade sentIn) =>
        pupil.grade == sentIn || pupil.CopyOf(homework) is not null;

    /// <summary>The pupil's own copy of a teacher's homework; none until the pupil's game has fetched it.</summary>
    public static MapModel? CopyOf(this ProfileModel pupil, MapModel homework) =>
        pupil.mapModels.Find(map => map.mapCardType == CardType.HOME_WORK && map.web_LessonID == homework.web_LessonID);
}
