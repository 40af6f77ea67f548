using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Tobbo.Desktop;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Map;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Bench;

/// <summary>What one trial found. Memory is in megabytes.</summary>
internal sealed record Findings(List<Frame> Frames)
{
    public double PeakMemory { get; init; } = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
    public List<Footprint> Footprints { get; init; } = [];
    public double MinimisedLoad { get; init; }
    public long MinimisedFrames { get; init; }

    /// <summary>Seconds from a launch to the first screen that a child can press.</summary>
    public double Start { get; init; }

    /// <summary>Processor seconds a second, of the whole run or of each screen standing still.</summary>
    public double Load { get; init; }

    public Dictionary<string, double> StillLoads { get; init; } = [];
}

/// <summary>The megabytes in use after so many levels played: by the whole process, and by living objects.</summary>
internal sealed record Footprint(int Play, double Resident, double Objects);

/// <summary>The runs that the benchmark starts, each in a published process of its own that prints its findings as JSON.</summary>
internal static class Trials
{
    public const string Verb = "bench-trial";
    public const int EarlyLevel = 20;

    private const int BareFrames = 300;
    private const int EarlyFrameGap = 10, LateFrameGap = 120;
    private const float SettleSeconds = 3, StillSeconds = 10;

    private static readonly string[] OtherScreens =
        ["Avatar", "Trophies", "InnerHome", "Practice", "Profile", "ForParentsSettings", "ViewReports", "Languages", "Splash"];

    private static readonly Vector2 Size = new(VirtualScreen.Width, VirtualScreen.Height);

    public static int Run(string[] arguments)
    {
        var findings = arguments switch
        {
            ["bare", var picture] => Bare(picture),
            ["start", var grade, var folder, var skip] => new Findings([]) { Start = StartTrial.Run(folder, (Grade)int.Parse(grade), skip == "skip") },
            ["tour", var grade] => InWindow(grade, Tour),
            ["still", var grade] => Still(grade),
            ["marathon", var grade, var levels] => InWindow(grade, (player, desktop) => Marathon(player, desktop, int.Parse(levels))),
            ["replays", var grade, var levels] =>
                InWindow(grade, (player, desktop) => Marathon(player, desktop, int.Parse(levels), replaying: true)),
            _ => throw new ArgumentException("There is no such trial."),
        };
        Console.WriteLine(JsonSerializer.Serialize(findings));
        return 0;
    }

