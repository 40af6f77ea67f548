using Tobbo.Game.Content.Curriculum;

namespace Tobbo.Workshop.Playing;

/// <summary>The circumstances of one windowless run.</summary>
public sealed record Launch
{
    public Grade Grade { get; init; } = Grade.First;

    /// <summary>The system's language and region, which the game follows until another is chosen.</summary>
    public string Locale { get; init; } = "en-US";

    public Vector2 Size { get; init; } = new(1280, 720);
    public int Seed { get; init; } = 1;

    /// <summary>None keeps the saved data in memory.</summary>
    public string? DataFolder { get; init; }

    public Deployment Settings { get; init; } = new();

    /// <summary>
    /// A locale in which the game starts in the language of a tag such as "ar" or "zh-TW"; none if it lacks that language.
    /// The game follows the system's language only in a region that speaks it, so the tag alone would not do.
    /// </summary>
    public static string? LocaleFor(string tag) => (
        from offer in Countries.Table()
        from language in offer.Value.supportedLanguages
        where language.systemLanguage == DeviceLanguages.FromTag(tag)
        orderby offer.Key.CountryCode.Contains(DeviceLanguages.RegionOf(tag)) descending, offer.Value.supportedLanguages.IndexOf(language)
        select $"{language.languageKey}-{offer.Key.CountryCode[0]}").FirstOrDefault();
}
