using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using NVorbis;

namespace Tobbo.Workshop.Sounds;

/// <summary>The outside programs that make sound: a synthesiser, two speech engines, an effects box and the encoder.</summary>
internal sealed class Studio(string soundFont) : IDisposable
{
    public const string Packages = "fluidsynth fluid-soundfont-gm festival festvox-us-slt-hts espeak-ng sox vorbis-tools";

    /// <summary>The highest a decoded sample may reach; the checks call a clip that goes past it clipped.</summary>
    public const float MostPeak = 0.98f;

    private static readonly string Rate = Mixer.SampleRate.ToString();
    private static readonly string[] RawMono = ["-t", "f32", "-r", Rate, "-c", "1"];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tobbo-sounds");

    public Take Perform(Score score)
    {
        var (midi, raw) = (NewFile(".mid"), NewFile(".raw"));
        File.WriteAllBytes(midi, MidiFile.From(score));
        Run("fluidsynth", "-niq", "-C0", "-g", "0.5", "-o", "synth.reverb.room-size=0.35",
            "-r", Rate, "-T", "raw", "-O", "float", "-F", raw, soundFont, midi);
        return Read(raw, channels: 2);
    }

    /// <summary>The words are spoken slowly and played back fast, which makes a grown voice small and bright.</summary>
    public Take Speak(string text, string speaker)
    {
        var (words, wave, raw) = (NewFile(".txt"), NewFile(".wav"), NewFile(".raw"));

        // The tables mark where Chinese and Thai lines may break with zero-width spaces, which are not for speaking, and the
        // speech engine reads the Hebrew hyphen out by its name.
        File.WriteAllText(words, text.Replace("\u200B", "").Replace('\u05BE', ' '));
        const string slowly = """(set! hts_engine_params (cons '("-r" 0.88) hts_engine_params))""";
        if (speaker == "en") Run("text2wave", "-eval", "(voice_cmu_us_slt_arctic_hts)", "-eval", slowly, "-o", wave, words);
        else Run("espeak-ng", "-v", $"{speaker}+f5", "-s", "145", "-a", "70", "-f", words, "-w", wave);
        Run("sox", ["-R", wave, .. RawMono, raw, "gain", "-9", "highpass", "140", "equalizer", "3200", "1q", "3"]);
        return Read(raw, channels: 1);
    }

    /// <summary>Speeds speech up without raising its pitch.</summary>
    public Take Hurry(Take speech, double factor)
    {
        var (slow, fast) = (NewFile(".raw"), NewFile(".raw"));
        File.WriteAllBytes(slow, MemoryMarshal.AsBytes(speech.Samples.AsSpan()));
        Run("sox", ["-R", .. RawMono, slow, .. RawMono, fast, "tempo", "-s", factor.ToString("0.###")]);
        return Read(fast, channels: 1);
    }

    /// <param name="title">Kept in the file, so that a voice clip can be told from one of older words.</param>
    public void Encode(Take take, string file, string title)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        // The encoder can overshoot the peaks of sharp speech past full scale; such a take is turned down a little and done again.
        for (var round = 0; ; round++)
        {
            var wave = NewFile(".wav");
            take.SaveWave(wave);
            Run("oggenc", "--quiet", "--quality=4", "--serial=1", "--utf8", $"--title={title}", $"--output={file}", wave);
            var peak = PeakOf(file);
            if (peak <= MostPeak || round == 3) return;
            take = new Take([.. take.Samples.Select(sample => sample * (MostPeak - 0.01f) / peak)], take.Channels);
        }
    }

    private static float PeakOf(string file)
    {
        using var reader = new VorbisReader(file);
        var (buffer, peak) = (new float[4096], 0f);
        for (int count; (count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            for (var i = 0; i < count; i++) peak = Math.Max(peak, Math.Abs(buffer[i]));
        }
        return peak;
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private static Take Read(string raw, int channels) => new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray(), channels);

    private string NewFile(string extension) => Path.Combine(scratch.FullName, Guid.NewGuid() + extension);

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new IOException($"{program} failed: {complaint.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed. On Debian: apt-get install {Packages}");
        }
    }
}
