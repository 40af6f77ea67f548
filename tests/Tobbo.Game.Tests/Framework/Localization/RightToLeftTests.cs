/*
 * Checks the conversion of mixed text from typed order into display order, and the labels and
 * layouts that depend on it. The first test calls RTLUtils directly with text pairs; the others
 * start a Localized and compare what labels show, where lines break and where mirrored nodes end
 * up. Read the expected strings in stored order, since an editor may itself reorder Hebrew and
 * Arabic on screen.
 */
namespace Tobbo.Game.Tests.Framework.Localization;

public class RightToLeftTests
{
    /// <summary>
    /// The first letter with a direction sets it for the whole text: after "a אב" the second line
    /// "- גד" keeps its dash in front. Runs of digits and sums such as 12 − 5 = 7 keep their inner
    /// order, vowel marks stay behind their letter and an emoji is not split. Tildes around a tag
    /// mark it as markup and vanish. A tag that spans reordered text or a line break is closed and
    /// opened again around each piece, so each character keeps its own style.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("?! 12", "?! 12")]
    [InlineData("אב 12", "12 בא")]
    [InlineData("א(ב)", "(ב)א")]
    [InlineData("abc אבג", "abc גבא")]
    [InlineData("אב 12 − 5 = 7.", ".12 − 5 = 7 בא")]
    [InlineData("אב\nגד ef", "בא\nef דג")]
    [InlineData("עד ١٢", "١٢ דע")]
    [InlineData("a אב\n- גד", "a בא\n- דג")]
    [InlineData("שָׁל😀", "😀לשָׁ")]
    [InlineData("~<b>~אב~</b>~", "<b>בא</b>")]
    [InlineData("א ~<color=#F00>~ב~</color>~ ~<color=#00F>~ג~</color>~", "<color=#00F>ג</color> <color=#F00>ב</color> א")]
    [InlineData("א ~<b>~ב\nג~</b>~ ד", "<b>ב</b> א<b>\n</b>ד <b>ג</b>")]
    [InlineData("א ~<b>~12~</b>~ + 3", "<b>12</b> + 3 א")]
    [InlineData("a ~<b", "a ~<b")]
    public void TextsComeInDisplayOrderWithEachCharacterInItsOwnTags(string typed, string shown) =>
        Assert.Equal(shown, RTLUtils.GetRTLText(typed));

    [Fact]
    public void ALabelShowsAnyMixtureInTheOrderOfTheConversion()
    {
        using var run = new Localized("he-IL");
        var label = Ui.Plain("", 40, Color.Black).Need<Label>();
        // The fixed seed repeats the same 500 mixtures in every run, so a failure can be
        // reproduced.
        var random = new Random(1);
        for (var turn = 0; turn < 500; turn++)
        {
            var text = new string(random.GetItems("אבab12 +.()<٣".AsSpan(), 9)).Replace("<b>", "");
            label.SetText(text);
            Assert.Equal(RTLUtils.GetRTLText(text), label.ShownText);
        }
    }

    [Fact]
    public void LinesStayInReadingOrderWhenTheLabelGetsItsWidthLater()
    {
        using var run = new Localized("he-IL");
        run.AddText("key", "{0} אבג ~<b>~דהו~</b>~ {1}");
        Director.Spawn(Ui.Text("key", 40, Color.Black, "Ben", 12).Having(out Label label));
        // At 70 percent of its preferred width the text needs two lines. They must be broken in
        // typed order first and reordered line by line: cutting the finished display order would
        // put 12, the end of the sentence, on the first line. The text counts as right to left
        // although its first value is the Latin Ben.
        label.Node.Width = label.PreferredWidth * 0.7f;
        Assert.Equal("גבא Ben\u200F\n12 והד", label.ShownText);
    }

    [Fact]
    public void LinesBreakAtAFixedWidthUnlessTheLabelShrinksItsText()
    {
        using var run = new Localized();
        var label = new Node().Add(new Label { FontSize = 40 });
        // Breaks come after a space, which stays at the end of its line, and the long word is kept
        // whole on a line of its own.
        Assert.Equal("aaa \nbbbbbbbb \nc d", RTLUtils.GetRTLText("aaa bbbbbbbb c d", new() { fixedLineSize = 100 }, label));
        // Here a typed line break is turned into a space instead.
        Assert.Equal("a b", RTLUtils.GetRTLText("a\nb", new() { lines = false, removeLines = true }, label));
        // A label with a minimum font size fits its text by shrinking, so the fixed width no
        // longer adds breaks. This comes last because the label is shared with the checks above.
        label.MinFontSize = 10;
        Assert.Equal("aaa bbbbbbbb", RTLUtils.GetRTLText("aaa bbbbbbbb", new() { fixedLineSize = 100 }, label));
    }

    [Theory]
    [InlineData("en-US", 1)]
    [InlineData("ar-EG", -1)]
    public void LayoutsMirrorOnceInRightToLeftLanguages(string locale, int side)
    {
        using var run = new Localized(locale);
        var panel = Director.Spawn(new Node().Sized(400, 100).Mirrored().With(
            new Node("docked").Sized(50, 50).Docked(Anchor.Left, 40),
            new Node("exempt").At(30, 0).With(new FlipParams { param = new(dontFlip: true) })));
        // The child is added after the row was spawned and must be mirrored all the same.
        var row = Director.Spawn(new Node().Sized(400, 100).With(new Row { Align = Anchor.Left }).Mirrored());
        var first = row.Add(new Node().Sized(100, 100));
        var nudged = Director.Spawn(new Node().With(new RTLWideScreenPositioner { positionWide = new(30, 10) }));
        // The copy is taken from a panel already on the stage; were mirroring applied to it a
        // second time, its docked node would land back on the left.
        var copy = Director.Spawn(panel.Copy());
        run.Host.Step();
        // Measured from the centre of a panel 400 wide: -200 + 40 margin + 25 half width = -135,
        // and 135 when mirrored. The row's child gives -200 + 50 = -150 in the same way.
        Assert.Equal(-135 * side, panel.Find("docked")!.WorldRect.Center.X);
        Assert.Equal(-135 * side, copy.Find("docked")!.WorldRect.Center.X);
        Assert.Equal(30, panel.Find("exempt")!.X);
        Assert.Equal(-150 * side, first.X);
        // This positioner turns both coordinates round, so Arabic gives (-30, -10).
        Assert.Equal(new Vector2(30, 10) * side, nudged.Position);
    }
}
