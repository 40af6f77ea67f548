using System.Text.RegularExpressions;

namespace Tobbo.Game.Content.Utilities;

public static class ValidateStringExtension
{
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    public const string MatchEmailPattern =
        $@"^(([\w-]+\.)+[\w-]+|([a-zA-Z]|[\w-]{{2,}}))@({Octet}\.{Octet}\.{Octet}\.{Octet}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})\z";

    // A backtracking match of this pattern takes seconds over a long mistyped address.
    private static readonly Regex Email = new(MatchEmailPattern, RegexOptions.NonBacktracking | RegexOptions.ExplicitCapture);

    public static bool IsValidEmail(this string? email) => email is not null && Email.IsMatch(email);

    /// <summary>The text without its Hebrew letters and white space; <paramref name="space"/> keeps the plain spaces.</summary>
    public static string GetAlphanumeric(this string? text, bool space) =>
        string.Concat((text ?? "")
            .Where(letter => (space && letter == ' ') || !(letter is >= 'א' and <= 'ת' || char.IsWhiteSpace(letter))));
}
