/*
 * Checks the mascot's clothes, lines, animations and drawing cost in an otherwise empty scene. The
 * constructor registers and opens that scene; Spawn then adds a mascot and returns its dialogue
 * controller, through which most tests act. Time moves when a test steps or passes it on the
 * player, so animations can be examined just before and just after they are due to change.
 */
using SkiaSharp;
using Tobbo.Engine.Skeletons;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Rewards.Dialogue;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class MascotTests : IDisposable
{
    private readonly Player player = Player.WithAccount(new Launch { Size = new(400, 300) });

    public MascotTests()
    {
        // The scene holds a bare root, so the mascot is all there is to see in a snapshot.
        Director.Register("Empty", () => [new Node("root")]);
        player.Open("Empty");
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Dresses a mascot of each gender in each garment in turn and stores the picture as text in a
    /// set. Add returns false for a picture already there, so two equal looks fail with the
    /// garment's name.
    /// </summary>
    [Fact]
    public void EveryGarmentAndBothGendersLookDifferent()
    {
        var looks = new HashSet<string>();
        foreach (var gender in Enum.GetValues<ProfileModel.Gender>())
        {
            foreach (var cloth in DataManager.instance.GetClothes())
            {
                var tobbo = Director.Spawn(Mascot.Create(gender, [cloth.id]).Scaled(0.01f));
                player.Step();
                Assert.True(looks.Add(Convert.ToHexString(Stage.SnapshotPng())), $"{cloth.name} on {gender}");
                // Removed before the next one comes, or the pictures would show several mascots
                // and differ for that reason alone.
                tobbo.Destroy();
            }
        }
    }

    [Fact]
    public void AGarmentBringsOnlyTheAttachmentsThatItNames()
    {
        var tobbo = Spawn().Node;
        var skeleton = tobbo.Need<Figure>().Skeleton!;
        // The garment names the hat alone. The hat slot must therefore take the attachment of the
        // royal_crown skin, while the antenna keeps that of the Default skin.
        tobbo.Need<TobboClothes>().WearCloths([new Cloth { skin = "royal_crown", attachmentNames = ["hat"] }]);

        var (hat, antenna) = (skeleton.Rig.SlotIndex("hat"), skeleton.Rig.SlotIndex("antenna"));
        Assert.Same(skeleton.Data.FindSkin("royal_crown")!.Find(hat, "hat"), skeleton.AttachmentOf(hat));
        Assert.Same(skeleton.Data.FindSkin("Default")!.Find(antenna, "antenna"), skeleton.AttachmentOf(antenna));
    }

    [Fact]
    public void AllMascotsShareTheLinesFirstInOrderThenShuffledWithNoneLeftOut()
    {
        var lines = DataManager.instance.GetDialogueCatagory(DialogueCatagory.Cheer);
        // Each line gets its own index as its length. SayCheerDialogue returns the length, so the
        // number tells which line was spoken.
        for (var i = 0; i < lines.Count; i++) lines[i].seconds = i;
        var inOrder = lines.Select(line => line.seconds).ToList();

        // Each line is spoken by a newly spawned mascot, so the order can only hold if it is
        // shared between them. The lists are built at once, because a lazy query would speak again
        // each time it was read.
        var passes = Enumerable.Range(0, 4).Select(_ => lines.Select(_ => Spawn().SayCheerDialogue()).ToList()).ToList();

        Assert.Equal(inOrder, passes[0]);
        // Sorted, each pass must equal the full list, which rules out both repeats and omissions.
        // One pass out of the four in another order is enough to show the shuffle.
        Assert.All(passes, pass => Assert.Equal(inOrder, pass.Order()));
        Assert.Contains(passes, pass => !pass.SequenceEqual(inOrder));
    }

    /// <summary>
    /// When walking goes on, he walks and talks, then walks again. When it is stopped, or he was
    /// idle to begin with, he talks and ends up idle.
    /// </summary>
    [Theory]
    [InlineData(Mascot.Walk, false, Mascot.WalkAndTalk, Mascot.Walk)]
    [InlineData(Mascot.Walk, true, Mascot.Talk, Mascot.Idle)]
    [InlineData(Mascot.Idle, false, Mascot.Talk, Mascot.Idle)]
    public void HeTalksForTheLengthOfTheLineOrUntilStopped(string before, bool stopWalking, string talking, string after)
    {
        var tobbo = Spawn();
        tobbo.SetAnimation(before, loop: true);
        var seconds = tobbo.SayDialogue(DialogueCatagory.StartOfLevel, stopWalking);
        // A second line asked for while he is talking must not lengthen the talk: the times below
        // are still measured by the first line.
        tobbo.SayCheerDialogue();
        player.Pass(seconds - 0.1f);
        Assert.Equal(talking, tobbo.CurrentAnimation);
        player.Pass(0.2f);
        Assert.Equal(after, tobbo.CurrentAnimation);

        seconds = tobbo.SayDialogue(DialogueCatagory.StartOfLevel, stopWalking);
        tobbo.StopDialogue();
        Assert.Equal(after, tobbo.CurrentAnimation);
        // A new animation is set after the stop, and time runs past the old line's end, to show
        // that the stopped line does not come back and replace it.
        tobbo.SetAnimation(Mascot.Build, loop: true);
        player.Pass(seconds + 1);
        Assert.Equal(Mascot.Build, tobbo.CurrentAnimation);
    }

    [Fact]
    public void HeJumpsForATrophyAndThenLeadsToItsShelf()
    {
        var tobbo = Spawn();
        tobbo.TrophyAchieve(3);
        player.Pass(1);
        Assert.Equal(Mascot.Jump, tobbo.CurrentAnimation);
        // At 5.4 seconds in all the jump is over, but the scene has not changed yet; the shelf has
        // to follow shortly after.
        player.Pass(4.4f);
        Assert.Equal((Mascot.Idle, "Empty"), (tobbo.CurrentAnimation, player.TopScene));
        player.WaitForScene("Trophies", 0.5f);
        player.WaitUntil(() => player.Profile.trophies.Contains(3), "the trophy");
    }

    [Fact]
    public void AFrameOfAnimationAllocatesNothing()
    {
        var tobbo = Spawn();
        var figure = tobbo.Node.Need<Figure>();
        tobbo.SetAnimation(Mascot.WalkAndTalk, loop: true);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;

        // The first pass paints the pictures. Something met late may still allocate once in a later pass, which is not what is asked
        // here, so the quietest of three is taken: a frame that allocates would show in every one.
        AllocatedOver(420);
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedOver(420)));

        // Counts the bytes this thread allocates while it advances and draws the given number of
        // frames; 420 frames at 60 a second make 7 seconds of animation.
        long AllocatedOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                figure.Skeleton!.Advance(1f / 60);
                figure.Draw(canvas, SKRect.Create(Mascot.Height, Mascot.Height), Color.White);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private TobboDialogueController Spawn()
    {
        var tobbo = Director.Spawn(Mascot.CreateInWorld());
        player.Step();
        return tobbo.Need<TobboDialogueController>();
    }
}
