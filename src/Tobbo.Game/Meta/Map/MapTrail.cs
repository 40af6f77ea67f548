using SkiaSharp;

namespace Tobbo.Game.Meta.Map;

/// <summary>Three steps of the winding trail. Two pieces, one that climbs and one that dips, take turns.</summary>
public sealed class MapTrail : Component
{
    public const int Segments = 3;

    /// <summary>How far apart places lie from left to right.</summary>
    public const float Step = 340;

    private const float Bottom = 190, Top = 590, Breadth = 104;

    // Of the places of both pieces, above the bottom of the screen.
    private static readonly float[] Heights = [300, 430, 505, 385, 275, 440];

    // Pictures never change, so they outlast a restart.
    private static readonly Dictionary<(TrailLook, int, int), Sprite> Painted = [];

    public Node[] levelPlaces = [];

    /// <summary>The dotted line of each segment.</summary>
    public Node[] innerTrailImages = [];

    /// <summary>A piece shares its first place with the piece before it.</summary>
    public bool firstPlaceActive, lastPlaceActive;

    /// <summary>The middle of the trail so many steps after its first place, from the foot of the screen below that place.</summary>
    public static Vector2 PointAt(float steps)
    {
        var place = (int)MathF.Floor(steps);
        var (t, from, to) = (steps - place, HeightOf(place), HeightOf(place + 1));
        var (leaving, arriving) = ((to - HeightOf(place - 1)) / 2, (HeightOf(place + 2) - from) / 2);
        return new(steps * Step, float.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
    }

    public static MapTrail Create(TrailLook look, int index)
    {
        var first = index * Segments;
        var node = Stretch(look, first, Segments);
        Node At(Node child, float steps) => child.Do(_ => child.Position = PointAt(first + steps) - node.Position);
        Node Dot(float steps) => At(Ui.Box(look.Ahead, Box.Round).Sized(22, 22), steps);

        var piece = node.Add(new MapTrail());
        piece.innerTrailImages =
        [
            .. Enumerable.Range(0, Segments).Select(i => node.Add(new Node("dots").At(Anchor.BottomLeft))
                .With(Dot(i + 0.37f), Dot(i + 0.5f), Dot(i + 0.63f))),
        ];
        piece.levelPlaces = [.. Enumerable.Range(0, Segments + 1).Select(i => At(node.Add(new Node("place")), i))];
        return piece;
    }

    /// <summary>The way in from beyond the left edge, up to the first place.</summary>
    public static Node CreateLeadIn(TrailLook look) => Stretch(look, -4, 4).Named("lead-in");

    public List<Node> GetAvlibalePlaces() => [.. levelPlaces[(firstPlaceActive ? 0 : 1)..^(lastPlaceActive ? 0 : 1)]];

    public void SetTrilPartColor(Color color, int index)
    {
        foreach (var dot in innerTrailImages[index].AllBelow<Box>()) dot.Color = color;
    }

    /// <summary>Ends the piece after so many segments, under whatever stands there.</summary>
    public void ShowSegments(int count)
    {
        Node.Need<Picture>().FillAmount = (float)count / Segments;
        for (var i = 0; i < Segments; i++) innerTrailImages[i].Active = i < count;
    }

    private static float HeightOf(int place) => Heights[(place % Heights.Length + Heights.Length) % Heights.Length];

    private static Node Stretch(TrailLook look, int first, int steps)
    {
        var key = (look, first % Heights.Length, steps);
        if (!Painted.TryGetValue(key, out var sprite))
        {
            Painted[key] = sprite = new Sprite(steps * Step, Top - Bottom, canvas => Paint(canvas, look, first, steps));
        }

        return Picture.Create(sprite, "piece").Pivoted(Anchor.BottomLeft).At(first * Step, Bottom);
    }

    // The line runs on past both ends, so that the picture's edges cut it where the next piece takes over.
    private static void Paint(SKCanvas canvas, TrailLook look, int first, int steps)
    {
        const int pointsPerStep = 24;
        using var builder = new SKPathBuilder();
        for (var i = -pointsPerStep; i <= (steps + 1) * pointsPerStep; i++)
        {
            var point = PointAt(first + (float)i / pointsPerStep);
            var shown = new SKPoint(point.X - first * Step, Top - point.Y);
            if (i == -pointsPerStep) builder.MoveTo(shown);
            else builder.LineTo(shown);
        }

        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(0, 6);
        (paint.Color, paint.StrokeWidth) = (look.Verge, Breadth + 16);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -6);
        (paint.Color, paint.StrokeWidth) = (look.Bed, Breadth);
        canvas.DrawPath(path, paint);
    }
}
