namespace Tobbo.Game.Framework.Localization.Picker;

/// <summary>Lists a tile for each country and, when a country has several languages, a tile for each of those.</summary>
public abstract class LanguagePicker : Component
{
    public const string SceneName = VonuCore.Constants.ScenesNames.Languages;

    /// <summary>The scale at which the close button comes to rest.</summary>
    public const float CloseScale = 0.7f;

    private const float OpeningSeconds = 0.4f;

    /// <summary>Builds one tile, which carries a <see cref="FlagCube"/>.</summary>
    public required Func<Node> PrefabFlagCube;

    public required Node FlagsContainer;
    public required Node bg;
    public required Node title;
    public required Node xButton;
    public required Node backButton;

    /// <summary>Loaded alone after a new choice, so that every label is filled again.</summary>
    protected abstract string SceneAfterChoice { get; }

    private static LocalizationManager Manager => LocalizationManager.instance;

    public static void Close() => Director.Unload(SceneName);

    public void FillAllFlags()
    {
        foreach (var (country, entry) in Manager.supportedCountries)
        {
            if (entry.supportedLanguages.Count > 0) AddTile(country, entry.supportedLanguages, country.Equals(Manager.currentCountry));
        }
    }

    public void ClearFlags() => FlagsContainer.DestroyChildren();

    public void OnTapBack()
    {
        ClearFlags();
        FillAllFlags();
        backButton.Active = false;
    }

    public void OnTapFlag(FlagCube tile)
    {
        if (tile.languages is not [var only])
        {
            ClearFlags();
            foreach (var language in tile.languages) AddTile(tile.country, [language], IsInForce(tile.country, language));
            backButton.Active = true;
        }
        else if (IsInForce(tile.country, only))
        {
            Close();
        }
        else
        {
            Manager.SetLanguage(tile.country, only);

            // A child who cannot read yet hears the choice: the mascot speaks the chosen language, not the computer's.
            Sound.SoundManager.instance.ChangeLanguage(only.systemLanguage);
            Director.Load(SceneAfterChoice);
        }
    }

    protected override void OnStart()
    {
        FillAllFlags();
        VonuCore.AnimationUtils.AnimatePopIn(FlagsContainer, 0, OpeningSeconds, 0, 1);
        foreach (var node in new[] { bg, title })
        {
            var authored = node.Alpha;
            node.Alpha = 0;
            node.FadeTo(authored, OpeningSeconds).Eased(Ease.Linear);
        }

        VonuCore.AnimationUtils.AnimatePopIn(xButton, OpeningSeconds, OpeningSeconds, 0, CloseScale);
    }

    private static bool IsInForce(Country country, SupportedLanguage language) =>
        country.Equals(Manager.currentCountry) && language.languageKey == Manager.currentLanguage.languageKey;

    private void AddTile(Country country, List<SupportedLanguage> languages, bool selected)
    {
        var name = languages is [var only] ? $"{country.title} {only.languageKey}" : country.title;
        var cube = FlagsContainer.Add(PrefabFlagCube().Named(name)).Need<FlagCube>();
        cube.Sync(country, languages);
        if (selected) cube.Select();
        else cube.Deselect();
    }
}
