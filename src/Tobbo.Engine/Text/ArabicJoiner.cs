using System.Globalization;
using System.Text;

namespace Tobbo.Engine.Text;

/// <summary>Gives Arabic letters the forms that join them to their neighbours. The order of the characters stays as typed.</summary>
public static class ArabicJoiner
{
    private const char Lam = 'ل';
    private const char Tatweel = '\u0640';
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLamAlef = '\uFEF5';

    // A letter's forms follow each other: alone, final, and for those that join on both sides initial and medial.
    private static readonly Dictionary<char, (char Alone, int Count)> Forms = ListForms();

    public static string Join(string text, bool keepVowelMarks = true)
    {
        if (!keepVowelMarks) text = string.Concat(text.Where(c => c is not ((>= '\u064B' and <= '\u0652') or '\u0670')));
        var joined = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length; index++)
        {
            if (!Forms.TryGetValue(text[index], out var forms))
            {
                joined.Append(text[index]);
                continue;
            }

            var next = Neighbour(text, index, 1);
            var final = forms.Count > 1 && FormCount(text, Neighbour(text, index, -1)) == 4 ? 1 : 0;
            if (text[index] == Lam && next < text.Length && Alefs.IndexOf(text[next]) is >= 0 and var alef)
            {
                joined.Append((char)(FirstLamAlef + 2 * alef + final)).Append(text, index + 1, next - index - 1);
                index = next;
            }
            else
            {
                joined.Append((char)(forms.Alone + final + (forms.Count == 4 && FormCount(text, next) > 1 ? 2 : 0)));
            }
        }

        return joined.ToString();
    }

    private static int FormCount(string text, int index)
    {
        if (index < 0 || index >= text.Length) return 0;
        return text[index] == Tatweel ? 4 : Forms.GetValueOrDefault(text[index]).Count;
    }

    // Vowel marks do not part two letters.
    private static int Neighbour(string text, int index, int step)
    {
        do index += step;
        while (index >= 0 && index < text.Length && char.GetUnicodeCategory(text[index]) == UnicodeCategory.NonSpacingMark);
        return index;
    }

    private static Dictionary<char, (char, int)> ListForms()
    {
        var forms = new Dictionary<char, (char, int)>
        {
            ['پ'] = ('\uFB56', 4),
            ['چ'] = ('\uFB7A', 4),
            ['ژ'] = ('\uFB8A', 2),
            ['ک'] = ('\uFB8E', 4),
            ['گ'] = ('\uFB92', 4),
            ['ی'] = ('\uFBFC', 4),
        };

        // How many forms each letter from hamza to yeh has; the zeros are code points that are not basic letters.
        const string counts = "12222424244444222244444444" + "000000" + "4444444224";
        var next = '\uFE80';
        for (var index = 0; index < counts.Length; index++)
        {
            var count = counts[index] - '0';
            if (count > 0) forms[(char)('\u0621' + index)] = (next, count);
            next += (char)count;
        }

        return forms;
    }
}
