namespace Tobbo.Game.Framework.Kit;

/// <summary>The kit that every screen is built from. Each call makes an inert node, to be placed with the engine's chained calls.</summary>
public static partial class Ui
{
    /// <summary>The least size of whatever a child presses: a tenth of the screen's height, and a little more.</summary>
    public const float Touch = 116;

    /// <summary>What is kept free along the screen's edges.</summary>
    public const float Margin = 36;

    /// <summary>The root of a full screen: a canvas whose only child, the part that may slide, holds everything.</summary>
    public static Node Screen(params IEnumerable<Node> children) =>
        new Node("Canvas").With(new Canvas()).With(new Node("screen").Fill().With(children));

    /// <summary>The root of an additive scene: it dims and blocks whatever lies beneath.</summary>
    public static Node Overlay(params IEnumerable<Node> children) =>
        Screen([Shade(), .. children]).Set<Canvas>(canvas => canvas.Order = Layers.Overlay);

    /// <summary>A flat colour over the whole parent that swallows the pointer.</summary>
    public static Node Backing(Color color) => Box(color).Named("backing").Fill().With(new Blocker());

    public static Node Shade() => Backing(Palette.Shade).Named("shade");

    /// <summary>A flat shape, as a well, track or stripe.</summary>
    public static Node Box(Color color, float radius = 0) => new Node("box").With(new Box { Color = color, Radius = radius });

    /// <summary>A rounded slab with a darker lower edge.</summary>
    public static Node Slab(Tone tone, float width, float height, float radius = 36, float depth = 12) =>
        new Node("slab").Sized(width, height).With(new Box { Color = tone.Face, Edge = tone.Edge, Radius = radius, Depth = depth });

    /// <summary>A large white slab that holds a group of things, and lets no press through.</summary>
    public static Node Panel(float width, float height) => Slab(Palette.Paper, width, height, 56, 16).Named("panel").With(new Blocker());

    /// <summary>A picture by its resource path, fitted into a rectangle without distortion.</summary>
    public static Node Image(string path, float width, float height) => Image(Sprites.Need(path), width, height);

    public static Node Image(Sprite? sprite, float width, float height) =>
        new Node("image").Sized(width, height).With(new Picture(sprite) { Fit = PictureFit.Contain });

    /// <summary>One of the white glyphs in "Art/Icons", in any colour.</summary>
    public static Node Icon(string icon, float size, Color color) =>
        Image("Art/Icons/" + icon, size, size).Named("icon").Set<Picture>(picture => picture.Color = color);

    /// <summary>The soft oval under whatever stands on the ground.</summary>
    public static Node GroundShadow(float width) => Image("Art/Kit/shadow", width, width / 5).Named("shadow");

    /// <summary>The tutorial's pointing hand, to be placed with <see cref="HandScript.Sync"/>.</summary>
    public static Node Hand() => Image("Art/Kit/hand", 150, 180).Named("hand").With(new HandScript(), new IgnoreLayout()).Sorted(null, 50);

    /// <summary>Children side by side; the node takes their size.</summary>
    public static Node Row(float spacing, params IEnumerable<Node> children) =>
        new Node("row").With(new Row { Spacing = spacing, FitWidth = true, FitHeight = true }).With(children);

    /// <summary>Children from top to bottom; the node takes their size.</summary>
    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        new Node("column").With(new Column { Spacing = spacing, FitWidth = true, FitHeight = true }).With(children);

    /// <summary>Recolours a slab or a button of the kit. Its text keeps its colour.</summary>
    public static Node Toned(this Node node, Tone tone) => node.Set<Box>(box => (box.Color, box.Edge) = (tone.Face, tone.Edge));
}
