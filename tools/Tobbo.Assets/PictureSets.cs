/*
 * Turns a picture's name into the text of an SVG file. Names that start with "flag:" are read from
 * a file for each flag, and others are looked up in an icon set parsed once per instance. An
 * unknown name gives null, which the caller reports.
 */
using System.Text.Json.Nodes;

namespace Tobbo.Assets;

/// <summary>The installed everyday objects and flags, as whole SVG files sized in interface units.</summary>
internal sealed class PictureSets
{
    private const string Emoji = "node_modules/@iconify-json/fluent-emoji-flat";
    private const string Flags = "node_modules/flag-icons";
    private const string FlagPrefix = "flag:";

    private readonly JsonNode set = JsonNode.Parse(File.ReadAllBytes($"{Emoji}/icons.json"))!;

    public string? Svg(string name) => name.StartsWith(FlagPrefix) ? Flag(name[FlagPrefix.Length..]) : Object(name);

    /// <summary>The package names its author and its licence, MIT, but does not carry the text, which the flags' package does.</summary>
    public string EmojiLicence()
    {
        var author = JsonNode.Parse(File.ReadAllBytes($"{Emoji}/info.json"))!["author"]!["name"];
        var terms = File.ReadAllText($"{Flags}/LICENSE");
        return $"The MIT License (MIT)\n\nCopyright (c) {author}\n\n{terms[terms.IndexOf("Permission", StringComparison.Ordinal)..]}";
    }

    private static string? Flag(string code)
    {
        var file = $"{Flags}/flags/4x3/{code}.svg";
        return File.Exists(file) ? File.ReadAllText(file).Replace("<svg ", """<svg width="320" height="240" """) : null;
    }

    private string? Object(string name)
    {
        var alias = set["aliases"]![name];
        // An alias leads to its parent's icon, and a name without an alias is looked up as it
        // stands. Only one step is followed.
        if (set["icons"]![(string?)alias?["parent"] ?? name] is not { } icon) return null;

        // An icon's own size wins over the set's default.
        var width = icon["width"] ?? set["width"];
        var height = icon["height"] ?? set["height"];
        var body = (string)icon["body"]!;
        // Scaling by -1 mirrors the body to the left of zero, and the shift by the width brings it
        // back into view: at width 32, x = 10 lands on 22.
        if ((bool?)alias?["hFlip"] == true) body = $"""<g transform="translate({width} 0) scale(-1 1)">{body}</g>""";
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 {width} {height}">{body}</svg>""";
    }
}
