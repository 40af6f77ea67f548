/*
 * Plays through the shell around the game: splash, windows, parental gate, toasts, alerts, scene
 * changes and store links. A new Player is launched for each test and disposed after it, and the
 * tests act through it or call WindowManager and ScreenLoader directly. Most of them first open an
 * empty scene, so that nothing but the shell reacts. The waits between steps matter, because
 * windows and slides take time to open and close.
 */
using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Framework;

public sealed class ShellTests : IDisposable
{
    /// <summary>
    /// The store address has to be in the launch settings, since the link built by RateApp starts
    /// with it.
    /// </summary>
    private readonly Player player = new(new Launch { Settings = new() { storeAddress = "https://store.example/app" } });

    /// <summary>
    /// Looked up at each use and not kept, so it is the manager of the running game.
    /// </summary>
    private static WindowManager Windows => WindowManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_logo_plays_to_its_end_once_and_can_be_skipped_from_then_on()
    {
        player.WaitForScene("CompanySplash");
        // On the first start a click in the middle must not shorten the logo, which the time of
        // about six seconds confirms. After the restart the skip button is there, and two steps
        // after it is pressed the next scene is active.
        player.Click(Screen.Size / 2);
        player.WaitUntil(() => player.TopScene != "CompanySplash", "the end of the logo");
        Assert.InRange(Clock.Time, 5.9, 6.3);

        player.Restart();
        player.Press("skip");
        player.Step(2);
        Assert.Equal((2, 1), (Director.Active.BuildIndex, Preferences.GetInt(Constants.PreferencesKeys.APP_LAUNCH)));
    }

    [Fact]
    public void Escape_closes_toast_gate_and_windows_in_that_order_and_then_asks_to_quit()
    {
        player.WaitForScene("CompanySplash");
        // Stops the splash's routines, which would otherwise move on to the next scene while the
        // windows are being tested.
        player.Await<Game.Framework.VonuCore.Splash.CompanySplashManager>().StopRoutines();
        Assert.NotNull(Windows.OpenWindow("ForParents"));
        // A window that is already open is not opened twice; the second call returns null.
        Assert.Null(Windows.OpenWindow("ForParents"));
        player.Press("privacy_policy");
        Windows.OpenWindowWithPerentalControl("SignIn");
        Windows.OpenNotification("Hello");
        player.Pass(0.6f);

        // The list runs from the top of the pile downwards, and each back press must close only
        // its first entry. The 0.6 between presses gives the closing window time to go.
        foreach (var expected in new[] { typeof(VonuNotification), typeof(ParentalControl), typeof(PrivacyPolicy), typeof(ForParents) })
        {
            Assert.IsType(expected, Windows.GetActiveWindow());
            player.Back();
            player.Pass(0.6f);
        }
        // With all windows closed, two presses followed by waits neither quit nor bring up the
        // question. The next press does bring it up, and the game quits only after the yes.
        player.Back();
        player.Pass(1);
        player.Back();
        player.Pass(1.1f);
        Assert.False(player.Host.HasQuit || player.Find("Alert") is not null);
        player.Back();
        player.Press("alertYes");
        Assert.True(player.Host.HasQuit);
    }

