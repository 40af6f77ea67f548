/*
 * Draws the logo's kitten in code and registers each frame under the name that the splash manager
 * loads. Series hands a pose function the time t, from 0 on the first frame to 1 on the last; the
 * pose shifts and turns the canvas, and Part paints the stored pictures on it. Register has to run
 * before the logo asks for a frame.
 */
using SkiaSharp;

namespace Tobbo.Game.Framework.VonuCore.Splash;

/// <summary>Poses every frame of the logo's kitten from one drawing of its head, body and paw.</summary>
public static class KittenFrames
{
    public const string Folder = "VonuCore/Art/splash";
    /// <summary>
    /// The manager loops over these counts at 0.05 s a frame. With its two extra peeking frames
    /// that is 84 frames or 4.2 s, and its waits of 0.14, 0.76 and 0.9 s bring the logo to
    /// CompanySplashManager.Seconds.
    /// </summary>
    public const int Peeking = 39, Jumping = 17, Rising = 26;

    // The frames of the leap and the last peek end where the cubes begin, so the kitten seems to be behind them.
    private const float StageSize = 900, CubeTops = StageSize / 2;

    public static void Register()
    {
        Series(CompanySplashManager.CAT_PEAKING, Peeking, 420, (canvas, t) =>
        {
            var shown = Ease.OutBack.At(t / 0.25f) * (1 - Ease.InBack.At((t - 0.8f) / 0.2f));
            canvas.Translate(640 - 320 * shown, StageSize / 2);
            canvas.RotateDegrees(-32 + 6 * float.SinPi(3 * t));
            Part(canvas, "body", 130, 150);
            // Closes the eyes on frames 15 to 17 of 39; the manager plays the blink sound on frame
            // 15, so move both together.
            Head(canvas, blinking: t is > 0.35f and < 0.43f);
        });
        Series(CompanySplashManager.CAT_JUMP, Jumping, StageSize, (canvas, t) =>
        {
            canvas.ClipRect(SKRect.Create(StageSize, CubeTops));
            // The height follows a parabola: from 300 up to 220 at t = 0.29, then down to 720,
            // below the clip edge at 450.
            canvas.Translate(360 - 170 * t, 300 - 560 * t + 980 * t * t);
            canvas.RotateDegrees(20 - 75 * t);
            canvas.Scale(0.85f);
            Part(canvas, "body", 190, 40);
            Head(canvas, blinking: false);
        });
        Series(CompanySplashManager.CAT_PEAKS, Rising, StageSize, (canvas, t) =>
        {
            canvas.ClipRect(SKRect.Create(StageSize, CubeTops));
            canvas.Translate(StageSize / 2, CubeTops + 170 - 280 * Ease.OutBack.At(t / 0.3f));
            canvas.RotateDegrees(-7 * float.SinPi(2 * t));
            Head(canvas, blinking: t is > 0.62f and < 0.74f);
        });
        Sprites.Register($"{Folder}/cat_Peaks_pawRight", () => Paws(60));
        Sprites.Register($"{Folder}/cat_peaks_paws", () => Paws(60, 260));
    }

    private static void Series(string prefix, int count, float width, Action<SKCanvas, float> pose)
    {
        // Each pass has its own frame variable for the lambda to capture; a plain for loop would
        // share one among them all.
        foreach (var frame in Enumerable.Range(0, count))
        {
            Sprites.Register($"{Folder}/{prefix}{frame + 1:0000}",
                () => new Sprite(width, StageSize, canvas => pose(canvas, frame / (count - 1f))));
        }
    }

    private static Sprite Paws(params float[] places) => new(320, 90, canvas => Array.ForEach(places, x => Part(canvas, "paw", x, 45)));

    private static void Head(SKCanvas canvas, bool blinking)
    {
        Part(canvas, "head", 0, 0);
        if (blinking) Part(canvas, "eyelids", 0, 0);
    }

    private static void Part(SKCanvas canvas, string name, float x, float y)
    {
        var part = Sprites.Need($"{Folder}/{name}");
        part.Paint(canvas, SKRect.Create(x - part.Width / 2, y - part.Height / 2, part.Width, part.Height));
    }
}
