/*
 * Checks what labels and their language-dependent helpers show once a language is in force: names,
 * fixes for one language, shared font sizes and pictures. Each test starts a Localized for a
 * locale, adds the texts or sprites it needs, spawns nodes and reads back their sizes and texts.
 * Texts and sprites go in before the nodes that use them.
 */
namespace Tobbo.Game.Tests.Framework.Localization;

public class LocalizedLabelTests
{
    /// <summary>
    /// Markup, tildes and placeholders in a name a player typed come out as plain characters. The
    /// exception is a default name that is a key, which is translated.
    /// </summary>
    [Theory]
    [InlineData("<b>Al</b>", "<b>Al</b>")]
    [InlineData("~<size=900>~x{0}", "~<size=900>~x{0}")]
    [InlineData("default_player1_name", "Spieler 1")]
    public void ANameIsShownLetterForLetterEvenOnALabelNotYetShown(string name, string shown)
    {
        using var run = new Localized("de-DE");
        run.AddText("default_player1_name", "Spieler 1");
        var node = Director.Spawn(Ui.Text("title", 40, Color.Black).Hidden().Having(out Label label));
        // The name is set while the node is hidden, and the label must still show it once the node
        // becomes active.
        label.SetName(name);
        node.Active = true;
        // The shown text may hold word joiners, U+2060, which have no visible form, so they are
        // taken out before the comparison.
        Assert.Equal(shown, label.ShownText.Replace("\u2060", ""));
    }

    /// <summary>
    /// The fix is written for German. There it sets width 200 and font size 20, while in French the
    /// authored 100 and 40 remain. The value 3 fills {0} in both cases, and {1} stays as it is
    /// because no second value was given.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 200, 20)]
    [InlineData("fr-FR", 100, 40)]
    public void AFixAppliesToItsLanguageOnlyAndKeepsTheValues(string locale, float width, float fontSize)
    {
        using var run = new Localized(locale);
        run.AddText("stars", "{0} Sterne {1}");
        var node = Ui.Text("stars", 40, Color.Black, 3).Sized(100, 50).Having(out LocalizedRichText localized);
        Director.Spawn(node.With(new FixForLanguage
        {
            language = DeviceLanguage.German, localized = localized, rectTransform = node,
            newSize = new(200, 50), fontSize = 20, reset = true,
        }));
        run.Host.Step();
        Assert.Equal(("3 Sterne {1}", width, fontSize), (localized.text.Text, node.Width, localized.text.FontSize));
    }

    [Fact]
    public void LabelsAgreeOnTheirSizesAndSmallerOnesShrinkInProportion()
    {
        using var run = new Localized();
        var panel = Director.Spawn(new Node().With(new AdjustRichTextSize()).With(
            Ui.Plain("a", 40, Color.Black).Sized(200, 60),
            Ui.Plain("Geschwindigkeit", 40, Color.Black).Sized(200, 60),
            Ui.Plain("b", 30, Color.Black).Sized(200, 60)));
        run.Host.Step(2);
        var sizes = panel.AllBelow<Label>().Select(label => label.FittedFontSize).ToList();
        // The long word must shrink to fit a width of 200, and the short label of the same
        // authored size follows it although it has room. The third was authored at 30 against 40,
        // so it keeps the ratio 0.75: a common size of 28 would give it 21.
        Assert.InRange(sizes[1], 20, 35);
        Assert.Equal(sizes[1], sizes[0]);
        Assert.Equal(sizes[1] * 0.75f, sizes[2], 0.01f);
    }

    /// <summary>
    /// German has a picture of its own, 400 wide, and is scaled by 0.5, so it covers the 200 the
    /// node was authored with. French has none and shows the general picture at its own width of
    /// 300, unscaled.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 400, 0.5f)]
    [InlineData("fr-FR", 300, 1)]
    public void ALanguagesOwnPictureKeepsTheAuthoredWidth(string locale, float width, float scale)
    {
        using var run = new Localized(locale);
        Sprites.Register("Art/sign", () => new Sprite(300, 100, _ => { }));
        Sprites.Register("Art/sign_de", () => new Sprite(400, 100, _ => { }));
        var node = Director.Spawn(new Node().Sized(200, 50).With(new Picture(), new SetLanguageImage { path = "Art", key = "sign" }));
        Assert.Equal((width, scale), (node.Width, node.Scale.X));
    }
}
