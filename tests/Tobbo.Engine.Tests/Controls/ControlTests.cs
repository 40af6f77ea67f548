/*
 * Tests buttons, sliders, scrolling, layouts and the choice of pointer target on a stage that Host
 * moves on step by step. The tests add nodes to Root, change them or send input, let frames pass,
 * and check clicks, values or positions. Pointer places are given in stage units around Middle,
 * where a node without a position lies. Clicks are counted in one field, which starts at zero
 * because every test gets its own instance.
 */
namespace Tobbo.Engine.Tests.Controls;

public class ControlTests : StageTest
{
    private static readonly Vector2 Middle = new(960, 540);

    private int clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_even_mirrored_and_in_a_letterboxed_window()
    {
        // Taller than wide, unlike the stage, so the picture is letterboxed; the places below
        // remain in stage units.
        Host.WindowSize = new(700, 900);
        var button = Root.Add(Button().Do(node => node.Scale = new(-1, 1)));
        Click(Middle);
        // The button reaches 100 to either side, so a release 40 away still counts.
        Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(2, clicks);

        // Leaving the button before the release does not count, nor does coming onto it after the
        // press, nor a button scaled to nothing or not interactable.
        Drag(Middle, Middle + new Vector2(300, 0));
        Drag(Middle + new Vector2(300, 0), Middle);
        button.Scaled(0);
        Click(Middle);
        button.Scaled(1).Need<Button>().Interactable = false;
        Click(Middle);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_second_finger_taps_only_with_multi_touch(bool multiTouch, int expected)
    {
        Pointer.MultiTouch = multiTouch;
        Root.Add(Button());
        // The first finger rests in a corner, off the button, so the tap below comes from a second
        // one.
        Host.SetPointer(Vector2.Zero, down: true);
        Host.Send(new InputEvent.FurtherFinger(Middle, Down: true));
        Host.Send(new InputEvent.FurtherFinger(Middle, Down: false));
        Host.SetPointer(Vector2.Zero, down: false);
        Host.Step(4);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = Root.Add(new Node().Sized(400, 60)).Add(new Slider { Min = 10, Max = 20 });
        // The slider is 400 wide and begins 200 before Middle, so this is 100 / 400 of the way
        // from 10 to 20, which is 12.5.
        Click(Middle - new Vector2(100, 0));
        Assert.Equal(12.5f, slider.Value, 0.01f);
        Drag(Middle, Middle + new Vector2(500, 200));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void An_overlay_blocks_the_world_and_the_interface_beneath_it()
    {
        // This button stands in the world, where 5 units are 500 on the stage; that is where the
        // second click of each round goes.
        Director.Spawn(Button().Scaled(0.01f).At(5, 0));
        Root.Add(Button().Sorted(null, 9));
        Director.Register("Overlay", () => [new Node().With(new Canvas(), new Blocker())]);
        // The first round loads the overlay, and its two clicks must be swallowed, as the second
        // round checks before it unloads the overlay. Then both get through, which makes 2.
        foreach (var change in new Func<string, SceneRequest>[] { Director.LoadAdditive, Director.Unload })
        {
            Assert.Equal(0, clicks);
            change("Overlay");
            Click(Middle);
            Click(Middle + new Vector2(500, 0));
        }
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_finds_the_foremost_target_through_sorting_canvases_masks_and_what_takes_no_pointer()
    {
        Director.Spawn(new Node().With(new Canvas { Order = -1 })).Add(Named("low", 800)).Parent!.Add(Named("buried", -600));
        // At -600 this one wins by its sorting over back, which is added later, and over buried on
        // the lower canvas.
        Root.Add(Named("front", -600)).Sorted(null, 1);
        Root.Add(Named("back", -600));
        Root.Add(Named("under", -300));
        // The parent takes no pointer, so a press on passed goes to under.
        Root.Add(new Node { TakesPointer = false }.With(Named("passed", -300)));
        Root.Add(Named("wide", 200).Sized(300, 200));
        var frame = Root.Add(Named("frame", 100).Sized(100, 100).With(new Mask()).With(Named("inner", 0).Sized(300, 100)));
        // The frame spans 50 to 150, and -10 to 210 with its margin, while the mask cuts inner
        // down to 50 to 150. So 140 finds inner, 180 the frame's margin and 220 only wide.
        frame.Need<Button>().HitMargin = 60;
        Root.Add(Named("shown", 500));
        Root.Add(Named("hidden", 500).Hidden());
        Host.Step();

        (float X, string? Expected)[] presses =
            [(-600, "front"), (-300, "under"), (140, "inner"), (180, "frame"), (220, "wide"), (500, "shown"), (800, "low"), (-900, null)];
        var found = presses.Select(press => Pointer.TargetAt(Middle + new Vector2(press.X, 0))?.Node.Name);
        Assert.Equal(presses.Select(press => press.Expected), found);

        Node Named(string name, float x) => new Node(name).Sized(200, 200).At(x, 0).With(new Button(() => clicks++));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows_and_comes_back_within_its_ends()
    {
        var content = new Node().Docked(Anchor.Top).With(new Column { FitHeight = true })
            .With(Enumerable.Range(0, 20).Select(_ => Button()));
        var view = Root.Add(new Node().Sized(200, 400).With(new Mask()).With(content)).Add(new ScrollView { Content = content });
        Host.Step();
        // 20 rows of 200 make 4000; less the view's own 400, that leaves 3600 to scroll.
        Assert.Equal((3600, 1), (view.Range, view.NormalizedPosition));
        // The view reaches only 200 from the middle, so this lands where the mask cuts the rows
        // off.
        Click(Middle - new Vector2(0, 300));

        Drag(Middle, Middle + new Vector2(0, 150));
        var released = view.Offset;
        // The list has to glide on by itself after the release.
        Host.Pass(3);
        Assert.True(released > 100 && view.Offset > released + 50);

        // The wheel and then the drag push towards the far end and beyond it; the list must settle
        // at exactly 0.
        Host.Send(new InputEvent.Wheel(new(0, -100)));
        Host.Pass(2);
        Drag(Middle, Middle + new Vector2(0, 190));
        Host.Pass(2);
        Assert.Equal(0, view.NormalizedPosition, 1e-4f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_carousel_starts_on_its_start_point_and_snaps_after_drag_and_wheel()
    {
        var content = new Node().Docked(Anchor.Left).With(new Row { FitWidth = true, Spacing = 100, Padding = new(960, 0, 960, 0) });
        var carousel = Root.Add(new Node().Fill().With(content)).Add(new Carousel { Content = content });
        // Buttons of 200 with gaps of 100 lie 300 apart, so the drag of 260 below ends nearest to
        // the next point.
        carousel.Points.AddRange(Enumerable.Range(0, 6).Select(_ => content.Add(Button()).Add(new FocusPoint())));
        carousel.StartPoint = carousel.Points[2];
        Host.Step();
        AssertCentred(2);

        Drag(Middle, Middle - new Vector2(260, 0), frames: 120);
        Host.Pass(2);
        AssertCentred(3);

        Host.Send(new InputEvent.Wheel(new(0, 1)));
        Host.Pass(1);
        AssertCentred(2);

        // Point 0 is only 600 away, so a drag of 900 runs past the end and has to be brought back.
        Drag(Middle, Middle + new Vector2(900, 0), frames: 3);
        Host.Pass(3);
        AssertCentred(0);

        void AssertCentred(int index)
        {
            Assert.Same(carousel.Points[index], carousel.FocusedPoint);
            Near(Middle, carousel.Points[index].Node.WorldPosition, 1);
        }
    }

    [Fact]
    public void A_grid_skips_inactive_children_mirrors_and_leaves_a_moved_child_alone_until_something_changes()
    {
        var grid = new Grid { CellSize = new(100, 50), Spacing = new(10), Columns = 2 };
        var cells = Root.Add(new Node().With(grid).With(new Node(), new Node().Hidden(), new Node(), new Node())).Children;
        Host.Step();
        // A cell with its spacing takes 110 by 60, so the centres lie 55 and 30 from the middle.
        // The hidden child takes no cell, and the third child moves up into its place.
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Where(cell => cell.Active).Select(cell => cell.Position));

        // Moving a child does not make the grid lay out again; changing RightToLeft does, and puts
        // this cell in the right-hand column.
        cells[0].X = 7;
        Host.Step();
        Assert.Equal(7, cells[0].X);
        grid.RightToLeft = true;
        Host.Step();
        Assert.Equal(55, cells[0].X);
    }

    [Fact]
    public void A_layout_deep_in_a_tree_goes_on_working_as_its_branches_move_die_and_lose_components()
    {
        var column = new Node("column").With(new Column { FitHeight = true });
        var (left, right) = (Root.Add(new Node("left")), Root.Add(new Node("right")));
        left.Add(new Node("arm")).Add(column);
        var twig = left.Add(new Node().With(new Row()));
        Grow(1);

        column.Parent!.MoveUnder(right);
        Grow(2);

        twig.Destroy();
        var dead = right.Add(new Node().With(new Row()));
        Host.Step();
        dead.Destroy();
        Host.Step();
        // The node is already destroyed; taking its component away as well must not keep the
        // column from growing.
        dead.Need<Row>().Remove();
        Grow(3);
        // The copied column brings three rows of 100, so a fourth shows that the copy measures its
        // own children.
        var twin = Root.Add(right.Copy()).Find("column")!;
        twin.Add(new Node().Sized(10, 100));
        Host.Step();
        Assert.Equal(400, twin.Height);

        void Grow(int rows)
        {
            column.Add(new Node().Sized(10, 100));
            Host.Step();
            Assert.Equal(rows * 100, column.Height);
        }
    }

    [Fact]
    public void Minimising_lets_go_of_a_press_and_stops_the_clock()
    {
        var button = Root.Add(Button()).Need<Button>();
        Host.SetPointer(Middle, down: true);
        Host.Send(new InputEvent.Paused(true));
        Host.Step(2);
        // Read once the pause has taken hold, so the time that passes next must leave it
        // unchanged.
        var time = Clock.Time;
        Host.Pass(1);
        Assert.Equal((time, false, 0), (Clock.Time, button.IsPressed, clicks));
    }

    private Node Button() => new Node().Sized(200, 200).With(new Button(() => clicks++));
}
