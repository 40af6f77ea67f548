namespace Tobbo.Workshop;

/// <summary>Brings up the managers of the content and the account, without the rest of the game.</summary>
public static class ContentManagers
{
    public static void Start()
    {
        Statics.Reset();
        (SettingsGradeManager.instance = new()).OnCreate();
        (DataManager.instance = new()).OnCreate();
        (UserManager.instance = new()).OnCreate();
        LevelManager.instance = new();
    }
}
