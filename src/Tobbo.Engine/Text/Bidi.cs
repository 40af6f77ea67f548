namespace Tobbo.Engine.Text;

/// <summary>
/// Which way the characters of a line run when scripts are mixed. Simpler than Unicode's rules on purpose: whatever stands between two
/// numbers runs with them, so a sum inside a Hebrew or Arabic sentence reads from the left, as it does on a card.
/// </summary>
public static class Bidi
{
    /// <summary>Invisible, and counts as a Latin letter: it ties a sign at the edge of a sum to the sum.</summary>
    public const char LeftToRightMark = '\u200E';

    /// <summary>Invisible, and counts as a Hebrew letter.</summary>
    public const char RightToLeftMark = '\u200F';

    private const string Brackets = "()<>[]{}";

    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF') or RightToLeftMark
        && !IsNumber(c);

    public static bool IsLeftToRight(char c) => (char.IsLetter(c) || c == LeftToRightMark) && !IsRightToLeft(c);

    public static bool IsNumber(char c) =>
        c is (>= '0' and <= '9') or (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9') or '˚' || Fraction.IsSmallDigit(c);

    public static bool IsBracket(char c) => Brackets.Contains(c);

    public static char Mirror(char c) => Brackets.IndexOf(c) is >= 0 and var index ? Brackets[index ^ 1] : c;

    /// <summary>Whether the first letter of the text is written from the right.</summary>
    public static bool StartsRightToLeft(string text) => IsRightToLeft(text.FirstOrDefault(c => IsRightToLeft(c) || IsLeftToRight(c)));

    /// <summary>Whether a character runs from the right; null for blanks and signs, which follow their neighbours.</summary>
    public static bool? OwnDirection(char c, bool rightToLeftLine)
    {
        if (IsRightToLeft(c)) return true;
        if (IsLeftToRight(c) || IsNumber(c)) return false;
        return IsBracket(c) ? rightToLeftLine : null;
    }

    /// <summary>The characters of a line from left to right: the index of each, and whether it runs from the right.</summary>
    internal static (int Index, bool RightToLeft)[] Order(string line, bool rightToLeft)
    {
        var order = Enumerable.Range(0, line.Length).Select(index => (Index: index, RightToLeft: rightToLeft)).ToArray();
        for (var start = 0; start < line.Length; start++)
        {
            if (OwnDirection(line[start], rightToLeft) != !rightToLeft) continue;
            var last = start;
            for (var next = start; next < line.Length && OwnDirection(line[next], rightToLeft) != rightToLeft; next++)
            {
                if (OwnDirection(line[next], rightToLeft) is not null) last = next;
            }

            for (var index = start; index <= last; index++) order[index] = (start + last - index, !rightToLeft);
            start = last;
        }

        if (rightToLeft) Array.Reverse(order);
        return order;
    }
}
