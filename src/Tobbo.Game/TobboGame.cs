namespace Tobbo.Game;

/// <summary>The way in, for every host.</summary>
public static class TobboGame
{
    /// <summary>All that the first frame shows: the logo's background, before its cubes fall in.</summary>
    public static Color OpeningColor => Palette.Ink;

    /// <summary>Starts one grade's edition on saved data that is already open. The host then steps and draws the stage.</summary>
    public static void Start(IHost host, Grade edition, int seed)
    {
        Stage.Start(host, seed);
        SettingsGradeManager.RequestedGrade = edition;
        Manifest.RegisterResources();
        Manifest.RegisterScenes();
        Director.Load(0);
    }
}
