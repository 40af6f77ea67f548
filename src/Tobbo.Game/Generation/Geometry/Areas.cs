using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Areas on a grid. A card's key is the squares of the full rectangle, then what the view takes away from it.</summary>
internal static class Areas
{
    public static MathProblem OfRectangle(Request request)
    {
        var squares = DrawSquares(request);
        return Ask(request, $"{squares}", squares);
    }

    public static MathProblem WithCornersCut(Request request)
    {
        var squares = DrawSquares(request);
        var most = squares % 2 == 1 ? (squares + 1) / 2 : squares / 2 - 1;
        var cut = squares < 8 ? 0 : Draw(Math.Max(0, most - 7), most);
        return Ask(request, $"{squares}−{cut}", squares - cut);
    }

    public static MathProblem WithHoles(Request request)
    {
        var (width, height) = Redraw(() => (Width: DrawSide(), Height: DrawSide()), size => size.Width * size.Height >= 10);
        var holes = Draw(1, (width - 2) * (height - 2) / 2 + 1);
        var (squares, area) = (width * height, width * height - holes);

        // Wrong answers from the whole range would leave a large figure's area the largest card. The slips are forgetting the holes,
        // and counting them twice.
        return Ask(request, $"{squares}− −{holes}", area, Slips.Around(area, request.Min + 1, squares, slips: [squares, area - holes]));

        // A thinner rectangle has no inner square to take out.
        int DrawSide() => Draw(Math.Max(3, request.Min), request.Max);
    }

    private static int DrawSquares(Request request) => Redraw(() => request.Draw() * request.Draw(), squares => squares != 1);

    private static MathProblem Ask(Request request, string figure, int area, int[]? wrong = null)
    {
        request.Form("ab");
        var card = new CardPair(figure, area);
        var problem = new MathProblemVerbally().WithWording(request).WithCards(card, card);
        return wrong is null
            ? problem.WithChoices(area, () => Draw(request.Min + 1, request.Max * request.Max - 2))
            : problem.WithChoices(area, wrong);
    }
}
