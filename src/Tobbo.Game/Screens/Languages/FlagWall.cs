namespace Tobbo.Game.Screens.Languages;

/// <summary>How the language screen lays out its tiles: as large as they can be, up to their full size, in the room below the title.</summary>
public static class FlagWall
{
    public static readonly Vector2 TileSize = new(290, 200);
    public static readonly Vector2 Spacing = new(28, 20);

    /// <summary>The columns, and the scale at which <paramref name="tiles"/> tiles fit in <paramref name="room"/>.</summary>
    /// <remarks>Of the layouts that give the largest tiles, the one with the fewest columns, so that a short list stays compact.</remarks>
    public static (int Columns, float Scale) Fit(int tiles, Vector2 room)
    {
        var best = (Columns: 1, Scale: 0f);
        for (var columns = 1; columns <= Math.Max(1, tiles); columns++)
        {
            var rows = (tiles + columns - 1) / columns;
            var scale = Math.Min(1, Math.Min(room.X / Span(columns, TileSize.X, Spacing.X), room.Y / Span(rows, TileSize.Y, Spacing.Y)));
            if (scale > best.Scale + 1e-4f) best = (columns, scale);
        }
        return best;
    }

    private static float Span(int count, float size, float gap) => Math.Max(0, count * size + (count - 1) * gap);
}
