using Tobbo.Game.Gameplay;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Meta.Map.Cards;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Workshop.Playing;

/// <summary>A child's way through a grade from the first launch, by pointer and keys alone, with slips, quits and restarts.</summary>
public sealed partial class Journey(Player player, int seed)
{
    // The game's own dice must not feel what the child decides.
    private readonly Dice whim = new(seed);

    public int LevelsWon { get; private set; }
    public int Setbacks { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>Plays that many levels, or to the end of the grade, and then spends the stars and counts the prizes.</summary>
    public void Play(int levels, Action<string>? progress = null)
    {
        GetThroughFirstRun();
        FollowTheHand();
        foreach (var mapID in player.Profile.mapModels.Select(map => map.ID).ToList())
        {
            MapModel Map() => player.Profile.GetMap(mapID)!;
            while (Map().currentLevel <= Map().totalLevels)
            {
                if (LevelsWon >= levels) return;
                progress?.Invoke($"map {mapID}, level {Map().currentLevel}");
                OpenMap(mapID);
                Attempt(Map());
                if (Map().currentLevel > Map().totalLevels) AdmireTrophy();
                if (whim.Range(0, 12) == 0) RestartBetweenLevels();
            }
        }

        BuildTheCamp();
        BuyTheWardrobe();
        RestartBetweenLevels();
        CountThePrizes();
    }

    /// <summary>From the logo of a first launch to the home screen.</summary>
    public void GetThroughFirstRun()
    {
        player.WaitForScene("CurriculumChooser");
        foreach (var control in new[] { $"grade {(int)SettingsGradeManager.currentVersion.grade}", "continue", "continue", "play" })
        {
            player.Press(control);
            player.Pass(1);
        }
        player.WaitForScene("Home");
    }

    /// <summary>Does what the tutorial's hand points at until the tutorial is over, and gives the scenes on the way.</summary>
    public List<string> FollowTheHand()
    {
        List<string> visited = [];
        while (player.Account.onBoarding.tutorialState != TutorialState.FINISHED)
        {
            Expect(Clock.Time < 600, $"The tutorial leads nowhere from {player.TopScene}.");
            if (visited.LastOrDefault() != player.TopScene) visited.Add(player.TopScene);
            if (player.TopScene == GameplayScene.Name)
            {
                new LevelRun(player).PlayToEnd();
                LevelsWon++;
            }
            else if (PointedAt() is { } point)
            {
                player.Click(point);
            }
            player.Pass(2);
        }
        return visited;
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds) throw new PlayFailure(otherwise);
    }

    /// <summary>The first spot ahead of the fingertip where something can be pressed.</summary>
    private static Vector2? PointedAt()
    {
        if (Director.FindAll<HandScript>().LastOrDefault()?.Node is not { } hand) return null;
        return Enumerable.Range(0, 20).Select(step => (Vector2?)hand.ToWorld(new(0, hand.Height / 2 + 10 * step)))
            .FirstOrDefault(point => Pointer.TargetAt(point!.Value) is Button);
    }

    private void Attempt(MapModel map)
    {
        var level = map.currentLevel;
        player.Press($"level {level}");
        var run = new LevelRun(player);
        var fate = whim.Range(0, 20);

        // The trouble comes at the first question or a later one, so that a retry meets a level that is partly paid.
        run.PlayUntil(LevelRun.Turn.Answer);
        for (var ahead = whim.Range(0, 3); ahead > 0; ahead--)
        {
            run.Take(LevelRun.Turn.Answer);
            run.PlayUntil(LevelRun.Turn.Answer);
        }
        switch (fate)
        {
            case 0:
                run.Quit();
                break;
            case 1:
                Restart();
                break;
            default:
                for (var slips = fate == 2 ? 3 : fate % 3; slips > 0 && run.WaitForTurn() == LevelRun.Turn.Answer; slips--)
                {
                    new QuestionSolver(player).Answer(right: false);
                }
                run.PlayToEnd();
                break;
        }

        var won = fate > 1 && run.Level.levelLivesCount > 0;
        var reached = player.Profile.GetMap(map.ID)!.currentLevel;
        Expect(reached == level + (won ? 1 : 0),
            $"Level {level} of map {map.ID} was {(won ? "won" : "not won")}, yet the map is at {reached}.");
        if (won) LevelsWon++;
        else Setbacks++;
    }

    private void AdmireTrophy()
    {
        player.Await<TrophiesController>();
        player.Pass(5);
    }

    private void OpenMap(int mapID)
    {
        player.WaitUntil(() => !Director.IsChanging, "the screen");
        if (player.TopScene == MapScene.Name && player.Profile.currentMapID == mapID) return;
        GoHome();
        Choose(Director.FindAll<MapCardController>().Single(card => card.mapModel.ID == mapID).Node, MapScene.Name);
    }

    private void GoHome()
    {
        for (var presses = 0; player.TopScene != "Home"; presses++)
        {
            Expect(presses < 10, $"Escape does not lead home from {player.TopScene}.");
            player.Back();
            player.Pass(1);
        }
        player.Step(2);
    }

    /// <summary>Turns the home carousel to a card, or to the card of a tile, and opens it.</summary>
    private void Choose(Node control, string scene)
    {
        var (point, carousel) = (control.GetAbove<FocusPoint>()!, control.GetAbove<Carousel>()!);
        for (var turns = 0; carousel.FocusedPoint != point; turns++)
        {
            Expect(turns < 30, $"The wheel does not bring {control} to the centre.");
            player.Scroll(carousel.Node, Math.Sign(point.Distance));
            player.Pass(0.5f);
        }
        player.Press(control);
        player.WaitForScene(scene);
        player.Step(2);
    }

    private void RestartBetweenLevels()
    {
        var before = Progress();
        Restart();
        Expect(Progress() == before, $"A restart changed the progress from\n{before}\nto\n{Progress()}");
    }

    private void Restart()
    {
        Restarts++;
        player.Restart();
        player.Press("skip");
        player.Press("play");
        player.WaitForScene("Home");
    }

    /// <summary>Everything that is saved of the child, but for the time and the place.</summary>
    private string Progress()
    {
        var saved = System.Text.Json.Nodes.JsonNode.Parse(Json.Write(player.Profile))!.AsObject();
        saved.Remove(nameof(ProfileModel.timePlayed));
        saved.Remove(nameof(ProfileModel.currentMapID));
        return saved.ToJsonString();
    }
}
