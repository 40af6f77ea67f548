/*
 * Runs the collectible and treasure items of a level. When one completes, its content goes into
 * the level and the profile first, and only then does a routine show it. DoExit stops routines
 * before it saves, so a quit in the middle of the show loses none of the prize. Both shows end
 * with PlayItem(false), which takes the level onwards.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Shelves;

namespace Tobbo.Game.Gameplay;

// Books what pieces and chests hold the moment it is won, and then shows it flying to the balance panel.
public sealed partial class GamePlayController
{
    /// <summary>
    /// Covers the 0.2 s delay and 0.5 s flight in FlyToBalance; a shorter time would destroy the
    /// prize on its way.
    /// </summary>
    private const float PrizeFlightTime = 0.7f;

    public void StartCollectibleGameplay()
    {
        var collectible = (Collectible)GetCurrentActionItem();
        collectible.OnStartCollectible();
        if (VideoManager.VideoActive) VideoManager.collectiblePiece = collectible.collectiblePiece;
        collectible.Run(collectible.OnStartCollectible_Ended(0));
    }

    public void OnCollectibleComplete(Collectible collectible)
    {
        var level = levelModel.mapLevelModel;
        // IsDoneAndPaid reads a missing entry as already paid, so nothing is booked here without
        // one; the animation still runs, since it moves the level on.
        if (level.GetCollectible(collectible.actionItemModel.ID) is { } found)
        {
            level.OnCollectibleCollected(found);
            BookPieces([found.piece]);
        }

        Run(AnimateCollectible(collectible.collectiblePiece.Node));
    }

    public IEnumerable<Wait> AnimateCollectible(Node collectiblePiece)
    {
        yield return Wait.Seconds(0.5f);
        yield return FlyToBalance(collectiblePiece);
        PlayItem(false);
    }

    public void StartTreasureGameplay()
    {
        var treasure = (Treasure)GetCurrentActionItem();
        if (VideoManager.VideoActive) VideoManager.treasure = treasure;
        treasure.Run(treasure.OnStartTreasure_Ended(0));
    }

    public void OnTreasureComplete(Treasure treasure)
    {
        var level = levelModel.mapLevelModel;
        var content = level.GetTreasure(treasure.actionItemModel.ID);
        if (content is not null)
        {
            level.OnTreasureCollected(content);
            BookPieces(content.pieces);
            content.clothes.ForEach(Profile.AddCloth);
            Profile.starsCountMoney += content.stars;
        }

        var mouth = treasure.Node.WorldPosition + new Vector2(0, 0.5f);
        // Without content the animation gets no stars and empty lists, and so goes almost straight
        // to PlayItem.
        Run(AnimateTreasure(mouth, content?.stars ?? 0, treasure.starsCounterText, content?.pieces ?? [], content?.clothes ?? []));
    }

    public IEnumerable<Wait> AnimateTreasure(Vector2 pos, int starsCount, Node starsCounterText, List<PieceRef> pieces, List<int> clothes)
    {
        for (var left = starsCount - 1; left >= 0; left--)
        {
            AnimateStar(pos);
            Run(ScaleText(left, starsCounterText));
            // Spreads the launches over four seconds whatever the count: 8 stars leave 0.5 s
            // apart. With no stars the loop, and so the division, is skipped.
            yield return Wait.Seconds(4f / starsCount);
        }

        // ScaleText waits 0.85 s before it touches the number, so the last one needs this time
        // before the label is switched off.
        if (starsCount > 0) yield return Wait.Seconds(1);
        starsCounterText.Active = false;

        // Evaluated lazily, so a prize is created only when its turn comes. Pieces go before
        // clothes, and the index starts again for the clothes: two pieces and one cloth get 0, 1,
        // 0.
        var prizes = pieces.Select(piece => CollectiblePiece.For(theme, piece)).Index()
            .Concat(clothes.Select(id => CollectiblePiece.For(theme, DataManager.instance.GetCloth(id))).Index());
        foreach (var (i, prize) in prizes)
        {
            Director.Spawn(prize.Node.At(pos.X, pos.Y).Sorted(Layers.Problem, i + 3).Scaled(0)).ScaleTo(1, 0.3f).Eased(Ease.OutBounce);
            yield return Wait.Seconds(0.5f);
            SoundManager.instance.Play(SoundNames.CollectiblePops);
            prize.AnimateTakePiece();
            yield return Wait.Seconds(1);
            yield return FlyToBalance(prize.Node);
        }

        PlayItem(false);
    }

    /// <summary>Counts the chest's number down as a star clears its rim.</summary>
    public static IEnumerable<Wait> ScaleText(int starsInTreasure, Node starsCounterText)
    {
        yield return Wait.Seconds(0.85f);
        // The last star shrinks the number away rather than writing 0, and makes no tap sound.
        if (starsInTreasure == 0)
        {
            starsCounterText.Scaled(1).ScaleTo(0, 0.5f).Eased(Ease.OutBounce);
            yield break;
        }

        starsCounterText.Set<Label>(label => label.Text = $"{starsInTreasure}").Scaled(0.8f).ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
        SoundManager.instance.Play(SoundNames.Tap, 0.1f, channel: SoundManager.SecondChannel);
    }

    private static void BookPieces(List<PieceRef> pieces)
    {
        Profile.OnPiecesCollected(pieces);
        // An empty list leaves the earlier piece in place; from several, the first is kept.
        if (pieces.Count > 0) CollectiblesController.lastPieceCollected = pieces[0];
    }

    private Wait FlyToBalance(Node prize)
    {
        // The balance panel's star is located by screen position, while the prize moves in the
        // world, so the target is converted first. The flight starts with the call; the caller
        // yields the returned wait to stay until the prize is gone.
        var counter = Camera.ScreenToWorld(starImageTransform.ScreenPosition);
        prize.MoveAlong(FlyingStar.Arc(prize.WorldPosition, counter), 0.5f).Delayed(0.2f).Eased(Ease.OutQuad);
        prize.ScaleTo(0.13f, 0.5f).Delayed(0.2f);
        prize.Destroy(PrizeFlightTime);
        return Wait.Seconds(PrizeFlightTime);
    }
}
