using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Playing;

/// <summary>Finds the texts that a reader would stumble over.</summary>
public static partial class Proofreader
{
    private const float SmallestText = 0.018f * Screen.Height;

    // Small print is drawn small on purpose; a text that has shrunk this far was given too little room.
    private const float SmallestShrunkText = 0.022f * Screen.Height;

    /// <summary>A line for each faulty text of the open scenes, those scrolled out of sight included.</summary>
    public static IEnumerable<string> Faults() => Director.FindAll<Label>().Select(FaultOf).OfType<string>().Distinct();

    public static string? FaultOf(Label label)
    {
        var toScreen = ToScreen(label.Node);
        var size = label.FittedFontSize * float.Hypot(toScreen.M21, toScreen.M22);
        if (!label.IsRunning || label is FieldLabel || label.Text == "" || size == 0) return null;

        var text = $"\"{label.ShownText.Replace('\n', '|')}\" ({label.Node.Name})";
        if (RawText().IsMatch(label.ShownText) || ShowsKey(label)) return $"{text} is shown raw.";
        if (!label.Fits) return $"{text} overflows its {label.Node.Width:0.#} x {label.Node.Height:0.#} or breaks inside a word.";
        if (CutThaiWord(label.ShownText) is { } word) return $"{text} cuts the Thai word \"{word}\" in two.";
        var smallest = label.FittedFontSize < label.FontSize ? SmallestShrunkText : SmallestText;
        return size < smallest ? $"{text} is too small: {size:0.#} units." : null;
    }

    /// <summary>
    /// The first Thai word that a line break falls inside, as the dictionary has it, judged apart from the way the lines were made.
    /// </summary>
    public static string? CutThaiWord(string shown)
    {
        var lines = shown.Split('\n');
        var whole = string.Concat(lines);
        var boundaries = ThaiWords.Boundaries(whole);
        var end = 0;
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
        {
            end += line.Length;
            if (line == "" || next == "" || !ThaiWords.IsThai(line[^1]) || !ThaiWords.IsThai(next[0]) || boundaries.Contains(end)) continue;
            var start = boundaries.Where(at => at < end).DefaultIfEmpty(0).Max();
            return whole[start..boundaries.Where(at => at > end).DefaultIfEmpty(whole.Length).Min()];
        }

        return null;
    }

    public static Matrix3x2 ToScreen(Node node) => node.IsOnCanvas ? node.WorldMatrix : node.WorldMatrix * Camera.View;

    // A key of one plain word looks like a text: it is raw if no table holds it, or if nobody looked it up.
    private static bool ShowsKey(Label label)
    {
        var texts = LocalizationManager.instance.localizedText;
        if (label.Node.Get<LocalizedLabel>() is { } localized && localized.key.Any(char.IsLetter)) return !texts.ContainsKey(localized.key);
        return texts.ContainsKey(label.Text)
            && !texts.Values.Any(text => Markup.Strip(RTLUtils.WithoutTildes(text.sentence)) == label.Text);
    }

    [GeneratedRegex(@"[a-z]_[a-z0-9]|\{\d\}|~|\\|^n$|^picture$|^0000$")]
    private static partial Regex RawText();
}
