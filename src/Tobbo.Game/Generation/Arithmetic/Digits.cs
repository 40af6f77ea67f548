using System.Text.RegularExpressions;
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Questions about the single digits of a number.</summary>
internal static partial class Digits
{
    /// <summary>The digit of a place, counted from the ones at 0.</summary>
    public static int At(int number, int place) => number / Worth(place) % 10;

    public static int Worth(int place) => place <= 0 ? 1 : 10 * Worth(place - 1);

    public static MathProblem OfThree(Request request)
    {
        var number = request.Draw();
        var digit = At(number, 'c' - request.Form("a", "b", "c")[0]);
        return new MathProblemVerballyImageQuestion().WithRow(number, digit).WithChoices(digit, () => Draw(0, 9)).WithWording(request);
    }

    /// <summary>The wrong choices are the number's other digits, as far as they differ.</summary>
    public static MathProblem OfFour(Request request)
    {
        var number = request.Draw();
        var asked = 'd' - request.Form("a", "b", "c", "d")[0];
        List<int> digits = [At(number, asked)];
        for (var place = 3; place > 0; place--)
        {
            var other = At(number, place == asked ? 0 : place);
            var usable = (place < 3 || number >= 1000) && !digits.Contains(other);
            digits.Add(usable ? other : Redraw(() => Draw(0, 9), digit => !digits.Contains(digit)));
        }

        return new MathProblemVerballyImageQuestion().WithRow(number, digits[0]).WithChoicesAmong(digits[0], digits).WithWording(request);
    }

    public static MathProblem Underlined(Request request)
    {
        request.Form("ab");
        var number = request.Draw();
        var text = $"{number}";
        var index = Draw(0, text.Length - 1);
        var digit = text[index] - '0';
        var worth = Worth(text.Length - 1 - index);
        var value = digit * worth;
        return new MathProblemVerballyImageQuestion()
            .WithCards(new CardPair($"{text[..index]}<u>{digit}</u>{text[(index + 1)..]}", number), MathHelper.getPair(value))
            .WithChoicesAmong(value, digit == 0 ? BesideZero(number, worth) : InPlacesOf(number, digit, worth))
            .WithWording(request);
    }

    /// <summary>
    /// The digit in every place up to the thousands. A number of two digits has only one place above it, and its fourth choice
    /// is the other digit, read as the underlined one is read, or as it stands: for the ones, which in the thousands would always
    /// be the smallest card, the other digit in the ones or its tens, half the time each; for the tens, the other digit half the
    /// time, in the tens three times in ten, and the thousands otherwise. Always the other digit in the tens, one digit from the
    /// right answer, which is also ten times one card and a tenth of another, would leave the right card the one the others gather
    /// around; always one card below it, the right card would be the second smallest in more than half of the questions.
    /// </summary>
    private static List<int> InPlacesOf(int number, int digit, int worth)
    {
        List<int> choices = [.. PlaceValue.InEveryPlace(digit)];
        var pick = number < 100 ? Draw(1, 10) : 0;
        if (number >= 100 || (worth > 1 && pick > 8)) return choices;

        var otherDigit = worth == 1 ? number / 10 : number % 10;
        var other = otherDigit * (worth == 1 ? (pick <= 5 ? 1 : 10) : pick <= 5 ? 1 : worth);
        choices.RemoveAt(3);
        choices.Add(other > 0 && !choices.Contains(other) ? other : Redraw(() => Draw(1, 9) * worth, wrong => !choices.Contains(wrong)));
        return choices;
    }

    /// <summary>
    /// A 0 is worth 0 in every place, so its wrong choices are the slips made in its place: the place's own worth, and what the
    /// number's other digits would be worth there.
    /// </summary>
    private static List<int> BesideZero(int number, int worth)
    {
        List<int> choices = [0, worth];
        foreach (var other in $"{number}".Select(character => (character - '0') * worth))
        {
            if (choices.Count < 4 && !choices.Contains(other)) choices.Add(other);
        }

        while (choices.Count < 4) choices.Add(Redraw(() => Draw(2, 9) * worth, other => !choices.Contains(other)));
        return choices;
    }

    /// <summary>The four digits differ, so that each choice has one place to go.</summary>
    public static MathProblem IntoPlaces(Request request)
    {
        var number = Redraw(request.Draw, number => Enumerable.Range(0, 4).DistinctBy(place => At(number, place)).Count() == 4);
        return new MathProblemMultiple()
            .WithRow(number, LineBreak, Equal, At(number, 3), Thousands)
            .WithRow(LineBreak, Plus, At(number, 2), Hundreds)
            .WithRow(LineBreak, Plus, At(number, 1), Tens)
            .WithRow(LineBreak, Plus, At(number, 0), Ones)
            .WithGaps([3, 7, 11, 15]);
    }

    public static MathProblem FromExpandedForm(Request request) => FromDescription(request, number =>
        string.Join(" + ", new[] { number / 100 * 100, At(number, 1) * 10 }.Where(part => part > 0).Append(number % 10)));

    public static MathProblem FromPlaceWords(Request request) => FromDescription(request, number =>
    {
        var (hundreds, tens, ones) = (At(number, 2), At(number, 1), At(number, 0));
        var format = Text(request.Verbally.verballyQuestionOn);
        return number > 99
            ? string.Format(format, hundreds, tens, ones, Word("hundreds", hundreds), Word("tens", tens), Word("ones", ones))
            : string.Format(format, tens, ones, Word("tens", tens), Word("ones", ones));
    });

    private static MathProblem FromDescription(Request request, Func<int, string> describe)
    {
        request.Form("a");
        var number = request.Draw();
        return new MathProblemVerballyImageQuestion()
            .WithRow(number)
            .WithChoices(number, Slips.Around(number, request.Min, request.Max, slips: [.. Swapped(number)]))
            .WithWording(request, describe(number));
    }

    /// <summary>The number with two of its digits changed round, as a child who writes the places in the wrong order.</summary>
    private static IEnumerable<int> Swapped(int number)
    {
        var digits = $"{number}";
        for (var first = 0; first < digits.Length; first++)
        {
            for (var second = first + 1; second < digits.Length; second++)
            {
                var swapped = digits.ToCharArray();
                (swapped[first], swapped[second]) = (swapped[second], swapped[first]);
                if (swapped[0] != '0') yield return int.Parse(swapped);
            }
        }
    }

    /// <summary>A language may shrink a place word to fit its card; in a sentence it needs no such tag.</summary>
    private static string Word(string place, int count) => SizeTag().Replace(Text(count == 1 ? $"{place}_single" : place), "");

    private static string Text(string key) => LocalizationManager.instance.GetLocalizedSentence(key).sentence;

    [GeneratedRegex("~<size=[0-9]*>~|~</size>~")]
    private static partial Regex SizeTag();
}
