namespace Tobbo.Game.Gameplay.Prizes;

/// <summary>A prize in the world: a piece that waits on its stand for a tap, or a piece or garment that pops out of a chest.</summary>
public sealed class CollectiblePiece(Node pieceImage) : Component
{
    public readonly Node pieceImage = pieceImage;
    public Collectible? collectible;

    public static string PathOf(Theme theme, PieceRef piece) => $"Collectible/{theme.prefix}/{piece.GetPrefabName()}";

    /// <summary>An inert prize. One that the content does not know is blank, so that the level still goes on.</summary>
    public static CollectiblePiece For(Theme theme, PieceRef piece) =>
        (Templates.Create(PathOf(theme, piece)) ?? PrizeTemplates.Piece(null)).Need<CollectiblePiece>();

    /// <inheritdoc cref="For(Theme, PieceRef)"/>
    public static CollectiblePiece For(Theme theme, Cloth? cloth) =>
        PrizeTemplates.Piece(cloth is null ? null : Sprites.Load($"{theme.prefix}/clothing/{cloth.name}")).Need<CollectiblePiece>();

    public void OnCollectiblePieceStart() => Highlight();

    public void OnCollectiblePieceTapped()
    {
        collectible ??= Node.GetAbove<Collectible>();
        if (collectible?.collectibleState == CollectibleState.NotActive) collectible.OnCollectibleTappedFarAway();
        if (collectible?.collectibleState != CollectibleState.Active) return;

        collectible.OnCollectibleTapped();
        Node.TakesPointer = false;
        CreatePolar();
        AnimateTakePiece();
        collectible.Run(collectible.OnCollectibleTapped_Ended(1.5f));
    }

    public void Highlight() => pieceImage.Turned(-22.5f).RotateBy(45, 0.2f).Eased(Ease.Linear).PingPong();

    public void AnimateTakePiece()
    {
        pieceImage.Turned(0).StopTweens();
        pieceImage.ScaleTo(2).Eased(Ease.InOutExpo);
        pieceImage.MoveBy(new Vector2(0, 2)).Eased(Ease.InOutExpo);
    }

    private void CreatePolar()
    {
        SoundManager.instance.Play(SoundNames.Charm);
        var polarClone = Glow.Behind(Node, 10);
        polarClone.MoveBy(new Vector2(0, 2)).Eased(Ease.InOutExpo);
        polarClone.ScaleTo(1, 0.5f).Then(() => Glow.Vanish(polarClone, 1.5f, delay: 1));
    }
}
