namespace Tobbo.Game.Questions.Figures;

/// <summary>A folder of the geometry catalogue: its pictures are numbered from 1.</summary>
internal readonly record struct FigureFolder(string Path, IEnumerable<Figure> Figures);

/// <summary>Every picture that the geometry catalogue and the generators can name.</summary>
public static class FigureLibrary
{
    private static readonly Lazy<Dictionary<string, Figure>> ByKey = new(() => Folders()
        .SelectMany(folder => folder.Figures.Select((figure, i) => ($"{folder.Path}/{i + 1}", figure)))
        .Concat([("decimal10", CutShapes.Tenths()), ("decimal100", CutShapes.Hundredths())])
        .ToDictionary());

    public static void Register() => Sprites.RegisterFolder("Art/geometry", SpriteOf);

    /// <summary>The figure of a picture's full path, or of its key below the geometry folder.</summary>
    public static Figure? Find(string path) => ByKey.Value.GetValueOrDefault(path.Replace('\\', '/').Replace("Art/geometry/", ""));

    private static Sprite? SpriteOf(string key)
    {
        if (Find(key) is not { } figure) return null;

        // The colour follows from the whole key, so that it tells nothing about the kind of figure.
        var color = Ink.Bright[key.Sum(letter => letter) % Ink.Bright.Length];
        return new Sprite(figure.Size.X, figure.Size.Y, (canvas, parts) => figure.Paint(canvas, color, parts));
    }

    private static IEnumerable<FigureFolder> Folders() =>
    [
        .. FlatShapes.Folders(),
        .. MirrorShapes.Folders(),
        .. CutShapes.Folders(),
        .. Solids.Folders(),
        .. MeasuredShapes.Folders(),
        .. HalfPictures.Folders(),
        new("line", [new LineFigure()]),
    ];
}
