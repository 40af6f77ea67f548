/*
 * Describes a spoken line and shuffles such lines into a new list.
 */
namespace Tobbo.Game.Content.Rewards;

/// <summary>One spoken line of the mascot.</summary>
public sealed class Dialogue
{
    public enum DialogueCatagory { Intro, StartOfLevel, ShortPositiveFeedback, LongPositiveFeedback, Cheer, Other }

    public int ID;
    public string text = "";
    public float seconds;

    /// <summary>The sound name of the voice clip.</summary>
    public string filename = "";

    public DialogueCatagory catagory;

    public static List<Dialogue> ShuffleDialogue(List<Dialogue> dialogues)
    {
        // The loop empties this copy, so the caller's list keeps its order; the entries themselves
        // are shared.
        List<Dialogue> left = [.. dialogues];
        List<Dialogue> shuffled = [];
        while (left.Count > 0)
        {
            // Draws only from the lines still left, so each lands in the result once.
            var index = Dice.Shared.Range(0, left.Count);
            shuffled.Add(left[index]);
            left.RemoveAt(index);
        }
        return shuffled;
    }
}
