using ICU4N.Globalization;
using ICU4N.Text;

namespace Tobbo.Engine.Text;

/// <summary>
/// Where Thai words meet. Thai writes no blanks between its words, so they are found in a dictionary: that of the ICU library, which is
/// managed code and carries its own data, so that every system breaks Thai the same way.
/// </summary>
public static class ThaiWords
{
    private static readonly Lock Gate = new();
    private static readonly Lazy<BreakIterator> Words = new(() => BreakIterator.GetWordInstance(UCultureInfo.InvariantCulture));

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Every offset of <paramref name="text"/> at which one word, blank or sign ends and the next begins.</summary>
    public static HashSet<int> Boundaries(string text)
    {
        var boundaries = new HashSet<int>();
        if (!text.Any(IsThai)) return boundaries;
        lock (Gate)
        {
            var words = Words.Value;
            words.SetText(text);
            for (var at = words.First(); at != BreakIterator.Done; at = words.Next()) boundaries.Add(at);
        }

        return boundaries;
    }

    /// <summary>Reads the dictionary ahead, since the first Thai text otherwise waits for it.</summary>
    public static void Prepare() => _ = new Chore<bool>(() => Boundaries("ไทย").Count > 0);
}
