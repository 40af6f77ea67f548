namespace Tobbo.Game.Generation.Measurement;

/// <summary>Which body makes the questions of each subtopic.</summary>
internal static class MeasurementBodies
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
