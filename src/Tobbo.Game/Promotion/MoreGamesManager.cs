namespace Tobbo.Game.Promotion;

/// <summary>Keeps the list of our other games. Without a promotion address it asks for nothing and stays empty.</summary>
public sealed partial class MoreGamesManager : Manager<MoreGamesManager>
{
    private List<GameParams> _activePromoGames = [];
    private bool startCompleted, isPaused;

    /// <summary>At least one game can be shown.</summary>
    public bool IsReady { get; private set; }

    /// <summary>A snapshot of the games whose pictures have arrived.</summary>
    public IReadOnlyList<GameParams> GetActivePromoGames() => _activePromoGames.FindAll(game => game.IsAvailable());

    public GameParams? GetActivePromoGameWithID(string gameId) => _activePromoGames.Find(game => game.gameID == gameId);

    public void CheckInstalledGames()
    {
        foreach (var game in GetActivePromoGames()) game.isInstalled = IsPackageInstalled(GetStoreId(game));
        _activePromoGames = [.. _activePromoGames.Order()];
    }

    /// <summary>Nothing in this game reaches it: the list is fetched once as the manager starts; kept as its refresh hook.</summary>
    public void UpdatePromoGames() => CheckInstalledGames();

    public static string GetStoreId(GameParams game) => game.androidStoreId;

    public static bool IsPackageInstalled(string packageName) => EditionOf(packageName) is not null;

    /// <summary>The only packages that a desktop is known to have are the grades' editions, which are all this one program.</summary>
    public static Grade? EditionOf(string packageName) =>
        Array.Find(SettingsGradeManager.instance._settings.versionsSettings, version => version.androidIdentifier == packageName)?.grade;

    protected override void OnSetUp()
    {
        Stage.PauseChanged += OnPauseChanged;
        Stage.FocusChanged += OnFocusChanged;
    }

    protected override void OnTearDown()
    {
        Stage.PauseChanged -= OnPauseChanged;
        Stage.FocusChanged -= OnFocusChanged;
    }

    protected override void OnStart() => Run(FirstPass());

    private IEnumerable<Wait> FirstPass()
    {
        foreach (var wait in DownloadMoreGames()) yield return wait;
        Publish();
        startCompleted = true;
    }

    private void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    /// <summary>A restored window reports both its return and its focus; only the first of the two starts a refresh.</summary>
    private void OnPauseChanged(bool paused)
    {
        if (isPaused && !paused && startCompleted) Run(OnPauseChangedToFalse());
        isPaused = paused;
    }

    private IEnumerable<Wait> OnPauseChangedToFalse()
    {
        if (downloadInProgress) yield break;
        if (_activePromoGames.Count == 0 || downloadFailCount > 0)
        {
            foreach (var wait in DownloadMoreGames()) yield return wait;
        }
        Publish();
    }

    private void Publish()
    {
        if (_activePromoGames.Count == 0) return;
        CheckInstalledGames();
        IsReady = true;
    }
}
