namespace Tobbo.Game.Questions.Clocks;

/// <summary>A clock face: it writes its numbers, may leave one out, and turns its hands.</summary>
public sealed class Clock : Component
{
    public Func<Node> clockText = null!;

    /// <summary>How far the numbers stand from the centre.</summary>
    public float radius;

    public Node shortDial = null!, longDial = null!;

    /// <summary>The clockwise turns of both hands from the 12, for a whole hour (3) or for hours and minutes (330).</summary>
    public static (float Hour, float Minute) HandDegrees(int time)
    {
        var (hours, minutes) = time < 100 ? (time, 0) : Math.DivRem(time, 100);
        return (30 * hours + minutes / 2f, 6 * minutes);
    }

    /// <summary>The direction from the centre at so many degrees clockwise from the 12.</summary>
    public static Vector2 Bearing(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    /// <summary>The first number stands at one o'clock. <paramref name="textMissingPos"/> is the world point of the hidden one.</summary>
    public void SyncLineViewWithParams(
        int startNumber, int jumpSize, int jumpCount, out Vector2 textMissingPos, int hideNumber, bool showDials, int hour)
    {
        if (showDials)
        {
            var degrees = HandDegrees(hour);
            (shortDial.Active, longDial.Active) = (true, true);
            (shortDial.Rotation, longDial.Rotation) = (360 - degrees.Hour, 360 - degrees.Minute);
        }

        textMissingPos = Vector2.Zero;
        for (var i = 0; i <= jumpCount; i++)
        {
            var number = startNumber + i * jumpSize;
            var label = Node.Add(clockText());
            (label.Position, label.Need<Label>().Text) = (Bearing(30 * i + 30) * radius, $"{number}");
            if (number == hideNumber) (textMissingPos, label.Active) = (label.WorldPosition, false);
        }
    }
}
