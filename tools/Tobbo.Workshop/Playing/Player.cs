using System.Diagnostics;
using Tobbo.Game;
using Tobbo.Game.Content;
using Tobbo.Game.Content.Accounts;

namespace Tobbo.Workshop.Playing;

/// <summary>The game went wrong under a <see cref="Player"/>: it logged an error, stalled, or hid a control.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>Runs the real game without a window and plays it as a person does. Any error line fails the run at once.</summary>
public sealed partial class Player : IDisposable
{
    private Launch launch;

    /// <summary>Starts the game as its icon does: the managers exist, and the logo comes next.</summary>
    public Player(Launch? launch = null)
    {
        this.launch = launch ?? new Launch();
        Host = new WindowlessHost { WindowSize = this.launch.Size, Locale = this.launch.Locale };
        Stage.Stop();
        SavedData.Open(this.launch.DataFolder, this.launch.Settings);
        Start();
    }

    public WindowlessHost Host { get; }

    /// <summary>Error lines that hold one of these texts are expected, and fail nothing.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Takes the place of the host's step, for a run that shows or times its frames.</summary>
    public Action? RunFrame { get; set; }

    public UserModel Account => UserManager.instance.currentUserModel ?? throw new PlayFailure("There is no account yet.");
    public ProfileModel Profile => Account.GetCurrentProfile() ?? throw new PlayFailure("There is no profile.");

    /// <summary>The name of the scene that was opened last.</summary>
    public string TopScene => Director.Loaded.Count > 0 ? Director.Loaded[^1].Name : "";

    /// <summary>Starts the game with a new account that is past the tutorial, ready for <see cref="Open"/>.</summary>
    public static Player WithAccount(Launch? launch = null)
    {
        var player = new Player(launch);

        // Beside a window the content is read while the logo plays, and the account can only be made once it is handed over.
        player.WaitUntil(() => ReadAhead.IsHandedOver, "the content read at the start");
        UserManager.instance.PrepareUser();
        player.Account.onBoarding = new OnBoarding { countFTUE = 1, tutorialState = OnBoarding.TutorialState.FINISHED };
        return player;
    }

    /// <summary>Ends the run and starts another on what was saved.</summary>
    public void Restart()
    {
        Stage.Stop();
        if (launch.DataFolder is not null) SavedData.Open(launch.DataFolder, launch.Settings);
        Start();
    }

    /// <summary>Jumps to a scene, as the screen before it would.</summary>
    public void Open(string scene, bool additive = false)
    {
        var request = additive ? Director.LoadAdditive(scene) : Director.Load(scene);
        WaitUntil(() => request.IsDone, $"the scene {scene}");
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (RunFrame is null) Host.Step();
            else RunFrame();
            FailOnErrors();
            if (Host.NextEdition is not { } edition) continue;
            (launch, Host.NextEdition) = (launch with { Grade = (Grade)edition }, null);
            Restart();
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Round(seconds / Host.FrameSeconds));

    /// <summary>
    /// Lets the game run until the condition holds; fails after that many seconds. A frame counts its game time, except while a
    /// server or another thread is at work: that takes real time, however slowly the computer runs, so such a frame counts the real
    /// time it took.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (var waited = 0.0; !condition();)
        {
            if (waited > seconds) throw new PlayFailure($"Waited {seconds} s for {what} in {TopScene}.");
            var (outside, began) = (Chores.AnyPending, Stopwatch.GetTimestamp());
            Step();
            waited += outside ? Stopwatch.GetElapsedTime(began).TotalSeconds : Host.FrameSeconds;
        }
    }

    /// <summary>Waits until that scene is built and is the one on top.</summary>
    public void WaitForScene(string scene, float seconds = 30) =>
        WaitUntil(() => TopScene == scene && !Director.IsChanging, scene, seconds);

    /// <summary>Saves the present frame as a PNG file.</summary>
    public void Shoot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Stage.SnapshotPng());
        FailOnErrors();
    }

    public void Dispose()
    {
        Host.Dispose();
        SavedData.Close();
    }

    private void Start()
    {
        Host.HasQuit = false;
        TobboGame.Start(Host, launch.Grade, launch.Seed);
        Step();
    }

    private void FailOnErrors()
    {
        if (Host.Errors.Count == 0) return;
        var unexpected = Host.Errors.Where(error => !ExpectedErrors.Exists(error.Message.Contains)).ToList();
        if (unexpected.Count > 0) throw new PlayFailure(string.Join('\n', unexpected));
    }
}
