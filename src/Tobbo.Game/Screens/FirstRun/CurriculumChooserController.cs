using Tobbo.Game.Screens.Parents;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>Has a new family confirm this edition's grade, or leads it through the gate to another grade's edition.</summary>
public sealed class CurriculumChooserController : Component
{
    public const string SceneName = "CurriculumChooser";

    /// <summary>An entry of the version list with this identifier is never offered to a family.</summary>
    public const string SchoolEdition = "com.vonu.tobbo.school";

    public GradeButton big = null!;
    public List<GradeButton> small = [];
    public bool isTapGradeButton;

    private static VersionSettings[] Versions => SettingsGradeManager.instance._settings.versionsSettings;

    public static int GetIndexByGrade(Grade grade) =>
        Math.Max(0, Array.FindIndex(Versions, version => version.grade == grade && version.appleIdentifier != SchoolEdition));

    public static string GetStoreId(VersionSettings versionSettings) => versionSettings.androidStoreID;

    public static void OpenInStore(VersionSettings versionSettings)
    {
        if (GetStoreId(versionSettings) is not { Length: > 0 } identifier) return;
        ParentalGateController.Open(() =>
        {
            // That edition starts afresh on the same saved data. With an account there, it asks for neither grade nor Tobbo again.
            if (identifier == versionSettings.androidIdentifier)
            {
                UserManager.instance.SwitchDefaultUser(versionSettings.grade);
                UserManager.instance.PrepareUser();
            }
            Framework.VonuCore.Utils.OpenStore(identifier);
        });
    }

    public void OnTapGradeButton(GradeButton gradeButton)
    {
        if (isTapGradeButton) return;
        if (gradeButton.grade != SettingsGradeManager.currentVersion.grade)
        {
            OpenInStore(Versions[GetIndexByGrade(gradeButton.grade)]);
            return;
        }
        isTapGradeButton = true;
        DataManager.instance.LoadGameData(gradeButton.grade);
        UserManager.instance.SwitchDefaultUser(gradeButton.grade);
        UserManager.instance.actionState = ActionState.NotStarted;
        Director.Unload(SceneName);
    }

    public void OnTapCharacter()
    {
        if (isTapGradeButton) return;
        Director.Unload(SceneName);
        Director.LoadAdditive(CharacterChooserController.SceneName);
    }

    protected override void OnCreate() => GradeButton.OnTapGradeButtonHandler += OnTapGradeButton;

    protected override void OnStart()
    {
        var own = SettingsGradeManager.currentVersion.grade;
        big.Show(own);
        var others = Enumerable.Range(1, small.Count + 1).Select(number => (Grade)number).Where(grade => grade != own);
        foreach (var (tile, grade) in small.Zip(others)) tile.Show(grade);
    }

    protected override void OnDestroy() => GradeButton.OnTapGradeButtonHandler -= OnTapGradeButton;
}
