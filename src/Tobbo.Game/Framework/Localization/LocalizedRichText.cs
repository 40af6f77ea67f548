namespace Tobbo.Game.Framework.Localization;

/// <summary>Fills a label that reads markup from a key. It does so once: a change of language reloads the screen.</summary>
public class LocalizedRichText : LocalizedLabel
{
    /// <summary>The values for "{0}", "{1}" and so on in the looked-up text.</summary>
    public List<string> formats = [];

    /// <summary>Without a key, take the font of the current language at creation.</summary>
    public bool changeFontToLangauge;

    /// <summary>The label belongs to a text field.</summary>
    [ConditionalField(nameof(changeFontToLangauge), true)]
    public bool isInputField;

    /// <summary>Switch the font with every text, also when its font type is the one last applied.</summary>
    public bool ignoreCurrentFont;

    protected override bool ReadsMarkup => !isInputField;

    protected override bool AlwaysSwitchesFont => ignoreCurrentFont;

    /// <summary>The text of <see cref="LocalizedLabel.key"/> with its values filled in.</summary>
    public LocalizedSentence LookUp() => LocalizationManager.instance.GetLocalizedSentence(key).Format(formats);

    protected override void OnCreate()
    {
        var label = text;
        if (key != "")
        {
            var sentence = LookUp();
            if (sentence.fontType != fontType) SwitchFont(sentence.fontType);
            Show(sentence.sentence);
        }
        else if (changeFontToLangauge)
        {
            fontType = LocalizationManager.instance.ChangeFont(label);
            if (!isInputField) return;
            label.RightToLeft = fontType == LocalizationManager.FontType.Hebrew;
            if (rtlData.align) RTLUtils.FixAlignment(label, !label.RightToLeft);
        }
    }

    protected override void Relink(NodeCopy copy)
    {
        base.Relink(copy);
        formats = [.. formats];
    }
}
