using Tobbo.Game.Screens.Parents;

namespace Tobbo.Game.Screens.Profiles;

// The form for one profile: a new one, or one that exists.
public sealed partial class ProfileController
{
    /// <summary>One garment for each category, in the categories' order.</summary>
    private static readonly int[] StartingClothes = [0, 10, 20, 30, 40];

    public readonly Dictionary<string, Node> vIconsByPictureName = [];
    public readonly Dictionary<Grade, Node> gradeMarks = [];
    public Node deleteButton = null!;
    public Button saveButton = null!;
    public TextField nameInputField = null!;
    public Picture profileImage = null!;
    public Label editTitle = null!;
    public Node gradesChoice = null!;

    /// <summary>Says why a typed emoji or sign did not go in, until the name changes again.</summary>
    public Node refusedNote = null!;

    private int editProfileID;
    private Grade chosenGrade;
    private string chosenPicture = "";
    private string offeredName = "";
    private AlertMessage? deleteQuestion;

    public void SetEditProfileImage(string pictureName)
    {
        chosenPicture = pictureName;
        profileImage.Sprite = ProfilePictures.Load(pictureName);
        SyncSelectAvatarButtons();
    }

    public void SyncSelectAvatarButtons()
    {
        foreach (var (name, mark) in vIconsByPictureName) mark.Active = name == chosenPicture;
    }

    public void OnToggleGradeChange(Grade grade)
    {
        chosenGrade = grade;
        foreach (var (marked, mark) in gradeMarks) mark.Active = marked == grade;
    }

    public void OnNameChanged(string text)
    {
        saveButton.Interactable = !string.IsNullOrWhiteSpace(text);
        refusedNote.Active = false;
    }

    public void OnNameRefused() => refusedNote.Active = true;

    public void TapSave()
    {
        var profile = Account.GetProfileById(editProfileID) ?? AddProfile();

        // What was offered may only stand for the stored name: the translated default, or that default for letters that cannot be drawn.
        if (nameInputField.Text != offeredName) profile.profileName = nameInputField.Text.Trim();
        profile.profilePicture = chosenPicture;
        Commit();
    }

    /// <summary>A child must not be able to delete a brother's or a sister's progress, so a grown-up is asked first.</summary>
    public void TapDelete() => ParentalGateController.Open(AskToDelete);

    private void AskToDelete()
    {
        deleteQuestion = AlertMessage.Open(Node);
        deleteQuestion.SetAlert2("delete_profile", "are_you_sure", "delete", "cancel");
        deleteQuestion.buttonPositive.Toned(Palette.Wrong);

        // A tick would read as "yes, fine" to a child who reads the sign and not the word.
        deleteQuestion.SignPositive("trash");
    }

    public void OnAlertButtonTapHandler(AlertMessage alert, int index)
    {
        if (alert == deleteQuestion && index == AlertMessage.Positive) DoDeleteProfile();
    }

    public void DoDeleteProfile()
    {
        if (Account.profileModels.Count > 1)
        {
            Account.ProfileModels_RemoveById(editProfileID);
            Account.currentProfile = Account.profileModels[0].profileID;
        }
        Commit();
    }

    private void BeginAdding()
    {
        Log.Info("Create New Profile");
        editProfileID = Enumerable.Range(1, maxProfiles).First(id => Account.GetProfileById(id) is null);
        ShowForm("", ProfilePictures.Suggest(Account), isNew: true);
        nameInputField.Focus();
    }

    private void BeginEditing(ProfileModel profile)
    {
        editProfileID = profile.profileID;
        var name = profile.ProfileNameFixed == ProfileModel.DefaultName ? ProfileModel.DefaultName.Translated() : profile.profileName;
        ShowForm(name, profile.profilePicture, isNew: false);
    }

    private void ShowForm(string name, string picture, bool isNew)
    {
        editTitle.SetKey(isNew ? "add_profile" : "edit_profile");
        (gradesChoice.Active, deleteButton.Active) = (isNew, !isNew && Account.profileModels.Count > 1);
        SetEditProfileImage(picture);
        profileSceneMode = ProfileSceneMode.EditProfile;
        nameInputField.Text = offeredName = name;
        OnNameChanged(name);
    }

    private ProfileModel AddProfile()
    {
        Account.onBoarding.tutorialState = OnBoarding.TutorialState.FINISHED;
        var profile = new ProfileModel { profileID = editProfileID, grade = chosenGrade, starsCountMoney = 0 };
        DataManager.instance.LoadGameData(chosenGrade);
        UserManager.instance.SwitchDefaultUser(chosenGrade);
        profile.InitUnitMasteries();
        profile.InitTipDatas();
        profile.FillMaps(UserManager.instance.defaultUser.MapsFiller.maps);
        foreach (var (category, cloth) in StartingClothes.Index())
        {
            profile.AddCloth(cloth);
            profile.ChangWearClothOfCatagory(category, cloth);
        }
        Account.ProfileModels_Add(profile);
        return profile;
    }

    private void Commit()
    {
        // Adding loads the new child's curriculum and deleting changes who is current; either way the two must match again.
        UserManager.instance.TrigerSwitchGrade();
        SyncProfiles();
        profileSceneMode = ProfileSceneMode.Select;
        UserManager.instance.SaveUser(false);
    }
}
