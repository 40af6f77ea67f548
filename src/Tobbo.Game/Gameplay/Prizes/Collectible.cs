
/*
 * Carries a tappable puzzle piece on a stand and tracks whether it can be taken. The state goes
 * from NotActive to Active once OnStartCollectible_Ended has waited, then to Completed on a tap.
 * CollectiblePiece checks that state, calls the tap methods here and runs the ending routine,
 * which raises the completion event last.
 */
namespace Tobbo.Game.Gameplay.Prizes;

public enum CollectibleState { NotActive, Active, Completed }

/// <summary>A stand on the path, with a puzzle piece to tap.</summary>
public sealed class Collectible : ActionItem
{
    public Vector2 pieceOffset;
    public CollectiblePiece collectiblePiece = null!;
    public CollectibleState collectibleState;

    static Collectible() => Statics.OnReset(() => (CollectibleCompleteEvent, CollectibleTappedFarAwayEvent) = (null, null));

    public static event Action<Collectible>? CollectibleCompleteEvent;
    public static event Action? CollectibleTappedFarAwayEvent;

    public override void SyncView() { }

    public override bool IsCompleted() => collectibleState == CollectibleState.Completed;

    public void OnStartCollectible() => collectiblePiece.OnCollectiblePieceStart();

    public IEnumerable<Wait> OnStartCollectible_Ended(float delay)
    {
        yield return Wait.Seconds(delay);
        collectibleState = CollectibleState.Active;
    }

    /// <summary>
    /// Completing at once, before the animation, makes the piece ignore further taps.
    /// </summary>
    public void OnCollectibleTapped() => collectibleState = CollectibleState.Completed;

    public void OnCollectibleTappedFarAway() => CollectibleTappedFarAwayEvent?.Invoke();

    public IEnumerable<Wait> OnCollectibleTapped_Ended(float delay)
    {
        // With the piece's delay of 1.5, the pop sounds at 0.75 seconds and the event follows at
        // 1.5.
        yield return Wait.Seconds(delay / 2);
        SoundManager.instance.Play(SoundNames.CollectiblePops, channel: SoundManager.SecondChannel);
        yield return Wait.Seconds(delay / 2);
        CollectibleCompleteEvent?.Invoke(this);
    }

    protected override void OnCreate()
    {
        collectiblePiece = CollectiblePiece.For(theme, actionItemModel.pieces[0]);
        collectiblePiece.collectible = this;
        visual.Node.Add(collectiblePiece.Node).Position = pieceOffset;
    }
}
