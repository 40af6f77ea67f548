/*
 * Registers the "maps" command, which runs one tool from a table of delegates on the maps of a
 * school grade. The action starts the content managers, seeds the dice, loads a ProfileMapsFiller
 * and hands it to the chosen tool along with the parsed line. Tools report through Log; the action
 * counts the error entries, and that count decides whether the result is written and which exit
 * code is given.
 */
using System.CommandLine;

namespace Tobbo.Workshop.Maps;

internal static class MapsCommand
{
    /// <summary>
    /// Held in a field because the lambdas in Tools look the value up by this very instance. Left
    /// out, it reads as 0, so the tool works on the first map.
    /// </summary>
    private static readonly Option<int> MapOption = new("--map") { Description = "The map's place in the list, counted from 0." };
    private static readonly Option<int> TopicOption = new("--topic") { Description = "The topic's number." };

    /// <summary>
    /// The keys double as the values the "tool" argument accepts, so an entry added here is offered
    /// on the command line at once.
    /// </summary>
    private static readonly Dictionary<string, Action<ProfileMapsFiller, ParseResult>> Tools = new()
    {
        ["validate"] = (filler, _) => filler.ValidateDistribution(),
        ["missing-subtopics"] = (filler, _) => filler.DebugMissingSubtopics(),
        ["pieces"] = (filler, _) => filler.DebugCollectiblePieces(),
        ["count-stars"] = (filler, line) => filler.CountStars(line.GetValue(MapOption)),
        ["apply"] = (filler, _) => Apply(filler),
        ["fill-topic"] = (filler, line) => filler.FillTopic(line.GetValue(MapOption), (TopicID)line.GetValue(TopicOption)),
        ["fill-treasures"] = (filler, _) => filler.FillTreasures(),
        ["number-rewards"] = (filler, _) => filler.GiveIDToTreasureAndCollectible(),
        ["vary-questions"] = (filler, _) => filler.ManageLevels(),
        ["switch-place"] = (filler, _) => filler.SwitchPlace(),
    };

    public static Command Create()
    {
        var tool = new Argument<string>("tool") { Description = "What to do." }.AcceptOnlyFromAmong([.. Tools.Keys]);
        var grade = new Option<int>("--grade") { Description = "The school grade.", Required = true }.AcceptOnlyFromAmong("1", "2", "3");
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same draws." };
        var output = new Option<FileInfo>("--out") { Description = "Writes the distribution here, such as assets/data/Maps1.json." };
        var command = new Command("maps", "Reviews or reworks a grade's maps.") { tool, grade, MapOption, TopicOption, seed, output };
        command.SetAction(line =>
        {
            var errors = 0;
            // Subscribed before the guarded work, so that errors logged while the content starts
            // or the maps load are counted too.
            Log.Written += entry =>
            {
                errors += entry.Level == LogLevel.Error ? 1 : 0;
                Console.WriteLine(entry.Exception?.Message ?? entry.Message);
            };
            Log.Guard(() =>
            {
                ContentManagers.EnsureStarted();
                // Seeded before the load and the tool, so that shared draws in either follow from
                // the seed, which is 0 when none is given.
                Dice.Seed(line.GetValue(seed));
                var filler = ProfileMapsFiller.Load((Grade)line.GetValue(grade));
                Tools[line.GetValue(tool)!](filler, line);
                // Tested after the tool has run: one logged error is enough to leave an existing
                // file untouched.
                if (errors == 0 && line.GetValue(output) is { } file) File.WriteAllText(file.FullName, MapWriter.Write(filler));
            });
            Console.WriteLine(errors == 0 ? "No faults." : $"{errors} faults.");
            return errors == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Apply(ProfileMapsFiller filler)
    {
        UserManager.instance.SwitchDefaultUser(filler.grade);
        var user = UserManager.instance.defaultUser;
        filler.ApplyMapsToFirstProfile(user);
        foreach (var map in user.userModel.profileModels[0].mapModels)
        {
            // An ID of 0 is printed as map 1, whereas "--map" counts from 0.
            Log.Info($"Map {map.ID + 1}: {map.totalLevels} levels on {string.Join(' ', map.GetSubtopicsIdsList())}");
        }
    }
}
