/*
 * Walks through the screens of the gallery and gathers their faults in text, layout and contrast,
 * then tests the proofreader itself on small samples. The walk starts a new player for each
 * screen, so no state passes from one to the next, and collects the faults of all of them before
 * it asserts. One failing run therefore lists everything found at that window size.
 */
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Shots;

namespace Tobbo.Game.Tests.Framework.Localization;

public class ProofreadingTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void EveryScreenIsWholeAndReadsWellInTheNarrowestAndWidestWindow(int width, int height)
    {
        var launch = new Launch { Size = new(width, height) };
        var faults = Gallery.Screens.Where(shot => !shot.OnRequest).SelectMany(shot =>
        {
            using var player = Player.WithAccount(launch);
            shot.Reach(player);
            var texts = shot.Proofread ? Proofreader.Faults() : [];
            // ToList makes the checks run while the player still exists; a lazy sequence would be
            // read after the using had disposed of it. Layout and contrast are checked even for
            // screens that are not proofread.
            return texts.Concat(LayoutInspector.Faults()).Concat(ContrastMeter.Faults()).Select(fault => $"{shot.Name}: {fault}").ToList();
        }).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A known key is in order when it is looked up and a fault when it is shown as it stands. An
    /// unknown key is a fault either way, and so is class_stars when it is looked up without
    /// values.
    /// </summary>
    [Theory]
    [InlineData("adventure", true, false)]
    [InlineData("adventures", true, true)]
    [InlineData("adventure", false, true)]
    [InlineData("no_such_key", false, true)]
    [InlineData("class_stars", true, true)]
    public void ARawKeyOrPlaceholderIsFound(string key, bool lookedUp, bool raw)
    {
        using var player = Player.WithAccount();
        player.Open("Languages");
        var text = lookedUp ? Ui.Text(key, 40, Palette.Ink) : Ui.Plain(key, 40, Palette.Ink);
        Director.Spawn(Ui.Screen(text.Sized(900, 100)));
        player.Step();
        // No fault at all counts as not raw, and so does a fault whose message ends in another
        // word.
        Assert.Equal(raw, Proofreader.FaultOf(text.Need<Label>())?.EndsWith("raw.") ?? false);
    }

    /// <summary>
    /// The first row breaks inside one Thai word, which is reported whole. A break in front of that
    /// word, with or without a space, is allowed, and so is one between Latin words.
    /// </summary>
    [Theory]
    [InlineData("ใช้ที่โรง\nเรียน", "โรงเรียน")]
    [InlineData("ใช้ที่\nโรงเรียน", null)]
    [InlineData("ใช้ที่ \nโรงเรียน", null)]
    [InlineData("one two\nthree", null)]
    public void AThaiWordCutInTwoIsFound(string shown, string? cut) => Assert.Equal(cut, Proofreader.CutThaiWord(shown));
}
