namespace Tobbo.Engine.Drawing;

/// <summary>The logical screen: always 1080 units high, with its origin in the lower left corner.</summary>
/// <remarks>A scene keeps the size it was built with and is scaled to fit the window; the next one takes the window's shape.</remarks>
public static class Screen
{
    public const float Height = 1080;
    private const float NarrowestAspect = 4f / 3, WidestAspect = 21f / 9;

    public static float Width { get; private set; } = 1920;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / Height;

    /// <summary>From screen units to the window's pixels, whose y points down.</summary>
    public static Matrix3x2 ToWindow
    {
        get
        {
            var window = Vector2.Max(Stage.Host.WindowSize, Vector2.One);
            var scale = Math.Min(window.X / Width, window.Y / Height);
            var margin = (window - Size * scale) / 2;
            return new Matrix3x2(scale, 0, 0, -scale, margin.X, window.Y - margin.Y);
        }
    }

    internal static Vector2 FromWindow(Vector2 pixel) =>
        Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(pixel, inverse) : pixel;

    internal static void TakeWindowShape()
    {
        var window = Stage.Host.WindowSize;
        if (window is { X: > 0, Y: > 0 }) Width = Height * Math.Clamp(window.X / window.Y, NarrowestAspect, WidestAspect);
    }
}
