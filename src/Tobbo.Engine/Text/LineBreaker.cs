namespace Tobbo.Engine.Text;

/// <summary>A line as a range of clusters; its width leaves out the blanks at a break.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height);

/// <summary>Fills lines with as many words as fit, in scripts with and without blanks between words.</summary>
internal sealed class LineBreaker
{
    private const string NeverFirst = ".,!?:;)]}%…’”»、。，．！？：；）」』】〕〉》・ー〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาำๅๆฯ";
    private const string NeverLast = "([{‘“«（「『【〔〈《";
    private const string Operators = "+−×÷=";

    // A text this short is one word or term, as on a card, and shrinks sooner than it breaks.
    private const int LongestEastAsianWord = 10;

    private readonly List<Cluster> clusters;
    private readonly Break[] before;

    // Where each cluster starts in the text, and where the dictionary lets a Thai word end.
    private readonly int[] offsets;
    private readonly HashSet<int> thaiWordEnds;

    public LineBreaker(List<Cluster> clusters)
    {
        this.clusters = clusters;
        offsets = new int[clusters.Count];
        for (var index = 1; index < clusters.Count; index++) offsets[index] = offsets[index - 1] + clusters[index - 1].Text.Length;
        thaiWordEnds = clusters.Any(cluster => ThaiWords.IsThai(cluster.First))
            ? ThaiWords.Boundaries(string.Concat(clusters.Select(cluster => cluster.Text)))
            : [];

        // Japanese for young readers has blanks between its phrases; other texts may mark theirs with a blank that has no width.
        var wordsAreMarked = clusters.Any(cluster => cluster.First == '\u200B')
            || (clusters.Any(cluster => cluster.First == ' ') && clusters.Any(cluster => IsHiragana(cluster.First)))
            || (clusters.Count <= LongestEastAsianWord && clusters.Any(cluster => IsEastAsian(cluster.First)));
        before = [.. clusters.Select((_, index) => index == 0 ? Break.Never : Classify(index, wordsAreMarked))];
    }

    private enum Break { Never, InsideWord, InsideSum, Free }

    /// <param name="forced">Whether a word or a sum was too wide for a line and had to be split.</param>
    public List<TextLine> Fill(float width, out bool forced)
    {
        forced = false;
        var lines = new List<TextLine>();
        for (var start = 0; start < clusters.Count;)
        {
            var (end, best, used) = (start, -1, 0f);
            for (; end < clusters.Count && !clusters[end].IsLineEnd; end++)
            {
                if (end > start && before[end] != Break.Never && (best < 0 || before[end] >= before[best])) best = end;
                used += clusters[end].Advance;
                if (used > width && !clusters[end].IsBlank && best >= 0) break;
            }

            var wrapped = end < clusters.Count && !clusters[end].IsLineEnd;
            forced |= wrapped && before[best] != Break.Free;
            lines.Add(Measure(start, wrapped ? best : end, trim: end < clusters.Count));
            start = wrapped ? best : end + 1;
        }

        return lines;
    }

    public static bool IsEastAsian(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private TextLine Measure(int start, int end, bool trim)
    {
        while (trim && end > start && clusters[end - 1].IsBlank) end--;
        var (width, height) = (0f, clusters[start].Height);
        for (var index = start; index < end; index++)
        {
            width += clusters[index].Advance;
            height = Math.Max(height, clusters[index].Height);
        }

        return new TextLine(start, end, width, height);
    }

    private Break Classify(int index, bool wordsAreMarked)
    {
        var (left, right) = (clusters[index - 1], clusters[index]);
        if (right.IsBlank || NeverLast.Contains(left.First)) return Break.Never;
        if (left.IsBlank)
        {
            var word = index > 1 ? clusters[index - 2].First : ' ';
            var standsApart = NeverFirst.Contains(right.First) || word == '«';
            return standsApart || Operators.Contains(word) || Operators.Contains(right.First) ? Break.InsideSum : Break.Free;
        }

        if (NeverFirst.Contains(right.First)) return Break.Never;
        if (left.First is '-' or '–' or '—' && char.IsLetter(right.First)) return Break.Free;
        if (wordsAreMarked) return Break.InsideWord;
        if (IsEastAsian(left.First) || IsEastAsian(right.First)) return Bidi.IsNumber(left.First) ? Break.InsideSum : Break.Free;
        var thai = ThaiWords.IsThai(left.Text[^1]) && ThaiWords.IsThai(right.First);
        return thai && thaiWordEnds.Contains(offsets[index]) ? Break.Free : Break.InsideWord;
    }
}
