namespace Tobbo.Game.Content.Curriculum;

public enum VersionName { GRADE_1, GRADE_2, GRADE_3 }

/// <summary>The editions of the game, one for each grade, and which of them this build is.</summary>
public sealed class GameGradeSettings
{
    public VersionName versionSettingsIndex;
    public VersionSettings[] versionsSettings = [];
}

public sealed class VersionSettings
{
    public string androidStoreID = "";
    public string iOSStoreID = "";
    public string productName = "";
    public string version = "";
    public int bundleVersionCode;
    public string androidIdentifier = "";
    public string appleIdentifier = "";
    public string urlScheme = "";
    public Grade grade;
}
