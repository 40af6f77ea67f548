namespace Tobbo.Game.Content.Utilities;

/// <summary>A picture as a server describes it, with every value as text.</summary>
public sealed class ServerImage
{
    public string url = "";
    public string priority = "";
    public string timestamp = "";

    /// <summary>Written as "(640,480)".</summary>
    public string size = "";

    public string imageRatio = "";

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public string Url => url;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int Priority => int.Parse(priority);

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int Timestamp => int.Parse(timestamp);

    public (int Width, int Height) Size => size[1..^1].Split(',') is [var width, var height, ..]
        ? (int.Parse(width), int.Parse(height))
        : throw new FormatException($"\"{size}\" is not a size.");

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public float ImageRatio => float.Parse(imageRatio);
}
