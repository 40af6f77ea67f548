/*
 * Plays the capture tour of the two children as a script of moves, one screen after another.
 * SecondTour sets both profiles up and yields moves, some of them scripts of their own such as
 * Glimpses. Perform flattens these, so the code between two yields runs only once the move before
 * it has ended. The screens leave what can be pressed in static fields such as scrollRect and
 * treasure. SwitchTo decides whose screens come next, while question and countJumps carry over
 * from one move to the next.
 */
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Screens.Startup;

namespace Tobbo.Game.Tools.Capture;

// Two children, of the first and the second grade, take turns through every screen; once, in the first language.
public sealed partial class VideoManager
{
    public IEnumerable<Wait> CaptureFeltraVideo() => Perform(SecondTour());

    private static void SwitchTo(ProfileModel child)
    {
        Account.currentProfile = child.profileID;
        UserManager.instance.TrigerSwitchGrade();
    }

    private static (ProfileModel Younger, ProfileModel Older) MakeChildren()
    {
        // The account is always new, and the tutorial's hands do not belong in a video.
        Account.onBoarding.tutorialState = OnBoarding.TutorialState.FINISHED;

        var younger = Account.GetCurrentProfile()!;
        younger.profileName = "Mia";
        younger.Enrol(Grade.First, DemoProfile.Stars);
        younger.trophies.AddRange(DemoProfile.Trophies);
        younger.OnPiecesCollected([new(0, 1), new(0, 3), new(4, 0), new(4, 1), new(4, 2), new(4, 3), new(4, 4), new(5, 3)]);
        younger.BuildCamp([0, 1, 2, 3, 4]);

        var older = new ProfileModel { profileID = 2, profileName = "Leo", profilePicture = "profilePicture4" };
        older.Enrol(Grade.Second, DemoProfile.Stars);
        older.Dress(0, 10, 20, 30, 40);
        older.BuildCamp([0, 1, 2, 3, 4, 5, 6, 7]);
        Account.ProfileModels_Add(older);

        // Enrolling the older child has left the second grade's content loaded, while the tour
        // goes on with the younger one, so this switch comes last.
        SwitchTo(younger);
        return (younger, older);
    }

    private static IEnumerable<IEnumerable<Wait>> LevelWithPrizes(ProfileModel child)
    {
        // The fixed sums reach 9, so they need the configuration that is answered in digits up to 10.
        var map = child.GetMap(0)!;
        (child.currentMapID, map.GetCurrentMapLevel().problemsConfigurationIndex) = (map.ID, 2);
        // Exactly two questions may come before the first prize: the script taps two answers and
        // then waits for the piece, so a third question would leave it waiting. Those two are the
        // fixed sums 3 + 5 and 1 + 3; after the piece come 2 + 2 and 6 + 3.
        Generate("8.1", map, fits: questions => questions == 2);
        yield return OpenLevel().Concat(TapTwoAnswers());

        countJumps = 1;
        yield return Await(() => collectiblePiece.Exists()
            && collectiblePiece.Node.GetAbove<Collectible>()?.collectibleState == CollectibleState.Active);
        collectiblePiece!.OnCollectiblePieceTapped();
        yield return TapTwoAnswers(first: 2);

        yield return Await(() => treasure.Exists() && treasure.treasureState == TreasureState.Active);
        treasure!.OnTreasureTapped();
        countJumps = 0;
        yield return Pause(9);
    }

    /// <summary>Four levels of a question or two each, after whose last answer the mascot is seen to walk on.</summary>
    private static IEnumerable<IEnumerable<Wait>> Glimpses(ProfileModel younger, ProfileModel older)
    {
        older.Dress(1, 14, 28, 36, 45);
        SwitchTo(older);
        Generate("48.4", older.GetMap(1)!);
        yield return OpenLevel();
        // This question is answered by a tap, so its card arrives in answer2. TapAnswer watches
        // answer1 alone, hence the steps written out here.
        yield return Await(() => answer2.Exists());
        yield return Pause(0.8f);
        countJumps = 1;
        answer2!.AutoAnswer();
        answer2 = null;
        yield return Pause(1.6f);

        SwitchTo(younger);
        younger.Dress(4, 11, 25, 34, 43);
        (countJumps, younger.currentMapID) = (0, 3);
        Generate("28.1", younger.GetMap(3)!, resetStars: false);
        // The level opens with countJumps at 0, so the mascot jumps to the question; turned to 1
        // just before the tap, it makes him walk on afterwards.
        yield return OpenLevel().Concat(TapAnswer(0.8f, () => countJumps = 1));
        yield return Pause(1.6f);

        older.Dress(8, 18, 23, 31, 48);
        SwitchTo(older);
        (countJumps, older.currentMapID) = (0, 8);
        Generate("50.10", older.GetMap(8)!);
        yield return OpenLevel().Concat(TapAnswer(0.8f, () => countJumps = 1)).Concat(TapAnswer(0.8f));
        yield return Pause(1.6f);

        older.Dress(9, 19, 27, 34, 47);
        (countJumps, question) = (0, 0);
        // Of the four codes here only 50.0 has fixed numbers: question 0 gives 1 and 3, and the
        // first tap moves on to question 1, with 4 and 5.
        Generate("50.0", older.GetMap(8)!);
        yield return OpenLevel().Concat(TapAnswer(0.8f, () => (countJumps, question) = (1, 1))).Concat(TapAnswer(0.8f));
        yield return Pause(1.6f);
        countJumps = 0;
    }

