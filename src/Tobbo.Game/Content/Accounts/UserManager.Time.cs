namespace Tobbo.Game.Content.Accounts;

public sealed partial class UserManager
{
    private const float CountStep = 10;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromMinutes(30);

    private DateTime _pauseAppTime;
    private Routine? timeCounter;

    /// <summary>Raised before the save of a window that is closed or minimised: the last chance to book something.</summary>
    public static event Action? Leaving;

    /// <summary>Starts adding play time to the active profile; a second call changes nothing.</summary>
    public void StartCountTime() => timeCounter ??= Run(CountTime());

    private IEnumerable<Wait> CountTime()
    {
        while (true)
        {
            yield return Wait.Seconds(CountStep);
            currentUserModel?.GetCurrentProfile()?.timePlayed += CountStep;
        }
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            _pauseAppTime = Clock.UtcNow;
            SaveOnLeaving(saveToServer: true);
        }
        else if (Clock.UtcNow - _pauseAppTime >= LongAbsence && IsPastStartUp)
        {
            Director.Load("Splash");
        }
    }

    private void OnQuitting()
    {
        SaveOnLeaving(saveToServer: false);
        if (IS_B2B && Preferences.Has(UnsentKey)) UploadBeforeQuitting();
    }

    /// <summary>A level saves when it is left, but a window can be closed, or minimised and forgotten, in the middle of one.</summary>
    private void SaveOnLeaving(bool saveToServer)
    {
        Log.Guard(Leaving);
        if (!IS_B2B || HasUnsavedProgress()) SaveUser(saveToServer);
    }

    // The start screen leads home, which has nothing to show until start-up has made an account.
    private bool IsPastStartUp => currentUserModel is not null && Director.Active.Name != "Splash" && !Director.IsLoaded("Loading");
}
