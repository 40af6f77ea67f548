/*
 * Parses arithmetic by recursive descent over a queue of tokens. Sum calls Product, which calls
 * Term, which calls Sum again for a bracket; this nesting is what gives × and ÷ precedence over +
 * and −. Each level consumes its tokens, so an instance serves one expression.
 */
using System.Text.RegularExpressions;

namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Works out written arithmetic such as "3 × (2 + 4) > 17" or "4 tens = 40", by the usual order of operations.</summary>
internal sealed partial class Reckoning
{
    private static readonly Dictionary<string, int> PlaceWords =
        new() { ["one"] = 1, ["ten"] = 10, ["hundred"] = 100, ["thousand"] = 1000 };

    private readonly Queue<string> tokens;

    private Reckoning(string text) => tokens = new(Token().Matches(text).Select(match => match.Value));

    /// <summary>What a place word such as "tens" multiplies by.</summary>
    public static int WorthOf(string place) => PlaceWords[place.TrimEnd('s')];

    /// <summary>
    /// Tokens left at the end mean that the text was not fully understood, as with "2 3", so it
    /// throws.
    /// </summary>
    public static double Value(string expression)
    {
        var reckoning = new Reckoning(expression);
        var value = reckoning.Sum();
        return reckoning.tokens.Count == 0 ? value : throw new FormatException($"Cannot read \"{expression}\".");
    }

    /// <summary>
    /// Splits at the first sign. A second one lands in the right half, where Value cannot read it
    /// and throws.
    /// </summary>
    public static bool IsTrue(params IEnumerable<string> faces)
    {
        var statement = string.Join(' ', faces);
        var at = statement.IndexOfAny(['=', '<', '>']);
        var (left, right) = (Value(statement[..at]), Value(statement[(at + 1)..]));
        return statement[at] switch
        {
            '=' => left == right,
            '<' => left < right,
            _ => left > right,
        };
    }

    private double Sum()
    {
        var value = Product();
        while (Next("+", "−") is { } sign) value += sign == "+" ? Product() : -Product();
        return value;
    }

    /// <summary>
    /// Works left to right in doubles, so 7 ÷ 2 is 3.5.
    /// </summary>
    private double Product()
    {
        var value = Term();
        while (Next("×", "÷") is { } sign) value = sign == "×" ? value * Term() : value / Term();
        return value;
    }

    /// <summary>
    /// A number may be followed by a place word: "4 tens" is 4 * 10 = 40.
    /// </summary>
    private double Term()
    {
        if (Next("(") is not null)
        {
            var inner = Sum();
            return Next(")") is null ? throw new FormatException("A bracket is left open.") : inner;
        }

        var number = int.Parse(tokens.Dequeue());
        return tokens.TryPeek(out var word) && char.IsLetter(word[0]) ? number * WorthOf(tokens.Dequeue()) : number;
    }

    /// <summary>
    /// Takes the token only if it is wanted; otherwise it stays for the caller, which is how the
    /// loops end.
    /// </summary>
    private string? Next(params string[] wanted) => tokens.TryPeek(out var token) && wanted.Contains(token) ? tokens.Dequeue() : null;

    [GeneratedRegex(@"\d+|[a-z]+|\S")]
    private static partial Regex Token();
}
