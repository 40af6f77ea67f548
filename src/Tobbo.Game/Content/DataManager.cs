namespace Tobbo.Game.Content;

/// <summary>Holds the content of the current grade, and the authored levels.</summary>
public sealed partial class DataManager : Manager<DataManager>
{
    public const string gameDataPath = "data/GameData";
    public const string levelDataPath = "data/LevelData";

    public GameData loadedGameData = new();
    public LevelsModel loadedLevelData = new();

    private readonly Dictionary<Grade, GameData> parsed = [];

    /// <summary>The content of any grade, without making it the current one. Each file is parsed once a run.</summary>
    public GameData? GetGameData(Grade grade)
    {
        if (parsed.TryGetValue(grade, out var content)) return content;
        return Resources.Text(gameDataPath + (int)grade) is { } text ? parsed[grade] = Json.Read<GameData>(text) : null;
    }

    public void LoadGameData(Grade grade)
    {
        if (GetGameData(grade) is { } content) loadedGameData = content;
        else Log.Error("Cannot load game data!");
    }

    /// <summary>Makes another grade's content current until the end of a <c>using</c> block.</summary>
    public IDisposable Borrow(Grade grade)
    {
        var loan = new Loan(this, loadedGameData);
        loadedGameData = GetGameData(grade) ?? loadedGameData;
        return loan;
    }

    public void LoadLevelData()
    {
        if (Resources.Text(levelDataPath) is { } text) loadedLevelData = Json.Read<LevelsModel>(text);
        else Log.Error("Cannot load level data!");
    }

    /// <summary>
    /// A fresh copy of an authored level, tied to the level of that number on the child's current map: playing it uses nothing up
    /// for the next try or the next child, and what it pays is saved with the map.
    /// </summary>
    public LevelModel GetLevelModel(int levelIndex)
    {
        var authored = loadedLevelData.levels[levelIndex];
        var profile = UserManager.instance?.currentUserModel?.GetCurrentProfile();
        var onMap = profile?.GetMap(profile.currentMapID)?.mapLevelModels.ElementAtOrDefault(levelIndex);
        return authored.CopyFor(onMap ?? new MapLevelModel(levelIndex + 1, 0, authored.mapLevelModel.numberOfQuestions, null, 0, -1));
    }

    protected override void OnSetUp()
    {
        UserManager.OnSwitchGrade += LoadGameData;
        LoadGameData(SettingsGradeManager.currentVersion.grade);
        LoadLevelData();
    }

    protected override void OnTearDown() => UserManager.OnSwitchGrade -= LoadGameData;

    private sealed class Loan(DataManager manager, GameData before) : IDisposable
    {
        public void Dispose() => manager.loadedGameData = before;
    }
}
