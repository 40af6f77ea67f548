/*
 * Draws five different pictures at five different points and asks either for the picture at a
 * point or for the point of a picture. Both questions build a fresh problem in Grid and take four
 * indexes from Offered: the first is the right answer, the rest are wrong ones. The lists
 * cordinatePos and cards run in parallel, so one index serves both.
 */
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Measurement;

/// <summary>Five pictures on the points of a grid, at most ten by ten. A picture's value is x + 10y.</summary>
internal static class Coordinates
{
    private const int Pictures = 5;

    public static MathProblem PictureAtPoint(Request request)
    {
        var (grid, offered) = (Grid(request), Offered());
        var point = grid.cordinatePos[offered[0]];
        return grid.WithWording(request, $"{point.X}|{point.Y}").WithRow(offered[0])
            .WithAnswer(grid.cards[offered[0]]).WithWrong(offered.Skip(1).Select(index => grid.cards[index]));
    }

    public static MathProblem PointOfPicture(Request request)
    {
        var (grid, offered) = (Grid(request), Offered());
        return grid.WithWording(request).WithCards(Point(offered[0]), grid.cards[offered[0]])
            .WithAnswer(Point(offered[0])).WithWrong(offered.Skip(1).Select(Point));

        // Only the key becomes text: the picture at (3,4) gets the key "(3,4)" and keeps its value
        // 43.
        CardPair Point(int index) => grid.cards[index] with { key = $"({grid.cordinatePos[index].X},{grid.cordinatePos[index].Y})" };
    }

    /// <summary>The picture that is asked about, then three others.</summary>
    private static List<int> Offered() => Distinct(4, () => Draw(0, Pictures - 1));

    private static MathProblemCordinate Grid(Request request)
    {
        var folders = request.Verbally.imagesPathQuestion.Split('|');
        // One number stands for folder and picture together: with two folders, 5 is picture 3 of
        // the second folder.
        var pictures = Distinct(Pictures, () => Draw(0, folders.Length * TableSteps.PicturesInFolder - 1))
            .ConvertAll(index => TableSteps.TablePicture(folders[index % folders.Length], index / folders.Length + 1));
        var points = Distinct(Pictures, () => new Vector2(request.Draw(), request.Draw()), ValueOf);
        return new MathProblemCordinate { cordinatePos = points, imagesPathQuestion = request.Verbally.imagesPathQuestion }
            .WithCards(pictures.Zip(points, (picture, point) => new CardPair(picture, ValueOf(point))));
    }

    private static int ValueOf(Vector2 point) => (int)(point.X + 10 * point.Y);
}
