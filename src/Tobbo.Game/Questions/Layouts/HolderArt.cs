using SkiaSharp;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>Paints the sign that questions stand on. It reaches from the top of the board to the shadows of its legs.</summary>
public static class HolderArt
{
    /// <summary>The height of the board's lower edge, and the width of its frame around a sheet of paper.</summary>
    public const float Depth = 24, Frame = 30;

    private const float Radius = 70, ShadowHeight = 30;

    public static Sprite Sign(HolderSkin skin, float width, float boardHeight, float legHeight, bool papered) =>
        new(width, boardHeight + legHeight, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            var ground = boardHeight + legHeight - ShadowHeight / 2;
            foreach (var x in new[] { width * 0.18f, width * 0.82f })
            {
                canvas.DrawOval(x, ground, skin.LegWidth / 2 + 56, ShadowHeight / 2, With(Palette.Shadow));
                canvas.DrawRoundRect(x - skin.LegWidth / 2, Radius, skin.LegWidth, ground - Radius + 2, 16, 16, With(skin.Edge));
            }

            var face = SKRect.Create(width, boardHeight - Depth);
            canvas.DrawRoundRect(SKRect.Create(width, boardHeight), Radius, Radius, With(skin.Edge));
            canvas.DrawRoundRect(face, Radius, Radius, With(skin.Face));
            if (papered)
            {
                var sheet = SKRect.Inflate(face, -Frame, -Frame);
                canvas.DrawRoundRect(sheet, Radius - Frame + 6, Radius - Frame + 6, With(Palette.Cream.Edge));
                canvas.DrawRoundRect(sheet with { Top = sheet.Top + 10 }, Radius - Frame + 6, Radius - Frame + 6, With(Surface.Sheet));
                return;
            }

            foreach (var x in new[] { 44, width - 44 })
            {
                canvas.DrawCircle(x, 44, 11, With(skin.Edge.WithAlpha(0.6f)));
                canvas.DrawCircle(x, face.Bottom - 44, 11, With(skin.Edge.WithAlpha(0.6f)));
            }

            SKPaint With(Color color)
            {
                paint.Color = color;
                return paint;
            }
        });

    /// <summary>Three leaves that fan out upwards from the middle of the picture's lower edge.</summary>
    public static Sprite Sprig(HolderSkin skin) => new(200, 130, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var leaf = SKPath.ParseSvgPathData("M0 0C-34-34-30-84 0-122C30-84 34-34 0 0Z");
        foreach (var (degrees, color) in new[] { (-48, skin.Leaf), (48, skin.Leaf), (0, skin.LightLeaf) })
        {
            canvas.Save();
            canvas.Translate(100, 128);
            canvas.RotateDegrees(degrees);
            paint.Color = color;
            canvas.DrawPath(leaf, paint);
            canvas.Restore();
        }
    });
}
