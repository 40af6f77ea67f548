using Tobbo.Engine.Skeletons;
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Gameplay;

/// <summary>The level screen before its controller dresses it in a theme and lays the level out.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    /// <summary>The height of the canvas that answers and the title lie on: a hundred of its units are one world unit.</summary>
    private const float FineHeight = 2 * WorldArt.HalfHeight * Sprite.UnitsPerWorldUnit;

    private const float LifeSize = 74;

    /// <summary>In a narrow window he is smaller, so that pigtails and hats fit between the screen's edge and the board.</summary>
    private static float MascotHeight => Math.Min(5.5f, 1.15f * HolderLayouts.MascotRoom);

    /// <summary>What the lives and the balance leave free, so that a long title takes a second line only in a narrow window.</summary>
    private static float TitleWidth => Math.Min(FineHeight * Screen.Aspect - 1240, 1000);

    public static Node[] Build()
    {
        GamePlayController controller = null!;
        var halfWidth = WorldArt.HalfHeight * Screen.Aspect;

        var world = new Node("World").With(new KeptReady()).With(
            Distance("backgrounds", depth: 24, WorldArt.BackgroundTop, order: 0).Having(out Parllaxing backgrounds),
            Distance("hills", depth: 40, WorldArt.HillsTop, order: 2).Having(out Parllaxing hills),
            Tiles("forgrounds", depth: -100).Sorted(Layers.Tobbo, 5).Having(out Parllaxing forgrounds),
            new Node("levelStart").At(17, 0).As(out var levelStart),
            new Node("gameLayer").As(out var gameLayer).With(
                Mascot.CreateInWorld().At(-6, -4.78f).Scaled(MascotHeight * Sprite.UnitsPerWorldUnit / Mascot.Height)
                    .Sorted(Layers.Tobbo, 3).As(out var tobbo).With(new Node("talkBubble").Hidden().As(out var talkBubble))));

        tobbo.GetBelow<Figure>()!.KeepsAllReady = true;

        var followCamera = new CompleteCameraController { movingObjects = [backgrounds, hills, forgrounds] };
        var camera = new Node("Camera").With(new Camera { HalfHeight = WorldArt.HalfHeight }, followCamera).With(
            new Node("sky").Pivoted(Anchor.Top).At(0, WorldArt.HalfHeight).Sorted(Layers.Background, -1).As(out var sky),
            new Node("cloudSpawner").As(out var cloudSpawner).With(new KeptReady())
                .With(new CloudsSpawner { startMin = new(halfWidth + 3, 3), startMax = new(halfWidth + 3, 4.8f), end = -halfWidth - 3 }));

        var answers = new Node("Answers").With(new Canvas { ReferenceSize = new(2048, FineHeight) }).With(
            AnswerLayouts.Panel().As(out var panel),
            AnswerLayouts.TapGrid().As(out var gridCenter),
            MapLevelTitle.Create(TitleWidth).At(0, FineHeight / 2 + 140).With(new KeptReady()).As(out var title));

        Node[] lives = [.. Enumerable.Range(0, GamePlayController.Lives).Select(_ => Life().Named("life"))];
        Node[] breakingLives = [.. lives.Select(_ => BreakingLife.Create())];
        var hud = new Node("Hud").With(new Canvas { Order = 1 }).Mirrored().With(
            Ui.IconButton("close", "close", () => controller.OnTapXButton()).Docked(Anchor.TopLeft, 28, 20),
            // The last life breaks first, so in a right-to-left language the row runs the other way and shrinks towards its start.
            Ui.Slab(Palette.Paper, 256, 88, Box.Round, 8).Named("lives").Docked(Anchor.TopLeft, 160, 34).Mirrored()
                .With(new KeptReady()).With(Life().Named("sample").Do(sample => (sample.Size, sample.Alpha) = (new(LifeSize), 0)))
                .With(lives.Select((life, i) => new Node("place").At((i - 1) * (LifeSize + 6), 3).Scaled(LifeSize / 100)
                    .With(Ui.Image("Art/Level/life_lost", 100, 100), life, breakingLives[i]))),
            PanelBalance.Create().Docked(Anchor.TopRight, 28, 34).Having(out PanelBalance balance));

        controller = new GamePlayController
        {
            levelStart = levelStart, gameLayer = gameLayer, tobbo = tobbo, talkBubble = talkBubble,
            followCamera = followCamera, sky = sky, cloudSpawner = cloudSpawner,
            backgrounds = backgrounds.backgrounds, hills = hills.backgrounds, forgrounds = forgrounds.backgrounds,
            panel = panel, gridCenter = gridCenter, mapLevelTitleObj = title,
            canvasTransform = hud, livesImages = lives, livesAnims = breakingLives,
            balance = balance, starImageTransform = balance.moneyPlace,
        };
        return [camera, world, answers, hud, new Node("GamePlayController").With(controller)];
    }

    private static Node Life() => Ui.Image("Art/Level/life", 100, 100).Do(life => life.Need<Picture>().PopsIn = true);

    private static Node Distance(string name, float depth, float top, int order) =>
        Tiles(name, depth).At(0, top).Sorted(Layers.Background, order).Do(row => row.Tree().ForEach(tile => tile.Pivot = Anchor.Top));

    // Four tiles, of which any three cover the widest window.
    private static Node Tiles(string name, float depth) => new Node(name).With(new Parllaxing(depth))
        .With(Enumerable.Range(0, 4).Select(i => new Node("tile").At((i - 0.5f) * WorldArt.TileSpacing, 0)));
}
