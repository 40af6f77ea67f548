namespace Tobbo.Game.Content.Rewards;

/// <summary>A garment of the mascot.</summary>
public sealed class Cloth
{
    /// <summary>The <see cref="cost"/> of a garment that is only found in chests.</summary>
    public const int ChestOnly = -1;

    public int id;
    public int catagoryId;
    public int cost;

    /// <summary>The skin of the mascot's skeleton that holds the garment's pictures.</summary>
    public string skin = "";

    /// <summary>The icon's name in the theme's clothing folder.</summary>
    public string name = "";

    public List<string> attachmentNames = [];
}

/// <summary>A wardrobe category; the mascot wears at most one garment of each.</summary>
public sealed class ClothCatagory
{
    public int id;
    public string name = "";
    public string slot = "";
}
