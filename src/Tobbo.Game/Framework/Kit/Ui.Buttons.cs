namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    private const float ButtonDepth = 12;

    /// <summary>A slab that sinks when pressed, with <paramref name="content"/> on its face. The name is how tests find it.</summary>
    public static Node Pressable(string name, Tone tone, float width, float height, Action? onClick, params IEnumerable<Node> content) =>
        Slab(tone, width, height, Math.Min(40, height / 3), ButtonDepth).Named(name)
            .With(new StateHookableButton(onClick), new SinkWhenPressed(), ClickSound.Tap())
            .With(new Node(SinkWhenPressed.Face).Fill(0, 0, 0, ButtonDepth).With(content));

    /// <summary>A button with the text of a key; blue unless a tone is given.</summary>
    public static Node Button(string name, string key, Action? onClick, Tone? tone = null, float width = 360, float height = 128) =>
        Pressable(name, tone ?? Palette.Action, width, height, onClick,
            Text(key, height * 0.42f, (tone ?? Palette.Action).Text).Fill(24, 6, 24, 6));

    /// <summary>A round button with a glyph; white unless a tone is given.</summary>
    public static Node IconButton(string name, string icon, Action? onClick, Tone? tone = null, float size = Touch) =>
        Pressable(name, tone ?? Palette.Paper, size, size + ButtonDepth / 2, onClick,
            Icon(icon, size * 0.56f, (tone ?? Palette.Paper).Text))
            .Set<Box>(box => box.Radius = Engine.Drawing.Box.Round);

    /// <summary>The way out of a full screen, in the top corner where reading starts.</summary>
    public static Node BackButton(Action onClick, float top = Margin) => IconButton("back", "back", onClick)
        .Set<Picture>(arrow => arrow.Node.Scale = new(Onward, 1)).Docked(Anchor.TopLeft, Margin, top).MirroredPlace();

    /// <summary>The way out of a panel, astride the top corner where a line ends.</summary>
    public static Node CloseButton(Action onClick) =>
        IconButton("close", "close", onClick, Palette.Wrong).At(Anchor.TopRight, -30, -30).MirroredPlace();

    /// <summary>Makes any tree, such as a picture or a card, a button that shrinks a little when pressed.</summary>
    public static Node Tappable(this Node node, Action? onClick) =>
        node.With(new StateHookableButton(onClick), new ShrinkWhenPressed(), ClickSound.Tap());

    /// <summary>Sends a shine across a button of the kit every few seconds: for the one thing to press next.</summary>
    public static Node Shining(this Node button)
    {
        var glow = Box(Palette.White.WithAlpha(0.3f)).Sized(button.Width / 8, button.Height * 2).Turned(-20);
        var mask = new Mask { Radius = button.Need<Box>().Radius };
        button.Find(SinkWhenPressed.Face)!.Add(new Node("shine").Fill().With(mask, new AnimateGlow { glow = glow }).With(glow));
        return button;
    }
}
