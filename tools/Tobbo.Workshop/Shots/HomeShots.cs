/*
 * Lists pictures of the opening scenes and of the home screens in their different states. Scenes
 * that need no preparation use Shot.OfScene; the rest go through After, which changes the account
 * first and then opens the scene. JoinClass and AddLesson are the building blocks for those
 * changes.
 */
using Tobbo.Game.Screens.Home;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The way from the loading screen to home, and home as a child, a pupil and a teacher see it.</summary>
public static class HomeShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("Loading", 1),
        Shot.OfScene("CurriculumChooser", 0.5f),
        Shot.OfScene("CharacterChooser", 0.5f),
        Shot.OfScene("Intro", 3.5f),
        Shot.OfScene("TopicsPresentation", 3.5f),
        Shot.OfScene("Splash", 0.5f),
        Shot.OfScene("Home", 0.5f),
        After("Home-Tutorial", "Home", player => player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.PLAY_FIRST_LEVEL),
        After("Home-Wardrobe", "Home", player => player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.AVATAR),
        After("Home-Student", "Home", player => JoinClass(player, UserModel.GameMode.Student)),
        After("Home-Teacher", "Home", player => JoinClass(player, UserModel.GameMode.Teacher)),
        After("InnerHome", "InnerHome", player =>
        {
            JoinClass(player, UserModel.GameMode.Teacher);
            foreach (var name in new[] { "Monday", "Tuesday", "Friday" }) AddLesson(player, MapModel.MapCardType.PRACTICE, name);
            // viewMode is static and outlives a shot, so both InnerHome pictures set it themselves
            // and do not depend on which was taken before.
            InnerHomeController.viewMode = InnerHomeController.Lessons;
        }),
        After("InnerHome-Empty", "InnerHome", _ => InnerHomeController.viewMode = InnerHomeController.Homework),
    ];

    /// <summary>Gives the profile a lesson of two levels, as its class would.</summary>
    public static MapModel AddLesson(Player player, MapModel.MapCardType type, string name)
    {
        // Takes the first subtopic of whatever game data is loaded, so a grade's content must be
        // loaded and not empty. AddB2BMap gives the id by which the new map is then looked up.
        var code = DataManager.instance.loadedGameData.AllSubtopics().First().Code;
        return player.Profile.GetMap(player.Profile.AddB2BMap([(code, 2)], type, name, -1))!;
    }

    /// <summary>
    /// The name is written into the profile's existing classroom, which must therefore not be null.
    /// </summary>
    private static void JoinClass(Player player, UserModel.GameMode mode) =>
        (player.Account.gameMode, player.Profile.profileName, player.Profile.classroom.name) = (mode, "Maya", "Class 1B");

    private static Shot After(string name, string scene, Action<Player> prepare) => new(name, player =>
    {
        // Runs before the scene opens, so that the scene starts from the prepared account.
        prepare(player);
        player.Open(scene);
        player.Pass(0.5f);
    });
}
