/*
 * Covers the area for grown-ups: the gate that asks for a code, the menu behind it, and the legal,
 * data and practice screens that it opens. Most tests start from AtHome and go on by pressing
 * nodes by name; those about the menu itself reach it without typing the code. Account mode and
 * launch settings decide which entries there are, so they are set before the menu opens. Wrong
 * turns a code into one that misses.
 */
using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Progress;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.UserModel;

namespace Tobbo.Game.Tests.Screens;

public sealed class ParentsAreaTests
{
    /// <summary>
    /// With both addresses set, the menu also gets its entries for signing up, signing in and
    /// contact, which are hidden without them.
    /// </summary>
    private static readonly Launch Connected =
        new() { Settings = new() { schoolAddress = "http://localhost:1", contactAddress = "https://example.org/contact" } };

    [Fact]
    public void OneMissShakesTheGateAndTheSameDigitsThenOpenTheMenu()
    {
        using var player = AtHome();
        player.Press("parents");
        var code = player.ReadGate();
        var board = player.Await<ParentalGateController>().board;
        player.EnterDigits(Wrong(code));
        player.WaitUntil(() => Math.Abs(board.X) > 10, "the shake", 0.3f);
        // A correct digit typed during the shake must be dropped. If it were kept, the digits
        // typed below would be shifted by one and miss.
        player.Await<ParentalGateController>().EnterNumber(code[0]);
        player.Pass(0.6f);
        // A first miss keeps the same code, so the child's parent can try it again.
        Assert.Equal(code, player.ReadGate());

        // Right first digit, wrong second: erase must take back only the last one, so that the
        // rest of the code, from its second digit on, completes it.
        player.EnterDigits(code[0], Wrong(code)[1]);
        player.Press("erase");
        player.EnterDigits(code[1..]);
        player.WaitForScene("ForParentsSettings");
        Assert.False(Director.IsLoaded("ParentalGate"));
    }

    [Fact]
    public void TwoMissesOrTheCloseButtonShutTheGateWithNothingOpened()
    {
        using var player = AtHome();
        player.Press("parents");
        for (var miss = 0; miss < 2; miss++)
        {
            // The code is read anew in each round, so the test does not depend on its staying the
            // same after a miss.
            player.EnterDigits(Wrong(player.ReadGate()));
            player.Pass(0.5f);
        }
        player.WaitForScene("Home", 1);

        player.Press("parents");
        var code = player.ReadGate();
        player.Pass(0.6f);
        player.Press(player.Find("close")!);
        // The right code, typed while the gate is already closing, must not open the menu any
        // more.
        foreach (var digit in code) player.Await<ParentalGateController>().EnterNumber(digit);
        player.WaitForScene("Home", 1);
    }

    [Theory]
    [InlineData("he-IL", true)]
    [InlineData("en-US", false)]
    public void OnlyFromTheRightDoesEveryCodeReadTheSameBothWays(string locale, bool expected)
    {
        using var player = AtHome(new() { Locale = locale });
        player.Press("parents");
        // Twelve codes are drawn in turn. The pattern accepts three digits with the first equal to
        // the last. For Hebrew all twelve must match; for English one that does not is enough, and
        // All stops there.
        Assert.Equal(expected, Enumerable.Range(0, 12).All(_ =>
        {
            player.Await<ParentalGateController>().Init();
            return player.ReadGate() is [var first, _, var last] && first == last;
        }));
    }

    [Theory]
    [InlineData("Introduction", "Intro")]
    [InlineData("SignUp", "SignUp")]
    [InlineData("SignIn", "SignIn")]
    [InlineData("Reports", "ViewReports")]
    [InlineData("Practice", "Practice")]
    [InlineData("Data", "Data")]
    [InlineData("PrivacyPolicy", "PrivacyPolicy")]
    [InlineData("TermsOfUse", "TermsofUse")]
    [InlineData("ContactUs", "Home")]
    public void EachEntryOfTheMenuOpensItsScreenAndASecondTapNothing(string entry, string scene)
    {
        using var player = AtHome(Connected);
        player.OpenParentsMenu();
        var menu = player.Await<ForParentsSettingsController>();
        player.Pass(0.6f);
        player.Press(menu.scrollRect.Content.Children.Single(child => child.Name == entry));
        // Sent straight to the controller after the first choice. If it were obeyed, a contact
        // link would be opened, and the last assertion would find it in the rows that expect none.
        menu.OnTapSettingsButton(MenuEntry.ContactUs);
        player.WaitForScene(scene);
        Assert.False(Director.IsLoaded("ForParentsSettings"));
        // For the contact entry itself the list holds one link, not two, although it was tapped
        // twice.
        Assert.Equal(entry == "ContactUs" ? [new Uri(Connected.Settings.contactAddress)] : [], player.Host.OpenedLinks);
    }

