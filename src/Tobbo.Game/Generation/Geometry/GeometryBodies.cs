/*
 * Maps subtopic codes to the methods that build their questions, with one table for each grade. A
 * key may hold several codes separated by spaces, which then share one body. The values are method
 * references, so filling a table draws nothing; a question is made only when a body is called with
 * a Request. That request carries the range and forms, which lets one body serve several
 * subtopics.
 */
using Tobbo.Game.Generation.Fractions;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Which body makes the questions of each subtopic.</summary>
internal static class GeometryBodies
{
    /// <summary>
    /// CutOfShape, MoreOrFewer and ShapeFacts.Sides also appear in Grade2, so changing them affects
    /// both grades.
    /// </summary>
    public static readonly BodyTable Grade1 = new()
    {
        { "28.0", PictureChoices.ShapeOfTwo },
        { "28.1", ShapeFacts.Sides },
        { "28.2", PictureChoices.MoreOrFewer },
        { "28.3 28.4 28.5 28.6", PictureChoices.CutOfShape },
        { "28.7", PictureChoices.SolidOrFlat },
    };

    /// <summary>
    /// Topic 29 moves from shapes to fractions: 29.6 compares them as pictures, 29.7 as written
    /// numbers.
    /// </summary>
    public static readonly BodyTable Grade2 = new()
    {
        { "29.0", PictureChoices.CutOfShape },
        { "29.1 29.2 29.3 29.4", PictureChoices.TypeAmongTypes },
        { "29.5", FractionPictures.Shaded },
        { "29.6", FractionPictures.Compare },
        { "29.7", FractionOrder.Compare },
        { "48.0", PictureChoices.ShapeInGrid },
        { "48.1", ShapeFacts.Move },
        { "48.2", ShapeFacts.Sides },
        { "48.3", PictureChoices.MoreOrFewer },
        { "48.4", PictureChoices.OneOfType },
        { "48.5", ShapeFacts.OtherHalf },
        { "48.6", PictureChoices.AllOfType },
        { "48.7", PictureChoices.ShapeAmongShapes },
        { "48.8", Perimeters.OfSimpleFigure },
    };

    /// <summary>
    /// Keys are text, not numbers: "78.1" and "78.10" are different subtopics with different
    /// bodies, so a trailing zero must stay. The codes 79.7 to 79.9 share OnLine, which adds or
    /// subtracts according to the request's form.
    /// </summary>
    public static readonly BodyTable Grade3 = new()
    {
        { "61.0", Decimals.Sort },
        { "61.1", Decimals.Compare },
        { "61.2", DecimalForms.FromFraction },
        { "61.3", DecimalForms.ToFraction },
        { "61.4", DecimalForms.FromPicture },
        { "61.5", Decimals.AddOrSubtract },
        { "61.6", Decimals.Count },
        { "78.0", ShapeFacts.OpenOrClosed },
        { "78.1", ShapeFacts.IsPolygon },
        { "78.2", LinesAndAngles.TwoLines },
        { "78.3", ShapeFacts.PartsOfSolid },
        { "78.4", Perimeters.OfFigure },
        { "78.5", Perimeters.MissingSide },
        { "78.6", Areas.WithCornersCut },
        { "78.7", Areas.WithHoles },
        { "78.8 78.9", Areas.OfRectangle },
        { "78.10 78.11", PictureChoices.NumberedFigure },
        { "78.12", LinesAndAngles.IsAngleOfKind },
        { "78.13", LinesAndAngles.KindOfTriangle },
        { "78.14", Perimeters.OfRectangle },
        { "79.0", FractionPictures.Shaded },
        { "79.1", FractionPictures.WholesAndPart },
        { "79.2", FractionOrder.Sort },
        { "79.3", Equivalents.Complete },
        { "79.4", FractionLines.Point },
        { "79.5", Equivalents.OnLines },
        { "79.6", FractionOrder.CompareOnLines },
        { "79.7 79.8 79.9", FractionSums.OnLine },
        { "79.10", FractionSums.InLowestTerms },
        { "79.11 79.12", FractionSums.OfNumber },
        { "79.13", Equivalents.InPictures },
        { "79.14", FractionLines.Length },
    };
}
