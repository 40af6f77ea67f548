namespace Tobbo.Game.Gameplay;

/// <summary>The layers of the level's world, from back to front.</summary>
public static class SortingLayers
{
    public const int Background = -1, Problem = 0, Tobbo = 1;
}
