namespace Tobbo.Workshop.Sounds;

/// <summary>One clip as written in a score file; docs/sound.md explains the notation.</summary>
internal sealed class Score(string path, Dictionary<string, double> options)
{
    /// <summary>The resource path of its clip.</summary>
    public string Path => path;

    public double Tempo => options.GetValueOrDefault("tempo", 120);

    /// <summary>The loudness to master to, in decibels below full scale.</summary>
    public double Level => options["level"];

    /// <summary>The seconds within which it is faded out, for instruments that ring on too long.</summary>
    public double? Fade => options.TryGetValue("fade", out var seconds) ? seconds : null;

    public bool Loops => options.ContainsKey("loop");

    public int Channels => (int)options.GetValueOrDefault("channels", 1);

    public List<Track> Tracks { get; } = [];

    public double Beats => Tracks.Max(track => track.Beats);

    public double Seconds => Beats * 60 / Tempo;
}

internal sealed class Track(string instrument, Dictionary<string, double> options)
{
    public const string Drums = "drums";

    // General MIDI program numbers.
    private static readonly Dictionary<string, int> Programs = new()
    {
        [Drums] = 0, ["piano"] = 0, ["electric-piano"] = 4, ["celesta"] = 8, ["glockenspiel"] = 9, ["music-box"] = 10,
        ["vibraphone"] = 11, ["marimba"] = 12, ["xylophone"] = 13, ["guitar"] = 24, ["bass"] = 32, ["pizzicato"] = 45, ["harp"] = 46,
        ["timpani"] = 47, ["strings"] = 49, ["trumpet"] = 56, ["horn"] = 60, ["clarinet"] = 71, ["flute"] = 73, ["ocarina"] = 79,
        ["kalimba"] = 108, ["steel-drum"] = 114, ["woodblock"] = 115,
    };

    public int Program { get; } =
        Programs.TryGetValue(instrument, out var program) ? program : throw new FormatException($"No instrument is called {instrument}.");

    public bool IsDrums => instrument == Drums;

    public int Force => (int)options.GetValueOrDefault("force", 90);

    public int Pan => (int)options.GetValueOrDefault("pan");

    public int Shift => (int)options.GetValueOrDefault("shift");

    /// <summary>Beats for which each note rings on past its written length.</summary>
    public double Ring => options.GetValueOrDefault("ring");

    public List<Note> Notes { get; } = [];

    public double Beats { get; set; }
}

/// <param name="Slide">Semitones that the pitch glides by while the note lasts.</param>
internal sealed record Note(int Key, double Start, double Beats, int Slide);
