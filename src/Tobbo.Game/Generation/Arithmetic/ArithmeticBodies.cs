namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Which body makes the questions of each subtopic.</summary>
internal static class ArithmeticBodies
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
