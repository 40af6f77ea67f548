using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Questions.Layouts;

/// <summary>The signs on the path that hold questions, in one theme's skin.</summary>
public sealed class HolderLayouts(HolderSkin skin)
{
    /// <summary>The camera centres on a holder's origin. The board is this far to the right, so the mascot fits in at 4:3.</summary>
    public const float Shift = 1.6f;

    /// <summary>The legs reach this far below the line that problems stand on, which keeps a tall board clear of lives and stars.</summary>
    public const float Drop = 0.85f;

    public static readonly Vector2 BoardRoom = new(15, 6.8f);

    private const float Width = 16.2f, TallBoard = 8.3f, ShortLegs = 0.6f, LowBoard = 5, LongLegs = 2.3f;

    /// <summary>How far left of a holder's origin the widest board ends, and the room that the mascot takes with wings on.</summary>
    private const float BoardLeft = Width / 2 - Shift, WidestMascot = 6.2f;

    private const float Unit = Sprite.UnitsPerWorldUnit;

    private readonly Dictionary<(Vector2, bool), Sprite> signs = [];
    private readonly Sprite sprig = HolderArt.Sprig(skin);

    /// <summary>The width of the strip left of the widest board that the mascot waits in; a narrow window cuts it short.</summary>
    public static float MascotRoom => Math.Min(WidestMascot, WorldArt.HalfHeight * Screen.Aspect - BoardLeft);

    public Dictionary<string, Func<Node>> Cards => new()
    {
        ["row"] = () => Wooden(new ProblemCards(), LowBoard, 3.6f, 0),
        ["rows2"] = () => Wooden(new ProblemCards(), TallBoard, 3.1f, 1.75f, -1.85f),
        ["rows3"] = () => Wooden(new ProblemCards(), TallBoard, 2.2f, 2.35f, -0.1f, -2.55f),
        ["board"] = () => Papered(new ProblemCards(), BoardRoom.X, [0]),
        ["lowBoard"] = () => Papered(new ProblemCards(), BoardRoom.X, [0], height: LowBoard),
        ["narrowBoard"] = () => Papered(new ProblemCards(), 7.2f, [0], width: 10),
        ["columns2"] = () => Papered(new ProblemCards(), 7.2f, [-3.75f, 3.75f]),
        ["pages2"] = () => Papered(new ProblemCards(), BoardRoom.X, new float[2]),
        ["pages3"] = () => Papered(new ProblemCards(), BoardRoom.X, new float[3]),
        ["pages4"] = () => Papered(new ProblemCards(), BoardRoom.X, new float[4]),
        ["pages5"] = () => Papered(new ProblemCards(), BoardRoom.X, new float[5]),
        ["multiRow"] = () => Wooden(new ProblemCardsMultiple(), LowBoard, 3.6f, 0),
        ["multiBoard"] = () => Papered(new ProblemCardsMultiple(), BoardRoom.X, [0]),
    };

    public Dictionary<string, Func<Node>> Tap => new() { ["board"] = () => Papered(new ProblemTap(), BoardRoom.X, [0]) };

    public Dictionary<string, Func<Node>> Single => new()
    {
        ["single1"] = () => Papered(new ProblemSingle(), 4.8f, [0], width: 10),
        ["single2"] = () => Papered(new ProblemSingle(), 4.8f, [-2.7f, 2.7f], width: 12),
        ["single3"] = () => Papered(new ProblemSingle(), 4.8f, [-5.05f, 0, 5.05f]),
    };

    private Node Wooden(Problem problem, float boardHeight, float roomHeight, params float[] ys)
    {
        (problem.surface, problem.room) = (skin.Bare, BoardRoom with { Y = roomHeight });
        return Holder(problem, new(Width, boardHeight), papered: false, ys.Select(y => new Vector2(0, y)));
    }

    private Node Papered(Problem problem, float roomWidth, float[] xs, float width = Width, float height = TallBoard)
    {
        problem.room = new(roomWidth, BoardRoom.Y + height - TallBoard);
        return Holder(problem, new(width, height), papered: true, xs.Select(x => new Vector2(x, 0)));
    }

    private Node Holder(Problem problem, Vector2 board, bool papered, IEnumerable<Vector2> places)
    {
        var isLow = board.Y < TallBoard;
        var legs = isLow ? LongLegs : ShortLegs;
        if (!signs.TryGetValue((board, papered), out var sign))
        {
            signs[(board, papered)] = sign = HolderArt.Sign(skin, board.X * Unit, board.Y * Unit, legs * Unit, papered);
        }

        var faceCenter = new Vector2(0, (legs + HolderArt.Depth / Unit) / 2);
        var top = sign.WorldSize.Y / 2 - Drop;
        problem.shapesOffset = [.. places.Select(place => place + faceCenter)];
        problem.distanceFromTobbo = BoardLeft + MascotRoom / 2;

        var root = new Node().With(problem).With(
            Picture.CreateInWorld(sprig, "sprig").At(Shift + board.X / 2 - 1.9f, top + 0.18f).Turned(-8).Do(n => n.Active = isLow),
            Picture.CreateInWorld(sign, "visual").At(Shift, -Drop).Having(out problem.visual));
        if (problem is not ProblemSingle)
        {
            problem.placeholders =
                [.. problem.shapesOffset.Distinct().Select(place => problem.visual.Node.Add(Placeholder(problem, place)))];
        }
        if (problem is not ProblemTap) root.Add(TitlePlaque(out problem.title, Math.Min(9.4f, board.X - 2.2f)).At(Shift, top));
        return root;
    }

    /// <summary>Cards that lie face down where a question is still to come. A question mark would be taken for a slot.</summary>
    private static Node Placeholder(Problem problem, Vector2 place)
    {
        var side = Math.Min(3, problem.room.Y - 0.15f);
        var count = problem.room.X < BoardRoom.X ? 1 : 4;
        var back = problem.surface.Slot;
        var pattern = Color.Lerp(back, problem.surface.Mark, 0.2f);
        return new Node("placeholder") { Position = place }.With(
            from i in Enumerable.Range(0, count)
            select Ui.Box(back, side / 7).Sized(side, side).At((i - (count - 1) / 2f) * (side + 0.39f), 0).With(
                Ui.Box(Color.Clear, side / 10).Sized(side * 0.8f, side * 0.8f)
                    .Set<Box>(rim => (rim.Border, rim.BorderWidth) = (pattern, side / 36)),
                Ui.Box(pattern, side / 20).Sized(side / 3.4f, side / 3.4f).Turned(45)));
    }

    private Node TitlePlaque(out LocalizedRichText title, float widest) => new Node("title").Sized(0, 0.92f)
        .With(new Box { Color = skin.Edge, Radius = 0.34f })
        .With(new Row { FitWidth = true, Padding = new(0.5f, 0, 0.5f, 0) })
        .With(ViewParts.Words("text", 0.56f, Palette.Cream.Face).Sized(widest, 0.8f).OneLine().With(new HugText()).Having(out title));

    /// <summary>Narrows its node to the text, which shrinks if it is wider than the node was made.</summary>
    private sealed class HugText : Component
    {
        protected override void OnStart() => Node.Width = Math.Min(Node.Width, Node.Need<Label>().PreferredWidth);
    }
}
