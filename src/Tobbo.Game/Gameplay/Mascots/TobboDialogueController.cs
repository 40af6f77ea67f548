/*
 * Plays the mascot's spoken lines and keeps the animation on track 0 in step with them.
 * SayDialogue takes a line from the shared per-category order, starts its voice and runs a
 * countdown, and EndLine returns him to walking or idling when that runs out or StopDialogue cuts
 * it short. Cheers use the same order and voice, but leave the animation and countdown alone. The
 * garment and trophy sequences time their own animations around those calls.
 */
using Tobbo.Engine.Skeletons;
using Tobbo.Game.Gameplay.Shelves;
using static Tobbo.Game.Content.Rewards.Dialogue;

namespace Tobbo.Game.Gameplay.Mascots;

/// <summary>Makes the mascot speak and act. All mascots share one order of lines, so he doesn't repeat himself between screens.</summary>
public sealed class TobboDialogueController : Component
{
    private const float VoiceVolume = 0.3f;

    private static readonly Dictionary<DialogueCatagory, List<Dialogue>> dialogues = [];
    private static readonly Dictionary<DialogueCatagory, int> dialogueIndex = [];

    private Figure? tobboSkeletonAnimation;
    private Routine? lastTobboCoroutine;
    private int? playingDialogueId;
    private float timeToEndDialogue;

    static TobboDialogueController() => Statics.OnReset(() =>
    {
        dialogues.Clear();
        dialogueIndex.Clear();
    });

    /// <summary>One of the names in <see cref="Mascot"/>.</summary>
    public string? CurrentAnimation => Skeleton?.CurrentAnimation(0);

    /// <summary>
    /// The figure is looked up once, but its skeleton is read on each use because TobboClothes
    /// assigns it separately; while it is null, animation calls do nothing.
    /// </summary>
    private Skeleton? Skeleton => (tobboSkeletonAnimation ??= Node.GetBelow<Figure>())?.Skeleton;

    public void SetAnimation(string name, bool loop) => Skeleton?.SetAnimation(0, name, loop);

    public void AddAnimation(string name, bool loop, float delay) => Skeleton?.AddAnimation(0, name, loop, delay);

    /// <summary>Says the category's next line, and returns the seconds that it has left.</summary>
    public float SayDialogue(DialogueCatagory catagory, bool stopWalking)
    {
        var line = NextLine(catagory);
        // A category with a single line yields the same ID again, so a line still playing carries
        // on and its remaining time is returned.
        if (line.ID == playingDialogueId)
        {
            if (stopWalking) SetAnimation(timeToEndDialogue > 0 ? Mascot.Talk : Mascot.Idle, loop: true);
            return timeToEndDialogue;
        }
        playingDialogueId = line.ID;
        SetAnimation(stopWalking || CurrentAnimation == Mascot.Idle ? Mascot.Talk : Mascot.WalkAndTalk, loop: true);
        // Two countdowns would both lower timeToEndDialogue, and the older one could end the new
        // line early.
        lastTobboCoroutine?.Stop();
        lastTobboCoroutine = Run(BackTobboAnimationToIdle(line.seconds));
        return Voice(line);
    }

    /// <summary>Cheers over whatever he is doing, and returns the cheer's length.</summary>
    public float SayCheerDialogue() => Voice(NextLine(DialogueCatagory.Cheer));

    public void StopDialogue()
    {
        lastTobboCoroutine?.Stop();
        SoundManager.instance.StopTobbo();
        EndLine();
    }

    public void TrophyAchieve(int trophyId) => Run(TobboTrophy(trophyId));

    /// <summary>His delight at a new garment, for the caller to run.</summary>
    public IEnumerable<Wait> BuyCloth()
    {
        SetAnimation(Mascot.ThumbUp, loop: false);
        yield return Wait.Seconds(0.7f);
        SayCheerDialogue();
        yield return Wait.Seconds(2.2f);
        SetAnimation(Mascot.Idle, loop: true);
        SayDialogue(DialogueCatagory.LongPositiveFeedback, stopWalking: true);
    }

    /// <summary>
    /// The first request starts at index 0 of the content's order. With three lines, later calls
    /// give 1 and 2; the next reaches 3, so the list is shuffled and restarts at 0. The list must
    /// not be empty.
    /// </summary>
    private static Dialogue NextLine(DialogueCatagory catagory)
    {
        if (!dialogues.TryGetValue(catagory, out var lines))
        {
            (dialogues[catagory], dialogueIndex[catagory]) = (DataManager.instance.GetDialogueCatagory(catagory), 0);
        }
        else if (++dialogueIndex[catagory] >= lines.Count)
        {
            (dialogues[catagory], dialogueIndex[catagory]) = (ShuffleDialogue(lines), 0);
        }
        return dialogues[catagory][dialogueIndex[catagory]];
    }

    private static float Voice(Dialogue line)
    {
        SoundManager.instance.StopTobbo();
        SoundManager.instance.PlayTobbo(line.filename, VoiceVolume);
        return line.seconds;
    }

    private IEnumerable<Wait> BackTobboAnimationToIdle(float delay)
    {
        for (timeToEndDialogue = delay; timeToEndDialogue > 0; timeToEndDialogue -= Clock.Delta) yield return Wait.EndOfFrame;
        EndLine();
    }

    private void EndLine()
    {
        // Only walking speech goes back to walking; any other animation becomes idle.
        SetAnimation(CurrentAnimation == Mascot.WalkAndTalk ? Mascot.Walk : Mascot.Idle, loop: true);
        playingDialogueId = null;
        timeToEndDialogue = 0;
    }

    private IEnumerable<Wait> TobboTrophy(int trophyId)
    {
        yield return Wait.Seconds(0.5f);
        SetAnimation(Mascot.Jump, loop: false);
        AddAnimation(Mascot.Idle, loop: true, delay: 0);
        yield return Wait.Seconds(0.7f);
        SayCheerDialogue();
        yield return Wait.Seconds(4.4f);
        // Set before the scene change, about 5.6 seconds after the sequence starts.
        TrophiesController.newTrophy = trophyId;
        Director.Load("Trophies");
    }
}
