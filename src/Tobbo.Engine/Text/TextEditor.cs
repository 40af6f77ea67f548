using System.Globalization;

namespace Tobbo.Engine.Text;

/// <summary>One line of text in typing order, with a caret and a selection. It never parts a letter from its marks.</summary>
internal record struct TextEditor(string Text)
{
    public int Caret { get; private set; } = Text.Length;

    /// <summary>The end of the selection that stays when the caret moves.</summary>
    public int Anchor { get; private set; } = Text.Length;

    public readonly int Start => Math.Min(Caret, Anchor);
    public readonly int End => Math.Max(Caret, Anchor);
    public readonly string Selection => Text[Start..End];

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select) Anchor = Caret;
    }

    public void Step(bool forward, bool select)
    {
        if (Caret != Anchor && !select) MoveTo(forward ? End : Start, select);
        else MoveTo(Neighbour(forward), select);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void Delete(bool forward)
    {
        if (Caret == Anchor) Step(forward, select: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Puts as much of a text as fits in place of the selection, without line breaks and other control characters.</summary>
    public void Insert(string typed, int maxLength)
    {
        typed = string.Concat(typed.Where(c => !char.IsControl(c)));
        var room = Math.Max(0, maxLength - (Text.Length - Selection.Length));
        if (typed.Length > room) typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];
        var start = Start;
        Text = Text[..start] + typed + Text[End..];
        MoveTo(start + typed.Length, select: false);
    }

    private readonly int Neighbour(bool forward)
    {
        var (caret, starts) = (Caret, StringInfo.ParseCombiningCharacters(Text));
        return forward ? starts.FirstOrDefault(start => start > caret, Text.Length) : starts.LastOrDefault(start => start < caret);
    }
}
