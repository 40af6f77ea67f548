namespace Tobbo.Game.Questions.Cards;

// The cells that are left are the answer, so exactly the number asked for must go: each rule has looser ones to fall back on.
public sealed partial class CubesGrid
{
    /// <summary>Nibbles cells off the corners, which leaves an irregular shape in one piece.</summary>
    public void SetRemove(int num) => Hide(num, k => CanRemoveCheck(k, LineLength) && LeavesOnePiece(k), LeavesOnePiece);

    /// <summary>Makes holes, keeping the rim whole and the holes apart for as long as that can be done.</summary>
    public void SetRemoveMissing(int num) => Hide(
        num,
        k => IsInner(k) && ShownNeighbours(k, LineLength).Count() >= 3 && LeavesOnePiece(k),
        k => IsInner(k) && LeavesOnePiece(k),
        IsInner,
        LeavesOnePiece);

    /// <summary>Whether a cell is a corner: shown, with one shown neighbour in its line and one across it.</summary>
    public bool CanRemoveCheck(int checkIndex, int lineCount)
    {
        var inLine = ShownNeighbours(checkIndex, lineCount).Select(k => k / lineCount == checkIndex / lineCount).ToList();
        return gridItems[checkIndex].Active && inLine is [var first, var second] && first != second;
    }

    private void Hide(int num, params Func<int, bool>[] rules)
    {
        for (var hidden = 0; hidden < num; hidden++)
        {
            var shown = Enumerable.Range(0, gridItems.Count).Where(k => gridItems[k].Active).ToList();
            var candidates = rules.Select(rule => shown.Where(rule).ToList()).FirstOrDefault(cells => cells.Count > 0);
            if (candidates is null)
            {
                Log.Error($"can't remove {num} from {LineLength}X{gridItems.Count / Math.Max(1, LineLength)} grid");
                return;
            }
            gridItems[Dice.Shared.Pick(candidates)].Active = false;
        }
    }

    private bool IsInner(int k) => k > LineLength && k < gridItems.Count - LineLength && k % LineLength != 0 && (k + 1) % LineLength != 0;

    private IEnumerable<int> ShownNeighbours(int k, int length) =>
        new[] { k % length == 0 ? -1 : k - 1, (k + 1) % length == 0 ? -1 : k + 1, k - length, k + length }
            .Where(other => other >= 0 && other < gridItems.Count && gridItems[other].Active);

    private bool LeavesOnePiece(int removed)
    {
        var reached = new HashSet<int> { removed };
        var open = new Stack<int>(ShownNeighbours(removed, LineLength).Take(1));
        while (open.TryPop(out var k))
        {
            if (!reached.Add(k)) continue;
            foreach (var next in ShownNeighbours(k, LineLength)) open.Push(next);
        }
        return reached.Count == gridItems.Count(cell => cell.Active);
    }
}
