/*
 * Copies the fonts and licences, then works through the picture table, writing one SVG for each
 * entry. A faulty entry is reported and makes the exit code 1, but the lines after it are still
 * read, so one run shows all the faults. RemoveTheRest has to come last, because it deletes
 * whatever this run has not copied or written.
 */
using System.Text;
using Tobbo.Assets;

// Run by the build from the repository's root: fills the folder given with the fonts and pictures in use, and their licences.
var output = new OutputFolder(args[0]);

(string Package, string Family, string[] Weights)[] fonts =
[
    ("fredoka", "Fredoka", ["600SemiBold", "700Bold"]),
    ("nunito", "Nunito", ["800ExtraBold"]),
    ("noto-sans-arabic", "NotoSansArabic", ["700Bold"]),
    ("m-plus-rounded-1c", "MPLUSRounded1c", ["700Bold"]),
    ("noto-sans-sc", "NotoSansSC", ["700Bold"]),
    ("noto-sans-tc", "NotoSansTC", ["700Bold"]),
    ("noto-sans-thai", "NotoSansThai", ["700Bold"]),
];
foreach (var (package, family, weights) in fonts)
{
    var folder = $"node_modules/@expo-google-fonts/{package}";
    output.Copy($"{folder}/LICENSE_FONT", $"Licences/{family}.txt");
    foreach (var weight in weights) output.Copy($"{folder}/{weight}/{family}_{weight}.ttf", $"Fonts/{family}_{weight}.ttf");
}

const string table = "assets/pictures.txt";
var pictures = new PictureSets();
var chosen = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
var failed = false;
foreach (var (index, line) in File.ReadLines(table).Index())
{
    var entry = line.Split('#')[0].Trim();
    if (entry == "" || Unpack(entry) is not { } fault) continue;
    // MSBuild recognises the form file(line): error CODE: text as an error. Index counts from
    // zero, hence the 1 added.
    Console.Error.WriteLine($"{Path.GetFullPath(table)}({index + 1}): error PICTURE: {fault}");
    failed = true;
}

output.Copy("node_modules/flag-icons/LICENSE", "Licences/flag-icons.txt");
output.Write("Licences/fluent-emoji.txt", Encoding.UTF8.GetBytes(pictures.EmojiLicence()));
output.RemoveTheRest();
return failed ? 1 : 0;

string? Unpack(string entry)
{
    if (entry.Split('=', StringSplitOptions.TrimEntries) is not [{ Length: > 0 } path, var name]) return "expected 'Resource/path = name'.";
    var file = path.Replace('\\', '/').Replace(':', '_') + ".svg";
    // Paths that differ only in case count as one. Repeating an entry with the same name is let
    // through without writing again, while another name for the same path is a fault.
    if (!chosen.TryAdd(file, name)) return chosen[file] == name ? null : $"'{path}' is already '{chosen[file]}'.";
    if (File.Exists($"assets/{file}")) return $"'{path}' is also a file of its own, assets/{file}.";
    if (pictures.Svg(name) is not { } svg) return $"no picture is called '{name}'.";
    output.Write(file, Encoding.UTF8.GetBytes(svg));
    return null;
}
