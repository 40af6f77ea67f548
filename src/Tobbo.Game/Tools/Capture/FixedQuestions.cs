using Tobbo.Game.Generation;

namespace Tobbo.Game.Tools.Capture;

/// <summary>The numbers that capture mode puts in place of drawn ones, so that every recording shows the same questions.</summary>
public static class FixedQuestions
{
    private static readonly Row[] Rows =
    [
        // A card has room for six pictures, so these totals have to be in digits.
        new("8.1 20.1", "a+b=c", [[3, 5], [1, 3], [2, 2], [6, 3]], request => request.Kinds[^1] != CardPictures.Counted),

        new("8.0 8.6 8.10 20.2 20.7 20.11", "a+b=c", [[7, 9], [9, 9]]),
        new("8.3 8.8 8.11 20.4 20.9 20.12", "a-b=c", [[10, 2], [2, 1]]),
        new("60.0", "ab=c", [[1, 5], [3, 4]]),
        new("60.1 60.2 60.3 60.4 60.5", "a/b=c", [[25, 5], [8, 2]]),
        new("38.3 38.5 40.3 40.5", "a+b=c", [[5, 91], [3, 32]], request => request.Index <= 2),
        new("90.2 90.3 90.4", "ab=c", [[7, 8], [6, 3]]),

        // A line or chart that starts higher has no place for these.
        new("15.7 15.8 15.9 30.1", "a", [[5], [3]], request => request.Min <= 3),

        // Fractions, top before bottom.
        new("29.7", null, [[2, 4, 1, 2], [1, 5, 2, 3]]),
        new("79.4", null, [[2, 4], [5, 7]]),

        // The object, and the mark of the ruler that it ends on.
        new("50.0 50.14", null, [[1, 3], [4, 5]]),
    ];

    /// <summary>The numbers for the tour's present question; none when this one is to be drawn as usual.</summary>
    public static int[]? For(Request request) => VideoManager.VideoActive
        ? Array.Find(Rows, row => row.Covers(request))?.Numbers.ElementAtOrDefault(VideoManager.question)
        : null;

    private sealed record Row(string Codes, string? Template, int[][] Numbers, Func<Request, bool>? Only = null)
    {
        public bool Covers(Request request) =>
            Codes.Split(' ').Contains(request.Code) && (Template is null || Template == request.Template) && Only?.Invoke(request) != false;
    }
}
