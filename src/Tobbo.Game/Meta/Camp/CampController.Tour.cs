/*
 * Moves Tobbo by callbacks that hand on to one another: WalkTo sets the goal and path,
 * MoveToNextPathPoint takes one leg at a time, and TalkTobbo pauses before MoveTobbo picks the
 * next item. StopTour breaks the chain through stopTobbo, the pause and the tweens, and WalkTo
 * clears the flag again.
 */
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Meta.Camp;

// Tobbo strolls from item to item in a shuffled order, and goes at once to one that is tapped.
public sealed partial class CampController
{
    private const float WalkingSpeed = 448, Pause = 2;

    public Node tobbo = null!;
    public TobboDialogueController tobboDialogueController = null!;

    private Vector2[] tobboBases = [];
    private Stack<int> tobboStopedBasesByItemId = [];
    private List<Vector2> pathList = [];
    private Vector2 nextStop;
    private int stopItemId;
    private bool stopTobbo;
    private Routine? pause;

    public void OnTapItem(int itemIndex)
    {
        if (nextStop == tobboBases[itemIndex]) return;
        StopTour();
        WalkTo(itemIndex);
    }

    private void StartTobboMovement()
    {
        if (stopTobbo) return;
        var order = Enumerable.Range(0, items.Count).ToList();
        order.Shuffle();
        tobboStopedBasesByItemId = new Stack<int>(order);

        // With a single spot there is nowhere else to go.
        if (tobboBases.Any(spot => spot != nextStop)) MoveTobbo();
    }

    private void MoveTobbo()
    {
        if (stopTobbo) return;
        // An empty stack is shuffled anew. A spot equal to the present one is skipped, which ends
        // because StartTobboMovement goes on only if some spot differs.
        if (!tobboStopedBasesByItemId.TryPop(out var next)) StartTobboMovement();
        else if (tobboBases[next] == nextStop) MoveTobbo();
        else WalkTo(next);
    }

    private void WalkTo(int itemIndex)
    {
        (nextStop, stopItemId, stopTobbo) = (tobboBases[itemIndex], itemIndex, false);
        if (nextStop.X != tobbo.X) Face(nextStop.X);
        tobboDialogueController.SetAnimation(Mascot.Walk, loop: true);
        // The product is negative only for spots strictly between: walking from X = 0 to 1000, a
        // spot at 300 gives 300 * -700 and is passed through, while one at 1200 is left out.
        var between = tobboBases.Where(spot => (spot.X - tobbo.X) * (spot.X - nextStop.X) < 0);
        pathList = [.. between.OrderBy(spot => Math.Abs(spot.X - tobbo.X)), nextStop];
        MoveToNextPathPoint(0);
    }

    private void MoveToNextPathPoint(int index)
    {
        if (stopTobbo) return;
        if (index >= pathList.Count) TalkTobbo();
        else tobbo.MoveTo(pathList[index]).AtSpeed(WalkingSpeed).Eased(Ease.Linear).Then(() => MoveToNextPathPoint(index + 1));
    }

    private void TalkTobbo()
    {
        TobboLookAtItem();
        tobboDialogueController.StopDialogue();
        pause = After(Pause, MoveTobbo);
    }

    private void StopTour()
    {
        stopTobbo = true;
        tobboDialogueController.StopDialogue();
        pause?.Stop();
        tobbo.StopTweens();
    }

    private void TobboLookAtItem() => Face(items[stopItemId].X);

    /// <summary>
    /// The sign of the X scale mirrors him, and the Y scale keeps his size.
    /// </summary>
    private void Face(float x) => tobbo.Scale = new Vector2(tobbo.X < x ? 1 : -1, 1) * tobbo.Scale.Y;
}
