/*
 * Follows nodes and scenes through their lives: added, activated, destroyed, loaded, copied and
 * moved between parents. Probes made by Probed all write to one diary, so a test reads the order
 * of events from it as well as the state of the tree. Much takes effect only in Host.Step, so
 * checks made before and after a step differ on purpose.
 */
namespace Tobbo.Engine.Tests.Scenes;

public class SceneTests : StageTest
{
    private readonly List<string> diary = [];

    [Theory]
    [InlineData(90, 0, 1)]
    [InlineData(180, -1, 0)]
    [InlineData(-90, 0, -1)]
    [InlineData(450, 0, 1)]
    public void Quarter_turns_are_exact(float degrees, float cos, float sin)
    {
        var matrix = new Node().Scaled(2).Turned(degrees).LocalMatrix;
        // Compared without tolerance: the cosine of 90 degrees worked out in floats is a tiny
        // number and not 0, and would fail here. 450 degrees is a full turn and 90 more.
        Assert.Equal(new Matrix3x2(2 * cos, 2 * sin, -2 * sin, 2 * cos, 0, 0), matrix);
    }

    [Fact]
    public void A_tree_comes_alive_when_added_and_an_inactive_branch_when_activated()
    {
        var tree = Probed("parent").With(Probed("child"), Probed("sleeper").Hidden().As(out var sleeper));
        Assert.Empty(diary);

        Root.Add(tree);
        // Children are created before their parent, and the hidden sleeper not until it is
        // activated.
        Assert.Equal(["create child", "create parent"], diary);
        Host.Step();
        sleeper.Active = true;
        Host.Step(2);
        Assert.Equal(["start child", "start parent", "create sleeper", "start sleeper"], diary[2..]);
    }

    [Fact]
    public void A_destroyed_tree_lasts_to_the_end_of_the_frame_and_stays_readable()
    {
        var tree = Root.Add(Probed("parent").At(3, 4).With(Probed("child").Having(out Probe probe)));
        tree.Destroy();
        Assert.True(probe.Exists());

        Host.Step();
        Assert.False(tree.Exists() || probe.Exists());
        Assert.Empty(Root.Children);
        // Position and name can still be read after the node is gone.
        Assert.Equal((new Vector2(3, 4), "child"), (tree.Position, probe.Node.Name));
        Assert.Single(diary, "destroy child");
    }

    [Fact]
    public void Loads_take_effect_between_frames_and_spare_persistent_nodes()
    {
        Director.Register("Second", () => [Probed("second")]);
        Director.Register("Overlay", () => [Probed("overlay")]);
        Director.SceneLoaded += scene => diary.Add("loaded " + scene.Name);
        Director.SceneUnloaded += scene => diary.Add("unloaded " + scene.Name);
        var kept = Root.Add(new Node());
        kept.Persist();

        Director.Load("Second");
        Director.LoadAdditive("Overlay");
        Director.LoadAdditive("Overlay");
        // Before the step First is still loaded and Second not yet listed, while Overlay already
        // is, though its nodes are created later.
        Assert.Equal(["First", "Overlay"], Director.Loaded.Select(scene => scene.Name));
        Host.Step();

        Assert.Equal(["unloaded First", "create second", "loaded Second", "create overlay", "loaded Overlay"], diary[..5]);
        // Overlay was asked for twice and is loaded once.
        Assert.Equal(["Second", "Overlay"], Director.Loaded.Select(scene => scene.Name));
        Assert.True(kept.Exists() && !Root.Exists());
    }

    [Fact]
    public void A_scene_keeps_its_size_and_the_next_takes_the_shape_of_the_window()
    {
        // A tall window leaves the width of the running scene alone; the new shape counts from the
        // next load.
        Host.WindowSize = new(500, 900);
        Host.Step();
        Assert.Equal(1920, Screen.Width, 1f);
        Director.Load("First");
        Host.Step();
        Assert.Equal(1440, Screen.Width, 1f);
    }

    [Fact]
    public void Anchors_place_and_stretch_and_moving_under_another_parent_keeps_the_place()
    {
        // The insets run left, top, right, bottom: on 1920 by 1080 the right edge is 1920 - 300 =
        // 1620 and the top 1080 - 20 = 1060. The docked corner's middle is then 10 + 20 further
        // in, at 1590 and 1030.
        var panel = Root.Add(new Node().Fill(100, 20, 300, 60));
        var corner = panel.Add(new Node().Sized(40, 40).Docked(Anchor.TopRight, 10, 10));
        Assert.Equal(Rect.Between(new(100, 60), new(1620, 1060)), panel.WorldRect);
        Near(new(1590, 1030), corner.WorldRect.Center);

        // The new parent is shifted, doubled and turned, so the corner's own values must change
        // for its place and size in the world to stay.
        corner.MoveUnder(Root.Add(new Node().At(50, 50).Scaled(2).Turned(90)));
        Near(new(1590, 1030), corner.WorldRect.Center);
        Near(new(40, 40), corner.WorldRect.Size);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_has_a_life_of_its_own()
    {
        var original = Root.Add(Probed("card").With(new Node("label").As(out var label)).Set<Probe>(probe => probe.Friend = label));
        var copy = Root.Add(original.Copy());
        // A reference to a node inside the copied tree is turned to that node's copy, while the
        // original keeps its own.
        Assert.Same(copy.Children[0], copy.Need<Probe>().Friend);
        Assert.Same(label, original.Need<Probe>().Friend);
        Assert.Equal(["create card", "create card"], diary);
    }

    private Node Probed(string name) => new Node(name).With(new Probe(diary));
}
