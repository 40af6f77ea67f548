/*
 * Walks through the first start of the game as a new child, a parent or a school would, from
 * loading to the first level. Each test starts a player with or without an account, presses
 * controls by name and waits for the scene that should follow. The Press helper takes a whole path
 * of names, so the order in a path is the order of the screens. Restarting the player shows what
 * was remembered, and the stored preferences show what was saved.
 */
using Tobbo.Game.Meta.Map;
using Tobbo.Game.Screens.FirstRun;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Startup;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

public sealed class FirstRunTests
{
    private static IEnumerable<string> Scenes => Director.Loaded.Select(scene => scene.Name);

    private static string? Tune => BackgroundMusic.instance.audioSource.Clip?.Name;

    [Fact]
    public void A_new_child_is_led_to_the_first_level_and_returns_straight_to_the_title()
    {
        using var player = new Player();
        player.WaitForScene("Loading");
        // The bar is fetched while its scene is on top, so that its fill can still be read after
        // the chooser has appeared above it.
        var bar = player.Await<LoadingController>().loadingBarFill;
        player.WaitForScene("CurriculumChooser");
        Assert.InRange(bar.FillAmount, 0.99f, 1);
        Assert.Equal("First Run", Tune);

        Press(player, "character/character 1/grade 1/continue");
        player.WaitForScene("TopicsPresentation");
        Assert.Equal(["Loading", "TopicsPresentation"], Scenes);
        Press(player, "continue/play");
        player.WaitForScene("Home");
        Assert.Equal(ProfileModel.Gender.Female, player.Profile.gender);
        // The hand sits on the control it points to, so its parent is what the child would press.
        player.Press(player.Await<HandScript>().Node.Parent!);
        player.WaitForScene("Map");
        player.Press(player.Await<MapController>().currentLevelButton!.image);
        player.WaitForScene("Gameplay");

        // After a restart the finished introduction must be remembered: loading leads to Splash
        // alone, with the title's music.
        player.Restart();
        player.WaitForScene("Loading");
        player.WaitUntil(() => player.TopScene != "Loading", "the first screen");
        Assert.Equal(["Splash"], Scenes);
        Assert.Equal("Home", Tune);
    }

    [Fact]
    public void An_introduction_that_was_left_is_shown_again_without_asking_for_the_grade()
    {
        using var player = new Player();
        // The player stops once the grade is confirmed and before the introduction ends. The
        // restart must therefore skip the chooser but show Intro again.
        Press(player, "grade 1/continue");
        player.Restart();
        player.WaitForScene("Intro");
        Assert.Equal(["Loading", "Intro"], Scenes);
    }

    [Fact]
    public void Another_grade_is_reached_only_through_the_gate_and_is_not_asked_for_twice()
    {
        using var player = new Player(new Launch { Grade = Grade.Second });
        player.Press("grade 3");
        player.WaitForScene("ParentalGate");
        player.Back();
        player.WaitForScene("CurriculumChooser");
        // The grade the game started with is not among the small tiles, so starting in the second
        // leaves the first and the third.
        Assert.Equal([Grade.First, Grade.Third], player.Await<CurriculumChooserController>().small.Select(tile => tile.grade));
        // Turning back at the gate must not have stored an account.
        Assert.False(Preferences.Has(UserManager.UserDataKey));

        Press(player, "character/character 1/grade 3");
        // The key of each word ends in the digit it names, so a key ending in 7 leads to a press
        // of digit7. The list is copied before the presses, because the query is lazy and would
        // otherwise read the labels while the gate reacts.
        var words = player.Await<ParentalGateController>().numbers.Select(label => label.Node.Need<LocalizedRichText>().key);
        foreach (var word in words.ToList()) player.Press($"digit{word[^1]}");
        Press(player, "continue/continue/play");
        player.WaitForScene("Home");
        Assert.Equal((Grade.Third, Grade.Third), (SettingsGradeManager.currentVersion.grade, player.Profile.grade));
        Assert.Equal(ProfileModel.Gender.Female, player.Profile.gender);
    }

    [Fact]
    public void A_parent_can_read_the_privacy_policy_before_there_is_an_account()
    {
        using var player = new Player();
        var links = player.Await<RichTextHyperlink>().Node;
        player.Step(2);
        // The link is part of a text, so it is clicked by position, 120 units left of the centre,
        // converted to world coordinates.
        player.Click(links.ToWorld(links.Rect.Center - new Vector2(120, 0)));
        player.WaitForScene("PrivacyPolicy");
        player.Press("close");
        // The choice of grade must still work after the policy is closed.
        Press(player, "grade 1/continue");
    }

    [Fact]
    public void A_replayed_presentation_counts_the_real_skills_and_returns_to_the_screen_beneath()
    {
        using var player = Player.WithAccount();
        player.Open("Home");
        player.Open("TopicsPresentation", additive: true);
        player.Step(2);
        var page = player.Await<TopicsPresentationController>();
        // The last label of each bar holds its number of skills, and their sum must be the number
        // that opens the subtitle.
        var listed = page.topicsBars.Children.Sum(bar => int.Parse(bar.AllBelow<Label>().Last().Text));
        Assert.StartsWith($"{listed} skills", page.subTitle.Need<Label>().Text);

        player.Press("continue");
        player.Pass(0.5f);
        Assert.Equal(["Home"], Scenes);
        // Reads the stored text rather than the live model, which shows that the new count was
        // saved.
        Assert.Equal(2, UserModel.Parse(Preferences.GetString(UserManager.UserDataKey))!.onBoarding.countFTUE);
    }

    /// <summary>
    /// A demo already has its user when the sign-in appears, and a school has none yet.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void A_school_and_a_demo_begin_with_the_sign_in(bool school, bool demo, bool hasAccount)
    {
        using var player = new Player(new Launch { Settings = new() { school = school, demo = demo } });
        player.WaitForScene("SignIn");
        Assert.Equal(hasAccount, UserManager.instance.currentUserModel is not null);
    }

    [Fact]
    public void Play_time_counts_from_a_first_school_sign_in()
    {
        using var player = new Player(new Launch { Settings = new() { school = true } });
        player.WaitForScene("SignIn");
        // Signs in with the default user written out as JSON, which creates the account that the
        // time is counted on.
        Assert.True(UserManager.instance.CreateB2BUser(Json.Write(UserManager.instance.defaultUser.userModel), "token"));
        player.Open("Home");
        player.Pass(21);
        Assert.Equal((20, "Home"), (player.Profile.timePlayed, player.TopScene));
    }

    /// <summary>
    /// The region may drop out or decide the script: he-US gives he, while zh-TW gives the
    /// traditional zh-Hant.
    /// </summary>
    [Theory]
    [InlineData("ar", "ar")]
    [InlineData("he-US", "he")]
    [InlineData("zh-TW", "zh-Hant")]
    public void The_workshop_starts_the_game_in_the_language_asked_for(string tag, string language)
    {
        using var player = new Player(new Launch { Locale = Launch.LocaleFor(tag)! });
        Assert.Equal(language, LocalizationManager.instance.currentLanguage.languageKey);
    }

    /// <summary>
    /// Presses the names one after another; a name may contain spaces, so slashes part them.
    /// </summary>
    private static void Press(Player player, string names)
    {
        foreach (var name in names.Split('/')) player.Press(name);
    }
}
