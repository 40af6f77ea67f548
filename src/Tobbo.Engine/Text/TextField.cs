using System.Globalization;

namespace Tobbo.Engine.Text;

/// <summary>A line to type in. Its text is always held in typing order with its letters unjoined, whatever the script.</summary>
public sealed class TextField(FieldLabel display) : Control, ITypingTarget, IDraggable
{
    private TextEditor editor = new("");
    private string composing = "";

    // Told after the change that it came with, so that a listener that clears its reason on each change still shows it.
    private bool refused;

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised when typed or pasted letters were left out because <see cref="Accepts"/> refused them.</summary>
    public event Action? Refused;

    /// <summary>Which letters may be typed, judged one as a reader sees it: a letter with its marks, or an emoji with its modifiers.</summary>
    public Func<string, bool>? Accepts { get; set; }

    public FieldLabel Display { get; private set; } = display;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Where the Tab key goes.</summary>
    public TextField? Next { get; set; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            editor = new TextEditor(value);
            Show(before);
        }
    }

    /// <summary>Whether it shows dots and refuses to be copied, as a password does.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Show(Text);
        }
    }

    public void Focus()
    {
        if (HasFocus || !Interactable) return;
        Keyboard.GiveFocus(this);
        Show(Text);
        FocusChanged?.Invoke(true);
    }

    void ITypingTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        // While an input method is at work, the keys are its own.
        if (composing != "" || !Interactable) return;
        var before = Text;
        var select = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.Step(forward: key == Key.Right != Display.RunsRightToLeft, select);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, select);
                break;
            case Key.Backspace or Key.Delete:
                editor.Delete(forward: key == Key.Delete);
                break;
            case Key.Tab:
                Next?.Focus();
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                return;
            case var _ when modifiers.HasFlag(KeyModifiers.Command):
                RunShortcut(key);
                break;
        }

        Show(before);
    }

    void ITypingTarget.OnText(string text)
    {
        var before = Text;
        composing = "";
        if (Interactable) editor.Insert(Sifted(text), MaxLength);
        Show(before);
    }

    void ITypingTarget.OnComposing(string text)
    {
        composing = text;
        Show(Text);
    }

    void ITypingTarget.OnFocusLost()
    {
        composing = "";
        Show(Text);
        FocusChanged?.Invoke(false);
    }

    bool IDraggable.BeginDrag(Vector2 travelled) => HasFocus && Math.Abs(travelled.X) > Math.Abs(travelled.Y);

    void IDraggable.Drag() => MoveCaretToPointer(select: true);

    void IDraggable.EndDrag() { }

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        Focus();
        if (HasFocus) MoveCaretToPointer(select: false);
    }

    protected internal override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        (Display, Placeholder, Next) = (copy.Of(Display), copy.Of(Placeholder), copy.Of(Next));
        (Changed, Submitted, FocusChanged, Refused) = (null, null, null, null);
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A) editor.SelectAll();
        if (key == Key.V) editor.Insert(Sifted(Stage.Host.Clipboard), MaxLength);
        if (key is not (Key.C or Key.X) || Masked || editor.Selection == "") return;
        Stage.Host.Clipboard = editor.Selection;
        if (key == Key.X) editor.Delete(forward: true);
    }

    private string Sifted(string text)
    {
        if (Accepts is null) return text;
        var letters = new List<string>();
        for (var each = StringInfo.GetTextElementEnumerator(text); each.MoveNext();) letters.Add(each.GetTextElement());
        var kept = letters.Where(Accepts).ToList();
        refused |= kept.Count < letters.Count;
        return string.Concat(kept);
    }

    private void MoveCaretToPointer(bool select)
    {
        if (composing != "") return;
        editor.MoveTo(Display.IndexAt(Pointer.Position), select);
        Show(Text);
    }

    private void Show(string before)
    {
        // What an input method is still composing stands, marked, where it will go.
        var preview = editor;
        if (composing != "") preview.Insert(composing, int.MaxValue);
        Display.Text = Masked ? new string('•', preview.Text.Length) : preview.Text;
        Display.Caret = HasFocus ? preview.Caret : null;
        Display.Selection = !HasFocus ? default : composing != "" ? (editor.Start, preview.Caret) : (editor.Start, editor.End);
        Display.CaretMovedAt = Clock.Time;
        Placeholder?.Active = preview.Text == "";
        if (Text != before) Changed?.Invoke(Text);
        if (!refused) return;
        refused = false;
        Refused?.Invoke();
    }
}
