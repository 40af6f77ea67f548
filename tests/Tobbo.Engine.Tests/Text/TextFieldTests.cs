/*
 * Drives a text field as a user would, through key, text and pointer events sent to a windowless
 * host. The constructor builds a field 600 wide under a canvas and clicks its middle, so each test
 * starts with the caret in an empty field. Type turns a short script into events, and the tests
 * compare the field's text with what its label shows.
 */
namespace Tobbo.Engine.Tests.Text;

public sealed class TextFieldTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly FieldLabel display = new() { Align = TextAlign.Left, Direction = TextDirection.Auto };
    private readonly TextField field;

    public TextFieldTests()
    {
        Stage.Start(host, seed: 1);
        field = new TextField(display) { Placeholder = new Node(), MaxLength = 12 };
        Director.Spawn(new Node().With(new Canvas()).With(new Node().Sized(600, 100).With(display, field)));
        host.Step();
        Click(0);
    }

    public void Dispose()
    {
        host.Dispose();
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("abc Left Backspace x", "axc")]
    [InlineData("abc Home Delete End Delete d", "bcd")]
    [InlineData("abc Shift+Left Shift+Left Command+X Home Command+V", "bca")]
    [InlineData("abc Command+A z", "z")]
    [InlineData("aที่😀 Backspace Backspace", "a")]
    [InlineData("אבג Right ד", "אבדג")]
    [InlineData("0123456789 a😀b", "0123456789a")]
    [InlineData("a\r\nb\t", "ab")]
    public void KeysEditTheTextInTypingOrder(string keys, string text)
    {
        var reported = "";
        field.Changed += changed => reported = changed;
        Type(keys);
        Assert.Equal((text, text), (field.Text, reported));
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        field.Masked = true;
        Type("secret Command+A Command+C Command+X");
        // Cutting leaves the text in place as well: a masked field ignores the whole command.
        Assert.Equal(("secret", "••••••", ""), (field.Text, display.ShownText, host.Clipboard));
    }

    [Fact]
    public void ComposingShowsWithoutChangingTheText()
    {
        host.Send(new InputEvent.TextComposed("か"));
        // While a character is being composed, Backspace must change neither the text nor the
        // composition on show.
        Type("Backspace");
        Assert.Equal(("", "か", false), (field.Text, display.Text, field.Placeholder!.Active));
        Type("蚊");
        Assert.Equal(("蚊", "蚊"), (field.Text, display.Text));
    }

    [Fact]
    public void AClickPlacesTheCaretAndAClickOutsideEndsTheTyping()
    {
        Type("bc");
        // Half the width is 300, so this falls just inside the left edge, before the "b", while
        // 400 lies outside the field.
        Click(-298);
        Type("a");
        Click(400);
        Type("d");
        Assert.Equal("abc", field.Text);
    }

    private void Click(float x)
    {
        foreach (var down in new[] { true, false }) host.SetPointer(field.Node.ScreenPosition + new Vector2(x, 0), down);
        host.Step(3);
    }

    /// <summary>
    /// Splits the script at spaces. A word that ends in the name of a key becomes a key press, with
    /// the part before a plus as its modifier; other words are typed as one piece of text, so a
    /// space cannot be typed.
    /// </summary>
    private void Type(string keys)
    {
        foreach (var word in keys.Split(' '))
        {
            var parts = word.Split('+');
            // Names are compared exactly: "x" is text and "X" a key. Enum.TryParse alone would
            // also accept digits, and "0123456789" would turn into a key.
            host.Send(Enum.GetNames<Key>().Contains(parts[^1])
                ? new InputEvent.KeyPressed(Enum.Parse<Key>(parts[^1]), parts.Length > 1 ? Enum.Parse<KeyModifiers>(parts[0]) : default)
                : new InputEvent.TextTyped(word));
        }

        host.Step();
    }
}
