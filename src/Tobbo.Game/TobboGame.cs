namespace Tobbo.Game;

/// <summary>The way in, for every host.</summary>
public static class TobboGame
{
    /// <summary>Starts one grade's edition on saved data that is already open. The host then steps and draws the stage.</summary>
    public static void Start(IHost host, Grade edition, int seed)
    {
        Stage.Start(host, seed);
        SettingsGradeManager.RequestedGrade = edition;
        if (Chores.InBackground) WarmUp(edition);
        Manifest.RegisterResources();
        Manifest.RegisterScenes();
        Director.Load(0);
    }

    // The first reading of each kind of record takes ten times as long as the next, so other cores get that over with.
    private static void WarmUp(Grade edition)
    {
        _ = new Chore<bool>(() => Json.TryRead<GameData>(Resources.Text(DataManager.gameDataPath + (int)edition), out _));
        _ = new Chore<bool>(() => Json.TryRead<LevelsModel>(Resources.Text(DataManager.levelDataPath), out _));
    }
}
