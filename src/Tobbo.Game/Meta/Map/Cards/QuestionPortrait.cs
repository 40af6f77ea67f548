using SkiaSharp;

namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>
/// Pictures a subtopic for its map card: sets a real question up out of sight, in the current language, and keeps a snapshot of it.
/// </summary>
public sealed class QuestionPortrait : Component
{
    private const float PixelsPerUnit = 80;

    // The snapshot is enlarged to fill a sign, and the sign is cut to fit it.
    private const float LegHeight = 110, Padding = 75, MostZoom = 2;

    private static readonly Vector2 SmallestBoard = new(760, 500), LargestBoard = new(1400, 780);

    // Each is a few hundred kilobytes, and a child passes a hundred subtopics in a grade, so only the latest are kept: more than a
    // carousel has cards. None stands for a question that could not be pictured.
    private const int MostKept = 32;
    private static readonly Dictionary<(string Code, string Theme, DeviceLanguage Language, string Country), Sprite?> Taken = [];
    private static readonly Queue<(string, string, DeviceLanguage, string)> TakenInOrder = [];

    private static QuestionPortrait? sitting;

    private readonly string code;
    private readonly Theme theme;

    static QuestionPortrait() => Statics.OnReset(() =>
    {
        Taken.Clear();
        TakenInOrder.Clear();
        sitting = null;
    });

    private QuestionPortrait(string code, Theme theme) => (this.code, this.theme) = (code, theme);

    /// <summary>Whether the picture has been taken; it is none if that went wrong.</summary>
    public static bool TryGet(string code, Theme theme, out Sprite? portrait) => Taken.TryGetValue(KeyOf(code, theme), out portrait);

    /// <summary>Starts on the picture, which takes a few frames, unless another one is being taken.</summary>
    public static void Request(string code, Theme theme)
    {
        if (sitting.Exists()) return;
        sitting = new QuestionPortrait(code, theme);
        Director.Spawn(new Node("QuestionPortrait").At(0, QuestionStaging.FarAboveTheView).With(sitting));
    }

    protected override void OnCreate() => Run(Sit());

    // The country has a say in how numbers are written.
    private static (string, string, DeviceLanguage, string) KeyOf(string code, Theme theme) =>
        (code, theme.prefix, LocalizationManager.instance.currentLanguage.systemLanguage,
            LocalizationManager.instance.currentCountry.title);

    private IEnumerable<Wait> Sit()
    {
        var problem = QuestionStaging.Pose(Node, code, theme);

        // Views finish their layout in their first frames.
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        var key = KeyOf(code, theme);
        Taken[key] = problem is null ? null : Picture(problem);
        TakenInOrder.Enqueue(key);
        while (Taken.Count > MostKept) Taken.Remove(TakenInOrder.Dequeue());
        Node.Destroy();
    }

    private Sprite? Picture(Problem problem)
    {
        var question = problem.GetActiveQuestion();
        if (Snapshot.Of(question.Node, question.Room.Inflated(0.5f), PixelsPerUnit) is not { } shot) return null;

        var margins = new Vector2(2 * Padding, 2 * Padding + HolderArt.Depth);
        var fit = (LargestBoard - margins) / shot.Size;
        var size = shot.Size * Math.Min(MostZoom, Math.Min(fit.X, fit.Y));
        var board = Vector2.Max(SmallestBoard, size + margins);

        // A low board gets longer legs, so that its middle stays near the middle of the picture.
        var legs = LegHeight + (LargestBoard.Y - board.Y) / 3;
        var sign = HolderArt.Sign(HolderSkin.ByTheme[theme.prefix], board.X, board.Y, legs, problem.surface == Surface.Paper);
        return new Sprite(LargestBoard.X, LargestBoard.Y + LegHeight, canvas =>
        {
            canvas.Translate((LargestBoard.X - board.X) / 2, LargestBoard.Y + LegHeight - sign.Height);
            sign.Paint(canvas, SKRect.Create(sign.Width, sign.Height));
            shot.Paint(canvas, SKRect.Create((board.X - size.X) / 2, (board.Y - HolderArt.Depth - size.Y) / 2, size.X, size.Y));
        });
    }
}
