/*
 * Sets up the school screens with classes of chosen sizes and pictures them. Teacher first turns
 * the player's account into that of a sample teacher through Teach, then picks the classroom's
 * mode and hands over to Show; Form lays a sign-in scene over Home and does likewise. Show opens
 * the scene, runs the entry's extra presses and waits for the screen to settle. Account and
 * manager state is put in place before the scene opens, so that the scene starts from it.
 */
using Tobbo.Game.Classroom.Practice;
using Tobbo.Game.Classroom.Pupils;
using Tobbo.Game.Classroom.Reports;
using Tobbo.Game.Content.School;
using Tobbo.Game.Screens.SignIn;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.School;

namespace Tobbo.Workshop.Shots;

/// <summary>Practice, reports, the classroom and the sign-in forms, with nothing to show, with a little and with a lot.</summary>
public static class SchoolShots
{
    /// <summary>
    /// How long Show lets a scene play before its picture; ViewReports-new waits as long without
    /// going through Show.
    /// </summary>
    private const float ReportSeconds = 3.6f;

    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene(PracticeScene.Name, 0.2f),
        new("Practice-end", player =>
        {
            PracticeController.lastScrollerNormalizedPosition = 0;
            Show(player, PracticeScene.Name);
        }),
        Teacher("Practice-teacher", 0, 0, PracticeScene.Name, player =>
        {
            // Needs at least three subtopic rows. They are put in a list before the first press,
            // so the presses go to the rows found at the start even if a press changes the tree.
            // Row 2 is toggled before its addLevel is pressed.
            var rows = player.Await<PracticeController>().Node.AllBelow<Game.Classroom.Lists.SubTopicView>().ToList();
            foreach (var node in new[] { rows[1].toggle, rows[2].toggle, rows[2].addLevel.Node }) player.Press(node);
        }),
        Shot.OfScene(ReportsScene.Name, ReportSeconds) with { Name = "ViewReports-new" },
        new(ReportsScene.Name, player =>
        {
            // The profile gets its progress before the scene opens, unlike in ViewReports-new,
            // which pictures the reports without it.
            SampleClass.Advance(player.Profile, 0.55f);
            Show(player, ReportsScene.Name);
        }),
        Teacher("ViewReports-pupil", 3, 2, ClassroomScene.Name, player => player.Press("view")),
        Teacher("ViewReports-class", 14, 12, ReportsScene.Name),
        Teacher("ViewReports-homework", 14, 12, ReportsScene.Name, player => player.Press("homework")),
        Teacher("ViewReports-empty", 0, 0, ReportsScene.Name),
        Teacher(ClassroomScene.Name, 14, 12, ClassroomScene.Name),
        Teacher("ClassroomView-small", 3, 2, ClassroomScene.Name),
        Teacher("ClassroomView-empty", 0, 0, ClassroomScene.Name),
        Teacher("ClassroomView-homework", 14, 12, ClassroomScene.Name, player => player.Press("earlier"), table: true),
        Teacher("ClassroomView-homework-small", 3, 2, ClassroomScene.Name, table: true),
        Teacher("ClassroomView-homework-none", 3, 0, ClassroomScene.Name, table: true),
        Form(SignInController.SceneName, SignInController.SceneName, player =>
        {
            player.Press("email");
            player.Type(SampleClass.TeacherEmail);
        }),
        Form(SignUpController.SceneName, SignUpController.SceneName),
        Form(LoginController.SceneName, LoginController.SceneName),
        Form("ClassCode-digits", LoginController.SceneName, player =>
        {
            foreach (var button in new[] { "student", "digit 4", "digit 2" }) player.Press(button);
        }),
    ];

    /// <summary>Becomes the teacher of a sample class whose pupils have been fetched already.</summary>
    public static SampleClass Teach(this Player player, int pupils, int homework)
    {
        // The sample takes the grade of the player's present profile, so this is read before the
        // teacher's account is created.
        var sample = new SampleClass(player.Profile.grade, pupils, homework);
        UserManager.instance.CreateB2BUser(Json.Write(sample.Teacher), "");
        foreach (var pupil in sample.Pupils) ClassroomManager.instance.AddStudent(pupil.GetCurrentProfile()!);
        // Marks the pupils as fetched just now, since they were added by hand and not by a fetch.
        ClassroomManager.instance.lastFetched = Clock.UtcNow;
        return sample;
    }

    private static Shot Teacher(string name, int pupils, int homework, string scene, Action<Player>? then = null, bool table = false) =>
        new(name, player =>
        {
            player.Teach(pupils, homework);
            // Passing table: true turns student mode off, which the homework pictures of the
            // classroom rely on.
            ClassroomManager.instance.studentMode = !table;
            Show(player, scene, then);
        });

    private static Shot Form(string name, string scene, Action<Player>? then = null) => new(name, player =>
    {
        player.Open("Home");
        Show(player, scene, then, additive: true);
    });

    private static void Show(Player player, string scene, Action<Player>? then = null, bool additive = false)
    {
        player.Open(scene, additive);
        // Gives the opened scene two steps before the presses in then, which look for its buttons.
        player.Step(2);
        then?.Invoke(player);
        player.Pass(ReportSeconds);
    }
}
