/*
 * Defines the "sounds" command, which makes the clips and then checks them. Make goes through the
 * wanted kinds with one shared Studio: voice lines are left to VoiceLines, and the other kinds go
 * through Perform, which reads their score file and shapes and encodes one clip per score. A
 * failure of an outside program, a file or a score ends the run with its message and exit code 1,
 * as do faults found by the closing check.
 */
using System.CommandLine;

namespace Tobbo.Workshop.Sounds;

internal static class SoundCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Just this kind of clip." };
        only.AcceptOnlyFromAmong("effects", "music", "voice");
        var soundFont = new Option<FileInfo>("--sound-font")
        {
            Description = "A General MIDI sound font.",
            DefaultValueFactory = _ => new FileInfo("/usr/share/sounds/sf2/FluidR3_GM.sf2"),
        };
        var command = new Command("sounds", $"Makes the clips in assets/ from the scores and the string tables. Needs {Studio.Packages}.")
        {
            only,
            soundFont,
        };
        command.SetAction(line => Make(line.GetValue(only), line.GetValue(soundFont)!));
        return command;
    }

    private static int Make(string? only, FileInfo soundFont)
    {
        var made = 0;
        try
        {
            // Voice lines are made without the sound font, so a missing one does not stop "--only
            // voice".
            if (only != "voice" && !soundFont.Exists) throw new IOException($"There is no sound font at {soundFont}.");
            Resources.Root = Repository.PathOf("assets");
            using var studio = new Studio(soundFont.FullName);
            foreach (var kind in only is null ? ["effects", "music", "voice"] : new[] { only })
            {
                made += kind == "voice" ? VoiceLines.Record(studio) : Perform(studio, kind);
            }
        }
        catch (Exception exception) when (exception.GetBaseException() is IOException or FormatException or AggregateException)
        {
            Console.WriteLine(exception.GetBaseException().Message);
            return 1;
        }

        // The files just written have to be listed.
        Resources.Root = Resources.Root;
        var faults = new Checks.SoundRule().Faults().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{made} clips made, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static int Perform(Studio studio, string kind)
    {
        var scores = ScoreReader.Read(Repository.PathOf($"tools/Tobbo.Workshop/Sounds/Scores/{kind}.score"));
        foreach (var score in scores)
        {
            var take = studio.Perform(score);
            if (score.Channels == 1) take = take.Mono();
            if (score.Fade is { } seconds) take = take.FadedOver(seconds);
            // A performance runs on past the last beat for its echo, so a loop is given the
            // score's exact length: 32 beats at tempo 120 are 16 seconds. Mastering comes last, so
            // the level applies to the clip as cut and faded.
            take = (score.Loops ? take.Looped(score.Seconds) : take.Trimmed()).Mastered(score.Level);
            studio.Encode(take, $"{Resources.Root}/{score.Path}.ogg", Resources.NameOf(score.Path));
            Console.Error.WriteLine($"{take.Seconds,6:0.00} s  {take.Loudness,5:0.0} dB  peak {take.Peak:0.00}  {score.Path}");
        }
        return scores.Count;
    }
}
