using SkiaSharp;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Clocks;

/// <summary>Paints clocks. The hands have the colours that the hour and the minutes have in a time's words.</summary>
internal static class ClockArt
{
    public const float Side = 680, NumberRadius = 236, NumberSize = 68;

    private const float Rim = 26, Dial = Side / 2 - Rim;
    private static readonly Vector2 Centre = new(Side / 2);

    public static readonly Sprite Face = new(Side, Side, canvas =>
    {
        canvas.Dot(Centre, Side / 2, Palette.Reward.Edge);
        canvas.Dot(Centre, Side / 2 - 7, Palette.Reward.Face);
        canvas.Dot(Centre, Dial, Color.White);
        for (var minute = 0; minute < 60; minute++)
        {
            var (length, width, color) = minute % 5 == 0 ? (28, 8, Palette.Ink) : (20, 4, Palette.Quiet);
            canvas.Stroke([At(6 * minute, Dial - length), At(6 * minute, Dial - 9)], color, width);
        }
        canvas.Dot(Centre, 18, Palette.Ink);
    });

    /// <summary>Each is as large as the face and points at the 12, so that it turns about its middle.</summary>
    public static readonly Sprite HourHand = Hand(138, 30, Palette.Wrong.Edge), MinuteHand = Hand(196, 17, Palette.Action.Edge);

    /// <summary>A picture for every time: "Art/clocks/analog/3:30" and "Art/clocks/digital/3:30".</summary>
    public static void Register()
    {
        Sprites.RegisterFolder("Art/clocks/analog", time => int.TryParse(time.Replace(":", ""), out var value) ? Analog(value) : null);
        Sprites.RegisterFolder("Art/clocks/digital", Digital);
    }

    private static Vector2 At(float degrees, float distance) => Centre + Clock.Bearing(degrees) * new Vector2(distance, -distance);

    private static Sprite Hand(float length, float width, Color color) => new(Side, Side, canvas =>
    {
        canvas.Stroke([At(180, 22), At(0, length - width / 2)], color, width);
        canvas.Dot(Centre, 22, Palette.Ink);
        canvas.Dot(Centre, 8, Color.White);
    });

    private static Sprite Analog(int time) => new(Side, Side, canvas =>
    {
        var whole = SKRect.Create(Side, Side);
        Face.Paint(canvas, whole);
        for (var hour = 1; hour <= 12; hour++)
        {
            var place = At(30 * hour, NumberRadius);
            canvas.DrawLabel($"{hour}", place.X, place.Y, NumberSize * 1.1f, Palette.Ink);
        }

        var degrees = Clock.HandDegrees(time);
        foreach (var (hand, turn) in new[] { (HourHand, degrees.Hour), (MinuteHand, degrees.Minute) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, Centre.X, Centre.Y);
            hand.Paint(canvas, whole);
            canvas.Restore();
        }
    });

    private static Sprite Digital(string time) => new(460, 290, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Reward.Edge };
        foreach (var x in new[] { 70, 320 }) canvas.DrawRoundRect(x, 240, 70, 50, 14, 14, paint);
        canvas.DrawRoundRect(170, 0, 120, 50, 14, 14, paint);
        paint.Color = Palette.Reward.Face;
        canvas.DrawRoundRect(0, 22, 460, 246, 54, 54, paint);
        paint.Color = Palette.Ink;
        canvas.DrawRoundRect(26, 48, 408, 194, 32, 32, paint);
        canvas.DrawLabel(time, 230, 145, 140, Color.Hex(0x7CF5DC), maxWidth: 370);
    });
}
