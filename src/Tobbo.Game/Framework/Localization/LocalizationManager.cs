using Constants = Tobbo.Game.Framework.VonuCore.Constants;

namespace Tobbo.Game.Framework.Localization;

/// <summary>Chooses and remembers the country and language, and answers every look-up of a text.</summary>
public sealed partial class LocalizationManager : Manager<LocalizationManager>
{
    public const string CoreFolder = $"{Constants.Resources.ROOT}/{GameFolder}";
    public const string GameFolder = Constants.Resources.LOCALIZATION;
    public const string CountryPreference = Constants.PreferencesKeys.COUNTRY;
    public const string LanguagePreference = Constants.PreferencesKeys.LANGUAGE;

    public readonly Dictionary<string, LocalizedSentence> localizedText = [];
    public Country_SupportedLanguages supportedCountries = Countries.Table();
    public Country currentCountry = null!;
    public SupportedLanguage currentLanguage = null!;
    public Country projectDefaultCountry = null!;
    public SupportedLanguage projectDefaultLanguage = null!;

    private (Country, SupportedLanguage) DefaultPair => (projectDefaultCountry, projectDefaultLanguage);

    /// <summary>Saves and applies a choice. Labels already on screen keep their texts.</summary>
    public void SetLanguage(Country country, SupportedLanguage language)
    {
        Preferences.SetString(CountryPreference, country.title);
        Preferences.SetInt(LanguagePreference, (int)language.systemLanguage);
        Preferences.Save();
        currentCountry = country;
        currentLanguage = language;

        // Thai lines break by a dictionary, and reading it would hold up the first screen that shows Thai.
        if (language.systemLanguage == DeviceLanguage.Thai) ThaiWords.Prepare();

        // The default language goes underneath, and shows wherever the chosen one lacks a text.
        LoadLocalizedText(projectDefaultLanguage);
        if (language.languageKey != projectDefaultLanguage.languageKey) LoadLocalizedText(language);
    }

    public void LoadLocalizedText(SupportedLanguage language)
    {
        foreach (var folder in new[] { CoreFolder, GameFolder })
        {
            foreach (var item in LocalizationData.Load($"{folder}/{language.languageKey}")?.items ?? [])
            {
                localizedText[item.key] = new LocalizedSentence(item.value, language.fontType);
            }
        }
    }

    /// <summary>A key that no table holds comes back as its own text, so plain text may be passed too.</summary>
    public LocalizedSentence GetLocalizedSentence(string key) =>
        localizedText.GetValueOrDefault(key) ?? new LocalizedSentence(key, projectDefaultLanguage.fontType);

    /// <summary>Nothing in this game reaches it: texts are looked up one key at a time; kept as the manager's whole table.</summary>
    public Dictionary<string, LocalizedSentence> GetLocalizedTextDic() => localizedText;

    /// <summary>Nothing in this game reaches it: the language screen lists the countries itself; kept as the manager's list.</summary>
    public Country_SupportedLanguages GetSupportedCountries() => supportedCountries;

    public List<SupportedLanguage> GetSupportedLanguages() => [.. supportedCountries.Values.SelectMany(entry => entry.supportedLanguages)];

    public List<SupportedLanguage> FindLaungaugesBySystem(DeviceLanguage number) =>
        GetSupportedLanguages().FindAll(language => language.systemLanguage == number);

    /// <summary>The choice at the first start: the device's language, if the country of its region has it.</summary>
    public (Country Country, SupportedLanguage Language) FindLanguage(DeviceLanguage deviceLanguage)
    {
        var code = GetCountryCode();
        var country = supportedCountries.Keys.FirstOrDefault(other => other.CountryCode.Contains(code)) ?? projectDefaultCountry;
        var language = supportedCountries[country].supportedLanguages
            .Find(other => other.isLocalaized && other.systemLanguage == deviceLanguage);
        return language is null ? DefaultPair : (country, language);
    }

    /// <summary>A saved choice, if it is still on offer.</summary>
    public (Country Country, SupportedLanguage Language) GetSupportedLanguage(string countryName, DeviceLanguage number)
    {
        var (country, languages) = supportedCountries.FirstOrDefault(entry => entry.Key.title == countryName);
        var language = languages?.supportedLanguages.Find(other => other.systemLanguage == number);
        return language is { isLocalaized: true } ? (country, language) : DefaultPair;
    }

    public string GetCountryCode() => DeviceLanguages.RegionOf(Stage.Host.Locale) is { Length: > 0 } code ? code : "US";

    protected override void OnSetUp()
    {
        (projectDefaultCountry, var languages) = supportedCountries.GetAt(0);
        projectDefaultLanguage = languages.supportedLanguages[0];
        var title = Preferences.GetString(CountryPreference);
        var number = (DeviceLanguage)Preferences.GetInt(LanguagePreference, (int)DeviceLanguage.Unknown);
        (currentCountry, currentLanguage) = title == ""
            ? FindLanguage(DeviceLanguages.Current)
            : GetSupportedLanguage(title, number);
    }

    protected override void OnStart() => SetLanguage(currentCountry, currentLanguage);
}
