using Tobbo.Workshop.Checks;

namespace Tobbo.Game.Tests.Framework.Localization;

public class StringRuleTests
{
    [Theory]
    [InlineData("key", "~<b>~{0}~</b>~ Sterne", null)]
    [InlineData("key", "{1} Sterne", "placeholders")]
    [InlineData("key", "~<b>{0}", "malformed")]
    [InlineData("key", "{0} அ", "U+0B85")]
    [InlineData("other", "{0}", "missing")]
    public void ATranslationIsHeldAgainstTheEnglish(string key, string text, string? fault)
    {
        var faults = StringTableRule.Faults([new() { key = key, value = text }], [new() { key = "key", value = "{0} stars" }]);
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, faults.First());
    }

    [Fact]
    public void FindsTheKeysThatCodeNames() => Assert.Equal(["a", "b", "c", "d", "e", "f"], StringKeysInCodeRule.KeysIn("""
        Ui.Text("a", 40, ink); label.SetKey(won ? "b" : "c"); "d".Translated(3); alert.SetAlert("e", "", "f");
        label.SetKey("grade_" + number); Ui.Plain("g", 40, ink); Ui.Text("", 40, ink);
        """));
}
