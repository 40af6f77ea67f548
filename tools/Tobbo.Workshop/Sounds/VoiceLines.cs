using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tobbo.Game.Content.Curriculum;
using Tobbo.Game.Content.Rewards;

namespace Tobbo.Workshop.Sounds;

/// <summary>The mascot's lines: each is the text that the string tables hold under its clip's name.</summary>
internal static class VoiceLines
{
    /// <summary>The loudness of every line, in every language.</summary>
    public const double Level = -11;

    // A line has one length for all languages, so a longer one is hurried, but no more than this.
    private const double MostHurry = 1.2;

    private static readonly string[] Content = ["data/GameData1", "data/GameData2", "data/GameData3"];

    public static List<Dialogue> All() => [.. Content.SelectMany(path => Json.Read<GameData>(Resources.Text(path)!).dialogues)];

    public static Dictionary<string, string> Texts(string language) => Resources.Text($"Localization/{language}") is { } table
        ? JsonNode.Parse(table)!["items"]!.AsArray().DistinctBy(item => (string)item!["key"]!)
            .ToDictionary(item => (string)item!["key"]!, item => (string)item!["value"]!)
        : [];

    /// <summary>Records every line in each language that has its text, and writes the lines' lengths into the content.</summary>
    public static int Record(Studio studio)
    {
        var texts = Voice.All.ToDictionary(voice => voice, voice => Texts(voice.Table));
        var lines = All().Select(line => line.filename).Distinct().Where(texts[Voice.English].ContainsKey).ToList();
        var lengths = lines.AsParallel().WithDegreeOfParallelism(4).Select(name => (name, Record(studio, name, texts))).ToDictionary();

        foreach (var file in Content.Select(path => Resources.FindFile(path, ".json")!))
        {
            File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), """("filename": "([^"]+)",\s*"seconds": )[\d.]+""",
                found => lengths.TryGetValue(found.Groups[2].Value, out var seconds) ? $"{found.Groups[1]}{seconds:0.0}" : found.Value));
        }
        return lines.Sum(name => texts.Values.Count(table => table.ContainsKey(name)));
    }

    private static double Record(Studio studio, string name, Dictionary<Voice, Dictionary<string, string>> texts)
    {
        Console.Error.WriteLine(name);
        var takes = Voice.All.Where(voice => texts[voice].ContainsKey(name))
            .ToDictionary(voice => voice, voice => studio.Speak(texts[voice][name], voice.Speaker).Trimmed());
        var spoken = Math.Max(takes[Voice.English].Seconds, takes.Values.Max(take => take.Seconds) / MostHurry);
        foreach (var (voice, take) in takes)
        {
            var fitted = take.Seconds > spoken ? studio.Hurry(take, take.Seconds / spoken) : take;
            studio.Encode(Robotic(fitted).Mastered(Level), $"{Resources.Root}/Sound/{voice.Folder}/{name}.ogg", texts[voice][name]);
        }
        return Math.Ceiling((spoken + 0.05) * 10) / 10;
    }

    // A faint echo a few milliseconds behind rings like a tin chest, and a slight flutter hums; the words stay in front.
    private static Take Robotic(Take speech)
    {
        const int delay = Mixer.SampleRate * 5 / 1000;
        var samples = (float[])speech.Samples.Clone();
        for (var i = delay; i < samples.Length; i++) samples[i] += 0.28f * samples[i - delay];
        for (var i = 0; i < samples.Length; i++) samples[i] *= 1 + 0.12f * MathF.Sin(MathF.Tau * 55 * i / Mixer.SampleRate);
        return new Take(samples, 1);
    }
}
