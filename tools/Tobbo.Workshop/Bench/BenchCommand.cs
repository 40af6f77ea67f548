/*
 * Measures the published game against a bare window and holds the results to targets in a
 * Scorecard. The command makes a temporary folder and hands it to Measure, which publishes the
 * workshop, opens a virtual screen and runs the chosen topics. Most trials run in a process of
 * their own, started by Try, which reads their findings back as JSON; questions are generated in
 * this process. The bare trial runs whatever the topics, since others are compared with it.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Tobbo.Workshop.Packaging;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Workshop.Bench;

internal static class BenchCommand
{
    // A first launch is timed on a data folder of its own each time, and the others share one.
    private const int FirstLaunches = 5, Launches = 10, QuestionSeeds = 20;

    /// <summary>
    /// Both the values that --only accepts and its default, so a topic added here is run by
    /// default, once Measure handles it.
    /// </summary>
    private static readonly string[] Topics = ["launch", "start", "tour", "still", "marathon", "questions"];

    public static Command Create()
    {
        var grade = new Option<int>("--grade") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2", "3");
        var levels = new Option<int>("--levels") { Description = "How long memory is watched for.", DefaultValueFactory = _ => 200 };
        var only = new Option<string[]>("--only")
        {
            Description = "The trials to run. The tour gives frames, walking, scene changes and minimising; still, screens left standing.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Topics,
        }.AcceptOnlyFromAmong(Topics);
        var cores = new Option<int?>("--cores")
        {
            Description = "Runs the game and the bare window on the machine's first N cores alone, as on a smaller computer.",
        };
        cores.Validators.Add(result =>
        {
            // Without --cores the value is null and passes, which leaves the processes unpinned.
            if (result.GetValueOrDefault<int?>() is { } count && (count < 1 || count > Environment.ProcessorCount))
            {
                result.AddError($"--cores takes 1 to {Environment.ProcessorCount}.");
            }
        });
        var command = new Command("bench", "Measures the published game beside a bare window. Needs Linux with Xvfb.")
        {
            grade, levels, only, cores,
        };
        command.SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("tobbo-bench");
            try
            {
                // Read before anything is measured, since the benchmark itself raises the load.
                // Where /proc is missing, the read throws an IOException and the command ends as
                // failed.
                var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
                // The marathon takes its first reading at play 20, so --levels 5 is raised to 20.
                var lastLevel = Math.Max(Trials.EarlyLevel, given.GetValue(levels));
                var pinned = given.GetValue(cores);
                var card = Measure(folder.FullName, $"{given.GetValue(grade)}", lastLevel, given.GetValue(only)!, pinned);
                Console.WriteLine($"Grade {given.GetValue(grade)}, {pinned ?? Environment.ProcessorCount} cores, load {load} at the start.\n");
                card.Print();
                // A missed target makes the exit code 1, as a failed trial does, so a script can
                // tell either from success.
                return card.Missed == 0 ? 0 : 1;
            }
            catch (Exception failure) when (failure is IOException or Win32Exception)
            {
                Console.WriteLine($"Failed: {failure.Message}");
                return 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static Scorecard Measure(string folder, string grade, int levels, string[] topics, int? cores)
    {
        var workshop = Repository.PathOf("artifacts/bench/Tobbo.Workshop");
        Publisher.Publish(Publisher.Workshop, RuntimeInformation.RuntimeIdentifier, Path.GetDirectoryName(workshop)!);
        // Taken first because the bare trial and the bare launches both show this picture.
        var picture = TakePicture(folder);
        // Disposed when Measure returns, so before the command deletes the folder that it was
        // given.
        using var screen = new VirtualScreen(folder, cores);
        var card = new Scorecard();
        if (topics.Contains("launch")) Launch();
        if (topics.Contains("start")) Start();

        // Its frames, load and peak memory are the yardstick for the tour, the still screens and
        // the marathon.
        var bare = Try("bare", picture);
        var tour = topics.Contains("tour") ? Try("tour", grade) : null;
        if (tour is not null)
        {
            card.AddFrames(tour.Frames, bare.Frames);
            card.AddWalking(tour.Frames);
            card.AddSceneChanges(tour.Frames);
            card.AddMinimised(tour.MinimisedLoad, tour.MinimisedFrames);
        }

        if (topics.Contains("still")) card.AddStill(Try("still", grade).StillLoads, bare.Load);

        var marathon = topics.Contains("marathon") ? Try("marathon", grade, $"{levels}") : null;
        // Max passes over a trial that was not run, and is null only when neither was, in which
        // case there is no row.
        if (new[] { tour?.PeakMemory, marathon?.PeakMemory }.Max() is { } peak) card.AddPeakMemory(peak, bare.PeakMemory);
        if (marathon is not null)
        {
            // The marathon plays its levels twice over; fewer than asked for if the grade has fewer.
            var last = marathon.Footprints[^1].Play / 2;
            // With 200 levels there are 400 plays, read at every 20th: last is 200, and this is
            // the reading halfway. The marathon also reads at the end of each round, so it is
            // there even when last is no multiple of 20.
            var round = marathon.Footprints.Single(reading => reading.Play == last);
            card.AddGrowth($"Memory from level {Trials.EarlyLevel} to {last}", marathon.Footprints[0], round);
            card.AddGrowth($"Memory over a second round of levels 1 to {last}, the same questions", round, marathon.Footprints[^1]);
            // Once all has been met, the second round shows what the last level holds beyond the early one by itself; the rest of the
            // growth in the first round is what is met for the first time.
            if (marathon.Footprints.SingleOrDefault(reading => reading.Play == last + Trials.EarlyLevel) is { } settled)
            {
                // Reached only if a reading fell exactly 20 plays into the second round: with 200
                // levels at play 220, but with 50 levels play 70 has none. The row is printed
                // without a verdict.
                var name = $"Memory from level {Trials.EarlyLevel} to {last} in the second round";
                card.AddGrowth(name, settled, marathon.Footprints[^1], target: false);
            }
            // Plays the first map's early levels over and over, so growth here comes from the
            // number of plays and not from new levels.
            var replays = Try("replays", grade, $"{levels}");
            var (first, again) = (replays.Footprints[0], replays.Footprints[^1]);
            var replaying = $"Memory from play {first.Play} to {again.Play}, playing levels 1 to {first.Play} again and again";
            card.AddGrowth(replaying, first, again);
        }
        if (topics.Contains("questions")) Generate(card, cores);
        return card;

        // In turns, so that whatever else the machine is doing weighs on both alike.
        void Launch()
        {
            var game = Path.Combine(PackageCommand.Package(RuntimeInformation.RuntimeIdentifier), "Tobbo");
            Console.Error.WriteLine("Launching");
            var size = $"{VirtualScreen.Width}x{VirtualScreen.Height}";
            // Launches 0 to 4 each get a new folder and 5 to 14 share one. ToList runs the pairs
            // here, one after another.
            var launches = Enumerable.Range(0, FirstLaunches + Launches).Select(launch => (
                Game: screen.TimeLaunch(game, "--grade", grade, "--data-dir", DataFolder(launch), "--size", size),
                Bare: screen.TimeLaunch(workshop, Trials.Verb, "bare", picture))).ToList();
            card.AddLaunches([.. launches.Select(one => one.Game)], FirstLaunches, [.. launches.Select(one => one.Bare)]);
        }

        // A new data folder each time; and one of a child who has been before, who presses the logo's skip at once.
        void Start()
        {
            Console.Error.WriteLine("Starting");
            var edition = (Grade)int.Parse(grade);
            var returning = Directory.CreateDirectory(Path.Combine(folder, "returning")).FullName;
            StartTrial.PrepareReturning(returning, edition);

            // The child launched the game before, and that launch left what it compiled for the next to compile ahead.
            Try("start", grade, returning, "skip");
            var starts = Enumerable.Range(0, FirstLaunches).Select(launch => (
                New: Try("start", grade, Directory.CreateDirectory(Path.Combine(folder, $"start{launch}")).FullName, "wait").Start,
                Returning: Try("start", grade, returning, "skip").Start)).ToList();
            card.AddStarts([.. starts.Select(one => one.New)], [.. starts.Select(one => one.Returning)]);
        }

        // CreateDirectory accepts a folder that already exists, which is how the later launches
        // come to share "again".
        string DataFolder(int launch) =>
            Directory.CreateDirectory(Path.Combine(folder, launch < FirstLaunches ? $"first{launch}" : "again")).FullName;

        Findings Try(params string[] trial)
        {
            Console.Error.WriteLine($"Trial: {trial[0]}");
            using var process = screen.Start(workshop, [Trials.Verb, .. trial]);
            // The output is read to its end before waiting, as a trial that filled the pipe would
            // otherwise never exit. Trials send progress to the error stream, so that this holds
            // only JSON.
            var printed = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            // The command catches an IOException, prints its message and returns 1, so one failed
            // trial ends the whole benchmark without a table.
            if (process.ExitCode != 0) throw new IOException($"The {trial[0]} trial failed.");
            return JsonSerializer.Deserialize<Findings>(printed)!;
        }
    }

    /// <summary>
    /// Times the making of questions over every variant of all grades, with 20 seeds each. The
    /// affinity mask has one bit for each core: 4 cores give 16 - 1 = 15, the lowest four bits.
    /// </summary>
    private static void Generate(Scorecard card, int? cores)
    {
        // The questions are made on this thread, which is the process's first, and so the one that its affinity is set for.
        if (cores is { } count && OperatingSystem.IsLinux()) Process.GetCurrentProcess().ProcessorAffinity = (nint)((1L << count) - 1);
        var sweep = new Sweep();
        foreach (var variant in Syllabus.Grades.SelectMany(each => Syllabus.Load(each, null))) sweep.Run(variant, QuestionSeeds);
        card.AddQuestions(sweep.Questions, sweep.Percentile(0.99));
    }

    /// <summary>
    /// Shoots a level at the moment it waits for an answer, so that the bare window has a real
    /// screen of the game to draw.
    /// </summary>
    private static string TakePicture(string folder)
    {
        var file = Path.Combine(folder, "picture.png");
        using var player = Player.WithAccount();
        player.OpenMapLevel().WaitForTurn();
        player.Shoot(file);
        return file;
    }
}
