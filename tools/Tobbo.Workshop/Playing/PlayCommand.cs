using System.CommandLine;

namespace Tobbo.Workshop.Playing;

public static class PlayCommand
{
    public static Command Create()
    {
        var grade = new Option<int>("--grade") { Required = true }.AcceptOnlyFromAmong("1", "2", "3");
        var levels = new Option<int?>("--levels") { Description = "Stop after so many levels, before the end of the grade." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Plays a grade from a fresh account through pointer events.") { grade, levels, seed };
        command.SetAction(given =>
        {
            try
            {
                var launch = new Launch { Grade = (Grade)given.GetValue(grade), Seed = given.GetValue(seed) };
                var played = Play(launch, given.GetValue(levels) ?? int.MaxValue);
                Console.WriteLine($"{played} levels played");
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

    /// <summary>Wins one level after the other, and gives their number.</summary>
    public static int Play(Launch launch, int levels)
    {
        using var player = Player.WithAccount(launch);
        var played = 0;
        foreach (var map in player.Profile.mapModels.ToList())
        {
            for (var level = 1; level <= map.totalLevels && played < levels; level++, played++)
            {
                Console.Error.WriteLine($"map {map.ID}, level {level}");
                player.OpenMapLevel(map.ID).PlayToEnd();
                if (map.currentLevel != level + 1) throw new PlayFailure($"Winning level {level} left map {map.ID} at {map.currentLevel}.");
            }
        }

        return played;
    }
}