    [Fact]
    public void Only_the_right_answer_to_the_current_question_passes_the_gate()
    {
        OpenBlankScene();
        var passed = new List<int>();
        for (var round = 0; round < 30; round++)
        {
            var asked = round;
            // This action is replaced by the second call before an answer is given, so -1 must
            // never appear in the list. The 0 to 3 steps in between let the second call arrive at
            // different stages of the opening.
            Windows.OpenPerentalControlWithAction(() => passed.Add(-1));
            player.Step(round % 4);
            Windows.OpenPerentalControlWithAction(() => passed.Add(asked));
            player.Step(3);

            var gate = Windows.parentalControl;
            // The drill reads like 3x4=, so the product is worked out from the text on screen,
            // here 12.
            var product = gate.drill.Text.TrimEnd('=').Split('x').Select(int.Parse).Aggregate((a, b) => a * b);
            var answers = gate.answersTexts.Select(label => int.Parse(label.Text)).ToList();
            // The answers must differ, or IndexOf could not tell which button is the right one.
            Assert.Distinct(answers);
            // Every third round presses the right button and the other two press a neighbour: with
            // the product at index 2 and round 4, (2 + 1) % 3 = 0. The gate closes in either case,
            // but only rounds 0, 3 and so on up to 27 are passed, ten in all.
            player.Press($"gateAnswer{(answers.IndexOf(product) + round % 3) % 3}");
            Assert.False(gate.IsShowing);
        }
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 3 * i), passed);
    }

    [Fact]
    public void A_second_toast_gets_its_full_time()
    {
        Windows.OpenNotification("One");
        // The second toast comes while the first is still up. At 2.9 after it, 5.4 after the
        // first, it must still have its full size, so the first toast's time may not end it; 0.8
        // later it is gone.
        player.Pass(2.5f);
        Windows.OpenNotification("Two");
        player.Pass(2.9f);
        Assert.Equal(Vector2.One, Windows.notification.Need<VonuNotification>().window.Scale);
        player.Pass(0.8f);
        Assert.Null(Windows.GetActiveWindow());
    }

    [Fact]
    public void The_back_key_slides_to_the_back_scene_and_a_failed_move_leaves_the_loader_free()
    {
        OpenBlankScene();
        // The failing move reports an error, which has to be announced beforehand. The loader must
        // then be free again, or the back key below could not start its slide.
        player.ExpectedErrors.Add("Nowhere");
        ScreenLoader.instance.MoveToScene("Nowhere", ScreenTransitionDirection.Left, 0.5f, ScreenTransition.Slide, null);
        Assert.False(ScreenLoader.instance.IsLoadingScreen);

        Director.Register("Before", () => [Ui.Screen(new Node("mark"))]);
        // Maps the current scene to the one the back key leads to; the key must match the name
        // used by OpenBlankScene.
        Windows.AddNameBackScene(new() { ["Blank"] = "Before" });
        player.Back();
        player.Step(3);
        // Early in the slide the mark is still left of the middle, where it stands at the end. The
        // single Canvas then shows that the old scene's was removed.
        Assert.True(player.Find("mark")!.ScreenPosition.X < 600);
        player.WaitUntil(() => !ScreenLoader.instance.IsLoadingScreen, "the slide", 1);
        Assert.Equal(Screen.Size / 2, player.Find("mark")!.ScreenPosition);
        Assert.Single(Director.AllNodes(), node => node.Name == "Canvas");
    }

    [Fact]
    public void An_alert_covers_a_larger_canvas_and_reports_one_answer()
    {
        OpenBlankScene();
        var answers = new List<(AlertMessage, int)>();
        AlertMessage.OnAlertButtonTap += (alert, index) => answers.Add((alert, index));
        // The canvas is larger than the screen in its own units, so the width check below proves
        // that the alert is fitted to the screen and not to those units.
        var alert = AlertMessage.Open(Director.Spawn(new Node().With(new Canvas { ReferenceSize = new(2048, 1536) })));
        alert.SetAlertTextArea("Name", "yes", "no");
        player.Pass(1);
        player.Type("Sums");
        player.Press("alertYes");
        // Pressed while the alert is still closing, this second button must not add an answer. The
        // yes button reports index 1, and the typed text can be read even after the alert is gone.
        player.Press("alertNo");

        Assert.Equal(Screen.Width, alert.Node.ScreenRect.Width, 1f);
        player.Pass(1);
        Assert.Equal([(alert, 1)], answers);
        Assert.Equal(("Sums", false), (alert.GetTextAreaText(), alert.Exists()));
    }

    [Fact]
    public void A_store_link_starts_another_edition_or_falls_back_to_the_web_and_nothing_else_is_opened()
    {
        var fellBack = false;
        // Three calls but one opened link: RateApp leads to the web store, the id ending in 3
        // makes the host note edition 3 as next, and the file address is refused and runs its
        // fallback.
        Game.Framework.VonuCore.Utils.RateApp();
        Game.Framework.VonuCore.Utils.OpenStore("com.vonu.tobbo3");
        Game.Framework.VonuCore.Utils.OpenSpecialUrlAndroid("file:///etc/passwd", "", () => fellBack = true);
        Assert.Equal("https://store.example/app?id=com.vonu.tobbo1", Assert.Single(player.Host.OpenedLinks).ToString());
        Assert.Equal((3, true), (player.Host.NextEdition, fellBack));
    }

    /// <summary>
    /// The scene has to be registered before it can be opened. It holds an empty screen, which
    /// gives the shell's windows a place without any reactions of the game.
    /// </summary>
    private void OpenBlankScene()
    {
        Director.Register("Blank", () => [Ui.Screen()]);
        player.Open("Blank");
    }
}
