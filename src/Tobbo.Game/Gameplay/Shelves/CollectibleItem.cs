namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>One puzzle on the shelf. Its pieces lie a little apart, the missing ones grey, until the child has them all.</summary>
public sealed class CollectibleItem : Component
{
    /// <summary>By piece number. Each is the child of a slot, whose own picture shows the empty place.</summary>
    public required Picture[] pieces;

    public int collectibleID;

    /// <summary>Where each slot lies when the puzzle is assembled.</summary>
    public required Vector2[] wholeComposition;

    public int have;

    private int Total => PieceRef.GetNumberOfPiecesInCollectible(collectibleID);

    private IEnumerable<(Node Slot, Vector2 Place)> Slots => pieces.Select(piece => piece.Node.Parent!).Zip(wholeComposition);

    public static void Show(Picture piece, bool owned)
    {
        (piece.Look, piece.Node.Alpha) = owned ? (PictureLook.Normal, 1) : (PictureLook.Grey, 0.3f);
        piece.Node.Parent!.Need<Picture>().Enabled = !owned;
    }

    /// <summary>Nothing in this game reaches it: the shelf counts pieces from the profile; kept as the item's own count.</summary>
    public int HowManyCollected() => have;

    public bool IsComplete() => have == Total;

    public bool AlmostComplete() => have + 1 == Total;

    /// <summary>Spreads the pieces out, then snaps them together.</summary>
    public void TweenToPosition(float delay)
    {
        foreach (var (slot, place) in Slots)
        {
            slot.MoveTo(2 * slot.Position, 0.8f).Delayed(delay);
            slot.MoveTo(place, 0.3f).Delayed(delay + 1).Eased(Ease.OutBack);
        }
    }

    public void SetToPosition()
    {
        foreach (var (slot, place) in Slots) slot.Position = place;
    }

    protected override void OnCreate()
    {
        var collected = UserManager.instance.currentUserModel!.GetCurrentProfile()!.piecesCollected;
        have = 0;
        foreach (var (number, picture) in pieces.Index())
        {
            // The piece just won is booked already, but has yet to land here.
            var piece = new PieceRef(collectibleID, number);
            var owned = collected.Contains(piece) && piece != CollectiblesController.lastPieceCollected;
            Show(picture, owned);
            if (owned) have++;
        }

        if (have == pieces.Length && !CollectiblesController.onCompletePiece) SetToPosition();
    }

    protected override void Relink(NodeCopy copy) => pieces = Array.ConvertAll(pieces, piece => copy.Of(piece));
}
