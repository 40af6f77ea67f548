/*
 * Makes the left halves of mirror pictures from SVG path strings. Folders describes a picture as
 * layers, Just giving a layer one form and Either two; Picture then builds every combination of
 * forms and wraps each in a HalfFigure. Paint draws the tile first, then the layers in their
 * listed order, so a later layer covers an earlier one, and the dashed mirror line last. Paths are
 * written as if for the right half, and Paint flips them.
 */
using SkiaSharp;
using static Tobbo.Game.Questions.Figures.Ink;

namespace Tobbo.Game.Questions.Figures;

/// <summary>The left half of a mirror picture, on a tile whose right edge is the mirror line.</summary>
/// <param name="Layers">SVG path data: x is the distance from the mirror line, to 100; y runs down to 200.</param>
public sealed record HalfFigure((string Path, Color Color)[] Layers) : Figure
{
    /// <summary>
    /// The colours passed in are not used: a half brings its own with its layers.
    /// </summary>
    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        using var paint = new SKPaint { Color = Blue, IsAntialias = true };
        // Twice as wide as the tile, so that the rounded right corners fall beyond the mirror line
        // and the tile meets it with a straight edge.
        canvas.DrawRoundRect(0, 0, 2 * Side, Side, 36, 36, paint);
        paint.Color = Color.Hex(0xF1F7FF);
        // Set in by 5 with a radius of 36 - 5 = 31, which leaves a blue rim of even width round
        // the corners. It too runs on past the mirror line, so there is no rim on that side.
        canvas.DrawRoundRect(5, 5, 2 * Side, Side - 10, 31, 31, paint);
        canvas.Save();
        // Puts the origin on the mirror line, 12 below the top. It must come before the scale,
        // which would otherwise flip and stretch this shift as well.
        canvas.Translate(Side, 12);
        // The negative factor makes x grow to the left, away from the mirror line. The path point
        // 100,200 lands 108 left of the line and at 12 + 216 = 228 down.
        canvas.Scale(-1.08f, 1.08f);
        foreach (var layer in Layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Path);
            paint.Color = layer.Color;
            canvas.DrawPath(path, paint);
        }

        // Back to tile coordinates, as the mirror line is given in those and would otherwise be
        // flipped and scaled.
        canvas.Restore();
        canvas.Stroke([new(Side, 4), Size], Dark.WithAlpha(0.6f), 2.5f, dash: 5);
    }
}

