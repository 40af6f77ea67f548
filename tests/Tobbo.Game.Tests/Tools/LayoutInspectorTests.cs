using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Tools;

public class LayoutInspectorTests
{
    public const string Mark = "fixture";

    public static TheoryData<string, bool> Layouts => new()
    {
        { "a text past the edge", true },
        { "a button over a button", true },
        { "a button lifted over a button", false },
        { "a button over a button, its sorting switched off", true },
        { "a text over a text", true },
        { "a badge on a button", false },
        { "a panel over a shade", false },
        { "a picture that can be pressed", false },
        { "a list cut by the edge", false },
        { "a carousel's card past the edge", true },
        { "a carousel's card past the edge, its caption whole", false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void OnlyWhatAChildSeesAsBrokenIsAFault(string layout, bool faulty)
    {
        var found = FaultsOf(() => Ui.Screen(Build(layout)), LayoutInspector.Faults);
        Assert.True(found.Count > 0 == faulty, $"{layout}:\n{string.Join('\n', found)}");
    }

    /// <summary>
    /// What a check finds in the nodes named with <see cref="Mark"/> of a small screen laid over the language screen. The screen is
    /// built once the game runs, so that it is measured against this run's screen and not the size that an earlier test left.
    /// </summary>
    public static List<string> FaultsOf(Func<Node> screen, Func<IEnumerable<string>> check)
    {
        using var player = Player.WithAccount();
        player.Open("Languages");
        Director.Spawn(screen());
        player.Step();
        return [.. check().Where(fault => fault.Contains(Mark))];
    }

    private static Node[] Build(string layout)
    {
        var edge = Screen.Width / 2;
        return layout switch
        {
            "a text past the edge" => [Text("Trophies").At(edge, 0)],
            "a button over a button" => [Button("one").At(0, 0), Button("two").At(200, 40)],
            "a button lifted over a button" => [Button("one").At(0, 0), Button("two").At(200, 40).Sorted(5)],
            "a button over a button, its sorting switched off" =>
                [Button("one").At(0, 0), Button("two").At(200, 40).Sorted(5).Set<Sorting>(sorting => sorting.Enabled = false)],
            "a text over a text" => [Text("Camp").At(0, 0), Text("Wardrobe").At(60, 20)],
            "a badge on a button" => [Button("build").With(Ui.Box(Palette.Wrong.Face, Box.Round).Sized(60, 60).At(170, 50).With(Text("4")))],
            "a panel over a shade" =>
            [
                Button("beneath"),
                Ui.Box(Palette.Ink.WithAlpha(0.5f)).Named(Mark + " shade").Fill().With(new Button()),
                Button("on the panel").At(100, 0),
            ],
            "a picture that can be pressed" =>
                [Ui.Image("Art/Home/wardrobe", 400, 400).Named(Mark + " picture").Tappable(null), Button("beside").At(150, 0)],
            "a list cut by the edge" => [Ui.List(0, out var rows).Fill().With(rows.With(Enumerable.Range(0, 20).Select(i => Text($"row {i}"))))],

            // The row starts half a screen in, so a card as wide as the screen has its middle, and its caption, on the right edge.
            "a carousel's card past the edge" =>
                [Ui.Carousel(0, 500, out var cards).With(cards.With(Ui.Pressable(Mark + " card", Palette.Paper, Screen.Width, 400, null, Text("Addition"))))],

            // A card of three fifths of the screen reaches past the edge, with its caption four fifths of the way across.
            "a carousel's card past the edge, its caption whole" =>
                [Ui.Carousel(0, 500, out var row).With(row.With(Ui.Pressable(Mark + " card", Palette.Paper, Screen.Width * 0.6f, 400, null, Text("Addition"))))],
            _ => throw new ArgumentException(layout),
        };
    }

    private static Node Text(string text) => Ui.Plain(text, 60, Palette.Ink).Sized(300, 80).Named($"{Mark} {text}");

    private static Node Button(string name) => Ui.Button($"{Mark} {name}", "yes", null);
}
