namespace Tobbo.Game.Content;

/// <summary>Holds the content of the current grade, and the authored levels.</summary>
public sealed partial class DataManager : Manager<DataManager>
{
    public const string gameDataPath = "data/GameData";
    public const string levelDataPath = "data/LevelData";

    private readonly Dictionary<Grade, GameData> parsed = [];

    // The content is read on another thread while the logo plays, which needs none of it; it is taken on first use.
    private (Grade Grade, Chore<GameData?> Content)? gameDataAhead;
    private Chore<LevelsModel?>? levelDataAhead;

    public GameData loadedGameData
    {
        get
        {
            TakeGameDataAhead();
            return field;
        }
        set
        {
            TakeGameDataAhead();
            field = value;
        }
    } = new();

    public LevelsModel loadedLevelData
    {
        get
        {
            if (levelDataAhead is { } ahead) (levelDataAhead, field) = (null, ahead.Value ?? Missing("level", field));
            return field;
        }
        set => (levelDataAhead, field) = (null, value);
    } = new();

    /// <summary>The content of any grade, without making it the current one. Each file is parsed once a run.</summary>
    public GameData? GetGameData(Grade grade)
    {
        TakeGameDataAhead();
        if (parsed.TryGetValue(grade, out var content)) return content;
        return Read<GameData>(gameDataPath + (int)grade) is { } read ? parsed[grade] = read : null;
    }

    public void LoadGameData(Grade grade) => loadedGameData = GetGameData(grade) ?? Missing("game", loadedGameData);

    /// <summary>Makes another grade's content current until the end of a <c>using</c> block.</summary>
    public IDisposable Borrow(Grade grade)
    {
        var loan = new Loan(this, loadedGameData);
        loadedGameData = GetGameData(grade) ?? loadedGameData;
        return loan;
    }

    /// <summary>
    /// Nothing in this game reaches it: the levels are read once the logo shows, and taken on first use; kept as the way to read them
    /// again.
    /// </summary>
    public void LoadLevelData() => loadedLevelData = Read<LevelsModel>(levelDataPath) ?? Missing("level", loadedLevelData);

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
        var grade = SettingsGradeManager.currentVersion.grade;
        gameDataAhead = (grade, Chore<GameData?>.Later(() => Read<GameData>(gameDataPath + (int)grade)));
        levelDataAhead = Chore<LevelsModel?>.Later(() => Read<LevelsModel>(levelDataPath));
        Run(ReadAhead.OnceShown(gameDataAhead.Value.Content.Start, levelDataAhead.Start));
    }

    private static T? Read<T>(string path) where T : class => Resources.Text(path) is { } text ? Json.Read<T>(text, $"{path}.json") : null;

    private static T Missing<T>(string what, T instead)
    {
        Log.Error($"Cannot load {what} data!");
        return instead;
    }

    private void TakeGameDataAhead()
    {
        if (gameDataAhead is not var (grade, content)) return;
        gameDataAhead = null;
        if (content.Value is { } read) loadedGameData = parsed[grade] = read;
        else Missing("game", 0);
    }

    protected override void OnTearDown() => UserManager.OnSwitchGrade -= LoadGameData;

    private sealed class Loan(DataManager manager, GameData before) : IDisposable
    {
        public void Dispose() => manager.loadedGameData = before;
    }
}
