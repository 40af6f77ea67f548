namespace Tobbo.Game.Content.Maps;

/// <summary>A reward that lies on a level's path.</summary>
public abstract class ItemSingleInteractionModel
{
    /// <summary>0 is before the first problem, 1 after the last.</summary>
    public float positionInLevel;
}

public sealed class CollectibleLevelModel : ItemSingleInteractionModel
{
    /// <summary>Names this placement in a save; the collectible it belongs to is in <see cref="piece"/>.</summary>
    public int collectibleID = -1;

    public PieceRef piece = new();

    public override bool Equals(object? obj) =>
        obj is CollectibleLevelModel other && collectibleID == other.collectibleID && ReferenceEquals(piece, other.piece);

    public override int GetHashCode() => collectibleID;
}

public sealed class TreasureLevelModel : ItemSingleInteractionModel
{
    public int treasureID = -1;
    public int stars;
    public List<PieceRef> pieces = [];
    public List<int> clothes = [];

    public override bool Equals(object? obj) =>
        obj is TreasureLevelModel other && treasureID == other.treasureID && stars == other.stars
        && pieces.Count == other.pieces.Count && pieces.TrueForAll(other.pieces.Contains);

    public override int GetHashCode() => treasureID;
}
