namespace Tobbo.Game.Content.Curriculum;

/// <summary>A family of geometry pictures.</summary>
public sealed class GeometryFiles
{
    public string shapeName = "";
    public ShapeType[] shapeTypes = [];
}

/// <summary>A folder of numbered pictures of one kind of shape.</summary>
public sealed class ShapeType
{
    public const string GEOMETRY_PATH = @"Art\geometry\";

    public string typeName = "";
    public string path = "";
    public int count;

    /// <summary>The shape's properties, as its generators read them.</summary>
    public int[] data = [];
}
