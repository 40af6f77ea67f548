/*
 * Plays the capture tour of a single child, repeating the same round for each entry of languages.
 * StandardTour prepares the profile once, then sets a language and performs Round, and at the end
 * resizes the window and returns to the first language. Round changes the profile between moves,
 * so each screen has to be loaded after the change it is to show.
 */
using Tobbo.Game.Generation;

namespace Tobbo.Game.Tools.Capture;

// One child's way through four levels, a trophy, the map, the camp and the reports; once in each language.
public sealed partial class VideoManager
{
    private static readonly Vector2 ClosingSize = new(1600, 1200);

    /// <summary>
    /// Round plays the four codes of a grade in this order, so a grade needs at least four.
    /// </summary>
    private static readonly Dictionary<Grade, string[]> Subtopics = new()
    {
        [Grade.First] = ["8.1", "8.10", "20.4", "15.7"],
        [Grade.Second] = ["38.3", "60.5", "29.7", "50.0"],
        [Grade.Third] = ["90.4", "79.4", "61.5", "70.9"],
    };

    /// <summary>The grade that the standard tour shows.</summary>
    public Grade demoGrade = Grade.Second;

    public IEnumerable<Wait> Capture() => Perform(StandardTour());

    private IEnumerable<IEnumerable<Wait>> StandardTour()
    {
        yield return Await(() => UserManager.instance.currentUserModel is not null);
        Account.onBoarding.tutorialState = OnBoarding.TutorialState.FINISHED;
        var child = Account.GetCurrentProfile()!;
        child.Enrol(demoGrade, levelStars: 246);
        child.trophies.AddRange(DemoProfile.Trophies);
        child.BuildCamp(demoGrade == Grade.First ? [0, 1, 2, 3, 4] : [5, 6, 7, 0, 1, 2, 3, 4]);
        MathManager.instance.LoadMathHelper(demoGrade);
        (darkFade!.Alpha, darkFade.Active) = (0, true);

        for (var i = 0; i < languages.Count; i++)
        {
            yield return SetLanguage(i);
            yield return Perform(Round(child, Subtopics[demoGrade]));
        }

        Stage.Host.WindowSize = ClosingSize;
        yield return SetLanguage(0);
        Finish();
    }

    private IEnumerable<IEnumerable<Wait>> Round(ProfileModel child, string[] codes)
    {
        var map = child.GetMap(3)!;
        // Takes the trophy for map 0 away and puts the maps up to 8 back to level 1, so that each
        // language starts from the same state.
        child.StartOver();
        yield return BrowseHome(3, 2, 1, 0);

        child.currentMapID = 0;
        yield return PlayTwoQuestions(codes[0], map);
        yield return Pause(1.5f);

        yield return PlayTwoQuestions(codes[1], map);
        child.Dress(2, 15, 23, 32, 42);
        child.FinishMap(0);
        yield return Pause(1.5f);

        yield return PlayTwoQuestions(codes[2], map);
        yield return Pause(0.8f);
        yield return WinTrophy(0.5f);

        child.Dress(3, 12, 26, 35, 47);
        child.currentMapID = 2;
        yield return PlayTwoQuestions(codes[3], map);
        yield return TravelMap(child);

        Director.LoadAdditive("Camp");
        // Comes after the last level because it finishes map 3, whose current level sizes the
        // levels of the round.
        child.MakeProgress();
        yield return Pause(2.5f);

        Director.Load("ViewReports");
        yield return Pause(3);
    }
}
