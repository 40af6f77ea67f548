/*
 * Builds the play command, which runs the game on a real temporary data folder and turns the
 * outcome into one printed line and an exit code. The options fill a Launch, and one of three ways
 * of playing is handed as a delegate to OnRealFiles, which owns the folders and the Player. The
 * delegate returns its verdict as text or throws PlayFailure, which passes through OnRealFiles on
 * its way to the command's action.
 */
using System.CommandLine;

namespace Tobbo.Workshop.Playing;

public static class PlayCommand
{
    internal const string LastFrame = "last-frame.png";

    public static Command Create()
    {
        // The parser turns away other grades, so the cast to Grade below only meets 1, 2 or 3.
        var grade = new Option<int>("--grade") { Required = true }.AcceptOnlyFromAmong("1", "2", "3");
        var levels = new Option<int?>("--levels") { Description = "Stop after so many levels, before the end of the grade." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var language = LanguageOption.Create();
        var random = new Option<bool>("--random") { Description = "Press, drag and type anywhere instead." };
        var actions = new Option<int>("--actions") { Description = "How many random actions.", DefaultValueFactory = _ => 100_000 };
        var window = new Option<bool>("--window") { Description = "Play the first level in a real window on a 1280x720 X display." };
        var command = new Command("play", "Plays a grade from a fresh account through pointer and key events.")
        {
            grade, levels, seed, language, random, actions, window,
        };
        command.SetAction(given =>
        {
            var launch = new Launch
            {
                Grade = (Grade)given.GetValue(grade),
                Seed = given.GetValue(seed),
                Locale = given.GetValue(language)!,
            };
            try
            {
                // The window option wins over the random one, and the level limit counts only when
                // neither is given. Progress goes to the error stream, so standard output holds
                // just the verdict.
                Console.WriteLine(
                    given.GetValue(window) ? OnRealFiles(launch, player => WindowRun.Play(player, launch))
                    : given.GetValue(random) ? PlayAtRandom(launch, given.GetValue(actions), Console.Error.WriteLine)
                    : Play(launch, given.GetValue(levels) ?? int.MaxValue, Console.Error.WriteLine));
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.WriteLine($"Failed: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// The limit is passed on as it is; without the option it is int.MaxValue, so the grade ends
    /// first.
    /// </summary>
    public static string Play(Launch launch, int levels, Action<string>? progress = null) => OnRealFiles(launch, player =>
    {
        var journey = new Journey(player, launch.Seed);
        journey.Play(levels, progress);
        return $"{journey.LevelsWon} levels won, {journey.Setbacks} lost or left, {journey.Restarts} restarts, "
            + $"{player.Profile.starsCountMoney} stars to spare";
    });

    public static string PlayAtRandom(Launch launch, int actions, Action<string>? progress = null) =>
        OnRealFiles(launch with { Size = new(320, 180) }, player =>
        {
            var monkey = new Monkey(player, launch.Seed);
            monkey.Play(actions, progress);
            // Visits is sorted by scene name, so the tallies come out in that order and not by
            // count.
            progress?.Invoke(string.Join(", ", monkey.Visits.Select(visit => $"{visit.Key} {visit.Value}")));
            return $"{actions} random actions on {monkey.Visits.Count} screens did no harm";
        });

    /// <summary>
    /// A restart then reads what was really written. The folder starts with links, under names the game writes, to files outside that
    /// must stay as they are. A failure leaves a picture of the last frame.
    /// </summary>
    private static string OnRealFiles(Launch launch, Func<Player, string> play)
    {
        var folder = Directory.CreateTempSubdirectory("tobbo-play-");
        var elsewhere = Directory.CreateTempSubdirectory("tobbo-elsewhere-");
        string[] linked = [SavedData.LogName, "preferences.json.new", "secrets"];
        // Each target gets its known text before play starts, so any later difference means that a
        // write followed the link.
        foreach (var name in linked)
        {
            File.WriteAllText(Path.Combine(elsewhere.FullName, name), Untouched);
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name), Path.Combine(elsewhere.FullName, name));
        }

        string verdict;
        // The player is disposed at the end of this block, which closes the saved data before the
        // folder is deleted.
        using (var player = new Player(launch with { DataFolder = folder.FullName }))
        {
            try
            {
                verdict = play(player);
                // Checked inside the try, so a write through a link is reported with a picture
                // like any other failure.
                if (linked.FirstOrDefault(name => File.ReadAllText(Path.Combine(elsewhere.FullName, name)) != Untouched) is { } written)
                    throw new PlayFailure($"A file outside the data folder was written through the link {written}.");
            }
            catch (PlayFailure failure)
            {
                player.Host.WindowSize = Screen.Size / 2;
                // A picture that is already there is kept. The player must still be alive here, as
                // the snapshot needs its stage.
                if (!DataFolder.Exists(LastFrame)) DataFolder.Write(LastFrame, Stage.SnapshotPng());
                throw new PlayFailure($"{failure.Message}\nThe save, the log and the last frame are in {folder.FullName}");
            }
        }
        // Reached only after success; a failure has thrown by now, and both folders stay for
        // inspection.
        folder.Delete(recursive: true);
        elsewhere.Delete(recursive: true);
        return verdict;
    }

    private const string Untouched = "somebody's own";
}
