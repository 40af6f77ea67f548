/*
 * Checks that small or faint words are reported when they stand out too little from what is drawn
 * beneath them, and that a colour is deepened just enough to be readable. Each named case of Texts
 * is turned into nodes by Build and laid out by LayoutInspectorTests.FaultsOf, which runs the
 * contrast check on the live screen.
 */
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Tools;

public class ContrastMeterTests
{
    private static readonly Color Teal = Color.Hex(0x14A3A8);

    public static TheoryData<string, bool> Texts => new()
    {
        { "small white on teal", true },
        { "small white on deepened teal", false },
        { "large white on teal", false },
        { "small ink on white", false },
        { "faded ink on white", true },
        { "small white on teal under a shade", false },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AWordIsMeasuredAgainstWhatIsDrawnBeneathIt(string text, bool faulty)
    {
        // One order above the overlay layer, so that canvases up to that layer do not cover the
        // sample.
        var found = LayoutInspectorTests.FaultsOf(
            () => Ui.Screen(Build(text)).Set<Canvas>(canvas => canvas.Order = Layers.Overlay + 1), ContrastMeter.Faults);
        Assert.True(found.Count > 0 == faulty, $"{text}:\n{string.Join('\n', found)}");
    }

    [Fact]
    public void ADeepenedColourReachesTheRatioAndNoFurther()
    {
        // At 3.07 teal carries large white text but not small, which is why the cases at sizes 60
        // and 30 differ.
        Assert.Equal(3.07f, Color.Contrast(Teal, Palette.White), 0.01f);
        var deepened = Palette.Readable(Teal, Palette.White);
        Assert.InRange(Color.Contrast(deepened, Palette.White), 4.5f, 4.8f);
        // A colour that already reaches the ratio comes back unchanged.
        Assert.Equal(Palette.Ink, Palette.Readable(Palette.Ink, Palette.White));
    }

    private static Node[] Build(string text) => text switch
    {
        "small white on teal" => [OnBox(Teal, Palette.White, 30)],
        "small white on deepened teal" => [OnBox(Palette.Readable(Teal, Palette.White), Palette.White, 30)],
        "large white on teal" => [OnBox(Teal, Palette.White, 60)],
        "small ink on white" => [OnBox(Palette.White, Palette.Ink, 30)],
        "faded ink on white" => [OnBox(Palette.White, Palette.Ink.WithAlpha(0.3f), 30)],
        "small white on teal under a shade" => [OnBox(Teal, Palette.White, 30), Ui.Box(Palette.Shade).Fill()],
        _ => throw new ArgumentException(text),
    };

    /// <summary>
    /// The word needs the mark in its name: FaultsOf drops faults that do not mention it, and a
    /// faulty case would then look faultless.
    /// </summary>
    private static Node OnBox(Color background, Color color, float size) =>
        Ui.Box(background).Sized(600, 200).With(Ui.Plain("Skills: 15", size, color).Named(LayoutInspectorTests.Mark).Fill());
}
