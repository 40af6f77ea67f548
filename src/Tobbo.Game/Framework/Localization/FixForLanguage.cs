namespace Tobbo.Game.Framework.Localization;

/// <summary>
/// Nothing in this game reaches it: screens adjust for the language as they are built; kept as the per-language placing component.
/// Gives a label another box, size or way of breaking lines in one language.
/// </summary>
public sealed class FixForLanguage : Component
{
    public required DeviceLanguage language;
    public required LocalizedRichText localized;
    public required Node rectTransform;
    public required Vector2 newSize;
    public RTLUtils.RTLData newRTL = new();

    /// <summary>-1 keeps the label's own.</summary>
    public float fontSize = -1;

    /// <summary>0 keeps the label's own.</summary>
    public float lineSpacing;

    /// <summary>Fill the label again after the change.</summary>
    public bool reset;

    protected override void OnStart()
    {
        if (language != LocalizationManager.instance.currentLanguage.systemLanguage) return;
        localized.rtlData = newRTL;
        rectTransform.Size = newSize;
        if (fontSize != -1) localized.text.FontSize = fontSize;
        if (lineSpacing != 0) localized.text.LineSpacing = lineSpacing;
        if (reset) localized.ChangeText(localized.LookUp());
    }

    protected override void Relink(NodeCopy copy) => (localized, rectTransform) = (copy.Of(localized), copy.Of(rectTransform));
}
