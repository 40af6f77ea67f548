namespace Tobbo.Game.Questions.Figures;

/// <summary>
/// The points around a flat shape, y down. A curve is many short steps, so that cutting and measuring need no special case.
/// </summary>
public sealed record Outline(Vector2[] Points)
{
    private const int StepsPerTurn = 120;

    public Vector2 Min => Points.Aggregate(Vector2.Min);

    public Vector2 Max => Points.Aggregate(Vector2.Max);

    /// <summary>The room inside, whichever way round the points go.</summary>
    public float Area => Math.Abs(Edges.Sum(edge => edge.From.X * edge.To.Y - edge.To.X * edge.From.Y)) / 2;

    public IEnumerable<(Vector2 From, Vector2 To)> Edges => Points.Select((point, i) => (point, Points[(i + 1) % Points.Length]));

    /// <summary>From corners written as "0,0 4,0 2,3".</summary>
    public static implicit operator Outline(string corners) => new(Array.ConvertAll(corners.Split(' '), corner =>
        new Vector2(float.Parse(corner.Split(',')[0]), float.Parse(corner.Split(',')[1]))));

    /// <summary>One outline carried on by another.</summary>
    public static Outline operator +(Outline first, Outline second) => new([.. first.Points, .. second.Points]);

    /// <summary>The unit step that points this many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    /// <summary>Around the origin, standing on one side.</summary>
    public static Outline Regular(int sides) => Around(sides, degrees => Bearing(degrees + 180 + 180f / sides));

    public static Outline Star(int tips, float waist) =>
        new([.. Enumerable.Range(0, 2 * tips).Select(i => Bearing(180f * i / tips) * (i % 2 == 0 ? 1 : waist))]);

    public static Outline Circle() => Curve(Bearing);

    /// <summary>A closed curve, from its point at each angle of a full turn.</summary>
    public static Outline Curve(Func<float, Vector2> pointAt) => Around(StepsPerTurn, pointAt);

    /// <summary>Of the unit circle, between two bearings.</summary>
    public static Outline Arc(int from, int to) => new([.. Enumerable.Range(0, (to - from) / 3 + 1).Select(i => Bearing(from + 3 * i))]);

    public Outline Map(Func<Vector2, Vector2> move) => new([.. Points.Select(move)]);

    public Outline Turned(float degrees) =>
        Map(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    public Outline Stretched(float across, float down) => Map(point => point * new Vector2(across, down));

    /// <summary>What lies to the right of a line that runs through a point in a direction. The shape must be convex.</summary>
    public Outline RightOf(Vector2 through, Vector2 direction)
    {
        var kept = new List<Vector2>();
        foreach (var (from, to) in Edges)
        {
            var (start, end) = (Side(from), Side(to));
            if (start >= 0) kept.Add(from);
            if (start * end < 0) kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }

        return new([.. kept]);

        float Side(Vector2 point) => direction.X * (point.Y - through.Y) - direction.Y * (point.X - through.X);
    }

    /// <summary>The move that centres this outline in a picture and makes it as large as fits in <paramref name="room"/>.</summary>
    public Func<Vector2, Vector2> FitInto(Vector2 picture, Vector2 room)
    {
        var (centre, ratios) = ((Min + Max) / 2, room / (Max - Min));
        return point => (point - centre) * Math.Min(ratios.X, ratios.Y) + picture / 2;
    }

    private static Outline Around(int steps, Func<float, Vector2> pointAt) =>
        new([.. Enumerable.Range(0, steps).Select(i => pointAt(360f * i / steps))]);
}
