using System.Text.RegularExpressions;

namespace Tobbo.Game.Framework.Localization;

/// <summary>
/// Brings Hebrew and Arabic texts to labels. In the string tables a tag stands between tildes, as in ~&lt;b&gt;~, so that it is never
/// taken for letters and brackets.
/// </summary>
public static partial class RTLUtils
{
    public enum CharType { Undecided, LTR, RTL }

    /// <summary>
    /// Shows a text on a label, which keeps it as typed and orders each line after wrapping. That gives the order of
    /// <see cref="GetRTLText"/>, and stays right when the label is resized or shrinks its text.
    /// </summary>
    public static void Show(string text, RTLData rtlData, Label label)
    {
        var rightToLeft = rtlData.forceRTL || (!rtlData.forceLTR && ReadsRightToLeft(text));
        if (rtlData.align) FixAlignment(label, !rightToLeft);

        // At its own width the label breaks the lines itself.
        if (!rtlData.lines || rtlData.fixedLineSize != RTLData.LabelWidth) text = ArrangeLines(text, rtlData, label);
        label.Direction = rightToLeft ? TextDirection.RightToLeft : TextDirection.LeftToRight;
        label.Text = WithoutTildes(text);
    }

    /// <summary>
    /// Nothing in this game reaches it: labels order right-to-left text themselves; kept with the framework's right-to-left helpers.
    /// </summary>
    public static void SetRTLText(string? text, RTLData? rtlData, Label label) => label.Text = GetRTLText(text, rtlData, label);

    /// <summary>Whether the first letter outside the tags is written from the right.</summary>
    public static bool ReadsRightToLeft(string text) => Bidi.StartsRightToLeft(Markup.Strip(text));

    /// <summary>True for left to right: when the first letter is, or when there is none.</summary>
    public static bool Anchor(string text) => text.Select(GetCharType).FirstOrDefault(type => type != CharType.Undecided) != CharType.RTL;

    public static CharType GetCharType(char c) =>
        Bidi.IsRightToLeft(c) ? CharType.RTL : Bidi.IsLeftToRight(c) ? CharType.LTR : CharType.Undecided;

    /// <summary>
    /// Nothing in this game reaches it: labels order right-to-left text themselves; kept with the framework's right-to-left helpers.
    /// </summary>
    public static bool IsBrackets(char c) => Bidi.IsBracket(c);

    public static void Aligned(bool anchor, Label label) => FixAlignment(label, anchor);

    /// <summary>Moves text that is not centred to the side where its lines start.</summary>
    public static void FixAlignment(Label label, bool ltrAnchor)
    {
        if (label.Align != TextAlign.Center) label.Align = ltrAnchor ? TextAlign.Left : TextAlign.Right;
    }

    /// <summary>The text with its tags as a label reads them.</summary>
    public static string WithoutTildes(string text) => TildeTag().Replace(text, tag => tag.Value[1..^1]);

    /// <summary>Breaks lines between words; a word that is too wide stands alone.</summary>
    public static string MakeLines(string text, Label label, int fixedSize, float fixedFontSize)
    {
        var maxWidth = fixedSize < 0 ? label.Node.Size.X + fixedSize + 1 : fixedSize;
        var font = label.Markup ? LocalizationManager.instance.Fonts.Find(other => other.Name == label.Font.Name) : label.Font;
        if (maxWidth == 0 || font is null) return text;

        var size = fixedFontSize > 0 ? fixedFontSize : label.FontSize;
        var format = new TextFormat(size) { Font = font, Style = label.Style, Markup = label.Markup, Direction = TextDirection.Auto };
        var ruler = new TextLayout();
        return string.Join('\n', text.Split('\n').Select(paragraph =>
        {
            var (result, used) = ("", 0f);
            foreach (var word in AfterBlank().Split(paragraph).Where(word => word != ""))
            {
                var width = ruler.Set(WithoutTildes(word), format, default).Measure().Width;
                var breaks = used + width > maxWidth && result != "";
                result += breaks ? "\n" + word : word;
                used = breaks ? width : used + width;
            }

            return result;
        }));
    }

    private static string ArrangeLines(string text, RTLData rtlData, Label label)
    {
        if (!rtlData.lines) return rtlData.removeLines ? text.Replace('\n', ' ') : text;
        var breaking = label.MinFontSize <= 0 || LocalizationManager.instance.currentLanguage.isRTL;
        return breaking ? MakeLines(text, label, rtlData.fixedLineSize, rtlData.fixedFontSize) : text;
    }

    [GeneratedRegex("~" + Markup.TagPattern + "~")]
    private static partial Regex TildeTag();

    [GeneratedRegex("(?<= )")]
    private static partial Regex AfterBlank();

    /// <summary>How one label takes its texts.</summary>
    public sealed record RTLData
    {
        public const int LabelWidth = -1;

        /// <summary>Break lines by their width.</summary>
        public bool lines = true;

        /// <summary>When <see cref="lines"/> is off, turn line breaks into blanks.</summary>
        [ConditionalField(nameof(lines), false)]
        public bool removeLines;

        /// <summary>Align the label to the side where the text starts.</summary>
        public bool align;

        public bool forceRTL;
        public bool forceLTR;

        /// <summary>The width of a line; -1 is the label's, each step lower one unit less, and 0 breaks no lines.</summary>
        public int fixedLineSize = LabelWidth;

        /// <summary>The size to measure at, when above 0.</summary>
        public float fixedFontSize = -1;
    }
}
