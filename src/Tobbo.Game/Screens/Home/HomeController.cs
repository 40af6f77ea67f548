/*
 * Fills the home screen from the signed-in account and keeps it current while it is open. OnCreate
 * subscribes through the base class and switches the back button off, then OnStart registers the
 * screen with its managers, calls SyncView and starts FollowMode. SyncView writes the profile
 * header, then shows either the teacher's two doors or one card per normal map. FollowMode runs as
 * a coroutine that waits for an account, opens the header for a student, or keeps a teacher's
 * class stars up to date.
 */
using Tobbo.Game.Content.School;
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Gameplay.Mascots;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Screens.Home;

/// <summary>The hub between all activities. This half fills the screen from the account.</summary>
public sealed partial class HomeController : MapListController
{
    /// <summary>Whether Tobbo has said hello in this run.</summary>
    public static bool tobboIntro;

    public TobboDialogueController tobbo = null!;
    public Carousel headScroller = null!;
    public Label profileNameText = null!, profileGradeText = null!;
    public Picture profileImage = null!;
    public FirstHomeCard otherscreensCard = null!;
    public FocusPoint lessonsBtn = null!, homeworkBtn = null!;
    public FocusPoint? firstMap;

    /// <summary>Takes a pupil from the maps back to the choice between adventure and homework.</summary>
    public Node headerButton = null!;

    static HomeController() => Statics.OnReset(() => tobboIntro = false);

    /// <summary>
    /// Needs an account, because it dereferences Account, whereas IsTeacher and IsStudent simply
    /// give false without one.
    /// </summary>
    private static TutorialState Tutorial => Account!.onBoarding.tutorialState;

    private static bool IsTeacher => Account?.gameMode == UserModel.GameMode.Teacher;

    private static bool IsStudent => Account?.gameMode == UserModel.GameMode.Student;

    public void SyncView()
    {
        // Everything below reads Profile or Tutorial, which would throw on a null account.
        if (Account is null) return;
        profileNameText.SetName(Profile.ProfileNameFixed);
        if (Profile.classroom.name != "") profileGradeText.SetName(LocalizedTextExtension.Shortened(Profile.classroom.name.Translated()));
        profileImage.Sprite = Profiles.ProfilePictures.Load(Profile.profilePicture);

        if (IsTeacher) ShowTeacherCards();
        else AddMapCards();

        // Has to follow AddMapCards, since AddCard sets StartPoint to the current map and the
        // wardrobe card must replace it during this tutorial step.
        if (Tutorial == TutorialState.AVATAR)
        {
            otherscreensCard.PointAtWardrobe();
            carousel.StartPoint = otherscreensCard.Point;
        }
        if (!tobboIntro) Run(Intro(1));
    }

    public IEnumerable<Wait> Intro(float delay)
    {
        yield return Wait.Seconds(delay);
        tobbo.SayDialogue(Dialogue.DialogueCatagory.Intro, stopWalking: true);
        // Set only after the delay and the greeting, so a SyncView that runs before then starts a
        // second Intro.
        tobboIntro = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WindowManager.instance.IsBackButtonEnable = false;
    }

    protected override void OnStart()
    {
        AndroidBackManager.instance.homeController = this;
        SyncView();
        if (VideoManager.VideoActive) VideoManager.homeController = this;
        if (IsTeacher && ClassroomManager.instance.students.Count == 0) ClassroomManager.instance.SyncStudents();
        Run(FollowMode());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WindowManager.instance.IsBackButtonEnable = true;
    }

    private IEnumerable<Wait> FollowMode()
    {
        while (Account is null) yield return Wait.Frame;
        if (IsStudent) ShowHeader(true);

        // The class arrives, and is refreshed, while the screen is open.
        while (IsTeacher)
        {
            var students = ClassroomManager.instance.students;
            // The cast makes the sum run in long, and the pupil stars are added to the profile's
            // own.
            otherscreensCard.classStars.SetKey("class_stars", (long)ClassroomManager.instance.GetPinkStars() + Profile.pinkStarsCount);
            // Waits until the manager holds a different list from the one captured above, then
            // goes round to recompute the stars.
            yield return Wait.Until(() => ClassroomManager.instance.students != students);
        }
    }

    private void ShowTeacherCards()
    {
        homeworkBtn.Node.Active = lessonsBtn.Node.Active = true;
        carousel.Points.AddRange([homeworkBtn, lessonsBtn]);
        otherscreensCard.ShowTeacherItems();
    }

    private void AddMapCards()
    {
        foreach (var map in Profile.mapModels.Where(map => map.mapCardType == MapModel.MapCardType.NORMAL))
        {
            var card = AddCard(map);
            if (VideoManager.VideoActive) VideoManager.mapCards.Add(card.Node);
            // Compares with the first of all maps, not the first normal one. If mapModels starts
            // with a practice map, firstMap stays null and no hand is added.
            if (map != Profile.mapModels[0]) continue;
            firstMap = card;
            if (Tutorial is TutorialState.PLAY_FIRST_LEVEL or TutorialState.BUY_IN_CAMP)
            {
                card.Node.Add(Ui.Hand()).Need<HandScript>().Sync(new Vector2(150 * Ui.Onward, -372), 20 * Ui.Onward);
            }
        }
    }
}
