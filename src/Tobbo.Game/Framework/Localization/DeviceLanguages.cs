namespace Tobbo.Game.Framework.Localization;

/// <summary>Reads the system's language tags.</summary>
public static class DeviceLanguages
{
    // In the order of DeviceLanguage.
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi"
            .Split(' ');

    public static DeviceLanguage Current => FromTag(Stage.Host.Locale);

    /// <summary>"BR" for "pt-BR"; empty for a tag without a region.</summary>
    public static string RegionOf(string tag) =>
        tag.Split('-', '_', '.').Skip(1).FirstOrDefault(part => part.Length == 2, "").ToUpperInvariant();

    /// <summary>The language of a tag such as "de", "pt-BR" or "zh_Hant"; Chinese goes by its script, else by its region.</summary>
    public static DeviceLanguage FromTag(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.');
        return parts[0] switch
        {
            "zh" when !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo")
                => DeviceLanguage.ChineseTraditional,
            "zh" => DeviceLanguage.ChineseSimplified,
            "iw" => DeviceLanguage.Hebrew,
            "nb" or "nn" => DeviceLanguage.Norwegian,
            "hr" or "bs" => DeviceLanguage.SerboCroatian,
            var code => Array.IndexOf(Codes, code) is >= 0 and var number ? (DeviceLanguage)number : DeviceLanguage.Unknown,
        };
    }
}
