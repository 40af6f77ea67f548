/*
 * Draws solids as flat, shaded figures on a canvas. SolidFigure.Paint tilts the vertices, drops
 * their depth and fits the result to the picture; then it paints the faces that look at the
 * viewer, the edges over them and, if see-through, the vertices on top. Outward gives one normal
 * per face, and both the shading and the choice of edges rest on these normals. SphereFigure has
 * no faces and paints a single circle with a radial gradient.
 */
using SkiaSharp;

namespace Tobbo.Game.Questions.Figures;

/// <summary>A convex solid, y up, seen from a little above. A face lists its vertices in order; a round side is many thin faces.</summary>
public sealed record SolidFigure(Vector3[] Vertices, int[][] Faces, bool SeeThrough = false) : Figure
{
    private static readonly Matrix4x4 Tilt = Matrix4x4.CreateRotationX(float.DegreesToRadians(22));
    private static readonly Vector3 Light = Vector3.Normalize(new(-0.55f, 0.7f, 0.45f));

    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        var seen = Array.ConvertAll(Vertices, vertex => Vector3.Transform(vertex, Tilt));
        // The view runs along z, so z is dropped; y is negated because it grows downwards on the
        // canvas.
        var flat = new Outline(Array.ConvertAll(seen, vertex => new Vector2(vertex.X, -vertex.Y)));
        var points = flat.Map(flat.FitInto(Size, Size * 0.9f)).Points;
        var normals = Array.ConvertAll(Faces, face => Outward(seen, face));

        // Positive z points at the viewer. Front faces of a convex solid don't overlap in the
        // picture, so no sorting by depth is needed.
        foreach (var (face, normal) in Faces.Zip(normals).Where(face => face.Second.Z > 0))
        {
            var corners = Array.ConvertAll(face, vertex => points[vertex]);
            var lit = Vector3.Dot(normal, Light);
            // The two opaque branches meet at 0.3, where the colour stays unchanged, so there is
            // no jump; lit = -0.3 gives Darker(0.2).
            var shade = SeeThrough
                ? color.Lighter(0.55f + 0.28f * lit)
                : lit > 0.3f ? color.Lighter(0.6f * (lit - 0.3f)) : color.Darker(0.1f - lit / 3);
            canvas.Fill(corners, shade);

            // Without this the paper shows through the seams between faces.
            canvas.Stroke(corners, shade, 1, closed: true);
        }

        foreach (var ((from, to), first, second) in Edges(normals))
        {
            var (front, back) = (Math.Max(first.Z, second.Z) > 0, Math.Min(first.Z, second.Z) <= 0);
            // Walls of a 72-sided solid differ by 5°, a dot product of about 0.996, so no line
            // parts them; a hexagonal prism's 60° give 0.5 and a line. An outline edge has one
            // face turned away and is drawn regardless.
            var isSmooth = Vector3.Dot(first, second) > 0.98f && !back;
            if (front && !isSmooth) canvas.Stroke([points[from], points[to]], SeeThrough ? Ink.Dark : color.Darker(0.35f), 4);
            else if (SeeThrough) canvas.Stroke([points[from], points[to]], Ink.Dark.Lighter(0.25f), 2.6f, dash: 6);
        }

        if (!SeeThrough) return;
        foreach (var point in points) canvas.Dot(point, 5.5f, Ink.Dark);
    }

    private static Vector3 Outward(Vector3[] vertices, int[] face)
    {
        var (a, b, c) = (vertices[face[0]], vertices[face[face.Length / 3]], vertices[face[^1]]);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var centre = vertices.Aggregate(Vector3.Add) / vertices.Length;
        // Faces may list their corners either way round: the normal is flipped if it points
        // towards the centre, which is inside because the solid is convex.
        return Vector3.Dot(normal, a - centre) > 0 ? normal : -normal;
    }

    /// <summary>Each edge once, with the normals of the two faces that meet in it.</summary>
    private IEnumerable<((int From, int To) Ends, Vector3 First, Vector3 Second)> Edges(Vector3[] normals) =>
        from face in Faces.Index()
        from ends in face.Item.Zip([.. face.Item[1..], face.Item[0]])
        group normals[face.Index] by (Math.Min(ends.First, ends.Second), Math.Max(ends.First, ends.Second)) into edge
        select (edge.Key, edge.First(), edge.Last());
}

public sealed record SphereFigure(float Scale) : Figure
{
    public override void Paint(SKCanvas canvas, Color color, IReadOnlyList<Color> parts)
    {
        var (centre, radius) = (Size / 2, Side * 0.47f * Scale);
        // Up and to the left, the side that Light comes from in SolidFigure.
        var shine = centre - new Vector2(0.35f, 0.4f) * radius;
        // The disc's far rim lies about 1.53 radii from the shine, just past the gradient's end,
        // so Clamp fills the rest with the darkest colour.
        using var shading = SKShader.CreateRadialGradient(
            new(shine.X, shine.Y), 1.5f * radius, [color.Lighter(0.75f), color, color.Darker(0.4f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shading, IsAntialias = true };
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }
}
