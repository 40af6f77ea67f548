/*
 * Paints the clock pictures, all to one set of measures on a square of 680 units. The face and the
 * two hands are sprites of their own, which ClockViews joins into a clock whose hands can turn,
 * while Register offers finished pictures by name, painted by Analog or Digital. Analog paints
 * those same sprites and takes its angles from Clock.HandDegrees, so a time looks alike in both.
 */
using SkiaSharp;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Clocks;

/// <summary>Paints clocks. The hands have the colours that the hour and the minutes have in a time's words.</summary>
internal static class ClockArt
{
    public const float Side = 680, NumberRadius = 236, NumberSize = 68;

    private const float Rim = 26, Tail = 36, Dial = Side / 2 - Rim;
    private static readonly Vector2 Centre = new(Side / 2);

    public static readonly Sprite Face = new(Side, Side, canvas =>
    {
        canvas.Dot(Centre, Side / 2, Palette.Reward.Edge);
        canvas.Dot(Centre, Side / 2 - 7, Palette.Reward.Face);
        canvas.Dot(Centre, Dial, Color.White);
        for (var minute = 0; minute < 60; minute++)
        {
            // Dial is 314, so the stroke at a multiple of five minutes runs from 286 to 305 units
            // off the centre, and the others from 294 to 305.
            var (length, width, color) = minute % 5 == 0 ? (28, 8, Palette.Ink) : (20, 4, Palette.Quiet);
            canvas.Stroke([At(6 * minute, Dial - length), At(6 * minute, Dial - 9)], color, width);
        }
        canvas.Dot(Centre, 18, Palette.Ink);
    });

    /// <summary>Each points up, and its pivot is its axle.</summary>
    public static readonly Sprite HourHand = Hand(138, 30, Palette.Wrong.Edge), MinuteHand = Hand(196, 17, Palette.Action.Edge);

    /// <summary>A picture for every time: "Art/clocks/analog/3:30". The loader hands the colon over as "_".</summary>
    public static void Register()
    {
        // "3_30" becomes 330, while "3" stays 3, which HandDegrees takes for a whole hour. A name
        // that is not a number gives null.
        Sprites.RegisterFolder("Art/clocks/analog", time => int.TryParse(time.Replace("_", ""), out var value) ? Analog(value) : null);
        Sprites.RegisterFolder("Art/clocks/digital", time => Digital(time.Replace('_', ':')));
    }

    /// <summary>
    /// Bearing counts y upwards and the canvas downwards, hence the minus: At(0, 100) is (340,
    /// 240).
    /// </summary>
    private static Vector2 At(float degrees, float distance) => Centre + Clock.Bearing(degrees) * new Vector2(distance, -distance);

    private static Sprite Hand(float length, float width, Color color) => new(2 * Tail, length + Tail, canvas =>
    {
        var axle = new Vector2(Tail, length);
        canvas.Stroke([axle with { Y = length + Tail - width / 2 }, axle with { Y = width / 2 }], color, width);
        canvas.Dot(axle, 22, Palette.Ink);
        canvas.Dot(axle, 8, Color.White);
    })
    {
        // The pivot's height is a share counted from the bottom, where the axle is Tail up: 36 /
        // 174 for the hour hand.
        Pivot = new(0.5f, Tail / (length + Tail)),
    };

    private static Sprite Analog(int time) => new(Side, Side, canvas =>
    {
        Face.Paint(canvas, SKRect.Create(Side, Side));
        for (var hour = 1; hour <= 12; hour++)
        {
            var place = At(30 * hour, NumberRadius);
            canvas.DrawLabel($"{hour}", place.X, place.Y, NumberSize * 1.1f, Palette.Ink);
        }

        var degrees = Clock.HandDegrees(time);
        foreach (var (hand, turn) in new[] { (HourHand, degrees.Hour), (MinuteHand, degrees.Minute) })
        {
            canvas.Save();
            // The canvas turns clockwise, as HandDegrees counts. Without Restore, the minute hand
            // at 3:30 would turn by 105 + 180.
            canvas.RotateDegrees(turn, Centre.X, Centre.Y);
            // For the hour hand the top is 340 + 36 - 174 = 202, and its axle, 138 further down,
            // meets the centre at 340.
            hand.Paint(canvas, SKRect.Create(Centre.X - Tail, Centre.Y + Tail - hand.Height, hand.Width, hand.Height));
            canvas.Restore();
        }
    });

    private static Sprite Digital(string time) => new(460, 290, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Reward.Edge };
        // Feet and button come first, because the case covers 22 to 268 and leaves 22 units of
        // each in sight.
        foreach (var x in new[] { 70, 320 }) canvas.DrawRoundRect(x, 240, 70, 50, 14, 14, paint);
        canvas.DrawRoundRect(170, 0, 120, 50, 14, 14, paint);
        paint.Color = Palette.Reward.Face;
        canvas.DrawRoundRect(0, 22, 460, 246, 54, 54, paint);
        paint.Color = Palette.Ink;
        canvas.DrawRoundRect(26, 48, 408, 194, 32, 32, paint);
        canvas.DrawLabel(time, 230, 145, 140, Color.Hex(0x7CF5DC), maxWidth: 370);
    });
}
