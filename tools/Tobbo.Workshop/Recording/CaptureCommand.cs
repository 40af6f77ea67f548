/*
 * Builds the capture command, whose subcommands drive the game through a Player and write PNG
 * pictures into the folder given by --out. The tour shoots straight into that folder as frames
 * pass, while promo and skills go through Collect to Gather, where the game writes into a
 * temporary data folder and the pictures are copied out afterwards. Both ways hand a picture count
 * to Report, which prints it and picks the exit code.
 */
using System.CommandLine;
using Tobbo.Game.Classroom.Practice;
using Tobbo.Game.Tools.Capture;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Recording;

public static class CaptureCommand
{
    public static Command Create()
    {
        // Declared on the parent but recursive, so it can also follow a subcommand, as in "capture
        // tour --out shots".
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true, Recursive = true };
        var grade = new Option<int>("--grade") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2", "3");
        var second = new Option<bool>("--second") { Description = "The second tour, in place of the standard one." };
        string[] known = [.. Countries.Languages.Select(entry => entry.Language.languageKey)];
        var languages = new Option<string[]>("--languages") { DefaultValueFactory = _ => known, AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong(known);
        var sizes = new Option<int>("--sizes") { Description = "How many of the store sizes.", DefaultValueFactory = _ => 3 }
            .AcceptOnlyFromAmong("1", "2", "3");

        var tour = new Command("tour", "Plays a capture tour, and keeps a picture of every second.") { second };
        tour.SetAction(given => Report(() => Tour(given.GetRequiredValue(folder), given.GetValue(second))));

        var promo = new Command("promo", "Writes the promo scene's frames for each language and size.") { grade, languages, sizes };
        // The option accepts only known keys, so each lookup is expected to find its language.
        promo.SetAction(given => Collect(given, player => player.RecordPromo(
            [.. given.GetRequiredValue(languages).Select(key => Countries.Find(key)!.systemLanguage)], given.GetValue(sizes))));

        var skills = new Command("skills", "Photographs a question of each skill on a plain ground.") { grade };
        skills.SetAction(given => Collect(given, player =>
        {
            player.Open(PracticeScene.Name);
            while (player.PhotographNextSkill()) player.Step();
        }));

        return new Command("capture", "Makes pictures for the stores, without a window.") { folder, tour, promo, skills };

        int Collect(ParseResult given, Action<Player> record) =>
            Report(() => Gather((Grade)given.GetValue(grade), given.GetRequiredValue(folder), record));
    }

    private static int Tour(string folder, bool second)
    {
        using var player = new Player(new Launch { Settings = new() { capture = true, captureSecondTour = second } });
        var (frame, pictures) = (0, 0);
        player.FollowTour(() =>
        {
            // Counts each frame but shoots only on every 60th, taken as one second: frame 60 gives
            // picture 001, frame 120 gives 002. FollowTour calls this before it looks for the end,
            // so the end has to be checked here too.
            if (++frame % 60 != 0 || VideoManager.instance.HasFinished) return;
            player.Shoot(Path.Combine(folder, $"{++pictures:000}-{player.TopScene}.png"));
            Console.Error.WriteLine($"{pictures} s: {player.TopScene}");
        });
        return pictures;
    }

    /// <summary>The game writes into its data folder, so it gets a throw-away one, of which only the pictures are kept.</summary>
    private static int Gather(Grade grade, string folder, Action<Player> record)
    {
        var data = Directory.CreateTempSubdirectory("tobbo-");
        try
        {
            // The inner block disposes the player before its pictures are listed and its data
            // folder is deleted.
            using (var player = Player.WithAccount(new Launch { Grade = grade, DataFolder = data.FullName }))
            {
                Director.SceneLoaded += scene => Console.Error.WriteLine(scene.Name);
                record(player);
            }
            var pictures = data.GetFiles("*.png", SearchOption.AllDirectories);
            foreach (var picture in pictures)
            {
                // Keeps the path below the data folder, so a/1.png and b/1.png do not overwrite
                // each other.
                var target = new FileInfo(Path.Combine(folder, Path.GetRelativePath(data.FullName, picture.FullName)));
                target.Directory!.Create();
                picture.CopyTo(target.FullName, overwrite: true);
            }
            return pictures.Length;
        }
        finally
        {
            // Runs after a failure too. Copying starts only once record has returned, so a
            // recording that fails midway leaves no pictures.
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Turns a playing, file or access failure into a message and exit code 1; any other exception
    /// passes through.
    /// </summary>
    private static int Report(Func<int> take)
    {
        try
        {
            Console.WriteLine($"{take()} pictures written");
            return 0;
        }
        catch (Exception failure) when (failure is PlayFailure or IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"Failed: {failure.Message}");
            return 1;
        }
    }
}
