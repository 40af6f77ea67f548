using Tobbo.Game.Gameplay;
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Profiles;

namespace Tobbo.Workshop.Playing;

/// <summary>Presses, drags and types anywhere, to find errors, dead ends and damaged saves.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const int LongestStay = 3000;

    private static readonly string[] Words = ["a", "Zoë ", "<b>", "~{0}", "שלום", "لا", "😀", "a@b.cc"];
    private static readonly Vector2[] Windows = [new(320, 180), new(240, 180), new(420, 180), new(150, 300)];

    private readonly Dice whim = new(seed);
    private readonly Dictionary<int, int> levelsSaved = [];

    /// <summary>How many of the actions fell on each scene.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    /// <summary>Scenes that chance rarely reaches; from home it is often taken straight to one of them.</summary>
    public string[] Haunts { get; init; } = [];

    private Vector2 Anywhere => new(whim.Range(0, Screen.Width), whim.Range(0, Screen.Height));

    private bool IsAtHome => player.TopScene == "Home" && !Director.IsChanging;

    public void Play(int actions, Action<string>? progress = null)
    {
        var (place, arrived) = ((Scene?)null, 0);
        for (var action = 1; action <= actions; action++)
        {
            Visits[player.TopScene] = Visits.GetValueOrDefault(player.TopScene) + 1;
            if (player.TopScene == ProfileController.SceneName) levelsSaved.Clear();
            Act();
            player.Step(whim.Range(0, 8) == 0 ? whim.Range(10, 90) : whim.Range(0, 4));
            if (player.Host.HasQuit || whim.Range(0, 4000) == 0) player.Restart();
            if (action % 20 == 0) Stage.Snapshot().Dispose();
            if (whim.Range(0, player.TopScene == MapScene.Name ? 4 : 60) == 0) GetHelp();
            if (Haunts.Length > 0 && IsAtHome && whim.Range(0, 6) == 0) player.Open(whim.Pick(Haunts));
            if (action % 100 == 0) CheckTheSave();
            if (action % 5000 == 0) progress?.Invoke($"{action} actions");

            if (Director.Loaded[^1] != place) (place, arrived) = (Director.Loaded[^1], action);
            else if (action - arrived > LongestStay) throw new PlayFailure($"{LongestStay} actions found no way out of {player.TopScene}.");
        }
    }

    private void Act()
    {
        switch (whim.Range(0, 100))
        {
            case < 35: player.Click(OnAControl()); break;
            case < 40: DoubleClick(OnAControl()); break;
            case < 62: player.Click(Anywhere); break;
            case < 72: player.Drag(OnAControl(), Anywhere, whim.Range(1, 12)); break;
            case < 78: player.Drag(Anywhere, Anywhere, whim.Range(1, 12)); break;

            // Half a gesture, so that whatever comes next meets a held pointer.
            case < 83: player.Host.SetPointer(OnAControl(), down: true); break;
            case < 87: player.Host.MovePointer(Anywhere); break;
            case < 89: player.Host.SetPointer(Anywhere, down: false); break;
            case < 92: player.Back(); break;
            case < 95: player.Send(new InputEvent.Wheel(new(0, whim.Range(-5, 6)))); break;
            case < 97: player.Type(whim.Pick(Words)); break;
            case < 98: player.Send(new InputEvent.KeyPressed(whim.Pick(Enum.GetValues<Key>()), (KeyModifiers)whim.Range(0, 4))); break;
            case < 99: player.Host.WindowSize = whim.Pick(Windows); break;
            default: Minimise(); break;
        }
        player.Step();
    }

    private Vector2 OnAControl()
    {
        // The ways out would otherwise be hit so often that no screen got a thorough shaking.
        var leaving = whim.Range(0, 6) == 0;
        var controls = Director.FindAll<Control>().Select(control => control.Node)
            .Where(node => leaving || node.Name is not ("back" or "close" or "quit" or "profile")).ToList();
        return Enumerable.Range(0, Math.Min(12, 3 * controls.Count)).Select(_ => whim.Pick(controls))
            .FirstOrDefault(player.CanReach)?.ScreenRect.Center ?? Anywhere;
    }

    private void DoubleClick(Vector2 point)
    {
        player.Click(point);
        player.Click(point);
    }

    private void Minimise()
    {
        player.Send(new InputEvent.Paused(true));
        if (whim.Range(0, 30) == 0) player.Host.UtcNow += TimeSpan.FromHours(1);
        player.Send(new InputEvent.Paused(false));
    }

    /// <summary>Chance alone rarely passes a gate or wins a level. Winning also proves that the level has not been left stuck.</summary>
    private void GetHelp()
    {
        player.Host.SetPointer(Pointer.Position, down: false);
        player.Pass(2);
        if (Director.IsChanging || Director.Find<AlertMessage>() is not null) return;
        if (player.TopScene == GameplayScene.Name) new LevelRun(player).PlayToEnd();
        else if (player.TopScene == ParentalGateController.SceneName) PassTheGate();
        else if (Director.Find<MapController>()?.currentLevelButton is { } level) player.Click(level.Node.ScreenRect.Center);
    }

    private void PassTheGate()
    {
        var digits = player.ReadGate();
        foreach (var name in digits.Select(_ => "erase").Concat(digits.Select(digit => $"digit{digit}")))
        {
            if (player.Find(name) is { } key) player.Click(key.ScreenRect.Center);
        }
    }

    private void CheckTheSave()
    {
        if (!Preferences.Has(UserManager.UserDataKey)) return;
        var account = UserManager.instance.ReadAccount(Preferences.GetString(UserManager.UserDataKey));
        if (account is null || Preferences.Has(UserManager.BackupKey + 1)) throw new PlayFailure("The save is damaged.");
        if (account.profileModels.Exists(profile => profile.starsCountMoney < 0)) throw new PlayFailure("A child owes stars.");

        // Only the profile screen may take progress away, by deleting a child whose number is then free for another.
        foreach (var profile in account.profileModels)
        {
            // A teacher may also delete a lesson, with the levels played in it.
            var levels = profile.mapModels
                .Where(map => account.gameMode != UserModel.GameMode.Teacher || map.mapCardType == MapModel.MapCardType.NORMAL)
                .Sum(map => map.currentLevel - 1);
            if (levels < levelsSaved.GetValueOrDefault(profile.profileID)) throw new PlayFailure("Saved levels were lost.");
            levelsSaved[profile.profileID] = levels;
        }
    }
}
