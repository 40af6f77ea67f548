/*
 * Runs the profile screen: a grid of cards and a form, with profileSceneMode choosing which is
 * shown. In Select mode a tap on a child's card makes that child current and loads Home; in Edit
 * mode it opens the form, and the adding card opens an empty one in both. Saving or deleting in
 * the form rebuilds the cards with SyncProfiles, returns to Select and saves the user.
 */
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Profiles;

public enum ProfileSceneMode { Select, Edit, EditProfile }

/// <summary>The children who share this computer: choose who plays, or add, change and delete one.</summary>
public sealed partial class ProfileController : Component
{
    public const string SceneName = "Profile";
    /// <summary>
    /// BeginAdding takes the first free id from 1 to this number, and First throws if there is
    /// none; SyncProfiles therefore drops the adding card at six children.
    /// </summary>
    public const int maxProfiles = 6;

    /// <summary>The screen keeps this grade's look, even if its profile is deleted meanwhile.</summary>
    public readonly Grade openSceneGrade = Account.GetCurrentProfile()!.grade;

    public readonly List<ProfileButton> profileButtons = [];
    public Node grid = null!;
    public Node current = null!;
    public Node edit = null!;
    public Node manageButton = null!;
    public Node doneButton = null!;

    public ProfileSceneMode profileSceneMode
    {
        get;
        private set
        {
            field = value;
            (current.Active, edit.Active) = (value != ProfileSceneMode.EditProfile, value == ProfileSceneMode.EditProfile);
            // The form leaves the buttons and pencils as they were; returning to Select or Edit
            // sets them anew.
            if (value == ProfileSceneMode.EditProfile) return;
            (manageButton.Active, doneButton.Active) = (value == ProfileSceneMode.Select && !IsTeacher, value == ProfileSceneMode.Edit);
            foreach (var button in profileButtons) button.editIcon.Active = value == ProfileSceneMode.Edit;
        }
    }

    /// <summary>
    /// Needs a user model. openSceneGrade reads it while the component is being made, so a current
    /// profile must exist by then as well.
    /// </summary>
    private static UserModel Account => UserManager.instance.currentUserModel!;

    private static bool IsTeacher => Account.gameMode == UserModel.GameMode.Teacher;

    public void TapManage() => profileSceneMode = ProfileSceneMode.Edit;

    public void TapDone() => profileSceneMode = ProfileSceneMode.Select;

    public void TapCancel() => profileSceneMode = ProfileSceneMode.Select;

    /// <summary>
    /// New cards start with their pencils hidden, so a mode that shows them must be set after this
    /// call.
    /// </summary>
    public void SyncProfiles()
    {
        grid.DestroyChildren();
        profileButtons.Clear();
        profileButtons.AddRange(Account.profileModels.Select(ProfileButton.For));
        grid.With(profileButtons.Select(button => button.Node));
        if (VideoManager.VideoActive) VideoManager.profileBtn = profileButtons[0].Node.Need<StateHookableButton>();
        // The adding card joins the grid but not profileButtons, so the count and the pencils
        // concern children only.
        if (profileButtons.Count < maxProfiles && !IsTeacher) grid.Add(ProfileButton.ForAdding().Node);

        // A single row has room to be larger.
        grid.Scaled(profileButtons.Count < ProfileScene.CardsInRow ? 1.14f : 1);
        foreach (var look in Node.AllBelow<ColorByGrade>()) SyncImageColorByGrade(look);
    }

    public void SyncImageColorByGrade(ColorByGrade look) => look.SyncWithGrade(openSceneGrade);

    public void OnTapProfile(ProfileButton button)
    {
        if (button.profileID != ProfileButton.AddID && profileSceneMode == ProfileSceneMode.Select)
        {
            SwitchTo(button.profileID);
            return;
        }
        SoundManager.instance.Play(SoundNames.ProfileButton);
        // In the demo, a tap on profile 1 in Edit mode plays the sound and opens nothing.
        if (button.profileID == ProfileButton.AddID) BeginAdding();
        else if (!UserManager.IS_DEMO || button.profileID != 1) BeginEditing(Account.GetProfileById(button.profileID)!);
    }

    protected override void OnCreate()
    {
        ProfileButton.OnTapProfileHandler += OnTapProfile;
        AlertMessage.OnAlertButtonTap += OnAlertButtonTapHandler;
        nameInputField.Changed += OnNameChanged;
        nameInputField.Refused += OnNameRefused;
        // Chooses a grade before any tap, since AddProfile uses chosenGrade even if the grown-up
        // picks none.
        OnToggleGradeChange(SettingsGradeManager.currentVersion.grade);
        profileSceneMode = ProfileSceneMode.Select;
    }

    protected override void OnStart() => SyncProfiles();

    protected override void OnDestroy()
    {
        // Both events are static, so a handler left on them would keep this screen reachable and
        // be called after it is gone.
        ProfileButton.OnTapProfileHandler -= OnTapProfile;
        AlertMessage.OnAlertButtonTap -= OnAlertButtonTapHandler;
    }

    private static void SwitchTo(int profileID)
    {
        Log.Info("Switch Profile");
        SoundManager.instance.Play(SoundNames.SelectProfile);
        // Set before TrigerSwitchGrade, which matches the curriculum to the current child, and
        // before the save, so that the choice is kept.
        Account.currentProfile = profileID;
        Director.Load("Home");
        UserManager.instance.TrigerSwitchGrade();
        UserManager.instance.SaveUser(false);
    }
}
