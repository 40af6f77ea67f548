using Tobbo.Game.Meta.Map;
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Screens.Startup;

/// <summary>
/// Sets one question of a subtopic up out of sight and takes it down again once its views have had their first frame. Done for every
/// subtopic of the child's grade while the game loads, it brings forward what each kind of question needs when it is first met (its
/// code, pictures and texts), so that this comes behind the loading bar rather than bit by bit while the child plays.
/// </summary>
public sealed class QuestionRehearsal : Component
{
    private readonly string code;
    private readonly Theme theme;

    private QuestionRehearsal(string code, Theme theme) => (this.code, this.theme) = (code, theme);

    /// <summary>Each subtopic taught on the profile's maps once, with the world of the first map that teaches it.</summary>
    public static List<(string Code, Theme Theme)> SubtopicsOf(ProfileModel profile) =>
    [
        .. profile.MapModels
            .Select(map => (map, theme: DataManager.instance.GetTheme(map.themeID)))
            .Where(pair => pair.theme is not null)
            .SelectMany(pair => pair.map.mapSections.Where(section => section.Teaches)
                .Select(section => (Code: section.SubtopicCode(), Theme: pair.theme!)))
            .Where(pair => pair.Code is not null && Subtopic.GetSubtopic(pair.Code) is not null)
            .Select(pair => (pair.Code!, pair.Theme))
            .DistinctBy(pair => pair.Item1),
    ];

    /// <summary>
    /// Spreads the subtopics over the frames that <paramref name="framesLeft"/> tells, a share of them each frame, so that the last is
    /// set up by the last of those frames whatever their number.
    /// </summary>
    public static IEnumerable<Wait> All(IReadOnlyList<(string Code, Theme Theme)> subtopics, Func<int> framesLeft)
    {
        var done = 0;
        while (done < subtopics.Count)
        {
            var frames = Math.Max(1, framesLeft());
            for (var now = (subtopics.Count - done + frames - 1) / frames; now > 0; now--) Pose(subtopics[done++]);
            yield return Wait.Frame;
        }
    }

    private static void Pose((string Code, Theme Theme) subtopic) => Director.Spawn(
        new Node("QuestionRehearsal").At(0, QuestionStaging.FarAboveTheView).With(new QuestionRehearsal(subtopic.Code, subtopic.Theme)));

    protected override void OnCreate() => Run(Rehearse());

    private IEnumerable<Wait> Rehearse()
    {
        QuestionStaging.Pose(Node, code, theme);
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }
}
