namespace Tobbo.Game.Framework.Kit;

/// <summary>The sorting layers, from back to front.</summary>
public static class Layers
{
    // In the world.
    public const int Background = -1;
    public const int Problem = 1;
    public const int Tobbo = 2;

    // In the interface, where a screen's own canvases take 0 to 99.
    public const int Overlay = 100;
    public const int Alert = 200;
    public const int Windows = 300;
}
