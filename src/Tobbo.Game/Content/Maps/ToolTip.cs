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

    public bool IsCollected => isCollected;

    public ToolTipType Type => type;
}
