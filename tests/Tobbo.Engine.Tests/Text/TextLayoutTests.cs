/*
 * Checks text layout with real fonts: where lines break, how tags and mixed scripts are shown,
 * shrinking to a box, links, drawing and the joining of Arabic letters. Most tests call Lay or Set
 * with variants of the Plain format and read ShownText, which holds the lines as they appear from
 * left to right, so Hebrew letters come out reversed. Box widths are mostly measured from sample
 * text and not written as numbers, which keeps the cases independent of the font's exact metrics.
 */
using SkiaSharp;

namespace Tobbo.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly TextFormat Plain = new(50) { Wrap = true, Markup = true, Direction = TextDirection.Auto };

    [Theory]
    [InlineData("one two three", "one two", "one two\nthree")]
    [InlineData("so it is 3 + 4 = 7", "so it is 3 + 4", "so it is\n3 + 4 = 7")]
    [InlineData("Il en a combien ?", "Il en a combien", "Il en a\ncombien ?")]
    [InlineData("あいうえ。おか", "あいうえ", "あいう\nえ。おか")]
    [InlineData("あいう「えお」", "あいう「", "あいう\n「えお」")]
    [InlineData("まるは どれかな", "まるは どれ", "まるは\nどれかな")]
    [InlineData("哪个是\u200B三角形", "哪个是三角", "哪个是\n三角形")]
    [InlineData("น้องมีแอปเปิล", "น้องมีแอปเป", "น้องมี\nแอปเปิล")]
    [InlineData("ใช้ที่โรงเรียน", "ใช้ที่โรงเรี", "ใช้ที่\nโรงเรียน")]
    [InlineData("ส่งข้อมูลใด ๆ", "ส่งข้อมูลใด", "ส่งข้อมูล\nใด ๆ")]
    [InlineData("אבג דהו זחט", "אבג דהו", "והד גבא\nטחז")]
    [InlineData("a\n\nb", "wide", "a\n\nb")]
    public void LinesBreakWhereAReaderExpects(string text, string fitsExactly, string shown)
    {
        // The box is a little wider than the second text, so a layout that only filled lines would
        // break right after it. The 3 units are slack for rounding.
        var width = Lay(fitsExactly).Measure().Width + 3;
        Assert.Equal(shown, Lay(text, width).ShownText);
    }

    [Theory]
    [InlineData("3 < 5 and 7 > 2", "3 < 5 and 7 > 2")]
    [InlineData("<b>a</b><color=#FFF>b</color><size=80%>c</size></u>", "abc")]
    [InlineData("<color=#GG>a<size=>", "<color=#GG>a<size=>")]
    [InlineData("אב 12 − 5 = 7 (ג)", "(ג) 12 − 5 = 7 בא")]
    [InlineData("abc אב גד!", "abc דג בא!")]
    [InlineData("אב ¹²⁄₃₅", "¹²⁄₃₅ בא")]
    public void ShowsTagsAndMixedScripts(string text, string shown) => Assert.Equal(shown, Lay(text).ShownText);

    [Theory]
    [InlineData(1)]
    [InlineData(0.01f)]
    public void ShrinksBeforeItSplitsAWordAtAnyScale(float unit)
    {
        var format = Plain with { FontSize = 80 * unit, MinFontSize = 10 * unit };
        var layout = new TextLayout().Set("Geschwindigkeit", format, new SKSize(300 * unit, 400 * unit));
        Assert.Equal(1, layout.LineCount);
        // The word fills the box almost exactly: it was shrunk no further than needed. Dividing by
        // the unit makes the same range serve both scales.
        Assert.InRange(layout.Bounds.Width / unit, 295, 300.5f);

        // The same layout is used again, so the font must grow back to 80 and not start from the
        // shrunk size.
        layout.Set("Geschwindigkeit", format, new SKSize(900 * unit, 400 * unit));
        Assert.Equal(80 * unit, layout.FontSize);
        Assert.True(layout.FitsBox);

        // Too narrow, and then too low, even at the smallest size of 10.
        Assert.False(layout.Set("Geschwindigkeit", format, new SKSize(50 * unit, 400 * unit)).FitsBox);
        Assert.False(layout.Set("Geschwindigkeit", format, new SKSize(900 * unit, 5 * unit)).FitsBox);
    }

    [Theory]
    [InlineData("one two one two one two", "one two one two one", "one two one\ntwo one two")]
    [InlineData("a b Geschwindigkeit", "b Geschwindigkeit", "a b\nGeschwindigkeit")]
    public void EvensOutLinesWithoutAddingOneOrSplittingAWord(string text, string fitsExactly, string shown)
    {
        var box = new SKSize(Lay(fitsExactly).Measure().Width + 3, 0);
        Assert.Equal(shown, new TextLayout().Set(text, Plain with { EvenLines = true }, box).ShownText);
    }

    [Fact]
    public void FindsTheLinkUnderAPoint()
    {
        var layout = Lay("Read the <link=\"Terms\">terms</link>", 600);
        Assert.Equal("Terms", layout.LinkAt(new SKPoint(layout.Bounds.Right - 10, layout.Bounds.MidY)));
        Assert.Null(layout.LinkAt(new SKPoint(layout.Bounds.Left + 10, layout.Bounds.MidY)));
    }

    [Fact]
    public void DrawsADigitCentredAndRedrawsWithoutAllocating()
    {
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawLabel("8", 100, 100, 120, Color.Black);
        // Pixels come row by row, so dividing an index by the width of 200 gives its row. The mean
        // of the first and last inked rows should lie near 100, the height asked for.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => pixel.Index).ToList();
        Assert.InRange((inked[0] / 200 + inked[^1] / 200) / 2, 97, 102);

        var layout = Lay("<u>a</u> ³⁄₄");
        // The first drawing may fill caches; only the second is measured. It sets equal text,
        // format and box again, which must cost nothing, and the count is for this thread alone,
        // so tests running beside it do not disturb it.
        layout.Draw(canvas, default, Color.Black, 2, Color.White);
        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Set("<u>a</u> ³⁄₄", Plain, default).Draw(canvas, default, Color.Black, 2, Color.White);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void KnowsWhichCharactersItCanDraw()
    {
        Assert.True(FontFamily.Default.HasGlyphs("−×÷⁄⁰¹²³⁴⁵⁶⁷⁸⁹₀₁₂₃₄₅₆₇₈₉ßłЖאﻻあ说說ก\n"));
        Assert.False(FontFamily.Default.HasGlyphs("அ"));
    }

    [Theory]
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")]
    [InlineData("بَيت 12", "\uFE91\u064E\uFEF4\uFE96 12")]
    [InlineData("دار فيء", "\uFEA9\uFE8D\uFEAD \uFED3\uFEF2\uFE80")]
    public void JoinsArabicOnceAndKeepsItsOrder(string typed, string joined)
    {
        Assert.Equal(joined, ArabicJoiner.Join(typed));
        // Joined text passes through unchanged, so joining it twice does no harm.
        Assert.Equal(joined, ArabicJoiner.Join(joined));
    }

    /// <summary>
    /// A width of 0 sets no limit, so the text breaks only at its own line breaks and Measure gives
    /// its natural width.
    /// </summary>
    private static TextLayout Lay(string text, float width = 0) => new TextLayout().Set(text, Plain, new SKSize(width, 0));
}
