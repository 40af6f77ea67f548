/*
 * Makes questions that show a product as equal groups, in cards, in a sentence or as a repeated
 * addition. In the card questions the number of groups is the number of card kinds less the cards
 * that follow the groups, so that subtraction must match what is passed to Cards as the rest.
 * NearMisses supplies wrong products to the two questions whose choices are whole expressions; the
 * others draw wrong numbers directly.
 */
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Multiplication as groups of one size. The configuration's card kinds say how many groups there are.</summary>
internal static class EqualGroups
{
    public static MathProblem InWords(Request request)
    {
        // Four kinds mean three groups and one card for the answer.
        request.Form("ab=c");
        var groups = request.Kinds.Length - 1;

        // Never how many groups: the configuration fixes that number and the pictures show it, so it would be the same answer
        // every time, there to be counted.
        var asked = Dice.Shared.Pick([Unknown.Size, Unknown.Total]);
        var size = request.Draw();
        var total = groups * size;
        // With 3 groups of 4, asking for the size passes "12|3|groups" and asking for the total
        // passes "3|4|fruits". A total of 1 means one group of one. The order of the arms matters:
        // the test for a single group is reached only when the total is asked.
        var (answer, sentence, arguments) = asked switch
        {
            Unknown.Size when total == 1 => (size, "how_many_in_each_group_single", Counted(groups, "group")),
            Unknown.Size => (size, "how_many_in_each_group", $"{total}|{Counted(groups, "group")}"),
            _ when groups == 1 => (total, "how_many_total_single", Counted(size, "fruit")),
            _ => (total, "how_many_total", $"{groups}|{Counted(size, "fruit")}"),
        };
        return new MathProblemVerballyImageQuestion { verballyQuestion = sentence, verballyQuestionOn = arguments }
            .WithCards(Cards(request, groups, size, answer))
            .WithChoices(answer, () => request.Draw() * (asked == Unknown.Total ? request.Draw() : 1));

        static string Counted(int count, string noun) => $"{count}|{noun}{(count == 1 ? "" : "s")}";
    }

    public static MathProblem WithTheirProduct(Request request)
    {
        // The 6 are the line break and the five tokens of the product's row, so nine kinds leave
        // three groups: 4 4 4, then 3×4=12. Wrong results are multiples of the same count, such as
        // 15.
        request.Form("ab=c");
        var product = new Equation(request.Kinds.Length - 6, Times, request.Draw());
        return new MathProblem()
            .WithCards(Cards(request, product.First, product.Second, [LineBreak, .. product.Row]))
            .WithChoices(product.Result, () => product.First * request.Draw());
    }

    public static MathProblem PickTheProduct(Request request)
    {
        // The 2 are the line break and the result. Wrong cards are worth -1, which no product can
        // be, since Equation refuses negative results.
        request.Form("ab=c");
        var product = new Equation(request.Kinds.Length - 2, Times, request.Draw());
        return new MathProblem()
            .WithCards(Cards(request, product.First, product.Second, LineBreak, product.Result))
            .WithWrong(NearMisses(request, product, request.Min).Select(miss => miss.Card with { value = -1 }))
            .WithAnswer(product.Card)
            .Showing($"{product.Result}");
    }

    /// <summary>From 4+4+4 to 3×4 ("aTOm"), or back ("mTOa").</summary>
    public static MathProblem RepeatedAddition(Request request)
    {
        // The count starts one above the minimum, so with a minimum of 1 the sum has at least two
        // terms.
        var toProduct = request.Form("aTOm", "mTOa") == "aTOm";
        var product = new Equation(Draw(request.Min + 1, request.Max), Times, request.Draw());
        return new MathProblemVerballyImageQuestion()
            .WithWrong(NearMisses(request, product, request.Min + 1).Select(miss => new CardPair(Written(miss, toProduct), -1)))
            .WithAnswer(new CardPair(Written(product, toProduct), 1))
            .Showing("1")
            .WithWording(request, Written(product, !toProduct));

        static string Written(Equation product, bool asProduct) =>
            asProduct ? product.Card.key : string.Join('+', Enumerable.Repeat(product.Second, product.First));
    }

    /// <summary>Another size, another count, and both. None has the right product: a child who picks 4×3 for 3×4 is not wrong.</summary>
    private static Equation[] NearMisses(Request request, Equation right, int fewestGroups)
    {
        // For 3×4 these may be 3×5, 2×4 and 5×2. A miss of 2×6 is drawn again, because it also
        // makes 12.
        return [Miss(() => right.First, OtherSize), Miss(OtherCount, () => right.Second), Miss(OtherCount, OtherSize)];

        Equation Miss(Func<int> count, Func<int> size) =>
            Redraw(() => new Equation(count(), Times, size()), miss => miss.Result != right.Result);
        int OtherCount() => Redraw(() => Draw(fewestGroups, request.Max), count => count != right.First);
        int OtherSize() => Redraw(request.Draw, size => size != right.Second);
    }

    /// <summary>
    /// The position picks the card kind, so the groups must come first and the rest in the
    /// configuration's order.
    /// </summary>
    private static IEnumerable<CardPair> Cards(Request request, int groups, int size, params int[] rest) =>
        Enumerable.Repeat(size, groups).Concat(rest).Select((token, position) => request.CardAt(position, token));

    private enum Unknown { Size, Total }
}
