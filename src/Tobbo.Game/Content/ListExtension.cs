/*
 * Shuffles a list in place, swapping from the end down.
 */
namespace Tobbo.Game.Content;

public static class ListExtension
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The range includes last itself, so an entry may stay put.
            var other = Dice.Shuffling.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