    [Fact]
    public void ATeachersReportsAreTheClassroom()
    {
        using var player = AtHome();
        player.Account.gameMode = GameMode.Teacher;
        // A teacher meets no gate here: the next press already finds an entry of the menu.
        player.Press("parents");
        player.Press("Reports");
        player.WaitForScene("ClassroomView");
    }

    [Theory]
    [InlineData(GameMode.Normal, false, "Reports Practice Data Introduction PrivacyPolicy TermsOfUse")]
    [InlineData(GameMode.Student, true, "Reports Data Introduction signOut PrivacyPolicy TermsOfUse")]
    [InlineData(GameMode.Teacher, true, "Reports Practice Data Introduction signOut ContactUs PrivacyPolicy TermsOfUse")]
    public void TheMenuOffersWhatTheAccountAndTheDeploymentAllow(GameMode mode, bool connected, string expected)
    {
        using var player = AtHome(connected ? Connected : null);
        player.Account.gameMode = mode;
        player.Open("ForParentsSettings", additive: true);
        var entries = player.Await<ForParentsSettingsController>().scrollRect.Content.Children;
        // The hidden entries stay among the children, so they are filtered out. What is left must
        // match in order as well as in content.
        Assert.Equal(expected.Split(' '), entries.Where(entry => entry.IsShown).Select(entry => entry.Name));
    }

    [Fact]
    public void TheMenuSaysThatProgressIsNotKeptFromAFailedSaveUntilOneSucceeds()
    {
        var data = Directory.CreateTempSubdirectory("tobbo-");
        // The block ends the player before the folder that it writes to is deleted.
        using (var player = AtHome(new() { DataFolder = data.FullName }))
        {
            player.ExpectedErrors.Add("Could not write preferences.json");
            // A folder under the name of the file that the save writes makes it fail. The file put
            // inside keeps the folder from being empty, so a plain, non-recursive delete would not
            // clear it away.
            var obstacle = Directory.CreateDirectory(Path.Combine(data.FullName, "preferences.json.new"));
            File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
            foreach (var (stars, saves) in new[] { (5, false), (6, true) })
            {
                if (saves) obstacle.Delete(recursive: true);
                // A different number each time gives each save something new to write.
                player.Profile.starsCountMoney = stars;
                UserManager.instance.SaveUser(false);
                player.OpenParentsMenu();
                var entries = player.Await<ForParentsSettingsController>().scrollRect.Content.Children;
                // The warning appears after the failed save with 5 stars and is gone after the
                // successful one with 6.
                Assert.Equal(!saves, entries.Single(entry => entry.Name == "notSaving").IsShown);
                player.Press("close");
                player.WaitForScene("Home");
            }
        }
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("de-DE", "Datenordner", "Gewährleistung", TextAlign.Left)]
    [InlineData("he-IL", "תיקיית הנתונים", "ללא אחריות", TextAlign.Right)]
    [InlineData("ja-JP", "データフォルダー", "無保証", TextAlign.Left)]
    public void TheLegalTextsAreInTheReadersLanguageAndStandWhereItsLinesStart(string locale, string privacy, string terms, TextAlign side)
    {
        using var player = AtHome(new() { Locale = locale });
        foreach (var (scene, words) in new[] { ("PrivacyPolicy", privacy), ("TermsofUse", terms) })
        {
            // Opened over Home, so that closing the text comes back to it.
            player.Open(scene, additive: true);
            var text = player.Await<LegalScreen>().privacyText;
            Assert.Equal(side, text.Align);
            Assert.Contains(words, text.Text);
            player.Press(player.Find("close")!);
            player.WaitForScene("Home");
        }

        // The title screen's parents' window shows the same texts.
        foreach (var (key, words) in new[] { ("PrivacyPolicy", privacy), ("TermsOfUse", terms) })
        {
            // The windows go by their own keys: here it is TermsOfUse, while the scene is spelled
            // TermsofUse.
            var window = Assert.IsAssignableFrom<TextWindow>(WindowManager.instance.OpenWindow(key));
            player.Pass(0.6f);
            Assert.Contains(words, window.text.Text);
            window.CloseWindow();
            player.Pass(0.6f);
        }
    }

