/*
 * Checks sounds in three passes, whose faults are gathered into one list. The first searches the
 * game's source text for sound names and looks for a clip of each. The second goes through the
 * voice folders of the offered languages and compares every recorded line with its text and its
 * allotted time. The third measures effects and music. The last two share the Faults method that
 * judges a Take by its peak, its loudness and its ends.
 */
using System.Text.RegularExpressions;
using NVorbis;
using Tobbo.Game.Framework.Localization;
using Tobbo.Game.Framework.Sound;
using Tobbo.Workshop.Sounds;

namespace Tobbo.Workshop.Checks;

/// <summary>A sound without a clip is silent in play, with no error; these rules find it, and clips that would sound wrong.</summary>
public sealed partial class SoundRule : Rule
{
    private static readonly string[] EffectFolders = ["Sound/general", "VonuCore/Sound"];

    public override IEnumerable<string> Faults() => [.. MissingClips(), .. VoiceFaults(), .. EffectAndMusicFaults()];

    private static IEnumerable<string> MissingClips()
    {
        var clips = EffectFolders.Append("Sound/music").SelectMany(AudioClip.LoadAll).Select(clip => clip.Name).ToHashSet();
        return
            from file in Directory.EnumerateFiles(Repository.PathOf("src/Tobbo.Game"), "*.cs", SearchOption.AllDirectories)
            from name in NamesIn(file)
            where !clips.Contains(name)
            select $"{Path.GetFileName(file)} plays \"{name}\", which has no clip.";
    }

    private static IEnumerable<string> NamesIn(string file)
    {
        // SoundNames.cs is read with the broad pattern, which takes any text after an equals sign.
        // That would catch far too much elsewhere, so other files are searched only for known ways
        // of playing a sound and for texts shaped like a sound's name.
        var pattern = Path.GetFileName(file) == "SoundNames.cs" ? AnyText() : PlayedText();
        return pattern.Matches(File.ReadAllText(file)).Select(found => found.Groups["name"].Value).Distinct();
    }

    /// <summary>Each language that the game offers must find every line in the folder it speaks from.</summary>
    private static IEnumerable<string> VoiceFaults()
    {
        // The same file name with two different lengths stays in the list twice, so its one clip
        // has to fit both.
        var lines = VoiceLines.All().DistinctBy(line => (line.filename, line.seconds)).ToList();
        // Languages that speak from the same folder are checked once, and if that folder has no
        // voice, one fault names them all.
        var folders = Countries.Languages.Select(entry => entry.Language)
            .GroupBy(language => SoundManager.VoiceFolderOf(language.systemLanguage));
        foreach (var folder in folders)
        {
            if (Voice.InFolder(folder.Key) is not { } voice)
            {
                yield return $"No voice is recorded for {string.Join(", ", folder.Select(language => language.languageKey))}.";
                continue;
            }

            var texts = VoiceLines.Texts(voice.Table);
            foreach (var line in lines)
            {
                var path = $"Sound/{voice.Folder}/{line.filename}";
                if (Resources.FindFile(path, ".ogg") is not { } file)
                {
                    yield return $"{path} is missing; run 'sounds --only voice'.";
                    continue;
                }

                using (var clip = new VorbisReader(file))
                {
                    // The clip may be up to two seconds shorter than its line, but never longer.
                    // For a line of 5 s, a clip of 4.2 s leaves 0.8 and passes, while 5.3 s or 2.5
                    // s is a fault.
                    var (seconds, spare) = (clip.TotalTime.TotalSeconds, line.seconds - clip.TotalTime.TotalSeconds);
                    // The title tag holds the words that were recorded, so a text changed in the
                    // table shows up here until its clip is made again.
                    if (clip.Tags.Title != texts.GetValueOrDefault(line.filename)) yield return $"{path} says outdated words.";
                    if (spare is < 0 or > 2) yield return $"{path} lasts {seconds:0.00} s, but its line {line.seconds} s.";
                }

                var take = Take.Of(AudioClip.Load(path)!);
                foreach (var fault in Faults(path, take)) yield return fault;
                // The level may stray by 1.5 dB either way: if Level were -20, a take at -21.4
                // would pass and one at -18 would not.
                if (Math.Abs(take.Loudness - VoiceLines.Level) > 1.5) yield return $"{path} is {take.Loudness:0.0} dB, unlike the others.";
            }
        }
    }

    /// <summary>
    /// The clips are measured in parallel, yet AsOrdered keeps the faults in the order of the
    /// folders.
    /// </summary>
    private static IEnumerable<string> EffectAndMusicFaults() =>
        EffectFolders.Append("Sound/music").SelectMany(AudioClip.LoadAll).AsParallel().AsOrdered().SelectMany(Faults);

    private static IEnumerable<string> Faults(AudioClip clip) => Faults($"\"{clip.Name}\"", Take.Of(clip));

    /// <summary>
    /// The checks do not exclude each other, so one clip can give several faults.
    /// </summary>
    private static IEnumerable<string> Faults(string clip, Take take)
    {
        if (take.Peak > 0.995f) yield return $"{clip} clips.";
        if (take.Loudness < -32) yield return $"{clip} can hardly be heard.";

        // Whether it repeats or falls silent, a step from its last sample to its first is heard as a click.
        if (take.Samples.Length > 0 && Math.Abs(take.Samples[0] - take.Samples[^take.Channels]) > 0.06f)
        {
            // Counting back by the number of channels compares the first channel with itself: in
            // stereo, the last sample of all belongs to the other channel. An empty clip has no
            // ends and is skipped.
            yield return $"{clip} clicks at its ends.";
        }
    }

    // A text handed to the sound manager, or one in the form of a sound's name.
    [GeneratedRegex("""
        (SoundManager\.instance[?!]?\.Play\(|ClickSound\(|(clipName|SoundName|WindowSound) = )"(?<name>[^"]+)"
        """ + """
        |"(?<name>(General|Gameplay) - [^"]+)"|Play\("(?<name>(0\d|VONU)_\w+)"
        """)]
    private static partial Regex PlayedText();

    /// <summary>
    /// At least one character is needed between the quotes, so an empty text is not taken for a
    /// name.
    /// </summary>
    [GeneratedRegex("""
        = "(?<name>[^"]+)"
        """)]
    private static partial Regex AnyText();
}
