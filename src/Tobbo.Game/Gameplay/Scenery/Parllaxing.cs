namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>A row of tiles, its node's children, that shifts with the camera by its depth and is laid anew ahead of the view.</summary>
public sealed class Parllaxing(float depth) : Component
{
    // A layer at this depth keeps up with the camera; at twice the depth it moves half as far, and at a negative one the other way.
    private const float CameraDepth = 20;

    private readonly float parallaxScale = depth / CameraDepth;
    private int firstBackgroundIndex;

    public IReadOnlyList<Node> backgrounds => Node.Children;

    private Node Last => backgrounds[(firstBackgroundIndex + backgrounds.Count - 1) % backgrounds.Count];

    /// <summary>Call after the camera has moved, so that no frame shows the end of the row.</summary>
    public void UpdateBackgroundPositions(float xAddition)
    {
        for (var i = 0; i < backgrounds.Count; i++) backgrounds[i].X += xAddition / parallaxScale;

        if (Camera.Main is not { } cam) return;
        while (cam.Node.X + cam.HalfWidth >= Last.X + WorldArt.TileSpacing / 2)
        {
            backgrounds[firstBackgroundIndex].X = Last.X + WorldArt.TileSpacing;
            firstBackgroundIndex = (firstBackgroundIndex + 1) % backgrounds.Count;
        }
    }
}