    private IEnumerable<IEnumerable<Wait>> SecondTour()
    {
        yield return Await(() => UserManager.instance.currentUserModel is not null);
        var (younger, older) = MakeChildren();
        (darkFade!.Alpha, darkFade.Active) = (0, true);
        yield return SetLanguage(0);
        younger.StartOver();
        yield return Await(() => LoadingController.FinishLoading);

        Director.Load("Profile");
        yield return Pause(1.3f);
        profileBtn!.statesActions[(int)ControlState.Pressed]!();
        yield return Pause(0.2f);
        yield return BrowseHome(3, 2, 1, 0);
        yield return Perform(LevelWithPrizes(younger));

        SwitchTo(older);
        // PlayTwoQuestions generates from this level as soon as it is called, so the index has to
        // be set before.
        older.GetMap(7)!.GetCurrentMapLevel().problemsConfigurationIndex = 2;
        yield return PlayTwoQuestions("60.0", older.GetMap(7)!);
        yield return Pause(1.5f);
        older.currentMapID = 8;
        yield return BrowseHome(7, 6, 5, 4);
        homeController!.OnTapMap(homeController.otherscreensCard.Point.Node);
        yield return Pause(2.5f);

        SwitchTo(younger);
        yield return Perform(Wardrobe(younger));
        yield return PlayTwoQuestions("20.4", younger.GetMap(1)!);
        yield return Pause(0.8f);
        yield return WinTrophy(2);
        yield return Perform(Glimpses(younger, older));

        younger.Dress(3, 12, 26, 35, 47);
        SwitchTo(younger);
        younger.currentMapID = 2;
        yield return PlayTwoQuestions("15.7", younger.GetMap(2)!);
        yield return TravelMap(younger);
        yield return Perform(Camps(younger, older));

        // Camps ends on the older child, but it is the younger one whose progress was filled in
        // for the reports.
        SwitchTo(younger);
        Director.Load("ViewReports");
        yield return Pause(3);
        Finish();
    }

    private IEnumerable<IEnumerable<Wait>> Wardrobe(ProfileModel child)
    {
        Director.Load("Avatar");
        // TakeWardrobe fills scrollRect and cloths together, so the tiles are there once the list
        // is. Scroll ends as soon as its 12 seconds of gliding have begun, so the taps fall within
        // them, at about 0.2, 3.2, 5.2, 8.2 and 11.2 seconds.
        yield return Scroll(0, 12, from: 1);
        foreach (var (tile, pause) in cloths.Zip([0.2f, 3, 2, 3, 3]))
        {
            yield return Pause(pause);
            tile.TapWear();
        }
        child.Dress(2, 15, 23, 32, 42);
        // Puts the current level one past the last, so that WinTrophy has a finished map to show.
        // LevelWithPrizes plays the current level of this same map, so it has to come earlier.
        child.FinishMap(0);
        yield return Pause(1);
    }

    /// <summary>Here <see cref="question"/> tells the camp how to open: at 0 with a building, otherwise by zooming out.</summary>
    private IEnumerable<IEnumerable<Wait>> Camps(ProfileModel younger, ProfileModel older)
    {
        question = 0;
        Director.LoadAdditive("Camp");
        // Held back until here because it finishes maps 1 and 3 and moves map 2 along, and the
        // younger child's earlier levels and TravelMap set or use the current levels of those
        // maps.
        younger.MakeProgress();
        yield return Pause(7);
        question = 1;
        yield return ClickInCamp(1);
        yield return Pause(2.5f);

        older.Dress(6, 15, 52, 53, 46);
        SwitchTo(older);
        Director.Load("Camp");
        yield return Pause(4);
        yield return ClickInCamp(1);
        // Empties the field so that Scroll waits for the list that the build button brings up, not
        // for an earlier one.
        scrollRect = null;
        yield return Pause(1);
        yield return ClickInCamp(0);
        yield return Scroll(0, 3);
        yield return Pause(3);

        // The buttons are off for as long as the mascot cheers, and the length of his line depends on the language.
        static IEnumerable<Wait> ClickInCamp(int button)
        {
            yield return Wait.Until(() => campButtons[button].Interactable);
            campButtons[button].Click();
        }
    }
}
