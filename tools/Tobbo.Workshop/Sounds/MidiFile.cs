/*
 * Writes a score as a single-track MIDI file. From gathers the events of all tracks with their
 * times in beats, sorts them by tick and stores each with its distance from the one before. Values
 * stay ints until the last line, where the cast to byte keeps the low eight bits; the helpers
 * count on this.
 */
namespace Tobbo.Workshop.Sounds;

/// <summary>Turns a score into a standard MIDI file for the synthesiser.</summary>
internal static class MidiFile
{
    private const int TicksInBeat = 480;
    private const int DrumChannel = 9;
    private const int BendRange = 12;
    private const int SlideSteps = 40;
    private const double EchoSeconds = 3;
    private const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, Program = 0xC0, Bend = 0xE0;

    public static byte[] From(Score score)
    {
        // The tempo is given in microseconds per beat, in three bytes: 120 beats a minute make
        // 500000, or 07 A1 20.
        List<(double Beat, int[] Bytes)> events = [(0, [0xFF, 0x51, 3, .. BigEndian((int)Math.Round(60e6 / score.Tempo))[1..]])];
        foreach (var (index, track) in score.Tracks.Index())
        {
            // Melodic tracks step over the drum channel: index 8 gets channel 8, index 9 gets
            // channel 10.
            var channel = track.IsDrums ? DrumChannel : index < DrumChannel ? index : index + 1;
            events.AddRange(Events(track, channel));
        }
        events.Add((score.Beats + EchoSeconds * score.Tempo / 60, [0xFF, 0x2F, 0]));

        List<int> body = [];
        var now = 0;
        var timed = events.Select(entry => (Tick: (int)Math.Round(entry.Beat * TicksInBeat), entry.Bytes));
        // OrderBy is stable, so events on the same tick keep their order: a track's instrument and
        // controls stay ahead of its first note.
        foreach (var (tick, bytes) in timed.OrderBy(entry => entry.Tick))
        {
            body.AddRange([.. Delay(tick - now), .. bytes]);
            now = tick;
        }

        int[] file = [.. "MThd", 0, 0, 0, 6, 0, 0, 0, 1, .. BigEndian(TicksInBeat)[2..], .. "MTrk", .. BigEndian(body.Count), .. body];
        return [.. file.Select(value => (byte)value)];
    }

    private static IEnumerable<(double, int[])> Events(Track track, int channel)
    {
        const int pan = 10, reverb = 91, parameterHigh = 101, parameterLow = 100, parameterValue = 6;
        yield return (0, [Program + channel, track.Program]);
        (int, int)[] controls = [(pan, 64 + track.Pan), (reverb, 40), (parameterHigh, 0), (parameterLow, 0), (parameterValue, BendRange)];
        // The order matters: the two zero parameters select the bend range, and the value after
        // them sets it to 12 semitones.
        foreach (var (control, value) in controls) yield return (0, [Control + channel, control, value]);

        foreach (var note in track.Notes)
        {
            // Notes between the beats are played a little softer, as a musician would.
            var force = note.Start % 1 == 0 ? track.Force : track.Force * 9 / 10;
            var nextSame = track.Notes.Find(later => later.Key == note.Key && later.Start > note.Start)?.Start ?? double.MaxValue;
            // A slide leaves its channel bent, so the pitch is set straight before the next note.
            if (!track.IsDrums) yield return (note.Start, Bent(channel, 0));
            yield return (note.Start, [NoteOn + channel, note.Key, force]);
            // A one-beat note at beat 2 ends at 2.95. With a ring of 4 it would last until 6.95,
            // but is released at 3 if the same key is struck there, so that its release cannot cut
            // off the new note.
            yield return (Math.Min(note.Start + note.Beats * 0.95 + track.Ring, nextSame), [NoteOff + channel, note.Key, 0]);
            for (var step = 1; note.Slide != 0 && step < SlideSteps; step++)
            {
                yield return (note.Start + note.Beats * step / SlideSteps, Bent(channel, (double)note.Slide * step / SlideSteps));
            }
        }
    }

    private static int[] Bent(int channel, double semitones)
    {
        // Fourteen bits with 8192 as the middle, sent low seven bits first. Semitones must stay
        // within BendRange: 12 gives 16383, the highest value that fits.
        var value = 8192 + (int)(8191 * semitones / BendRange);
        return [Bend + channel, value & 0x7F, value >> 7];
    }

    private static int[] BigEndian(int value) => [value >> 24, value >> 16, value >> 8, value];

    private static List<int> Delay(int ticks)
    {
        // Seven bits to a byte, highest first, with the top bit set on all but the last: 480
        // becomes 83 60, and 0 a single zero byte.
        List<int> groups = [ticks & 0x7F];
        while ((ticks >>= 7) > 0) groups.Insert(0, ticks & 0x7F | 0x80);
        return groups;
    }
}
