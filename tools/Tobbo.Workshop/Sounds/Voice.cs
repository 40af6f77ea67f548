namespace Tobbo.Workshop.Sounds;

/// <summary>One voice of the mascot: the string table its words come from, the folder its clips go in, and who speaks them.</summary>
/// <param name="Speaker">The speech engine's name for the voice; English is spoken by the other engine.</param>
internal sealed record Voice(string Table, string Folder, string Speaker)
{
    /// <summary>Both Chinese tables are spoken alike, so the simplified one gives the words of the one Chinese folder.</summary>
    public static readonly Voice[] All =
    [
        new("en", "en", "en"), new("es", "es", "es"), new("fr", "fr", "fr"), new("de", "de", "de"), new("pt", "pt", "pt-br"),
        new("ru", "ru", "ru"), new("he", "he", "he"), new("ar", "ar", "ar"), new("ja", "jp", "ja"),

        // The plain Mandarin voice reads its own romanisation aloud as English words and tone numbers.
        new("zh-Hans", "zh", "cmn-latn-pinyin"),
        new("th", "th", "th"),
    ];

    public static Voice English => All[0];

    /// <summary>The voice a folder holds, if any.</summary>
    public static Voice? InFolder(string folder) => All.FirstOrDefault(voice => voice.Folder == folder);
}
