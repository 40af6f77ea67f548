/*
 * Reads a score file line by line into clips with their tracks and notes. A quoted path starts a
 * clip, " = " stores a phrase and ": " adds a track to the latest clip, so a clip has to come
 * before its tracks and a phrase before its use. Play walks through a track's words, calling
 * itself for phrases, and Add places the notes and moves the track's beat forward. Phrases and the
 * current note length live in the reader and carry over from line to line and clip to clip.
 */
using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Sounds;

internal sealed partial class ScoreReader
{
    private const int BeatsInBar = 4;

    // General MIDI percussion keys.
    private static readonly Dictionary<string, int> DrumKeys = new()
    {
        ["kick"] = 36, ["rim"] = 37, ["snare"] = 38, ["cymbal"] = 49, ["tambourine"] = 54, ["bongo"] = 60, ["conga"] = 63,
        ["tumba"] = 64, ["brush"] = 69, ["shaker"] = 70, ["clave"] = 75, ["tick"] = 76, ["tock"] = 77, ["triangle"] = 81,
    };

    private readonly List<Score> scores = [];
    private readonly Dictionary<string, string> phrases = [];
    /// <summary>
    /// The length in beats of notes that give none. It holds until a word sets another, even across
    /// phrases and tracks.
    /// </summary>
    private double length = 1;

    public static List<Score> Read(string file)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                reader.ReadLine(line.Trim());
            }
            catch (Exception exception) when (exception is FormatException or KeyNotFoundException or ArgumentException)
            {
                // Unknown drums and phrases, repeated options and a track before the first clip
                // end up here too, and get the file and line added.
                throw new FormatException($"{file}, line {index + 1}: {exception.Message}");
            }
        }
        return reader.scores;
    }

    private void ReadLine(string line)
    {
        if (line == "" || line[0] == '#') return;
        // A line of a phrase already known is appended to it, so a long phrase can be spread over
        // several lines.
        if (line.Split('"') is ["", var path, var settings]) scores.Add(new Score(path, Options(Words(settings))));
        else if (line.Split(" = ") is [var name, var notes]) phrases[name] = phrases.GetValueOrDefault(name) + " " + notes;
        else if (line.Split(": ", 2) is [var head, var body] && Words(head) is [var instrument, .. var options])
        {
            scores[^1].Tracks.Add(new Track(instrument, Options(options)));
            Play(scores[^1].Tracks[^1], body);
        }
        else throw new FormatException("Expected a clip, a phrase or a track.");
    }

    private void Play(Track track, string notes)
    {
        foreach (var word in Words(notes))
        {
            if (word == "|")
            {
                // The remainder is measured from the nearest bar, so rounding on either side
                // passes: beat 7.995 gives -0.005 and is accepted, beat 7 gives -1 and is refused.
                var beatsOff = Math.IEEERemainder(track.Beats, BeatsInBar);
                if (Math.Abs(beatsOff) > 0.01) throw new FormatException($"A bar line falls at beat {track.Beats}.");
                continue;
            }

            var step = Step().Match(word) is { Success: true } match ? match.Groups : throw new FormatException($"Cannot read {word}.");
            var what = step["what"].Value;
            // Set before a phrase is played, so "$a:0.5" gives the length that its notes start
            // with.
            if (step["beats"].Success) length = double.Parse(step["beats"].Value);
            for (var times = Number(step["times"], 1); times > 0; times--)
            {
                if (what[0] == '$') Play(track, phrases[what]);
                else Add(track, what, Number(step["slide"], 0));
            }
        }
    }

    private void Add(Track track, string chord, int slide)
    {
        // The notes of "C4+E4" share one start. A rest, "-", adds none and just lets the time
        // pass.
        if (chord != "-") track.Notes.AddRange(chord.Split('+').Select(name => new Note(Key(track, name), track.Beats, length, slide)));
        track.Beats += length;
    }

    private static int Key(Track track, string name)
    {
        if (track.IsDrums) return DrumKeys[name];
        // The place in the string is the semitone above C: E is 4, F is 5 and B is 11.
        var semitone = "C D EF G A B".IndexOf(name[0]);
        if (semitone < 0) throw new FormatException($"{name} is not a note.");
        // C4 is 12 * 5 + 0 = 60 and A4 is 69, before the track's shift.
        return 12 * (int.Parse(name[1..]) + 1) + semitone + track.Shift;
    }

    private static int Number(Group group, int otherwise) => group.Success ? int.Parse(group.Value) : otherwise;

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A bare word such as "loop" gets the value 1, so that its presence can be tested.
    /// </summary>
    private static Dictionary<string, double> Options(string[] words) =>
        words.Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair.Length > 1 ? double.Parse(pair[1]) : 1);

    /// <summary>
    /// "C4+E4~2:0.5*3" is a chord that slides by 2, lasts half a beat and is played three times;
    /// the parts must come in this order.
    /// </summary>
    [GeneratedRegex(@"^(?<what>-|[$\w+]+)(~(?<slide>-?\d+))?(:(?<beats>[\d.]+))?(\*(?<times>\d+))?$")]
    private static partial Regex Step();
}