    /// <summary>The game's kind of window with nothing behind it: no game, no sound, one picture from a PNG file.</summary>
    private static Findings Bare(string file)
    {
        SoftwareDriver.TakeThreads();
        using var window = new GameWindow(Size, fullscreen: false);
        using var picture = SKImage.FromEncodedData(file);
        List<Frame> frames = [];
        var (watch, busy) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (frames.Count < BareFrames)
        {
            frames.Add(Frame.Of(() => window.Show(canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default))));
            GameLoop.SitOutFrame();
        }
        return new Findings(frames) { Load = (Environment.CpuUsage.TotalTime - busy) / watch.Elapsed };
    }

    private static Findings InWindow(string grade, Func<Player, DesktopHost, Findings> trial)
    {
        var data = Directory.CreateTempSubdirectory("tobbo-bench");
        try
        {
            using var desktop = new DesktopHost(new Options(null, data.FullName, Size, Fullscreen: false));
            desktop.OpenWindow(Game.TobboGame.OpeningColor);
            using var player = Player.WithAccount(new Launch { Grade = (Grade)int.Parse(grade), Size = Size, DataFolder = data.FullName });
            return trial(player, desktop);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Twice round the screens, with a whole level each time; then the window is minimised.</summary>
    private static Findings Tour(Player player, DesktopHost desktop)
    {
        var log = new FrameLog(player, desktop);
        player.RunFrame = log.RunFrame;
        player.WaitForScene("Loading");
        player.WaitUntil(() => player.TopScene != "Loading", "the end of loading");
        player.Pass(2);
        for (var round = 0; round < 2; round++)
        {
            Visit("Home", 3);
            Visit(MapScene.Name, 1);
            player.Drag(Screen.Size * new Vector2(0.8f, 0.3f), Screen.Size * new Vector2(0.2f, 0.7f), 60);
            player.Pass(2);
            player.OpenMapLevel().PlayToEnd();
            player.Pass(3);
            Visit(CampController.SceneName, 5);
            foreach (var scene in OtherScreens) Visit(scene, 1);
        }

        List<Frame> frames = [.. log.Frames];
        return Minimised(player, desktop) with { Frames = frames };

        void Visit(string scene, float seconds)
        {
            player.Open(scene);
            player.Pass(seconds);
        }
    }

    /// <summary>
    /// The screens where a child spends most time looking and thinking, each left standing in the real window at the real pace: the
    /// grade chooser of a first launch, the home screen, a question waiting for its answer, and the camp.
    /// </summary>
    private static Findings Still(string grade)
    {
        var data = Directory.CreateTempSubdirectory("tobbo-bench");
        try
        {
            using var desktop = new DesktopHost(new Options(null, data.FullName, Size, Fullscreen: false));
            desktop.OpenWindow(Game.TobboGame.OpeningColor);
            var launch = new Launch { Grade = (Grade)int.Parse(grade), Size = Size };
            Dictionary<string, double> loads = [];
            using (var first = new Player(launch with { DataFolder = data.CreateSubdirectory("first").FullName }))
            {
                first.RunFrame = () => Show(first, desktop);
                first.WaitForScene("CurriculumChooser", 60);
                loads["The grade chooser"] = StandStill(first);
            }

            using var player = Player.WithAccount(launch with { DataFolder = data.CreateSubdirectory("child").FullName });
            player.RunFrame = () => Show(player, desktop);
            player.WaitForScene("Loading");
            player.WaitUntil(() => player.TopScene != "Loading", "the end of loading");
            player.Open("Home");
            loads["The home screen"] = StandStill(player);
            player.OpenMapLevel().WaitForTurn();
            loads["A question waiting for its answer"] = StandStill(player);
            player.Open(CampController.SceneName);
            loads["The camp"] = StandStill(player);
            return new Findings([]) { StillLoads = loads };
        }
        finally
        {
            data.Delete(recursive: true);
        }

        static void Show(Player player, DesktopHost desktop)
        {
            desktop.GatherInput();
            player.Host.Step();
            desktop.Present();
            GameLoop.SitOutFrame();
        }

        static double StandStill(Player player)
        {
            player.Pass(SettleSeconds);
            var (watch, busy) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
            while (watch.Elapsed.TotalSeconds < StillSeconds) player.Step();
            return (Environment.CpuUsage.TotalTime - busy) / watch.Elapsed;
        }
    }

    private static Findings Minimised(Player player, DesktopHost desktop)
    {
        player.Send(new InputEvent.Paused(true));
        player.Step(8);
        var (watch, busy, shown) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, desktop.FramesShown);
        while (watch.Elapsed.TotalSeconds < 4) player.Step();
        var load = (Environment.CpuUsage.TotalTime - busy) / watch.Elapsed;
        return new Findings([]) { MinimisedLoad = load, MinimisedFrames = desktop.FramesShown - shown };
    }

    /// <summary>
    /// Level after level as fast as it goes, once past the loading screen and the title as at every launch: the levels in turn, and
    /// then the same levels a second time with the same questions, so that a round that meets nothing new shows whether memory grows
    /// for each level played. With <paramref name="replaying"/>, the first map's early levels are played again and again instead.
    /// </summary>
    /// <remarks>
    /// Up to the first reading one frame in <see cref="EarlyFrameGap"/> is shown, and after it one in <see cref="LateFrameGap"/>, for
    /// speed. The graphics driver makes code for each new way of drawing that it meets, and a child sees every frame: were the early
    /// levels shown as sparsely, what they draw only in passing would first be met after the reading, by chance, and look like growth.
    /// </remarks>
    private static Findings Marathon(Player player, DesktopHost desktop, int levels, bool replaying = false)
    {
        var play = 0;
        player.RunFrame = () =>
        {
            player.Host.Step();
            if (Clock.Frame % (play <= EarlyLevel ? EarlyFrameGap : LateFrameGap) == 0) desktop.Present();
        };
        player.WaitForScene("Loading");
        player.WaitUntil(() => player.TopScene != "Loading", "the end of loading");
        List<Footprint> footprints = [];
        var maps = player.Profile.mapModels.SelectMany(map => Enumerable.Repeat(map.ID, map.totalLevels)).Take(levels).ToList();
        var round = replaying ? EarlyLevel : maps.Count;
        var plays = replaying ? maps.Count : 2 * maps.Count;

        // Written before the first reading, so that the console's own code is not counted as growth.
        Console.Error.WriteLine($"Playing {plays} levels");
        for (play = 1; play <= plays; play++)
        {
            if (play % round == 1)
            {
                // The same questions each time round, so that nothing is met for the first time after the first round.
                foreach (var map in player.Profile.mapModels) map.currentLevel = 1;
                Dice.Seed(EarlyLevel);
            }
            player.OpenMapLevel(maps[replaying ? 0 : (play - 1) % maps.Count]).PlayToEnd();
            desktop.Present();
            if (play % EarlyLevel != 0 && play % round != 0 && play != plays) continue;
            // The painted images are held within a budget, and how full it happens to be would change a reading by megabytes. As at
            // every change of scene, what is dead is given back first, so that only what the game holds is counted.
            Sprites.ForgetImages();
            Heaps.GiveBack();
            var objects = GC.GetTotalMemory(forceFullCollection: true);
            footprints.Add(new Footprint(play, Environment.WorkingSet / 1e6, objects / 1e6));
            Console.Error.WriteLine($"Play {play}: {footprints[^1].Resident:0} MB, of which objects {footprints[^1].Objects:0.0} MB");
        }
        return new Findings([]) { Footprints = footprints };
    }
}
