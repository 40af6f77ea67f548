/*
 * Walks the geometry catalogue by shape, type and numbered picture, and looks up each picture's
 * figure. Names and paths are checked first, because the rest of the game takes them apart. Each
 * figure is then measured against the numbers in its type's data or, for a cut figure, against its
 * type's path and name.
 */
using Tobbo.Game.Questions.Figures;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Workshop.Checks;

/// <summary>Every picture of the geometry catalogue exists and is what the catalogue says it is.</summary>
public sealed class GeometryRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        foreach (var file in content.Data.geometryFiles)
        {
            foreach (var name in Repeated(file.shapeTypes.Select(type => type.typeName)))
                yield return $"the shape {file.shapeName} has the type {name} twice.";

            foreach (var type in file.shapeTypes)
            {
                if (type.path.Contains('-')) yield return $"the path {type.path} has a \"-\", at which card keys are split.";
                if (type.path.Split('/', '\\')[0] != file.shapeName) yield return $"the path {type.path} does not start with its shape.";
                // Pictures are numbered from 1, so a count of 3 looks for 1, 2 and 3 under the
                // type's path.
                foreach (var picture in Enumerable.Range(1, type.count).Select(number => $"{type.path}/{number}"))
                {
                    if (FaultOf(FigureLibrary.Find(picture), type) is { } fault) yield return $"the picture {picture} {fault}.";
                }
            }
        }
    }

    /// <summary>
    /// The first arm that matches gives the fault, so a cut figure's parts are counted before their
    /// equality is judged. Each edge of a solid borders two faces, hence the halving: a cube's 6
    /// faces of 4 corners give 24 / 2 = 12 edges. For a cut figure the last character of the path
    /// is the number of parts, so a path ending in 4 needs four. Null means that no arm found a
    /// fault.
    /// </summary>
    private static string? FaultOf(Figure? figure, ShapeType type) => (figure, type.data) switch
    {
        (null, _) => "does not exist",
        (FlatFigure flat, [var sides]) when flat.Outline.Sides() != sides => $"does not have {sides} sides",
        (SolidFigure solid, [var faces, var edges, var vertices])
            when (solid.Faces.Length, solid.Faces.Sum(face => face.Length) / 2, solid.Vertices.Length) != (faces, edges, vertices) =>
            $"does not have {faces} faces, {edges} edges and {vertices} vertices",
        (CutFigure cut, _) when cut.Parts.Length != type.path[^1] - '0' => "has other parts than its folder's name says",
        (CutFigure cut, _) when (type.typeName.StartsWith("unequal") ? !cut.IsCutPlainlyUnequally() : !cut.IsCutEqually()) =>
            "is not cut as its type says",
        _ => null,
    };
}
