namespace Tobbo.Game.Framework.Localization;

/// <summary>A country of the language picker. Two are the same when their titles are.</summary>
public sealed class Country
{
    public string title = "";
    public string flagAssetName = "";

    /// <summary>The regions, as the system names them, that get this country at the first start.</summary>
    public string[] CountryCode = [];

    public override bool Equals(object? other) => other is Country country ? country.title == title : title.Equals(other);

    public override int GetHashCode() => title.GetHashCode();
}

public sealed class SupportedLanguage
{
    public DeviceLanguage systemLanguage;

    /// <summary>The picture of the language's own name.</summary>
    public string textAssetName = "";

    /// <summary>False for a language that is listed as coming soon and cannot be chosen.</summary>
    public bool isLocalaized = true;

    public LocalizationManager.FontType fontType;

    /// <summary>The name of the language's string tables.</summary>
    public string languageKey = "";

    public bool isRTL;

    /// <summary>Whether "4 tens" is said as "tens: 4".</summary>
    public bool NamesPlaceFirst => systemLanguage == DeviceLanguage.Japanese;

    /// <summary>Whether "a third of 12" is said as "12's third".</summary>
    public bool NamesWholeFirst =>
        systemLanguage is DeviceLanguage.Japanese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;
}

public sealed class SupportedLanguages
{
    public List<SupportedLanguage> supportedLanguages = [];
}

/// <summary>The countries in the picker's order; the first language of the first is the default.</summary>
public sealed class Country_SupportedLanguages : OrderedDictionary<Country, SupportedLanguages>;
