using System.Globalization;
using System.Text;

namespace Tobbo.Game.Framework.Localization;

public static partial class RTLUtils
{
    // These hold for one conversion at a time.
    private static readonly Stack<Letter> reverseLetters = [];
    private static bool ltrAnchor;
    private static bool currentLetterLtr;

    /// <summary>
    /// The text in display order, for a label that draws characters as they are stored. A label given here is made to do so, and lends
    /// its width and font to the breaking of lines.
    /// </summary>
    public static string GetRTLText(string? text, RTLData? rtlData = null, Label? label = null)
    {
        if (string.IsNullOrEmpty(text)) return "";
        rtlData ??= new RTLData();
        ltrAnchor = !rtlData.forceRTL && (rtlData.forceLTR || Anchor(text));
        if (label.Exists())
        {
            label.Direction = TextDirection.Stored;
            if (rtlData.align) FixAlignment(label, ltrAnchor);
            text = ArrangeLines(text, rtlData, label);
        }

        var shown = new List<Letter>();
        var line = new List<Letter>();
        foreach (var letter in Letters(text))
        {
            if (letter.Text[^1] != '\n')
            {
                line.Add(letter);
                continue;
            }

            shown.AddRange([.. Reorder(line), letter]);
            line.Clear();
        }

        return WithTags([.. shown, .. Reorder(line)]);
    }

    /// <summary>A blank or sign goes against the line's direction only between two characters that do.</summary>
    private static bool IsRTL(int index, char[] nextCs, int add)
    {
        for (; index >= 0 && index < nextCs.Length; index += add)
        {
            if (Bidi.OwnDirection(nextCs[index], !ltrAnchor) is { } rightToLeft) return rightToLeft;
            if (currentLetterLtr == ltrAnchor) break;
        }

        return !ltrAnchor;
    }

    /// <summary>Letters that <paramref name="enter"/> a run against the line's direction wait until the run ends.</summary>
    private static List<Letter> WorkOnLetter(bool enter, Letter letter)
    {
        currentLetterLtr = enter != ltrAnchor;
        letter = letter with { Text = ReverseBrackets(letter.Text[0]) + letter.Text[1..] };
        if (!enter) return [.. TakeWaiting(), letter];
        reverseLetters.Push(letter);
        return [];
    }

    private static char ReverseBrackets(char c) => ltrAnchor ? c : Bidi.Mirror(c);

    private static List<Letter> Reorder(List<Letter> line)
    {
        currentLetterLtr = ltrAnchor;
        var firsts = line.Select(letter => letter.Text[0]).ToArray();
        var step = ltrAnchor ? 1 : -1;
        var ordered = new List<Letter>();
        for (var index = ltrAnchor ? 0 : line.Count - 1; index >= 0 && index < line.Count; index += step)
        {
            ordered.AddRange(WorkOnLetter(IsRTL(index, firsts, step) == ltrAnchor, line[index]));
        }

        return [.. ordered, .. TakeWaiting()];
    }

    private static Letter[] TakeWaiting()
    {
        var waiting = reverseLetters.ToArray();
        reverseLetters.Clear();
        return waiting;
    }

    private static IEnumerable<Letter> Letters(string text)
    {
        Tag[] open = [];
        var next = TildeTag().Match(text);
        for (var index = 0; index < text.Length;)
        {
            if (next.Success && next.Index == index)
            {
                var closed = Array.FindLastIndex(open, tag => tag.Name == next.Groups["close"].Value);
                if (next.Groups["open"].Success) open = [.. open, new Tag(next.Groups["open"].Value, next.Value[1..^1])];
                else if (closed >= 0) open = [.. open[..closed], .. open[(closed + 1)..]];
                index += next.Length;
                next = next.NextMatch();
                continue;
            }

            var length = StringInfo.GetNextTextElementLength(text.AsSpan(index..(next.Success ? next.Index : text.Length)));
            yield return new Letter(text.Substring(index, length), open);
            index += length;
        }
    }

    private static string WithTags(List<Letter> letters)
    {
        var text = new StringBuilder();
        Tag[] open = [];
        foreach (var letter in letters.Append(new Letter("", [])))
        {
            var shared = open.AsSpan().CommonPrefixLength(letter.Tags);
            for (var index = open.Length - 1; index >= shared; index--) text.Append($"</{open[index].Name}>");
            text.AppendJoin("", letter.Tags.Skip(shared).Select(tag => tag.Opening)).Append(letter.Text);
            open = letter.Tags;
        }

        return text.ToString();
    }

    private readonly record struct Tag(string Name, string Opening);

    /// <summary>A character with its marks, and the tags that enclose it wherever it is moved.</summary>
    private readonly record struct Letter(string Text, Tag[] Tags);
}
