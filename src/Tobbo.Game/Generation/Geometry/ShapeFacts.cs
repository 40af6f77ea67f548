using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;
using static Tobbo.Game.Generation.Geometry.Catalogue;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Questions about one pictured figure: what it is, what it has, and how it moved.</summary>
internal static class ShapeFacts
{
    /// <summary>The number of sides or corners of a flat shape.</summary>
    public static MathProblem Sides(Request request)
    {
        var names = request.QuestionNames();
        return Count(request, TypeOf(names[0], names[1]), property: 0);
    }

    /// <summary>The faces, edges or vertices of a solid: whichever the sentence is about.</summary>
    public static MathProblem PartsOfSolid(Request request)
    {
        var asked = request.Verbally.verballyQuestionOn;
        var property = asked.Contains("faces") ? 0 : asked.Contains("edges") ? 1 : 2;
        return Count(request, TypeOf(AnyOf(request.QuestionNames()), "normal"), property);
    }

    /// <summary>The view moves the picture as the answer says.</summary>
    public static MathProblem Move(Request request)
    {
        var names = request.QuestionNames();
        return request.About(TypeOf(names[0], names[1]).AnyPicture()).WithRow(0, 0, 0)
            .WithChoicesAmong(Draw(Flip, Turn), Turn, Slide, Flip);
    }

    /// <summary>Which half completes a mirror picture. The template says on which side the given half stands.</summary>
    public static MathProblem OtherHalf(Request request)
    {
        var names = request.QuestionNames();
        var type = TypeOf(names[0], names[Draw(1, 10)]);
        var variant = Draw(1, type.count);
        var side = request.Form("ab", "ba");
        var shown = Half(variant);
        return request.About(type.Picture(variant)).WithCards(shown, shown).WithChoices(variant, () => Draw(1, type.count), Half);

        CardPair Half(int number) => new($"symmetrypicture-{side}-{Folder}{type.Picture(number)}", number);
    }

    public static MathProblem OpenOrClosed(Request request)
    {
        var (problem, _, isOpen) = Outline(request);
        return problem.WithChoicesAmong(isOpen ? Open : Close, Open, Close);
    }

    public static MathProblem IsPolygon(Request request)
    {
        var (problem, type, isOpen) = Outline(request);
        return problem.WithYesOrNo(!isOpen && type.ShapeName() is not ("amorphous" or "circle"));
    }

    public static T WithYesOrNo<T>(this T problem, bool yes) where T : MathProblem => problem.WithChoicesAmong(yes ? Yes : No, Yes, No);

    /// <summary>The row of a picture and its empty place; both carry the number that the picture stands for.</summary>
    private static T WithPictureRow<T>(this T problem, Request request, int number) where T : MathProblem
    {
        request.Form("ab");
        return problem.WithRow(number, number);
    }

    private static MathProblem Count(Request request, ShapeType type, int property) =>
        request.About(type.AnyPicture()).WithPictureRow(request, type.data[property])
            .WithChoices(type.data[property], Slips.Around(type.data[property], request.Min, request.Max));

    /// <summary>The names are a type of closed figures and a type of open ones.</summary>
    private static (MathProblem Problem, ShapeType Type, bool IsOpen) Outline(Request request)
    {
        var group = Draw(0, 1);
        var type = AnyOf(AllOf(request.QuestionNames()[group]));
        return (request.About(type.AnyPicture()).WithPictureRow(request, group), type, group == 1);
    }
}
