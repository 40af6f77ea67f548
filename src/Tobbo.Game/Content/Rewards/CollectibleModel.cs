/*
 * Holds a collectible's pieces, which PieceRef finds by ID.
 */
namespace Tobbo.Game.Content.Rewards;

public sealed class CollectibleModel
{
    public int ID;
    public string name = "";
    public CollectiblePieceModel[] collectiblePieceModel = [];
}

public sealed class CollectiblePieceModel
{
    /// <summary>
    /// Must be unique within its collectible, or PieceRef.GetPrefabName throws.
    /// </summary>
    public int ID;
    public string prefab_name = "";
}
