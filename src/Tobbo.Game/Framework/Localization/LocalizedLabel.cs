namespace Tobbo.Game.Framework.Localization;

/// <summary>Shows texts on the label of its node in the font and the direction of their language.</summary>
public abstract class LocalizedLabel : Component
{
    /// <summary>Show texts in the order in which they are stored.</summary>
    public bool ignoreRTL;

    /// <summary>The text that is looked up at creation.</summary>
    public string key = "";

    public RTLUtils.RTLData rtlData = new();

    /// <summary>The font type last applied.</summary>
    public LocalizationManager.FontType fontType;

    private Label? label;
    private FontStyle defaultFontStyle;

    /// <summary>The label, which can be reached and filled before the node is first shown.</summary>
    public Label text => label ?? FindLabel();

    protected abstract bool ReadsMarkup { get; }

    protected virtual bool AlwaysSwitchesFont => false;

    /// <summary>Nothing in this game reaches it: labels are reached through their node; kept as the component's own getter.</summary>
    public Label GetLabel() => text;

    public void ChangeText(LocalizedSentence sentence) => ChangeText(sentence.sentence, sentence.fontType);

    public void ChangeText(string txt, LocalizationManager.FontType requestFontType)
    {
        var target = text;
        if (requestFontType != fontType || AlwaysSwitchesFont)
        {
            target.Style = defaultFontStyle;
            SwitchFont(requestFontType);
        }

        Show(txt);
    }

    protected void SwitchFont(LocalizationManager.FontType type)
    {
        fontType = type;
        LocalizationManager.instance.ChangeFont(text, type);
    }

    protected void Show(string txt)
    {
        if (!ignoreRTL)
        {
            RTLUtils.Show(txt, rtlData, text);
            return;
        }

        (text.Text, text.Direction) = (txt, TextDirection.Stored);
        var language = LocalizationManager.instance.currentLanguage.systemLanguage;
        if (rtlData.align) RTLUtils.Aligned(language is not (DeviceLanguage.Hebrew or DeviceLanguage.Arabic), text);
    }

    protected override void Relink(NodeCopy copy) => (label, rtlData) = (copy.Of(label), rtlData with { });

    private Label FindLabel()
    {
        label = Node.Need<Label>();
        label.Markup = ReadsMarkup;
        defaultFontStyle = label.Style;
        return label;
    }
}

/// <summary>
/// Nothing in this game reaches it: screens give labels their keys as they are built; kept for labels made without a key.
/// For a label that shows tags as they are.
/// </summary>
public sealed class LocalizedText : LocalizedLabel
{
    protected override bool ReadsMarkup => false;

    protected override void OnCreate() => ChangeText(LocalizationManager.instance.GetLocalizedSentence(key));
}
