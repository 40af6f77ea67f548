/*
 * Builds questions that show fractions as pictures of divided shapes and offer fractions or signs
 * as choices. TypeFor turns a denominator into a catalogue name by position, so quarters take the
 * third name listed, and the Catalogue helpers then find a shape and a picture for it. Pair does
 * this for two fractions at once, for Compare here and for Equivalents.InPictures.
 */
using Tobbo.Game.Generation.Geometry;
using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.Geometry.Catalogue;

namespace Tobbo.Game.Generation.Fractions;

/// <summary>Fractions shown as shapes. A picture card's value is the number of its parts that the view colours.</summary>
internal static class FractionPictures
{
    public static MathProblem Shaded(Request request)
    {
        var shown = Fraction.Proper(request);
        var picture = new CardPair(AnyOf(AllOf(TypeFor(request, shown))).AnyPicture(), shown.Top);
        return request.About("").WithCards(Enumerable.Repeat(picture, request.Kinds.Length))
            .WithFractionChoices(shown, 1, _ => Fraction.Proper(request));
    }

    public static MathProblem WholesAndPart(Request request)
    {
        // These are static settings shared through MathHelper, set before the choice cards are
        // made by MathHelper.CreateFraction.
        MathHelper.sameFractionColor = true;
        MathHelper.fractionColor = MathHelper.RandomBrightColor();

        var part = Fraction.Proper(request);
        var type = AnyOf(AllOf(TypeFor(request, part)));
        // The wholes go into the answer as extra parts: 3/4 with two wholes becomes (3 + 2 * 4)/4,
        // or 11/4.
        var wholes = request.Form("aa/b", "aaa/b") == "aa/b" ? 1 : 2;
        return request.About("")
            .WithCards(Enumerable.Repeat(new CardPair(type.Picture(type.count), part.Bottom), request.Kinds.Length - 2))
            .WithCards(Enumerable.Repeat(new CardPair(type.AnyPicture(), part.Top), 2))
            .WithFractionChoices(part with { Top = part.Top + wholes * part.Bottom }, 1, _ => BelowThree());

        Fraction BelowThree()
        {
            var bottom = Draw(request.Min + 1, request.Max);
            // The right answer has at most two wholes and a proper part, so wrong ones stay below
            // 3 too: quarters go up to 11/4.
            return new(Draw(request.Min, 3 * bottom - 1), bottom);
        }
    }

    public static MathProblem Compare(Request request)
    {
        var (left, right, sign) = FractionOrder.DrawComparison(request);
        var (first, second) = Pair(request, left, right);
        return request.About("").WithCards(first, MathHelper.getPair(sign), second).WithChoicesAmong(sign, Equal, Less, Greater);
    }

    /// <summary>The picture cards of two fractions of the same whole.</summary>
    public static (CardPair Left, CardPair Right) Pair(Request request, Fraction left, Fraction right)
    {
        var (first, second) = SameShape(TypeFor(request, left), TypeFor(request, right));
        // The two pictures are drawn separately, so equal fractions of one type can still look
        // different.
        return (new(first.AnyPicture(), left.Top), new(second.AnyPicture(), right.Top));
    }

    /// <summary>The configuration names one type for each denominator, starting with halves.</summary>
    private static string TypeFor(Request request, Fraction fraction) => request.QuestionNames()[fraction.Bottom - 2];
}
