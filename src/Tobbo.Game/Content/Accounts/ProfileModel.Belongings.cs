/*
 * Keeps what a child owns and wears, in lists that are stored with the profile. Pieces and camp
 * items enter through methods that pass over one already held, so collecting again changes
 * nothing. Worn clothes are kept apart from the owned ones and are looked up by category through
 * WornIn.
 */
namespace Tobbo.Game.Content.Accounts;

public sealed partial class ProfileModel
{
    public IReadOnlyList<PieceRef> PiecesCollected => piecesCollected;

    public IReadOnlyList<CampItemRef> CampItems => campItems;

    public void AddCloth(int clothId) => clothInventory.Add(clothId);

    public bool HasCloth(int clothId) => clothInventory.Contains(clothId);

    /// <summary>
    /// Overwrites the category's entry if there is one: cloth 7 put on over 5 leaves one entry,
    /// holding 7.
    /// </summary>
    public void ChangWearClothOfCatagory(int catagoryId, int clothId)
    {
        if (WornIn(catagoryId) is { } worn) worn.clothId = clothId;
        else clothWearing.Add(new WearingClothes { catagoryId = catagoryId, clothId = clothId });
    }

    /// <summary>-1 when nothing is worn there.</summary>
    public int GetWearClothOfCatagory(int catagoryId) => WornIn(catagoryId)?.clothId ?? -1;

    /// <summary>
    /// With nothing worn this compares null, so it is false even for a clothId of -1.
    /// </summary>
    public bool IsWearCloth(int catagoryId, int clothId) => WornIn(catagoryId)?.clothId == clothId;

    public void PiecesCollected_Add(PieceRef piece)
    {
        if (!piecesCollected.Contains(piece)) piecesCollected.Add(piece);
    }

    public void OnPiecesCollected(IEnumerable<PieceRef> pieces)
    {
        foreach (var piece in pieces) PiecesCollected_Add(piece);
    }

    public void CampItems_Add(CampItemRef item)
    {
        if (!campItems.Contains(item)) campItems.Add(item);
    }

    private WearingClothes? WornIn(int catagoryId) => clothWearing.Find(worn => worn.catagoryId == catagoryId);
}

public sealed class WearingClothes
{
    public int catagoryId;
    public int clothId;
}
