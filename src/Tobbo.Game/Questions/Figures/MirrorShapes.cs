/*
 * Supplies figures for questions on symmetry, and lopsided shapes for turns, slides and flips.
 * Most outlines are laid out around the origin with y down, because Lined draws its line through
 * the origin unless told to move it aside. Folders pairs shapes with lines: whether a line is a
 * true mirror line depends on the shape, its turn and the bearing together, so changing one of
 * them can move a figure into the wrong folder.
 */
using static Tobbo.Game.Questions.Figures.Outline;

namespace Tobbo.Game.Questions.Figures;

/// <summary>Shapes that are, or plainly are not, their own mirror image.</summary>
internal static class MirrorShapes
{
    /// <summary>
    /// The sine is cubed and so changes sign with the angle, while the cosines do not, which makes
    /// left and right match. At 0 degrees down is 5 + 2 + 1 - 13 = -5, the notch at y = -0.31; at
    /// 180 it is 17, the tip at y = 1.06. Dividing by 16 brings the height to the scale of x, which
    /// runs from -1 to 1.
    /// </summary>
    public static readonly Outline Heart = Curve(degrees =>
    {
        var t = float.DegreesToRadians(degrees);
        var down = 5 * MathF.Cos(2 * t) + 2 * MathF.Cos(3 * t) + MathF.Cos(4 * t) - 13 * MathF.Cos(t);
        return new Vector2(MathF.Pow(MathF.Sin(t), 3), down / 16);
    });

    private static readonly Outline House = "0,-1 1,-0.1 0.7,-0.1 0.7,1 -0.7,1 -0.7,-0.1 -1,-0.1";
    private static readonly Outline Arrow = "0,-1 0.8,0 0.35,0 0.35,1 -0.35,1 -0.35,0 -0.8,0";
    private static readonly Outline Tree =
        "0,-1 0.55,-0.2 0.3,-0.2 0.85,0.6 0.18,0.6 0.18,1 -0.18,1 -0.18,0.6 -0.85,0.6 -0.3,-0.2 -0.55,-0.2";
    private static readonly Outline Crown = "0,-0.8 0.45,0 1,-0.6 0.8,0.7 -0.8,0.7 -1,-0.6 -0.45,0";
    /// <summary>
    /// Its diagonal has a bearing of about 61.2 degrees, the angle used for it in
    /// symmetry/not_slanted.
    /// </summary>
    private static readonly Outline Oblong = "-1,-0.55 1,-0.55 1,0.55 -1,0.55";
    private static readonly Outline Wedge = "-0.9,-0.8 1,0.8 -0.9,0.8";
    /// <summary>
    /// Looks the same after a half turn but has no mirror line, which makes it a tempting wrong
    /// answer.
    /// </summary>
    private static readonly Outline Leaning = "-0.4,-0.55 1.1,-0.55 0.4,0.55 -1.1,0.55";
    private static readonly Outline Boot = "-0.7,-1 0.1,-1 0.1,0.3 0.8,0.55 0.8,1 -0.7,1";
    private static readonly Outline Flag = "-0.7,-1 0.9,-0.5 -0.45,0 -0.45,1 -0.7,1";
    private static readonly Outline Bolt = "0.5,-1 0.15,-0.2 0.7,-0.2 -0.5,1 -0.2,0.2 -0.7,0.2";

    /// <summary>Symmetrical about the upright line through the origin.</summary>
    private static readonly Outline[] Even = [Heart, House, Arrow, Tree, Crown, Star(5, 0.5f)];

    /// <summary>
    /// None of these has a mirror line in any direction, not just no upright one.
    /// </summary>
    private static readonly Outline[] Uneven = [Wedge, Leaning, Boot, Flag, Bolt, "-1,-0.6 0.1,-0.6 1,0.6 -1,0.6"];

    /// <summary>In cells. None has a mirror line or looks the same when turned, so a turn, a slide and a flip never look alike.</summary>
    private static readonly Dictionary<string, Outline[]> Lopsided = new()
    {
        ["things"] =
        [
            "-2,-3 3,-1.5 -1.4,0 -1.4,3 -2,3",
            "-2,-3 0.5,-3 0.5,0.5 3,1.5 3,3 -2,3",
            "-1,-3 2.5,0.5 -0.5,0.5 -0.5,1 3,1 2,3 -2,3 -3,1 -1,1",
            "-3,0 -1,-2.5 0.5,-1 0.5,-3 2,-3 2,0.5 3,1 2,1 2,3 -2,3 -2,0",
        ],
        ["blocks"] =
        [
            "-2,-3 0,-3 0,1 2,1 2,3 -2,3",
            "-2,-3 2,-3 2,1 0,1 0,3 -2,3",
            "-2,-3 2,-3 2,-2 -1,-2 -1,-1 1,-1 1,0 -1,0 -1,3 -2,3",
            "-3,-2 -2,-2 -2,0 1,0 1,-1 3,-1 3,2 -3,2",
        ],
        ["plain"] = ["-2,-3 1,3 -2,3", "-3,-2 0,-2 3,1 -3,1", "-3,2 0,2 3,-2", "-2,-3 0,-3 2,0 2,2 -2,2"],
    };

    /// <summary>
    /// In the slanted folder the bearing follows the shape: a heart turned by -35 gets a line at
    /// -35, a square its diagonal at 45, a star the tip at 72 and a triangle the corner at 120. The
    /// oblong's line at 61.2 cuts it into equal halves that are still not mirror images. For
    /// not_upright, some even shapes keep an upright line that is merely moved aside.
    /// </summary>
    public static IEnumerable<FigureFolder> Folders() =>
    [
        new("symmetry/even", Even.Select(shape => new FlatFigure(shape))),
        new("symmetry/uneven", Uneven.Select(shape => new FlatFigure(shape))),
        new("symmetry/upright", Even.Select(shape => Lined(shape, 0))),
        new("symmetry/not_upright",
        [
            Lined(Heart, 0, beside: 0.45f), Lined(House, 0, beside: -0.38f), Lined(Arrow.Turned(90), 0),
            Lined(Wedge, 0), Lined(Boot, 0, beside: -0.2f), Lined(Leaning, 0),
        ]),
        new("symmetry/slanted",
        [
            Lined(Arrow.Turned(90), 90), Lined(Regular(4), 45), Lined(Heart.Turned(-35), -35),
            Lined(Oblong, 90), Lined(Star(5, 0.5f), 72), Lined(Regular(3), 120),
        ]),
        new("symmetry/not_slanted",
        [
            Lined(House, 90), Lined(Oblong, 61.2f), Lined(Heart, 90), Lined(Leaning, 90), Lined(Tree, 50), Lined(Regular(3), 90),
        ]),
        .. Lopsided.Select(kind => new FigureFolder($"lopsided/{kind.Key}", kind.Value.Select(shape => new GridFigure(shape)))),
    ];

    /// <summary>
    /// The line runs 1.3 from the origin both ways, enough to stick out past a shape of radius 1.
    /// The shift is along x whatever the bearing: Lined(Heart, 0, beside: 0.45f) runs from
    /// 0.45,-1.3 to 0.45,1.3.
    /// </summary>
    private static FlatFigure Lined(Outline shape, float bearing, float beside = 0) =>
        new(shape, Line: new Outline([Bearing(bearing), -Bearing(bearing)]).Map(end => 1.3f * end + new Vector2(beside, 0)));
}
