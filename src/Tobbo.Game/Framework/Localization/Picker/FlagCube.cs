namespace Tobbo.Game.Framework.Localization.Picker;

/// <summary>A tile of the language picker. It is built looking unavailable, and comes to life when it has a language to offer.</summary>
public abstract class FlagCube : Component
{
    public const string FLAGS_RESOURCES_PATH = "VonuCore/Art/flags/";

    private const float NameWidth = 180;
    private const float LeastShrink = 0.8f;

    public required Node background;
    public required Picture flag;

    /// <summary>The picture of the language's own name.</summary>
    public required Picture text;

    public required Button button;
    public required Node selected;
    public required Node soon;
    public required LocalizedLabel langsCountText;
    public Country country = new();

    /// <summary>All of the country's languages, or the one that the tile stands for.</summary>
    public List<SupportedLanguage> languages = [];

    public void Sync(Country country, List<SupportedLanguage> languages)
    {
        (this.country, this.languages) = (country, languages);
        flag.Sprite = Sprites.Load(FLAGS_RESOURCES_PATH + country.flagAssetName);
        if (languages is [var only]) ShowName(only);
        else ShowCount();

        button.Interactable = languages.Exists(language => language.isLocalaized);
        if (!button.Interactable) return;
        soon.Active = false;
        flag.Look = text.Look = PictureLook.Normal;
    }

    public void Select() => selected.Active = true;

    public void Deselect() => selected.Active = false;

    public abstract void OnTap();

    protected override void OnCreate() => button.Clicked += OnTap;

    private void ShowName(SupportedLanguage language)
    {
        text.Sprite = Sprites.Load(FLAGS_RESOURCES_PATH + language.textAssetName) ?? Sprites.Need(FLAGS_RESOURCES_PATH + "lang_en_text");
        text.SetNativeSize();
        if (NameWidth / text.Sprite.Width is < LeastShrink and var scale) text.Node.Scale = new Vector2(scale);
    }

    private void ShowCount()
    {
        text.Node.Active = false;
        langsCountText.Node.Active = true;
        langsCountText.ChangeText(LocalizationManager.instance.GetLocalizedSentence("languages").Format(languages.Count));
    }
}
