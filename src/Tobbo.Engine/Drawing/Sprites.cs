using System.Text.RegularExpressions;

namespace Tobbo.Engine.Drawing;

/// <summary>Finds pictures by resource path: those painted by code, then the packaged SVG files. A folder serves as an atlas.</summary>
public static partial class Sprites
{
    private static readonly Dictionary<string, Func<Sprite>> Makers = [];
    private static readonly List<(string Prefix, Func<string, Sprite?> Make)> Families = [];
    private static readonly Dictionary<string, Sprite?> Known = [];

    // Parsing is slow and a file never changes under a running process, so these outlast a restart of the game.
    private static readonly Dictionary<string, Sprite?> Files = [];

    static Sprites() => Statics.OnReset(() =>
    {
        Makers.Clear();
        Families.Clear();
        Known.Clear();
    });

    /// <summary>Raised the first time that a path is asked for which names nothing.</summary>
    public static event Action<string>? Missed;

    public static void Register(string path, Func<Sprite> make) => Makers[Resources.Normalize(path)] = make;

    /// <summary>
    /// Lets <paramref name="make"/> answer for every path in a folder; it gets the rest of the path, and may know no such picture.
    /// </summary>
    public static void RegisterFolder(string folder, Func<string, Sprite?> make) => Families.Add((Resources.Normalize(folder) + "/", make));

    /// <summary>The picture, or none if the path names nothing.</summary>
    public static Sprite? Load(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        path = Resources.Normalize(path);
        if (Known.TryGetValue(path, out var sprite)) return sprite;
        sprite = Makers.GetValueOrDefault(path)?.Invoke() ?? FromFamily(path) ?? FromFile(path);
        if (sprite is null) Missed?.Invoke(path);
        else if (sprite.Name == "") sprite.Name = path;
        return Known[path] = sprite;
    }

    /// <summary>
    /// Lets go of the painted images of all pictures, which are otherwise kept within a budget; each is painted again as it is next
    /// drawn. For measuring what the game holds apart from them.
    /// </summary>
    public static void ForgetImages() => SpriteImages.Forget();

    /// <summary>A picture that the code itself names, so that its absence is a fault.</summary>
    public static Sprite Need(string path) => Load(path) ?? throw new InvalidOperationException($"There is no picture \"{path}\".");

    private static Sprite? FromFamily(string path) => Families
        .Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal))
        .Select(family => family.Make(path[family.Prefix.Length..]))
        .FirstOrDefault(sprite => sprite is not null);

    private static Sprite? FromFile(string path)
    {
        if (Resources.FindFile(path, ".svg") is not { } file) return null;
        if (Files.TryGetValue(file, out var sprite)) return sprite;
        return Files[file] = Sprite.FromSvg(ReadSvg(file));
    }

    // An SVG file may place another by its resource path, which lets our art use the picture set without holding a copy of it.
    private static string ReadSvg(string file) => PlacedPicture().Replace(File.ReadAllText(file), use =>
    {
        var path = use.Groups["path"].Value;
        var placed = Resources.FindFile(path, ".svg") ?? throw new InvalidOperationException($"{file} uses no picture \"{path}\".");
        return $"<g{use.Groups["attributes"]}>{ReadSvg(placed)}</g>";
    });

    [GeneratedRegex("""<use href="(?<path>[^#"]+)"(?<attributes>[^>]*)/>""")]
    private static partial Regex PlacedPicture();
}