    /// <summary>
    /// Practice is a real scene, but a link to it must leave the child on Home.
    /// </summary>
    [Theory]
    [InlineData("TermsofUse", "TermsofUse")]
    [InlineData("Practice", "Home")]
    public void ALinkInATextOpensOnlyTheLegalScreens(string link, string scene)
    {
        using var player = AtHome();
        var text = Ui.Text("", 60, Palette.Ink).Sized(600, 100).With(new RichTextHyperlink());
        text.Need<Label>().SetText($"<link={link}>Read the small print</link>");
        Director.Spawn(Ui.Overlay(text));
        player.Press(text);
        player.WaitForScene(scene, 1);
    }

    [Fact]
    public void TheDataScreenAddsUpTheRecordsAndKeepsItsPlaceOverAPracticeLevelThatItCounts()
    {
        using var player = Player.WithAccount();
        var records = player.Profile.unitMasteries;
        // The numbers are seconds, wrong and correct answers: 3599 seconds give 59m 59s, and 2 + 5
        // gives 7 answered.
        records[0].ApplyUnitMastery(new UnitMastery("", 3599, 2, 5));
        records[1].ApplyUnitMastery(new UnitMastery("", 1, 1, 3));
        records[^1].ApplyUnitMastery(new UnitMastery("", 86400, 0, 10));
        player.Open("Data");
        var rows = Director.FindAll<SubTopicDataView>().ToList();
        // Rows without an active practice button are the sums; the others are single subtopics.
        var totals = rows.FindAll(row => !row.practiceButton.Node.Active);
        Assert.Equal(
            ["59m 59s|7|5", "0m 1s|4|3", "1h 0m|11|8", "25h 0m|21|18"],
            new[] { rows[0], rows[1], totals[0], totals[^1] }
                .Select(row => $"{row.timeText.Text}|{row.answeredText.Text}|{row.correctText.Text}"));

        // Scrolled to 0 before leaving, so that the return can be seen to restore the place.
        player.Await<DataController>().screenScroller.NormalizedPosition = 0;
        player.Press(rows.Except(totals).Last().practiceButton.Node);
        player.WaitForScene("Gameplay");
        Assert.Equal(
            Enumerable.Repeat(records[^1].generalSubtopic, 5),
            LevelManager.instance.ganeratedModel.action_items.Select(item => Subtopic.GetSubtopicGeneralID(item.topicID, item.subtopicID)));
        var (time, answered) = (records[^1].timeSpent, records[^1].correct + records[^1].wrong);

        // The level comes back to the numbers, where they were left, and shows in them.
        new LevelRun(player).PlayToEnd();
        player.WaitForScene("Data");
        Assert.Equal(0, player.Await<DataController>().screenScroller.NormalizedPosition, 0.01);
        Assert.True(records[^1].timeSpent > time);
        // Five tasks bring at least five answers; more are allowed, since the run may count
        // several for one task.
        Assert.True(records[^1].correct + records[^1].wrong >= answered + 5);
        player.Press("back");
        player.WaitForScene("Home");
    }

    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void EverySkillOnTheDataScreenHasALevelToPractice(Grade grade)
    {
        using var player = Player.WithAccount(new() { Grade = grade });
        player.Open("Data");
        // The rows are listed before the first click, so that what a click sets going cannot alter
        // the list being walked. The title names the skill if its level turns out empty.
        Assert.All(Director.FindAll<SubTopicDataView>().Where(row => row.practiceButton.Node.Active).ToList(), row =>
        {
            row.practiceButton.Click();
            Assert.True(LevelManager.instance.ganeratedModel.action_items.Count > 0, row.title.Text);
        });
    }

    /// <summary>
    /// Each digit moves on by one and 9 wraps to 1, so 1, 9, 4 becomes 2, 1, 5. No digit stays the
    /// same, and none becomes 0.
    /// </summary>
    private static int[] Wrong(int[] code) => [.. code.Select(digit => digit % 9 + 1)];

    private static Player AtHome(Launch? launch = null)
    {
        var player = Player.WithAccount(launch);
        player.Open("Home");
        return player;
    }
}
