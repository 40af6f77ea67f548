using Tobbo.Game.Framework.VonuCore.Splash;
using Tobbo.Game.Gameplay;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Map;

namespace Tobbo.Workshop.Bench;

/// <summary>Holds the figures against the targets, and prints them as a Markdown table.</summary>
internal sealed class Scorecard
{
    /// <summary>So many frames after a change of scene still count as the change.</summary>
    private const int ChangeFrames = 30;

    /// <summary>
    /// Resident memory wanders by up to this share between two readings, as a run that replays the same levels shows, once the
    /// painted images are let go before each reading.
    /// </summary>
    private const double MemoryNoise = 0.01;

    private readonly List<(string Name, string Figure, string Target, bool? Met)> rows = [];

    public int Missed => rows.Count(row => row.Met == false);

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * share) - 1];
    }

    /// <param name="games">Those on new data folders first; the first of the rest makes its folder, so it is left out.</param>
    public void AddLaunches(List<double> games, int firsts, List<double> bares)
    {
        var bare = Percentile(bares, 0.5);
        var (again, first) = (Percentile(games.Skip(firsts + 1), 0.5), Percentile(games.Take(firsts), 0.5));
        foreach (var (name, time) in new[]
        {
            ($"median of {games.Count - firsts - 1}", again), ($"the first on a new data folder, median of {firsts}", first),
        })
        {
            var figure = $"{time:0} ms, {time / bare:0.00} times the bare window's {bare:0} ms";
            rows.Add(($"Launch to first frame, {name}", figure, "1.5 times", time <= 1.5 * bare));
        }
    }

    /// <param name="fresh">Seconds on a new data folder, each to the grade chooser.</param>
    /// <param name="returning">Seconds for a child who has been before and skips the logo at once, each to the title.</param>
    public void AddStarts(List<double> fresh, List<double> returning)
    {
        var (first, again) = (Percentile(fresh, 0.5), Percentile(returning, 0.5));
        var logo = CompanySplashManager.Seconds;
        rows.Add(($"Launch to the first screen a child can press, on a new data folder, median of {fresh.Count}",
            $"{first:0.00} s ({first - logo:0.00} s beyond the logo's {logo:0.#} s)", $"{logo + 2.5:0.0} s", first <= logo + 2.5));
        rows.Add(($"Launch to the first screen a child can press, returning and skipping the logo at once, median of {returning.Count}",
            $"{again:0.00} s", "3 s", again <= 3));
    }

    public void AddFrames(List<Frame> frames, List<Frame> bare)
    {
        var bareProcessor = Percentile(bare.Select(frame => frame.Processor), 0.5);
        foreach (var (name, scene) in new[] { ("Level", GameplayScene.Name), ("Map", MapScene.Name), ("Camp", CampController.SceneName) })
        {
            var own = frames.FindAll(frame => frame.Scene == scene && frame.Age > 0);
            var (whole, update) = (Percentile(own.Select(frame => frame.Whole), 0.99), Percentile(own.Select(frame => frame.Update), 0.99));
            var processor = Percentile(own.Select(frame => frame.Processor), 0.5);
            var figure = $"{Spread(own)}, {processor / bareProcessor:0.0} times the bare window's";
            rows.Add(($"{name} frames, 99% of {own.Count}", figure, "16.7 ms", whole <= 16.7));
            rows.Add(($"{name} update, 99%", $"{update:0.00} ms", "2 ms", update <= 2));
        }
        rows.Add(($"Bare window's frames, 99% of {bare.Count}", Spread(bare), "", null));

        static string Spread(List<Frame> some) =>
            $"{Percentile(some.Select(frame => frame.Whole), 0.99):0.0} ms "
            + $"(median {Percentile(some.Select(frame => frame.Whole), 0.5):0.0}, "
            + $"from {Percentile(some.Select(frame => frame.Processor), 0.5):0} ms of processor time)";
    }

    /// <param name="loads">Processor seconds a second of each screen standing still.</param>
    /// <param name="bare">The same of the bare window, which shows a frame each time.</param>
    public void AddStill(Dictionary<string, double> loads, double bare)
    {
        foreach (var (name, load) in loads)
        {
            var figure = $"{load:0.0%} of a core, {load / bare:0.00} times the bare window's {bare:0.0%}";
            rows.Add(($"{name}, standing still", figure, "the bare window's", load <= bare));
        }
    }

    public void AddWalking(List<Frame> frames)
    {
        var walking = frames.FindAll(frame => frame.Walking && !frame.MovedPlatform);
        var allocating = walking.FindAll(frame => frame.Bytes > 0);
        var figure = $"{allocating.Count} of {walking.Count}, {allocating.Sum(frame => frame.Bytes) / 1000.0:0.0} kB in all";
        rows.Add(("Walking frames that allocate, but for moving a platform", figure, "none", allocating.Count == 0));
    }

    public void AddSceneChanges(List<Frame> frames)
    {
        foreach (var (name, first, limit) in new[] { ("first visit", true, 250), ("later visit", false, 100) })
        {
            var worst = frames.Where(frame => frame.Age < ChangeFrames && frame.FirstVisit == first).MaxBy(frame => frame.Whole);
            rows.Add(($"Change of scene, {name}", $"{worst.Whole:0} ms ({worst.Scene})", $"{limit} ms", worst.Whole <= limit));
        }
    }

    public void AddPeakMemory(double peak, double bare) =>
        rows.Add(("Peak memory", $"{peak:0} MB, {peak / bare:0.00} times the bare window's {bare:0} MB", "2 times", peak <= 2 * bare));

    public void AddGrowth(string name, Footprint early, Footprint late, bool target = true)
    {
        var figure = $"{early.Resident:0.0} to {late.Resident:0.0} MB (objects {early.Objects:0.0} to {late.Objects:0.0} MB)";
        var steady = late.Resident <= early.Resident * (1 + MemoryNoise);
        rows.Add(target ? (name, figure, $"no growth (within {MemoryNoise:0.#%})", steady) : (name, figure, "", null));
    }

    public void AddMinimised(double load, long frames) =>
        rows.Add(("Minimised", $"{frames} frames drawn, {load:0.0%} of a core", "none, 2%", frames == 0 && load < 0.02));

    public void AddQuestions(int count, double milliseconds) =>
        rows.Add(($"Generating a question, 99% of {count}", $"{milliseconds:0.000} ms", "1 ms", milliseconds < 1));

    public void Print()
    {
        Console.WriteLine("| | Measured | Target | |\n|---|---|---|---|");
        foreach (var (name, figure, target, met) in rows)
        {
            Console.WriteLine($"| {name} | {figure} | {target} | {met switch { true => "met", false => "**missed**", null => "" }} |");
        }
        Console.WriteLine($"\n{rows.Count(row => row.Met == true)} targets met, {Missed} missed.");
    }
}
