using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tobbo.Workshop.Playing;

/// <summary>The "--language" of the commands that run the game. Its value is a locale in which the game starts in that language.</summary>
internal static class LanguageOption
{
    public static Option<string?> Create() => new("--language")
    {
        Description = "A code such as de, ar or zh-TW.",
        DefaultValueFactory = _ => "en-US",
        CustomParser = Parse,
    };

    private static string? Parse(ArgumentResult argument)
    {
        var locale = Launch.LocaleFor(argument.Tokens[0].Value);
        var known = string.Join(", ", Countries.Languages.Select(entry => entry.Language.languageKey));
        if (locale is null) argument.AddError($"The game's languages are {known}.");
        return locale;
    }
}
