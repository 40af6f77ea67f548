using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>The geometry catalogue as the bodies use it. A picture's key is its path below <see cref="Folder"/>.</summary>
internal static class Catalogue
{
    public const string Folder = ShapeType.GEOMETRY_PATH;

    /// <summary>The catalogue names that a configuration lists for its question picture.</summary>
    public static string[] QuestionNames(this Request request) => request.Verbally.imagesPathQuestion.Split('|');

    /// <summary>The catalogue names that a configuration lists for its answer pictures.</summary>
    public static string[] AnswerNames(this Request request) => request.Verbally.imagesPathsAnswers.Split('|');

    public static ShapeType TypeOf(string shape, string type) => DataManager.instance.GetGeometryShapeTypes(shape, type)![0];

    /// <summary>The type of this name in every shape that has one.</summary>
    public static List<ShapeType> AllOf(string type) => DataManager.instance.GetGeometryShapeTypes("", type)!;

    public static T AnyOf<T>(IReadOnlyList<T> items) => Dice.Shared.Pick(items);

    /// <summary>The shape that a type belongs to: the first folder of its path.</summary>
    public static string ShapeName(this ShapeType type) => type.path.Split('\\', '/')[0];

    public static string Picture(this ShapeType type, object name) => $"{type.path.TrimEnd('\\', '/')}/{name}";

    public static string AnyPicture(this ShapeType type) => type.Picture(Draw(1, type.count));

    /// <summary>Pictures of the given types, no two the same.</summary>
    public static IEnumerable<string> DifferentPictures(int count, params IReadOnlyList<ShapeType> types)
    {
        return Distinct(count, DrawPicture, picture => picture.Variant + 100 * picture.Type)
            .Select(picture => types[picture.Type].Picture(picture.Variant));

        (int Type, int Variant) DrawPicture()
        {
            var type = Draw(0, types.Count - 1);
            return (type, Draw(1, types[type].count));
        }
    }

    /// <summary>One type of each name, both of the same shape, so that their pictures show parts of the same whole.</summary>
    public static (ShapeType First, ShapeType Second) SameShape(string firstType, string secondType)
    {
        var (firsts, seconds) = (AllOf(firstType), AllOf(secondType));
        var first = Redraw(() => AnyOf(firsts), type => seconds.Exists(other => other.ShapeName() == type.ShapeName()));
        return (first, TypeOf(first.ShapeName(), secondType));
    }

    /// <summary>The configuration's sentence, over the picture with this key; an empty key leaves the pictures to the cards.</summary>
    public static MathProblemVerballyImageQuestion About(this Request request, string picture, string? on = null) =>
        new MathProblemVerballyImageQuestion { imagesPathQuestion = Folder + picture }.WithWording(request, on);
}
