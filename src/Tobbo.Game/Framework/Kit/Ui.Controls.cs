namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    /// <summary>
    /// A list that scrolls up and down, with a bar while it is longer than its node. Add the rows to <paramref name="content"/>.
    /// </summary>
    public static Node List(float spacing, out Node content)
    {
        content = new Node("content").Docked(Anchor.Top).FillWidth(0, ScrollBar.Gutter).MirroredPlace()
            .With(new Column { Spacing = spacing, Stretch = true, FitHeight = true, Align = Anchor.Top });
        var view = new ScrollView { Content = content };
        var bar = Box(Palette.Quiet.WithAlpha(0.45f), 6).Sized(12, 0).Docked(Anchor.TopRight).With(new ScrollBar { view = view });
        return new Node("list").With(view, new Mask()).With(content, bar.MirroredPlace());
    }

    /// <summary>
    /// A snapping row of cards. Add each card to <paramref name="content"/>, and its focus point to the carousel's points.
    /// Below a <paramref name="scale"/> of 1 the cards are drawn smaller, and the row still spans the screen.
    /// </summary>
    public static Node Carousel(float spacing, float height, out Node content, float scale = 1)
    {
        var (screen, width) = (Engine.Drawing.Screen.Width, Engine.Drawing.Screen.Width / scale);
        content = new Node("content").Sized(0, height).Docked(Anchor.Left)
            .With(new Row { Spacing = spacing, FitWidth = true, Padding = new(width / 2, 0, width / 2, 0) });
        var beyond = (screen - width) / 2;
        return new Node("carousel").Sized(0, height).FillWidth(beyond, beyond).Scaled(scale).With(new Carousel { Content = content })
            .With(content);
    }

    /// <summary>An on-off switch; its knob shows a tick or a cross, so colour is not the only sign.</summary>
    public static Node Switch(string name, bool isOn, Action<bool> onSwitched)
    {
        var toggle = new Toggle { IsOn = isOn, HitMargin = 14 };
        toggle.Switched += onSwitched;
        var knob = Box(Palette.White, 38).Sized(76, 76).With(Icon("check", 44, Palette.Right.Edge).Having(out Picture sign));
        return Box(Palette.Right.Face, 46).Named(name).Sized(176, 92)
            .With(toggle, new SwitchLook { knob = knob, sign = sign }, ClickSound.Tap()).With(knob);
    }

    /// <summary>Nothing in this game reaches it: no screen has a setting on a scale; kept as one of the kit's controls.</summary>
    public static Node Slider(string name, float width, Action<float> onMoved)
    {
        var slider = new Slider { HitMargin = 30 };
        slider.Moved += onMoved;
        var filled = Box(Palette.Action.Face, 12).Sized(0, 24).Docked(Anchor.Left);
        var knob = Slab(Palette.Action, 68, 74, 34, 8).At(Anchor.Left);
        return new Node(name).Sized(width, 60).With(slider, new SliderLook { filled = filled, knob = knob })
            .With(Box(Palette.Paper.Edge, 12).Sized(0, 24).FillWidth(), filled, knob);
    }

    /// <summary>A rounded bar in a track; set its picture's <see cref="Picture.FillAmount"/> and colour.</summary>
    public static Node Bar(float width, float height, Color color)
    {
        var pill = new Sprite(width, height, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = Palette.White, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, width, height, height / 2, height / 2, paint);
        });
        var direction = RightToLeft ? FillDirection.FromRight : FillDirection.FromLeft;
        return Box(Palette.Paper.Edge, height / 2).Named("bar").Sized(width, height)
            .With(new Node("fill").Fill().With(new Picture(pill) { Color = color, FillAmount = 0, FillDirection = direction }));
    }
}
