/*
 * Walks a new account through the whole tutorial for each of three grades, playing a level when
 * gameplay is on top and otherwise clicking where the hand points, then compares the scenes passed
 * with the expected route.
 */
using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Tests.Meta;

public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void ANewChildFinishesTheTutorialByPressingWhateverTheHandPointsAt(Grade grade)
    {
        using var player = new Player(new Launch { Grade = grade });
        UserManager.instance.PrepareUser();
        player.Open("Home");
        List<string> visited = [];

        // The limit of 40 turns ends a walk that gets stuck, and the assertions below then fail
        // instead of the loop running on.
        for (var turn = 0; turn < 40 && player.Account.onBoarding.tutorialState != TutorialState.FINISHED; turn++)
        {
            if (visited.LastOrDefault() != player.TopScene) visited.Add(player.TopScene);
            if (player.TopScene == GameplayScene.Name) new LevelRun(player).PlayToEnd();
            else if (PointedAt() is { } point) player.Click(point);
            player.Pass(2);
        }

        Assert.Equal(["Home", "Map", "Gameplay", "Map", "Camp", "CampShop", "Camp", "Home", "Avatar"], visited);
        Assert.Equal(TutorialState.FINISHED, player.Account.onBoarding.tutorialState);
    }

    /// <summary>The first spot ahead of the fingertip where something can be pressed.</summary>
    private static Vector2? PointedAt()
    {
        if (Director.FindAll<HandScript>().LastOrDefault()?.Node is not { } hand) return null;
        // Probes 20 points, 10 units apart. A hand 100 high is probed from 50 to 240. The nullable
        // cast makes a miss null instead of the zero vector.
        return Enumerable.Range(0, 20).Select(step => (Vector2?)hand.ToWorld(new(0, hand.Height / 2 + 10 * step)))
            .FirstOrDefault(point => Pointer.TargetAt(point!.Value) is Button);
    }
}
