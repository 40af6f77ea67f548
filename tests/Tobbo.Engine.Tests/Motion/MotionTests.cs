/*
 * Runs routines and tweens on one node and checks when they advance, pause, end and report. The
 * constructor adds the node and the Probe that owns the routines; the tests then let time go by
 * with Host.Pass, in seconds, and read positions, counts or a diary. Times are exact because
 * frames are steps of a sixtieth of a second. The last two tests need no node and check the easing
 * sums directly.
 */
namespace Tobbo.Engine.Tests.Motion;

public class MotionTests : StageTest
{
    private readonly Probe owner;
    private readonly Node node;

    public MotionTests()
    {
        node = Root.Add(new Node());
        owner = node.Add(new Probe([]));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_every_wait_takes_a_frame()
    {
        var frames = new List<long>();
        var first = Clock.Frame;
        owner.Run(Steps());
        Host.Pass(1);
        // Each entry is the frame in which a wait was asked for. The zero seconds and the
        // condition that already holds take one frame each, half a second takes 30, and EndOfFrame
        // resumes within the same frame.
        Assert.Equal([0, 1, 2, 32, 32], frames.Select(frame => frame - first));

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Seconds(0), Wait.Until(() => true), Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.Frame })
            {
                frames.Add(Clock.Frame);
                yield return wait;
            }
        }
    }

    [Fact]
    public void Routines_and_tweens_pause_with_their_node_and_die_with_it()
    {
        var calls = 0;
        owner.After(1, () => calls++);
        node.MoveTo(new(100, 0)).Eased(Ease.Linear).Then(() => calls++);
        Host.Pass(0.5f);
        node.Active = false;
        Host.Pass(2);
        node.Active = true;
        node.Destroy();
        Host.Pass(2);
        // The tween takes one second, so 31 steps of 100 / 60 give 51.7. The two seconds spent
        // inactive add nothing to it.
        Assert.Equal((0, 52), (calls, MathF.Round(node.X)));
    }

    [Fact]
    public void A_routine_that_is_cut_short_cleans_up_and_one_may_ask_to_end_with_a_blink_of_its_node()
    {
        var diary = new List<string>();
        owner.Run(Steps("paused"));
        owner.Run(Steps("ended")).WhileShown();
        // Off and on again without a frame between: enough to end the routine marked WhileShown,
        // while the other just waits on.
        Root.Active = false;
        Root.Active = true;
        Host.Pass(2);
        Assert.Equal(["ended is released", "paused goes on", "paused is released"], diary);

        IEnumerable<Wait> Steps(string name)
        {
            try
            {
                yield return Wait.Seconds(1);
                diary.Add($"{name} goes on");
            }
            finally
            {
                // Runs both when the routine finishes and when it is cut short at its wait, where
                // the line after the wait is never reached.
                diary.Add($"{name} is released");
            }
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        var reached = false;
        owner.After(0, () => throw new InvalidOperationException("broken"));
        owner.After(0, () => reached = true);
        Host.Step();
        Assert.True(reached);
        Assert.Equal("broken", Assert.Single(Host.Errors).Exception?.Message);
        Host.Errors.Clear();
    }

    [Fact]
    public void A_tween_replaces_one_of_its_kind_when_its_delay_is_over_without_completing_it()
    {
        var completed = new List<string>();
        node.MoveTo(new(100, 0)).Eased(Ease.Linear).Then(() => completed.Add("first"));
        node.ScaleTo(2, 0).Then(() => completed.Add("scale"));
        // The first move keeps going through the delay and gets to about x 50, where this one
        // takes over and adds 10 to y. Scaling is another kind, so it is left alone.
        node.MoveBy(new(0, 10)).Delayed(0.5f).Then(() => completed.Add("second"));
        Host.Pass(2);
        Assert.Equal(["scale", "second"], completed);
        Near(new(50, 10), node.Position, 2);
    }

    [Fact]
    public void A_ping_pong_reports_each_swing_until_it_is_stopped_by_name()
    {
        var ends = new List<float>();
        // Swings end after 0.25, 0.5 and 0.75 seconds, so 0.8 seconds hold three of them, ending
        // at 30, 0 and 30.
        node.MoveBy(new(30, 0), 0.25f).PingPong().Named("bob").Then(() => ends.Add(node.X));
        Host.Pass(0.8f);
        node.StopTweens("other");
        Assert.True(node.HasTweens());
        node.StopTweens("bob");
        Host.Pass(1);
        Assert.Equal([30, 0, 30], ends);
    }

    [Fact]
    public void A_path_passes_its_points_and_a_speed_sets_the_time()
    {
        var start = node.WorldPosition;
        // The points are in world space. Two legs of 100 at a speed of 100 take two seconds, so
        // the corner is reached after one.
        var tween = node.MoveAlong([start + new Vector2(0, 100), start + new Vector2(100, 100)]).AtSpeed(100).Eased(Ease.Linear);
        Host.Pass(1);
        Near(new(0, 100), node.Position, 0.1f);
        Host.Pass(1);
        Near(new(100, 100), node.Position);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Over a thousandth of the time no ease may move by more than 0.012, twelve times the
            // linear pace.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.012f));
        }
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(1000, 5000)]
    public void An_approach_arrives_at_any_frame_rate_and_far_from_the_origin(int rate, float origin)
    {
        var (value, velocity, target) = (origin, 0f, origin + 20);
        // Four seconds at either rate; the velocity is carried from call to call.
        for (var i = 0; i < 4 * rate; i++)
        {
            value = Easing.Approach(value, target, ref velocity, 0.3f, 1f / rate);
            Assert.InRange(value, origin, target);
        }
        // Near 5020 neighbouring floats lie about 0.0005 apart, so within this tolerance the value
        // must land on the target exactly.
        Assert.Equal(target, value, 1e-4f);
    }
}
