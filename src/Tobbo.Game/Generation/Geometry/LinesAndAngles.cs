using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Geometry;

/// <summary>Questions whose figure the view builds from straight lines. The first card carries the angle in degrees.</summary>
internal static class LinesAndAngles
{
    /// <summary>The view draws two lines that fit the answer.</summary>
    public static MathProblem TwoLines(Request request) => Drawing(request, 0).WithYesOrNo(Dice.Shared.Flip());

    /// <summary>The range holds the angles of the asked kind; the template is "+" for obtuse, "-" for acute and "=" for right.</summary>
    public static MathProblem IsAngleOfKind(Request request)
    {
        var yes = Dice.Shared.Flip();
        var kind = request.Form("=", "+", "-");
        var angle = yes ? request.Draw() : kind switch
        {
            "+" or "-" when Draw(0, 2) == 1 => 90,
            "+" => AnyAcute(),
            "-" => AnyObtuse(),
            _ => Dice.Shared.Flip() ? AnyAcute() : AnyObtuse(),
        };
        return Drawing(request, angle).WithYesOrNo(yes);

        static int AnyAcute() => Draw(5, 85);

        static int AnyObtuse() => Draw(95, 175);
    }

    /// <summary>The range is in tens of degrees.</summary>
    public static MathProblem KindOfTriangle(Request request)
    {
        var angle = 10 * request.Draw();
        return Drawing(request, angle).WithChoicesAmong(angle < 90 ? Acute : angle > 90 ? Obtuse : Right, Right, Obtuse, Acute);
    }

    private static MathProblem Drawing(Request request, int angle) =>
        request.About("line/1").WithCards(new CardPair("0000", angle), new CardPair("0000", 0));
}
