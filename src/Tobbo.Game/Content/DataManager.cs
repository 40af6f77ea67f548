namespace Tobbo.Game.Content;

/// <summary>Holds the content of the current grade, and the authored levels.</summary>
public sealed partial class DataManager : Manager<DataManager>
{
    public const string gameDataPath = "data/GameData";
    public const string levelDataPath = "data/LevelData";

    private readonly Dictionary<Grade, GameData> parsed = [];

    // The build grade's content and the levels are read while the logo plays, which needs none of them (ReadAhead).
    public GameData loadedGameData = new();
    public LevelsModel loadedLevelData = new();

    /// <summary>The content of any grade, without making it the current one. Each file is parsed once a run.</summary>
    public GameData? GetGameData(Grade grade)
    {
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

    /// <summary>Reads the authored levels, which do not depend on the grade. It is done once, while the logo plays.</summary>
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

    protected override void OnSetUp() => UserManager.OnSwitchGrade += LoadGameData;

    internal static T? Read<T>(string path) where T : class => Resources.Text(path) is { } text ? Json.Read<T>(text, $"{path}.json") : null;

    /// <summary>Takes the content that was read ahead; the levels are in place already.</summary>
    internal void Take(StartupContent content)
    {
        if (content.GameData is { } read) loadedGameData = parsed[content.Grade] = read;
        else Missing("game", 0);
    }

    private static T Missing<T>(string what, T instead)
    {
        Log.Error($"Cannot load {what} data!");
        return instead;
    }

    protected override void OnTearDown() => UserManager.OnSwitchGrade -= LoadGameData;

    private sealed class Loan(DataManager manager, GameData before) : IDisposable
    {
        public void Dispose() => manager.loadedGameData = before;
    }
}
