namespace Tobbo.Game.Content.Rewards;

/// <summary>Names one piece of a collectible. Equal by value.</summary>
public sealed record PieceRef
{
    public int collectibleID;
    public int pieceID;

    public PieceRef()
    {
    }

    public PieceRef(int collectibleID, int pieceID) => (this.collectibleID, this.pieceID) = (collectibleID, pieceID);

    public static int GetNumberOfPiecesInCollectible(int collectibleID) => PiecesOf(collectibleID).Length;

    /// <summary>Empty for a piece that the loaded content lacks.</summary>
    public string GetPrefabName() => PiecesOf(collectibleID).SingleOrDefault(piece => piece.ID == pieceID)?.prefab_name ?? "";

    public override string ToString() => $"{{ collectibleID: {collectibleID}, pieceID: {pieceID} }}";

    private static CollectiblePieceModel[] PiecesOf(int collectibleID) =>
        DataManager.instance.GetCollectibleModel(collectibleID)?.collectiblePieceModel ?? [];
}
