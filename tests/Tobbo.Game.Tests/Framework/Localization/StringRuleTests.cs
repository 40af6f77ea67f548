/*
 * Tests the rules that check translations, number words for the parental gate and the text keys
 * used in source code. The rules for tables take small ones written as strings, which Table turns
 * into items, and return a list of fault messages. Most failing rows demand a single fault, so a
 * rule that reports the same mistake twice fails as well. The rule for source code gets a parsed
 * sample beside the game's own sources.
 */
using Microsoft.CodeAnalysis.CSharp;
using Tobbo.Workshop.Checks;

namespace Tobbo.Game.Tests.Framework.Localization;

public class StringRuleTests
{
    /// <summary>
    /// The English text is a bold {0} followed by a word. Extra size tags are allowed, but the
    /// placeholder and the bold must both be there. Rows with several oddities show which fault
    /// wins: an unclosed bold counts as malformed alone, not also as other tags. A letter the font
    /// lacks is named by its code point.
    /// </summary>
    [Theory]
    [InlineData("key=Sterne: ~<b>~{0}~</b>~", null)]
    [InlineData("key=~<b>~{0}~</b>~ ~<size=80%>~Sterne~</size>~", null)]
    [InlineData("key=~<b>~{1}~</b>~ Sterne", "placeholders")]
    [InlineData("key=~<b>~Sterne~</b>~", "placeholders")]
    [InlineData("key={0} Sterne", "other tags")]
    [InlineData("key=~<i>~{0}~</i>~ Sterne", "other tags")]
    [InlineData("key=~<b>~{0} Sterne", "malformed")]
    [InlineData("key=~<b>~{0}~</i>~ Sterne", "malformed")]
    [InlineData("key=~<b>~{0}~</b>~ <u>Sterne</u>", "malformed")]
    [InlineData("key=~<b>~{0}~</b>~ அ", "U+0B85")]
    [InlineData("", "missing")]
    [InlineData("key=~<b>~{0}~</b>~|other=Sterne", "not in the English")]
    [InlineData("key=~<b>~{0}~</b>~|key=~<b>~{0}~</b>~", "repeated")]
    public void ATranslationIsHeldAgainstTheEnglish(string table, string? fault)
    {
        var faults = StringTableRule.Faults(Table(table), Table("key=~<b>~{0}~</b>~ stars"), FontFamily.Default);
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Words spelled in letters pass, and so does the formal numeral 肆, while the everyday 四 does
    /// not. Digits of other scripts, circled digits and Roman numeral characters count as readable.
    /// For 十一 the message names its first character.
    /// </summary>
    [Theory]
    [InlineData("肆", null)]
    [InlineData("vier", null)]
    [InlineData("สี่", null)]
    [InlineData("四", "四")]
    [InlineData("十一", "十")]
    [InlineData("4", "4")]
    [InlineData("๔", "๔")]
    [InlineData("٤", "٤")]
    [InlineData("④", "④")]
    [InlineData("Ⅳ", "Ⅳ")]
    public void AGateWordHoldsNoNumberAChildCanRead(string word, string? readable)
    {
        var faults = GateWordRule.Faults(Table($"{GateWordRule.Key}4={word}"));
        if (readable is null) Assert.Empty(faults);
        else Assert.Contains($"whose {readable} ", Assert.Single(faults));
    }

    [Fact]
    public void AnUnknownKeyIsFoundThroughEveryMaker()
    {
        // The sample is only parsed, never compiled or run. Its unknown keys a to j each arrive by
        // another route, such as a wrapper method, a constructor parameter, an alert, either side
        // of a condition, a constant or a loop over an array. Node names, values, plain text and
        // the joined "stem" must not be reported.
        var screen = CSharpSyntaxTree.ParseText("""
            class Shop(string title) : Exception(title)
            {
                const string Price = "h";
                static readonly string[] Tabs = ["i", "j"];

                Node Row(string name, string caption) => Ui.Button(name, caption, null);

                void Build(AlertMessage alert, Label label, bool won)
                {
                    Ui.Text("a", 40, Palette.Ink, "value");
                    Row("name", "b");
                    Ui.Dialog(title, 1, 1, null);
                    new Shop("c");
                    alert.SetAlert2(null, "d", "yes", "e");
                    label.SetKey(won ? "f" : "g");
                    Price.Translated(3);
                    foreach (var tab in Tabs) Ui.Field("name", tab, 100, out _);
                    label.SetKey("stem" + won);
                    Ui.Plain("literal", 40, Palette.Ink);
                }
            }
            """, path: "Shop.cs");
        // The game's sources go in too, so that the rule can see the methods the sample calls, and
        // the path then separates the sample's faults from theirs.
        var faults = StringKeysInCodeRule.Faults(StringKeysInCodeRule.GameSources().Append(screen));
        // The first quoted part of a message is the key. Keys held in constants are reported where
        // they are used, so h, i and j come last although they are declared first.
        Assert.Equal("a b c d e f g h i j".Split(' '),
            faults.Where(fault => fault.StartsWith("Shop.cs")).Select(fault => fault.Split('"')[1]));
    }

    /// <summary>
    /// Reads key=value entries separated by |. Splitting into at most two parts keeps later equals
    /// signs in the value, as in &lt;size=80%&gt;. An entry without any equals sign would fail at
    /// item[1].
    /// </summary>
    private static LocalizationItem[] Table(string items) =>
    [
        .. items.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('=', 2))
            .Select(item => new LocalizationItem { key = item[0], value = item[1] }),
    ];
}
