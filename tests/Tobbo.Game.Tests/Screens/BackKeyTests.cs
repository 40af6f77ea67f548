using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Meta.Camp;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

public sealed class BackKeyTests : IDisposable
{
    private readonly Player player = Player.WithAccount();

    private static string Scenes => string.Join('+', Director.Loaded.Select(scene => scene.Name));

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Home+Languages", "Home")]
    [InlineData("Home+ParentalGate", "Home")]
    [InlineData("Home+ForParentsSettings", "Home")]
    [InlineData("Home+PrivacyPolicy", "Home")]
    [InlineData("Home+Collectibles", "Home")]
    [InlineData("Camp+CampShop", "Camp")]
    [InlineData("Map", "Home")]
    [InlineData("Avatar", "Home")]
    [InlineData("Trophies", "Home")]
    [InlineData("Practice", "Home")]
    [InlineData("Home+ViewReports", "Home")]
    [InlineData("Camp", "Home")]
    [InlineData("Camp", "Map", "Map")]
    [InlineData("Home+TermsofUse", "Home+TermsofUse")]
    [InlineData("Profile", "Profile")]
    [InlineData("InnerHome", "InnerHome")]
    [InlineData("Splash", "Splash")]
    public void It_leaves_one_screen_and_asks_nothing(string before, string after, string campOpenedFrom = "")
    {
        CampController.cameFrom = campOpenedFrom;
        foreach (var (index, scene) in before.Split('+').Index()) player.Open(scene, additive: index > 0);
        Back();
        Assert.Equal(after, Scenes);
        Assert.Null(Director.Find<AlertMessage>());
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Gameplay")]
    public void It_asks_the_quit_question_and_then_declines_it(string scene)
    {
        if (scene == "Home") player.Open(scene);
        else player.OpenMapLevel();
        Back();
        Assert.Single(Director.FindAll<AlertMessage>());
        Back();
        Assert.Null(Director.Find<AlertMessage>());
        Assert.Equal((scene, false), (Scenes, player.Host.HasQuit));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    public void A_popup_takes_the_key_from_the_screen_beneath(string scene)
    {
        player.Open(scene);
        SoundManager.instance.OpenPanel();
        Back();
        Assert.Null(SoundManager.instance.selectionPanel);

        WindowManager.instance.OpenWindow(new PrivacyPolicy().Key);
        player.Pass(1);
        Back();
        Assert.Equal((scene, null, null), (Scenes, WindowManager.instance.GetActiveWindow(), Director.Find<AlertMessage>()));
    }

    private void Back()
    {
        player.Step(2);
        player.Back();
        player.Pass(1.2f);
    }
}
