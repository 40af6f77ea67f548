using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Tobbo.Engine.Drawing;

namespace Tobbo.Engine.Text;

/// <summary>What the tags around a character make of it.</summary>
internal sealed record SpanStyle(FontStyle Font, float Scale = 1, Color? Color = null, Color? Mark = null, string? Link = null);

/// <summary>
/// The tags b, i, u, color=#RGB, size=40 or size=80%, mark=#RGB and link=id, in angle brackets. Anything else is ordinary text, so a
/// comparison such as "3 &lt; 5" needs no escaping.
/// </summary>
public static partial class Markup
{
    /// <summary>Matches one tag; a closing tag's name is in the group "close", an opening tag's in "open".</summary>
    public const string TagPattern =
        """<(?:/(?<close>b|i|u|color|size|mark|link)|(?<open>[biu])|(?<open>color|mark)=#(?<value>[0-9a-fA-F]{3,8})""" +
        """|(?<open>size)=(?<value>[0-9]{1,4}(?:\.[0-9]+)?%?)|(?<open>link)="?(?<value>[^"<>]*)"?)>""";

    /// <summary>Makes text from outside, such as a typed name, safe to put among tags: an invisible joiner spoils each tag in it.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060");

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    internal static (string Text, List<SpanStyle> Styles) Parse(string text, TextFormat format)
    {
        var plain = new StringBuilder();
        var styles = new List<SpanStyle>(text.Length);
        var open = new List<Match>();
        var style = new SpanStyle(format.Style);
        var position = 0;
        if (format.Markup && text.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                CopyUpTo(tag.Index);
                position += tag.Length;
                if (tag.Groups["open"].Success) open.Add(tag);
                else if (open.FindLast(other => other.Groups["open"].Value == tag.Groups["close"].Value) is { } closed) open.Remove(closed);
                style = open.Aggregate(new SpanStyle(format.Style), (outer, inner) => Apply(outer, inner, format.FontSize));
            }
        }

        CopyUpTo(text.Length);
        return (plain.ToString(), styles);

        void CopyUpTo(int end)
        {
            plain.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
            position = end;
        }
    }

    private static SpanStyle Apply(SpanStyle style, Match tag, float fontSize)
    {
        var value = tag.Groups["value"].Value;
        return tag.Groups["open"].Value switch
        {
            "b" => style with { Font = style.Font | FontStyle.Bold },
            "i" => style with { Font = style.Font | FontStyle.Italic },
            "u" => style with { Font = style.Font | FontStyle.Underline },
            "color" => style with { Color = ParseColor(value) },
            "mark" => style with { Mark = ParseColor(value) },
            "link" => style with { Link = value },
            _ => style with { Scale = float.Parse(value.TrimEnd('%'), CultureInfo.InvariantCulture) / (value[^1] == '%' ? 100 : fontSize) },
        };
    }

    private static Color ParseColor(string digits)
    {
        if (digits.Length <= 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        var rgba = Convert.ToUInt32(digits.PadRight(8, 'F'), 16);
        return Color.Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f);
    }

    [GeneratedRegex(TagPattern)]
    private static partial Regex Tag();
}
