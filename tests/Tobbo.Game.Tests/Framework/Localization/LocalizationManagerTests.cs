/*
 * Checks how the localization manager picks country and language at the start, layers its text
 * tables and changes a label's font. Each test prepares its inputs first and then builds a
 * Localized, whose constructor runs the whole start, so preferences and table files have to be in
 * place before that. The results are read from the manager and from the saved preferences.
 */
using static Tobbo.Game.Framework.Localization.LocalizationManager;

namespace Tobbo.Game.Tests.Framework.Localization;

public class LocalizationManagerTests
{
    /// <summary>
    /// A locale whose country does not offer its language can still find a country by the language:
    /// de-AT gives Germany and es-IS gives United States with es. Where that fails too, as with
    /// it-CH, the result is United States in English. The rows also cover an underscore, an
    /// encoding suffix and a script subtag.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "Germany", "de")]
    [InlineData("ar_IL.UTF-8", "Israel", "ar")]
    [InlineData("zh-TW", "Taiwan", "zh-Hant")]
    [InlineData("zh-Hans-CN", "China", "zh-Hans")]
    [InlineData("es", "United States", "es")]
    [InlineData("es-IS", "United States", "es")]
    [InlineData("it-CH", "United States", "en")]
    [InlineData("", "United States", "en")]
    public void TheFirstStartFollowsTheDeviceAndIsSaved(string locale, string country, string language)
    {
        using var run = new Localized(locale);
        Assert.Equal((country, language), (Preferences.GetString(CountryPreference), run.Manager.currentLanguage.languageKey));
        Assert.Equal((int)run.Manager.currentLanguage.systemLanguage, Preferences.GetInt(LanguagePreference));
    }

    /// <summary>
    /// Country and language number must fit together. Canada with 14 gives French although the
    /// device is Japanese. Canada with 36, or the unknown Atlantis, drops the saved pair and ends
    /// at United States in English, not at the device's Japanese.
    /// </summary>
    [Theory]
    [InlineData("Canada", 14, "Canada", "fr")]
    [InlineData("Canada", 36, "United States", "en")]
    [InlineData("Atlantis", 14, "United States", "en")]
    public void ASavedChoiceBeatsTheDeviceWhileItIsOnOffer(string savedCountry, int savedLanguage, string country, string language)
    {
        using var run = new Localized("ja-JP", () =>
        {
            Preferences.SetString(CountryPreference, savedCountry);
            Preferences.SetInt(LanguagePreference, savedLanguage);
        });
        Assert.Equal((country, language), (Preferences.GetString(CountryPreference), run.Manager.currentLanguage.languageKey));
    }

    [Fact]
    public void TablesLayerOverTheDefaultLanguageAndReportTheirGaps()
    {
        // The two English tables and the Hebrew one overlap on purpose: a is in core alone, b is
        // replaced by the game table, and c is replaced again by Hebrew, where the later of two
        // equal keys wins. The key d is in no table and comes back as its own text in the English
        // font.
        var root = Directory.CreateTempSubdirectory();
        Write($"{CoreFolder}/en", ("a", "core"), ("b", "core"), ("c", "core"));
        Write($"{GameFolder}/en", ("b", "game"), ("c", "game"));
        Write($"{CoreFolder}/he", ("c", "first"), ("c", "last"));
        var reports = new List<string>();
        try
        {
            // Set before the manager starts, because the tables are read from this root during the
            // start.
            Resources.Root = root.FullName;
            using var run = new Localized("he-IL");
            Assert.Equal(
                [("core", FontType.English), ("game", FontType.English), ("last", FontType.Hebrew), ("d", FontType.English)],
                "a b c d".Split(' ').Select(run.Manager.GetLocalizedSentence).Select(found => (found.sentence, found.fontType)));

            Log.Written += Collect;
            // The report measures a language against the core English keys a, b and c. Hebrew
            // holds only c, twice, which makes 2 entries, 1 duplicate and a and b missing.
            run.Manager.ValidateCoreEnglish();
            Assert.Contains("File he has 2 entries (1 duplicates), 2 missing:\n a, b\n\nDUPLICATES =  c\n", reports);
            Assert.Contains("File th NOT EXIST !!!", reports);
            // The validation leaves errors on the host, and disposing the run asserts that there
            // are none. The run is disposed at the end of the try block, before finally, so they
            // must be cleared here.
            run.Host.Errors.Clear();
        }
        finally
        {
            // Runs after a failed assertion as well, so that the static log event and resource
            // root do not carry over into later tests. Removing the handler does nothing if it was
            // not yet added.
            Log.Written -= Collect;
            Resources.Root = Resources.DefaultRoot;
            root.Delete(recursive: true);
        }

        void Collect(LogEntry entry) => reports.Add(entry.Message);

        void Write(string path, params (string Key, string Value)[] items)
        {
            var file = new FileInfo(Path.Combine(root.FullName, path + ".json"));
            file.Directory!.Create();
            var entries = items.Select(item => new LocalizationItem { key = item.Key, value = item.Value });
            File.WriteAllText(file.FullName, Json.Write(new LocalizationData { items = [.. entries] }));
        }
    }

    [Fact]
    public void AFontSwitchKeepsALabelsOwnStyleAndItsKindOfOutline()
    {
        using var run = new Localized();
        var entry = run.Manager.GetLocalizationFontRichText(FontType.Chinese_Simplified)!;
        // The entry's default becomes italic so that the origin of a style shows: the label
        // without a style takes italic from the entry, while the bold one stays bold.
        entry.defaultFontStyle = FontStyle.Italic;
        // The preset name decides the outline: Title Style2 is exchanged for the second style of
        // the new font's entry, while Style9 is still there after the switch.
        var plain = new Label { Markup = true, Preset = new TextPreset("Title Style2", 1, Color.Black) };
        var bold = new Label { Markup = true, Style = FontStyle.Bold, Preset = new TextPreset("Style9", 1, Color.Black) };
        run.Manager.ChangeFont(plain, entry.key);
        run.Manager.ChangeFont(bold, entry.key);
        Assert.Equal((FontFamily.SimplifiedChinese, FontStyle.Italic, entry.styles[1]), (plain.Font, plain.Style, plain.Preset));
        Assert.Equal((FontStyle.Bold, "Style9"), (bold.Style, bold.Preset.Name));
    }
}
