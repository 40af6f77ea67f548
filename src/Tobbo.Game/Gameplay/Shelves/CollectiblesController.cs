/*
 * Shows the puzzles on two boards, either for browsing or to receive a piece just won. OnStart
 * builds the shelf and picks the mode by lastPieceCollected, which must be set before the scene
 * opens. While browsing, a tap brings a copy of the puzzle forward until AnimateOut sends it back.
 * A new piece runs by itself: OpenFor, MoveNew, then MoveNewOut, which fades and unloads the
 * scene. If it completes the puzzle, ReplaceNewPiece presents the puzzle first, and closing waits
 * for the child to end that.
 */
namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>The shelf of puzzles, opened over another screen: over home to browse, over a level to put a new piece in its place.</summary>
public sealed class CollectiblesController : ShelfController
{
    public const string SceneName = "Collectibles";

    private const float BackgroundOverLevel = 0.65f;

    /// <summary>The piece just won; none when the shelf is opened for browsing.</summary>
    public static PieceRef? lastPieceCollected;

    /// <summary>Whether the arriving piece is the last of its puzzle.</summary>
    public static bool onCompletePiece;

    public List<CollectibleItem> collectibles = [];
    public required Node background, buttonBack, title, newPiece;
    public required Label count, collectibleName;

    private Node shelf = null!;
    private CollectibleItem lastTarget = null!;
    private Node lastPresentation = null!;

    static CollectiblesController() => Statics.OnReset(() => (lastPieceCollected, onCompletePiece) = (null, false));

    public void OnTapX() => Director.Unload(SceneName);

    public void Animate(CollectibleItem target)
    {
        var model = DataManager.instance.GetCollectibleModel(target.collectibleID)!;
        collectibleName.SetKey(model.name);
        // Landing a piece does not raise have, so a completing one is added here: with 8 held of
        // 9, the bar reads 9/9.
        count.Text = $"{target.have + (onCompletePiece ? 1 : 0)}/{model.collectiblePieceModel.Length}";

        (lastTarget, lastPresentation) = (target, Presentation.Add(target.Node.Copy()));
        (lastPresentation.TakesPointer, lastPresentation.WorldPosition) = (false, target.Node.WorldPosition);
        target.Node.Active = false;
        // At completion the glow waits 2 seconds, the moment when TweenToPosition(1) starts to
        // snap the pieces together. A puzzle completed earlier glows at once, an unfinished one
        // not at all.
        Present(lastPresentation, 1.2f, glowDelay: onCompletePiece ? 2 : target.IsComplete() ? 0 : null);

        if (!onCompletePiece) return;
        After(1.1f, Drum);
        lastPresentation.Need<CollectibleItem>().TweenToPosition(1);
    }

    public override void AnimateOut()
    {
        // Both the dark layer and the tick call this. PutBack clears IsPresenting, so a second tap
        // on the way back does nothing.
        if (IsPresenting) PutBack(lastPresentation, lastTarget.Node, AnimateOutEnd);
    }

    protected override void OnStart()
    {
        var content = DataManager.instance.loadedGameData;
        shelf = canvasTrasform.Add(ShelfFurniture.Puzzles(content.themes[0], content.collectibles));
        shelf.SiblingIndex = 1;
        collectibles = [.. shelf.AllBelow<CollectibleItem>()];

        if (lastPieceCollected is { } piece)
        {
            OpenFor(piece);
            return;
        }

        foreach (var item in collectibles)
        {
            item.Node.Need<Button>().Clicked += () =>
            {
                PlayTapSound(item.IsComplete());
                Animate(item);
            };
        }
    }

    /// <summary>
    /// Left set, it would keep CollectibleItem from assembling finished puzzles the next time the
    /// shelf opens.
    /// </summary>
    protected override void OnDestroy() => onCompletePiece = false;

    private static void Drum() => SoundManager.instance.Play(SoundNames.WholeCollectible);

    private void OpenFor(PieceRef piece)
    {
        buttonBack.Active = shelf.TakesPointer = false;
        Fade(background, 0, BackgroundOverLevel, 0.4f);
        Fade(title, 0, 1, 0.4f);
        AnimationUtils.AnimateFadeUp(shelf, 0.2f, 0, -50, 0.7f, 1);

        // The level waits for the shelf to close, so it must close even for a piece that has no place on it.
        var item = collectibles.Find(candidate => candidate.collectibleID == piece.collectibleID);
        // A missing puzzle or a piece number out of range gives null here, and the shelf just
        // closes.
        if (item?.pieces.ElementAtOrDefault(piece.pieceID) is { } place) After(0.7f, () => MoveNew(item, place));
        else After(0.9f, MoveNewOut);
    }

    private void MoveNew(CollectibleItem item, Picture place)
    {
        // The shelf is still rising, and the piece has to rise with it.
        newPiece.MoveUnder(shelf);
        Land(newPiece, place, item.Node.Scale.X);
        // The item left the new piece out of have when it was created, so one short of the total
        // means that this piece completes it.
        onCompletePiece = item.AlmostComplete();
        if (onCompletePiece) Run(ReplaceNewPiece(item, place));
        else After(1.5f, MoveNewOut);
    }

    private IEnumerable<Wait> ReplaceNewPiece(CollectibleItem item, Picture place)
    {
        lastPieceCollected = null;
        yield return Wait.Seconds(LandingTime);
        CollectibleItem.Show(place, owned: true);
        newPiece.Active = false;
        yield return Wait.EndOfFrame;
        Animate(item);
    }

    private void AnimateOutEnd()
    {
        lastPresentation.Destroy();
        // After a completion the puzzle on the shelf still lies spread, so it is assembled to
        // match the copy just destroyed, and then the shelf closes.
        if (!onCompletePiece) return;
        lastTarget.SetToPosition();
        MoveNewOut();
    }

    private void MoveNewOut()
    {
        foreach (var part in new[] { background, title, shelf }) Fade(part, part.Alpha, 0, 1);
        lastPieceCollected = null;
        // The fade takes 1 second, so the scene goes only once it is over.
        After(1.1f, OnTapX);
    }
}
