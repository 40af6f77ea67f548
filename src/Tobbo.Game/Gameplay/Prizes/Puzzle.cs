using SkiaSharp;

namespace Tobbo.Game.Gameplay.Prizes;

/// <summary>The round picture of a collectible, composed as "Collectible/{theme}/puzzles" says and cut into jigsaw pieces.</summary>
public sealed class Puzzle
{
    public const int PieceCount = 5;
    public const float Radius = 200;

    /// <summary>The side of a piece's square picture.</summary>
    public const float PieceSize = 290;

    private const float Rim = 14;
    private static readonly SKColor Gold = new(0xFF, 0xC2, 0x33), DarkGold = new(0xD9, 0x8A, 0x0B);

    public string name = "";
    public string skyTop = "", skyBottom = "", ground = "";

    /// <summary>From back to front.</summary>
    public List<Thing> things = [];

    /// <summary>Makes piece i of each puzzle of a theme the picture "Collectible/{theme}/{name}_{i}", and gives those paths.</summary>
    public static IEnumerable<string> RegisterPieces(string prefix)
    {
        foreach (var puzzle in Json.Read<Box>(Resources.Text($"Collectible/{prefix}/puzzles") ?? "{}", $"Collectible/{prefix}/puzzles.json").puzzles)
        {
            foreach (var piece in Enumerable.Range(0, PieceCount))
            {
                var path = $"Collectible/{prefix}/{puzzle.name}_{piece}";
                Sprites.Register(path, () => new Sprite(PieceSize, PieceSize, canvas => puzzle.PaintPiece(canvas, piece)));
                yield return path;
            }
        }
    }

    /// <summary>Where the middle of a piece's picture lies in the assembled puzzle, y up.</summary>
    public static Vector2 PlaceOf(int piece) => Along(piece + 0.5f) * Radius * 0.55f;

    // The direction of a cut; they are counted clockwise, and the first piece lies on top.
    private static Vector2 Along(float cut)
    {
        var (sin, cos) = MathF.SinCos((cut - 0.5f) * MathF.Tau / PieceCount);
        return new Vector2(sin, cos);
    }

    private static SKPath Outline(int piece)
    {
        // One cut from the centre to the rim, as cubic curves: x runs along it and y clockwise, where its knob stands out.
        Vector2[] cut =
        [
            new(0, 0),
            new(40, 0), new(110, -14), new(98, 8),
            new(70, 54), new(160, 54), new(132, 8),
            new(120, -14), new(170, 0), new(Radius, 0),
        ];
        const float sweep = 360f / PieceCount;

        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        Follow(piece, cut);
        path.ArcTo(new SKRect(-Radius, -Radius, Radius, Radius), (piece - 0.5f) * sweep - 90, sweep, false);
        Follow(piece + 1, [.. Enumerable.Reverse(cut)]);
        path.Close();
        return path.Detach();

        void Follow(int number, Vector2[] curve)
        {
            var along = Along(number);
            var points = Array.ConvertAll(curve, p => new SKPoint(p.X * along.X + p.Y * along.Y, p.Y * along.X - p.X * along.Y));
            for (var i = 1; i < points.Length; i += 3) path.CubicTo(points[i], points[i + 1], points[i + 2]);
        }
    }

    private void PaintPiece(SKCanvas canvas, int piece)
    {
        var place = PlaceOf(piece);
        canvas.Translate(PieceSize / 2 - place.X, PieceSize / 2 + place.Y);
        using var outline = Outline(piece);
        canvas.ClipPath(outline, antialias: true);
        PaintScene(canvas);

        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Gold, StrokeWidth = 2 * Rim };
        canvas.DrawCircle(0, 0, Radius, line);
        (line.Color, line.StrokeWidth) = (DarkGold, 3);
        canvas.DrawCircle(0, 0, Radius - Rim, line);
        line.Color = SKColors.White.WithAlpha(150);
        canvas.DrawPath(outline, line);
    }

    private void PaintScene(SKCanvas canvas)
    {
        SKColor[] colors = [SKColor.Parse(skyTop), SKColor.Parse(skyBottom)];
        using var sky = SKShader.CreateLinearGradient(new(0, -Radius), new(0, 0.4f * Radius), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, SKColor.Parse(ground));
        canvas.DrawOval(0, 1.25f * Radius, 2.2f * Radius, Radius, paint);

        foreach (var thing in things)
        {
            var place = SKRect.Create(thing.x - thing.size / 2, -thing.y - thing.size / 2, thing.size, thing.size);
            Sprites.Load(thing.picture)?.Paint(canvas, place);
        }
    }

    /// <summary>A square picture, placed by its middle from the middle of the puzzle, y up.</summary>
    public sealed class Thing
    {
        public string picture = "";
        public float x, y, size;
    }

    /// <summary>The file of a theme.</summary>
    public sealed class Box
    {
        public List<Puzzle> puzzles = [];
    }
}