/// <summary>
/// Each picture has two features with two forms each. That makes four halves which differ in shape, never just in colour.
/// </summary>
internal static class HalfPictures
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Each picture needs exactly two Either layers to come out as four halves. The order of layers
    /// is the order of painting: the cat's head comes after its ears and hides their roots. A dot
    /// centred on x = 0, like that head, reaches past the mirror line, and only its left half
    /// belongs to the tile.
    /// </summary>
    public static IEnumerable<FigureFolder> Folders() =>
    [
        Picture("butterfly",
            Either(Purple, "M0 100C10 10 100 0 98 55Q96 100 55 108C110 130 70 215 0 125Z", "M0 95L100 10L88 95L50 108L92 190L0 130Z"),
            Either(Gold, Dot(55, 70, 20), Dot(66, 56, 10) + Dot(38, 84, 10) + Dot(42, 138, 10)),
            Just(Dark, "M0 55Q13 55 12 100Q10 160 0 162ZM2 58L18 20L23 23L7 60Z")),
        Picture("house",
            Just(Gold, "M0 85H80V195H0Z"),
            Either(Red, "M0 8L100 92H0Z", "M0 38H66L100 92H0Z"),
            Either(White, "M34 108H68V142H34Z", Dot(51, 125, 19)),
            Just(Brown, "M0 135H20V195H0Z")),
        Picture("tree",
            Just(Brown, "M0 140H16V198H0Z"),
            Either(Green, "M0 2L55 65H30L78 112H48L100 165H0Z", "M0 8Q58 8 58 52Q100 62 92 108Q105 165 40 162H0Z"),
            Either(Red, Dot(36, 128, 17), Dot(18, 52, 10) + Dot(32, 96, 10) + Dot(56, 142, 10))),
        Picture("rocket",
            Just(Gold, "M0 160H26Q26 185 0 200Z"),
            Either(Red, "M30 95L95 185L30 160Z", "M30 112H70V70H94V172H70V150H30Z"),
            Just(Blue, "M0 0Q52 45 44 110L36 162H0Z"),
            Either(White, Dot(0, 80, 28), Dot(0, 52, 14) + Dot(0, 90, 14) + Dot(0, 128, 14))),
        Picture("robot",
            Either(Orange, "M45 92H78V40H98V112H45Z", "M45 92H98V165H78V112H45Z"),
            Just(Teal, "M0 10H44Q56 10 56 22V74H16V84H52V156H42V198H14V156H0Z"),
            Either(White, Dot(27, 40, 17), "M0 30H46V48H0Z"),
            Just(Dark, Dot(27, 39, 7) + "M0 61H20V67H0Z"),
            Just(Gold, Dot(0, 120, 18))),
        Picture("vase",
            Either(Gold, "M20 35H96V110H50V96H82V49H20Z", "M0 20Q30 -8 62 4Q50 34 0 44Z"),
            Either(Blue, "M0 25H44L28 62Q110 130 44 196H0Z", "M0 25H66L34 165L58 196H0Z"),
            Just(White, "M0 116H30V128H0Z")),
        Picture("crown",
            Either(Gold, "M0 25L42 105L98 45L82 170H0Z", "M0 50H16V95H36V50H58V95H76V50H96L82 170H0Z"),
            Just(Orange, "M0 156H86V182H0Z"),
            Either(Red, Dot(48, 130, 17), "M0 102L30 128L0 154Z")),
        Picture("mushroom",
            Just(Color.Hex(0xE0B984), "M0 100H26Q44 196 28 196H0Z"),
            Either(Red, "M0 28Q98 28 100 118H0Z", "M0 2L92 122H0Z"),
            Either(White, Dot(34, 88, 20), Dot(14, 56, 10) + Dot(20, 98, 10) + Dot(54, 102, 10))),
        Picture("castle",
            Just(Purple, "M0 100H14V86H30V100H52V62H94V196H0Z"),
            Either(Pink, "M46 64L73 4L100 64Z", "M46 68V30H58V44H67V30H79V44H88V30H100V68Z"),
            Either(Dark, "M0 130Q32 130 32 165V196H0Z", "M0 150H22V196H0ZM62 86H84V112H62ZM62 130H84V156H62Z")),
        Picture("cat",
            Either(Brown, "M22 70L84 8L88 105Z", Dot(66, 66, 32)),
            Just(Orange, Dot(0, 122, 76)),
            Either(Dark, Dot(33, 108, 14), "M14 104Q34 124 54 104L57 112Q34 136 11 112Z"),
            Just(White, Dot(14, 156, 18)),
            Just(Pink, "M0 134H13L0 150Z")),
    ];

    private static FigureFolder Picture(string name, params (string[] Forms, Color Color)[] layers)
    {
        // Starts with one half that has no layers yet. Starting with no halves at all would leave
        // nothing to extend, and the folder would be empty.
        IEnumerable<(string, Color)[]> halves = [[]];
        foreach (var (forms, color) in layers)
        {
            // Each half so far is copied once for each form of the layer, so the count is
            // multiplied by the number of forms. For the butterfly it goes 1, 2, 4, 4. The forms
            // of later layers change fastest in the result.
            halves = [.. from half in halves from form in forms select half.Append((form, color)).ToArray()];
        }

        return new($"halves/{name}", halves.Select(half => new HalfFigure(half)));
    }

    private static (string[], Color) Just(Color color, string path) => ([path], color);

    /// <summary>
    /// Both forms share one colour, so that the choice between them shows in the shape alone.
    /// </summary>
    private static (string[], Color) Either(Color color, string path, string other) => ([path, other], color);

    /// <summary>
    /// Starts at the leftmost point and goes round in two half circles, because an SVG arc that
    /// ends where it starts draws nothing. Dot(55, 70, 20) starts at 35,70, goes 40 right and then
    /// 40 back. The closing Z lets several dots be joined into one path string.
    /// </summary>
    private static string Dot(int x, int y, int radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";
}
