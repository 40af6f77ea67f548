namespace Tobbo.Game.Generation.Geometry;

/// <summary>Which body makes the questions of each subtopic.</summary>
internal static class GeometryBodies
{
    public static readonly BodyTable Grade1 = new()
    {
    };

    public static readonly BodyTable Grade2 = new()
    {
    };

    public static readonly BodyTable Grade3 = new()
    {
    };
}
