namespace Tobbo.Game.Content;

/// <summary>Says which grade's edition of the game this is.</summary>
public sealed class SettingsGradeManager : Manager<SettingsGradeManager>
{
    public static VersionName versionSettingsIndex;
    public static VersionSettings currentVersion = new() { grade = Grade.First };

    public GameGradeSettings _settings = new();

    static SettingsGradeManager() => Statics.OnReset(() => RequestedGrade = null);

    /// <summary>Set before the manager is created, to run as another grade's edition than the settings file names.</summary>
    public static Grade? RequestedGrade { get; set; }

    protected override void OnDuplicate() => Log.Warning("A settings manager already exists.");

    protected override void OnSetUp()
    {
        _settings = Json.Read<GameGradeSettings>(Resources.Text("data/GradeSettings") ?? "", "data/GradeSettings.json");
        var requested = Array.FindIndex(_settings.versionsSettings, version => version.grade == RequestedGrade);
        versionSettingsIndex = requested >= 0 ? (VersionName)requested : _settings.versionSettingsIndex;
        currentVersion = _settings.versionsSettings[(int)versionSettingsIndex];
    }
}
