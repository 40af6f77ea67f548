/*
 * Checks how a skeleton poses its bones and slots, on a two-bone rig written as JSON. Each test
 * sets or queues animations on numbered tracks of the arm, advances its clock by hand, then reads
 * the tip of the lower bone, the current animation's name or the attachment of slot 0. xUnit
 * builds a new instance for each test, so no pose carries over.
 */
using Tobbo.Engine.Skeletons;

namespace Tobbo.Engine.Tests.Skeletons;

public class SkeletonTests
{
    private const string Arm = """
        {
          "bones": [ { "name": "upper", "x": 10, "y": 0 }, { "name": "lower", "parent": "upper", "x": 20, "y": 0 } ],
          "slots": [ { "name": "hand", "bone": "lower" } ],
          "animations": [
            { "name": "bend", "seconds": 1, "bones": { "upper.turn": "0:0 1:90", "lower.turn": "0:0 1:90" } },
            { "name": "slide", "seconds": 1, "bones": { "upper.x": "0:100" }, "slots": { "hand": "0.5:hand.fist" } },
            { "name": "lift", "seconds": 2, "bones": { "upper.y": "0:7" } }
          ]
        }
        """;

    private const string Hands = """
        <svg xmlns="http://www.w3.org/2000/svg"><g id="hand"/><g id="hand.fist"/></svg>
        """;

    private readonly Skeleton arm = new(new SkeletonData(new Rig(Arm)));

    private Vector2 Tip => Vector2.Transform(new(30, 0), arm.PlacementOf(1));

    [Fact]
    public void JointsCarryTheirChildrenTracksAddUpAndAnEndedAnimationHolds()
    {
        arm.SetAnimation(0, "bend", loop: false);
        arm.SetAnimation(1, "lift", loop: true);
        arm.Advance(5.5f);

        // The joints are given in the drawing's own coordinates. The lower one at (20, 0) turns
        // the point (30, 0) to (20, 10), the upper one at (10, 0) takes that to (0, 10), and
        // "lift" on the second track adds 7.
        Assert.True(Vector2.Distance(new(0, 17), Tip) < 0.01f, Tip.ToString());
    }

    [Fact]
    public void QueuedAnimationsWaitForTheCurrentPassAndTheirDelayUnlessAnotherIsSet()
    {
        arm.SetAnimation(0, "slide", loop: true);
        arm.Advance(2.25f);
        arm.AddAnimation(0, "bend", loop: false, delay: 0);
        arm.AddAnimation(0, "lift", loop: true, delay: 0.5f);
        // The third pass of "slide" stands at 0.25, so "bend" starts 0.75 later, and "lift" after
        // its one second plus the delay of 0.5. The waits land 0.05 before and after each change.
        foreach (var (wait, playing) in new[] { (0.7f, "slide"), (0.1f, "bend"), (1.4f, "bend"), (0.1f, "lift") })
        {
            arm.Advance(wait);
            Assert.Equal(playing, arm.CurrentAnimation(0));
        }

        arm.AddAnimation(0, "bend", loop: false, delay: 0);
        arm.SetAnimation(0, "slide", loop: true);
        // Setting an animation also drops the queue: ten passes later the queued "bend" has still
        // not begun.
        arm.Advance(10);
        Assert.Equal("slide", arm.CurrentAnimation(0));
    }

    [Fact]
    public void AnimationsBlendWithoutAJumpEvenWhenABlendIsCutShort()
    {
        arm.SetAnimation(0, "lift", loop: true);
        foreach (var name in new[] { "slide", "bend", "slide", "lift", "slide" })
        {
            var before = Tip;
            arm.SetAnimation(0, name, loop: true);
            Assert.Equal(before, Tip);
            arm.Advance(0.05f);
            Assert.NotEqual(before, Tip);
        }
        arm.Advance(0.3f);
        // The last "slide" has run for 0.35 seconds, by which time its blend must be over. Exact
        // equality, 30 + 100, shows that nothing of the earlier animations is left in the pose.
        Assert.Equal(new Vector2(130, 0), Tip);
    }

    [Fact]
    public void ASlotShowsWhatTheAnimationCallsForAndThenItsOwnAttachmentAgain()
    {
        arm.Skin = Skin.FromSvg("hands", Hands, arm.Rig);
        arm.SetAnimation(0, "slide", loop: false);
        Assert.Equal("hand", arm.AttachmentOf(0)?.Name);
        arm.Advance(0.6f);
        Assert.Equal("hand.fist", arm.AttachmentOf(0)?.Name);
        arm.SetAnimation(0, "bend", loop: false);
        Assert.Equal("hand", arm.AttachmentOf(0)?.Name);
    }
}
