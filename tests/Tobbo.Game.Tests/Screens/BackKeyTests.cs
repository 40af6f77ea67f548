/*
 * Presses the back key on many screens and checks which scenes remain, written as their names
 * joined by a plus in loading order. The tests open the screens, call the Back helper, which lets
 * the game settle before and after the key, and then read Scenes. They cover four kinds of
 * outcome: a screen is left, a form or question closes first, the quit question appears and is
 * declined, or a popup goes before the screen beneath it.
 */
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Meta.Camp;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

public sealed class BackKeyTests : IDisposable
{
    private readonly Player player = Player.WithAccount();

    /// <summary>
    /// Read afresh on each use, so it shows what is loaded at that moment.
    /// </summary>
    private static string Scenes => string.Join('+', Director.Loaded.Select(scene => scene.Name));

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The first text is what to open and the second what should remain. Where both are equal, the
    /// key must change nothing. The optional third sets where the camp was entered from, which
    /// decides where its way back leads.
    /// </summary>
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
    [InlineData("Splash", "Splash")]
    [InlineData("Home+Intro", "Home+Intro")]
    [InlineData("Home+TopicsPresentation", "Home+TopicsPresentation")]
    [InlineData("Loading+CurriculumChooser", "Loading+CurriculumChooser")]

    // Screens that the table leaves alone take the key as a press of their way back or their close button.
    [InlineData("Profile", "Home")]
    [InlineData("InnerHome", "Home")]
    [InlineData("ClassroomView", "Home")]
    [InlineData("Loading+CharacterChooser", "Loading+CurriculumChooser")]
    [InlineData("Home+SignIn", "Home")]
    [InlineData("Home+TermsofUse", "Home")]
    public void It_leaves_one_screen_and_asks_nothing(string before, string after, string campOpenedFrom = "")
    {
        // This field is static, so it is set in every case, the empty default included; otherwise
        // a value from an earlier case could carry over.
        CampController.cameFrom = campOpenedFrom;
        // The first scene replaces what is loaded and the others are laid on top, so
        // "Home+Languages" opens Home and then Languages above it.
        foreach (var (index, scene) in before.Split('+').Index()) player.Open(scene, additive: index > 0);
        Back();
        Assert.Equal(after, Scenes);
        Assert.Null(Director.Find<AlertMessage>());
    }

    // Adding a player, editing one, and an answer that a form's check asks for: each is closed first, and the way back beneath it,
    // which the key would otherwise press, only then.
    [Theory]
    [InlineData("Profile", "addProfile")]
    [InlineData("Profile", "manage profile1")]
    [InlineData("Home+SignUp", "submit")]
    public void A_form_or_its_question_takes_the_key_before_the_screen_beneath(string before, string presses)
    {
        foreach (var (index, scene) in before.Split('+').Index()) player.Open(scene, additive: index > 0);
        // The presses are parted by spaces: "manage profile1" presses manage and then profile1.
        foreach (var name in presses.Split(' ')) player.Press(name);
        Assert.True(FormIsOpen());
        Back();
        // The first key press may close the form only. The scenes stay the same and no player has
        // been added; the second press then leaves the screen.
        Assert.Equal((before, false), (Scenes, FormIsOpen()));
        Assert.Single(player.Account.profileModels);
        Back();
        Assert.Equal("Home", Scenes);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Gameplay")]
    public void It_asks_the_quit_question_and_then_declines_it(string scene)
    {
        // Gameplay needs a level to play, so it is entered through the map and not opened by name.
        if (scene == "Home") player.Open(scene);
        else player.OpenMapLevel();
        Back();
        Assert.Single(Director.FindAll<AlertMessage>());
        // The second press counts as a no: the question goes away, the scene stays and the game
        // has not quit.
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

        // The same rule for the other kind of popup, a window held by the window manager, after
        // the sound panel has been closed.
        WindowManager.instance.OpenWindow(new PrivacyPolicy().Key);
        player.Pass(1);
        Back();
        Assert.Equal((scene, null, null), (Scenes, WindowManager.instance.GetActiveWindow(), Director.Find<AlertMessage>()));
    }

    /// <summary>
    /// True for a visible node named "edit" or for any alert. A missing node gives null, which does
    /// not equal true.
    /// </summary>
    private bool FormIsOpen() => player.Find("edit")?.IsShown == true || Director.Find<AlertMessage>() is not null;

    private void Back()
    {
        // The steps before the key let a screen that was just opened get going, and the time after
        // it lets closing finish before anything is asserted.
        player.Step(2);
        player.Back();
        player.Pass(1.2f);
    }
}
