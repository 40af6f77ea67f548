namespace Tobbo.Game.Content.Maps;

/// <summary>What a level's button shows that the level still offers.</summary>
public sealed class ToolTip
{
    public enum ToolTipType { None, Collectible, Treasure, Both }

    public bool isCollected;
    public ToolTipType type;

    public ToolTip()
    {
    }

    public ToolTip(bool isCollected, ToolTipType type) => (this.isCollected, this.type) = (isCollected, type);

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public bool IsCollected => isCollected;

    public ToolTipType Type => type;
}
