using Tobbo.Game.Classroom.Pupils;
using Tobbo.Game.Classroom.Reports;
using Tobbo.Game.Content.School;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.SignIn;
using Tobbo.Workshop;
using Tobbo.Workshop.School;

namespace Tobbo.Game.Tests.Classroom;

public sealed class SignInTests : SchoolTest
{
    private const string Maya = "maya@school.test";

    /// <summary>
    /// This folder stands for the first computer's disk. Tests that pass it to Start twice find
    /// there what the earlier player saved.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tobbo-");

    public override void Dispose()
    {
        // The player is closed first, since files it still holds open could keep the folder from
        // being deleted.
        base.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFirstSignInCannotBeClosedCountsPlayTimeAndLeavesNoSecretOnDisk()
    {
        Start(School, folder.FullName);
        Enrol(homework: 1);
        Submit(Maya, "wrong");
        Settle();
        // After a wrong password the form stays on top and offers no close button, so the school
        // edition cannot be entered without an account.
        Assert.Equal(("SignIn", null), (Player.TopScene, Player.Find("close")));

        SignIn(Maya);
        var (token, played) = (UserManager.GetUserToken(), Player.Profile.timePlayed);
        // Eleven seconds of play must add ten to the stored time.
        Player.Pass(11);
        Assert.Equal(played + 10, Player.Profile.timePlayed);

        Restart();
        Assert.Equal("Maya", Player.Profile.profileName);
        // Closing the saved data lets the files be read. The check for a log file keeps the search
        // below from passing on an empty folder.
        SavedData.Close();
        Assert.NotEmpty(folder.GetFiles(SavedData.LogName));
        // The password and the token are also searched for as they look inside an address, and the
        // token as it looks inside JSON without its quotes, because a logged request or a saved
        // text would hold them in those forms.
        string[] secrets = [Password, token, Uri.EscapeDataString(Password), Uri.EscapeDataString(token), Json.Write(token)[1..^1]];
        foreach (var file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
            Assert.DoesNotContain(secrets, File.ReadAllText(file.FullName).Contains);
    }

    [Fact]
    public void ABrokenServiceLeavesTheFamilysSaveAndTheFormAsTheyWere()
    {
        StartAsFamily(settings: new Deployment { schoolAddress = Server.Address });
        Open("Home");
        // The form is opened over the home screen, so that closing it later leads back there.
        Player.Open("SignIn", additive: true);
        var before = Stored;
        // The replies run from an empty object and unreadable text to an account without profiles,
        // a broken key, a gateway's error page and no service at all. After each one the save and
        // the token must be unchanged, and the form must show a failure and be ready for another
        // try.
        Action[] mishaps =
        [
            () => Server.CannedReply = "{}",
            () => Server.CannedReply = "\0\uFFFF[",
            () => Server.CannedReply = """{"data":{"result":"1","token":"t","payload":"{}"}}""",
            () => Server.CannedReply = """{"\ud800":1,"data":null}""",
            () => (Server.Status, Server.CannedReply) = (502, "<h1>Bad gateway</h1>"),
            () => Server.Down = true,
        ];
        foreach (var mishap in mishaps)
        {
            mishap();
            Submit(Maya);
            Settle();
            Assert.Equal(("SignIn", before, ""), (Player.TopScene, Stored, UserManager.GetUserToken()));
            Assert.True(Player.Await<AccountForm>().sign is { IsBusy: false, HasFailed: true });
        }

        Server.Stalled = true;
        Submit(Maya);
        // There is no Settle here, because a stalled request stays pending. The form must show
        // that it is busy and still let itself be closed.
        Assert.True(Player.Await<AccountForm>().sign is { IsBusy: true, HasFailed: false });
        Player.Press("close");
        Player.WaitForScene("Home");
    }

    [Fact]
    public void ProgressMadeWhileTheServiceIsDownSurvivesTheNextStartAndReachesOtherComputers()
    {
        Start(School, folder.FullName);
        Enrol();
        SignIn(Maya);
        // The first restart happens with the service still down, so the 41 stars must come from
        // the disk. The second finds it working and sends them, which is how the other computer
        // gets them at its sign-in.
        Server.Down = true;
        Earn(41);
        Restart();
        Server.Down = false;
        Restart();
        Assert.Equal(41, Player.Profile.starsCountMoney);

        Start(School);
        SignIn(Maya);
        Assert.Equal(41, Player.Profile.starsCountMoney);
        Earn(50);

        // The first computer has nothing unsent now, so at its next start it takes over the 50
        // stars earned on the other one.
        Start(School, folder.FullName);
        Player.WaitForScene("Splash");
        Assert.Equal(50, Player.Profile.starsCountMoney);

        // A reply that reports success but carries an account without profiles must not replace
        // the stored one.
        var before = Stored;
        Server.CannedReply = """{"data":{"result":"1","payload":"{}"}}""";
        Restart();
        Assert.Equal(before, Stored);
    }

    // A pupil whose token had expired, or whose school's service was down, played on while nothing reached the teacher.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServiceThatFailsMarksTheGrownUpsButtonsUntilAnUploadGetsThrough(bool down)
    {
        Start(School, folder.FullName);
        Enrol();
        SignIn(Maya);
        Assert.Equal((false, false), Marks());

        // An expired token is a well-formed answer that refuses, while a service that is down
        // gives none. Both must set the marks.
        if (down) Server.Down = true;
        else Server.CannedReply = """{"data":{"result":"0","error":"The token has expired."}}""";
        Earn(41);
        Assert.Equal((true, true), Marks());
        // The marks must outlive a restart, since the progress is still unsent.
        Restart();
        Assert.Equal((true, true), Marks());

        (Server.Down, Server.CannedReply) = (false, null);
        Earn(42);
        Assert.Equal((false, false), Marks());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnsentProgressWaitsForItsOwnerWhileOthersSignIn(bool school)
    {
        Start(new Deployment { school = school, schoolAddress = Server.Address });
        Player.WaitForScene(school ? "SignIn" : "CurriculumChooser");
        Enrol();
        SignInAgain(Maya);
        // In the first round Maya signs in again herself; in the second another pupil signs in
        // between. That pupil must not see Maya's 42 stars, and Maya must find them on her return.
        foreach (var (stars, between) in new[] { (41, Maya), (42, "noah@school.test") })
        {
            Server.Down = true;
            Earn(stars);
            Server.Down = false;
            SignInAgain(between);
            Assert.Equal(between == Maya, Player.Profile.starsCountMoney == stars);
            SignInAgain(Maya);
            Assert.Equal(("Maya", stars), (Player.Profile.profileName, Player.Profile.starsCountMoney));
        }

        Start(School);
        SignIn(Maya);
        // On another computer the 42 stars show only if they were uploaded, which the school
        // edition does and the ordinary one does not.
        Assert.Equal(school, Player.Profile.starsCountMoney == 42);
    }

    [Theory]
    [InlineData(Hostility.Down)]
    [InlineData(Hostility.Expired)]
    [InlineData(Hostility.Redirect)]
    [InlineData(Hostility.Redirect307)]
    [InlineData(Hostility.OddEntries)]
    [InlineData(Hostility.LongName)]
    [InlineData(Hostility.ManyLessons)]
    [InlineData(Hostility.OtherPupil)]
    public void AMisbehavingServiceCostsNoProgressAndIsSentNothingElsewhere(Hostility hostility)
    {
        // This second server is where the redirects point. It must receive no request by the end,
        // so a redirect is not followed with an account's data.
        using var elsewhere = new LoopbackServer();
        Start(School, folder.FullName);
        Enrol(homework: 2);
        SignIn(Maya);
        // 41 stars are saved while the service works and 42 while it misbehaves. The restart after
        // it recovers has to send the 42, or the last computer below would not find them.
        Earn(41);
        Server.Misbehave(hostility, elsewhere.Address);
        Restart();
        Earn(42);
        Open("Home");
        // An overlong name or a flood of lessons must not swell the save without limit.
        Assert.InRange(Stored.Length, 0, 200_000);

        Server.Misbehave(Hostility.None, elsewhere.Address);
        Restart();
        Start(School);
        SignIn(SampleClass.TeacherEmail);
        Server.Misbehave(hostility, elsewhere.Address);
        Open(ClassroomScene.Name);
        Settle();
        var classroom = Player.Await<ClassroomViewController>();
        // These four give no usable class, so the screens carry the failure mark. The others
        // deliver a class with oddities in it, which is accepted without a mark. The five pupils
        // fetched at sign-in remain either way.
        var refused = hostility is Hostility.Down or Hostility.Expired or Hostility.Redirect or Hostility.Redirect307;
        Assert.Equal(refused, classroom.fetchSign.HasFailed);
        Assert.Equal(5, ClassroomManager.instance.students.Count);
        Open(ReportsScene.Name);
        Assert.Equal(refused, Player.Await<ViewReportsController>().fetchSign.HasFailed);

        Server.Misbehave(Hostility.None, elsewhere.Address);
        Start(School);
        SignIn(Maya);
        Assert.Equal(42, Player.Profile.starsCountMoney);
        Assert.Empty(elsewhere.Asked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplyForAnotherPupilIsRefusedAndTheServiceIsSentNothingUnderTheirName(bool signIn)
    {
        Start(School, folder.FullName);
        Enrol(homework: 1);
        SignIn(Maya);
        Player.Profile.ApplyUnitMasteries([new UnitMastery("8.1", 0, 0, 50)]);
        Earn(41);
        var maya = Json.Write(Player.Profile);
        // The requests are counted here so that the check below looks only at those made after the
        // service began to answer for another pupil.
        var asked = Server.Asked.Count;

        Server.Misbehave(Hostility.OtherPupil, "");
        if (signIn) SignInAgain(Maya);
        else Restart();
        // The whole profile is compared as text, so that no single value of the other pupil can
        // slip in.
        Assert.Equal(maya, Json.Write(Player.Profile));
        Earn(42);
        Assert.Equal((42, "Maya", SchoolRecords.ClassroomID), (Player.Profile.starsCountMoney, Player.Profile.profileName, Player.Profile.classroom.ID));
        // After the refusal the service is asked only to sign in. The 42 stars stay on this
        // computer, because an upload could land in the other pupil's account.
        Assert.All(Server.Asked.Skip(asked).Select(Operation), op => Assert.Contains(op, new[] { "login", "login_token" }));
        Assert.Contains("another pupil's account", File.ReadAllText(Path.Combine(folder.FullName, SavedData.LogName)));
        Assert.Equal((true, true), Marks());

        // Takes the operation's name out of an address: op=login_token&... gives login_token.
        static string Operation(string address) => address.Split("op=")[1].Split('&')[0];
    }

    [Fact]
    public void AnOldUnsentSaveDoesNotOverwriteMoreWorkDoneElsewhereAndTheParentsMenuCanBringItBack()
    {
        Start(School, folder.FullName);
        Enrol();
        SignIn(Maya);
        Server.Down = true;
        Earn(41);

        // The service comes back only after the first computer has been left, so its 41 stars stay
        // unsent while the second one earns 500.
        Start(School);
        Server.Down = false;
        SignIn(Maya);
        Player.Profile.ApplyUnitMasteries([new UnitMastery("8.1", 0, 0, 30)]);
        Earn(500);

        Start(School, folder.FullName);
        Player.WaitForScene("Splash");
        // The second computer's copy holds 30 more right answers, so it wins, and the first
        // computer's own save moves to backup 1 instead of being lost.
        Assert.Equal(500, Player.Profile.starsCountMoney);
        Assert.Equal(41, UserModel.Parse(Preferences.GetString(UserManager.BackupKey + 1))!.GetCurrentProfile()!.starsCountMoney);

        // Each copy that makes way is kept in its turn, so a grown-up who chose wrongly can choose again.
        foreach (var back in new[] { 41, 500 })
        {
            Open(ForParentsSettingsController.SceneName);
            Player.Press(MenuEntry.EarlierProgress.ToString());
            Player.Press("alertYes");
            Player.WaitForScene("Home");
            // Bringing back 41 puts the 500 copy into a backup beside it. Bringing back 500 then
            // adds nothing, as both are kept already, so the list reads 41, 500 after each round.
            Assert.Equal(("Maya", back), (Player.Profile.profileName, UserModel.Parse(Stored)!.GetCurrentProfile()!.starsCountMoney));
            Assert.Equal([41, 500], new[] { 1, 2, 3 }.Select(number => UserManager.BackupKey + number).Where(Preferences.Has)
                .Select(key => UserModel.Parse(Preferences.GetString(key))!.GetCurrentProfile()!.starsCountMoney));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheServicesOlderCopyDoesNotReplaceMoreWorkAlreadyUploaded(bool signIn)
    {
        Start(School, folder.FullName);
        Enrol();
        SignIn(Maya);
        var work = Player.Profile.GetTotalUnitMastery().correct + 500;
        Player.Profile.ApplyUnitMasteries([new UnitMastery("8.1", 0, 0, 1)]);
        Earn(1);
        // The older copy has one of the 500 new right answers and 1 star. It is taken from the
        // store before the rest is earned, and both versions have been uploaded.
        var older = Stored;
        Player.Profile.ApplyUnitMasteries([new UnitMastery("8.1", 0, 0, 499)]);
        Earn(500);
        var token = UserManager.GetUserToken();

        // The reply carries the token in use and a readable account, so nothing but its smaller
        // amount of work gives a reason to refuse it.
        Server.CannedReply = Json.Write(new Reply { data = new() { token = token, payload = older } });
        var uploads = Server.Asked.Count(asked => asked.Contains("op=save_user"));
        if (signIn) SignInAgain(Maya);
        else Restart();

        Assert.Equal((500, work), (Player.Profile.starsCountMoney, Player.Profile.GetTotalUnitMastery().correct));
        Assert.Contains("less work", File.ReadAllText(Path.Combine(folder.FullName, SavedData.LogName)));
        // Keeping the local copy is not enough: it must also be sent again, so that the service
        // gets the greater work back.
        Assert.True(Server.Asked.Count(asked => asked.Contains("op=save_user")) > uploads);
    }

    [Fact]
    public void ClosingTheWindowSendsWhatWasEarnedButAnIdleVisitSendsNothing()
    {
        Start(School);
        Enrol();
        SignIn(Maya);
        // The stars are set without a save, so closing the window is what has to store and send
        // them.
        Player.Profile.starsCountMoney = 41;
        Stage.Close();

        Start(School);
        SignIn(Maya);
        Assert.Equal(41, Player.Profile.starsCountMoney);
        Player.Pass(11);
        Stage.Close();
        // The second visit adds only play time, which is not worth an upload. The one request
        // counted is that of the first visit.
        Assert.Single(Server.Asked, address => address.Contains("save_user"));
    }

    [Fact]
    public void OddValuesInAReceivedAccountBreakNoScreen()
    {
        StartAsFamily();
        // A grade outside the game's range refuses the whole account. The smaller oddities below,
        // such as null entries, an unknown gender and a time that is no number, are accepted, and
        // the screens must cope with them.
        Assert.False(UserManager.instance.CreateB2BUser("""{"profileModels":[{"profileID":1,"grade":7}]}""", "token"));
        const string odd = """
            {"profileModels":[{"profileID":1,"grade":1,"gender":9,"campItems":[null],"clothWearing":[null],
            "unitMasteries":[null,{"generalSubtopic":"14.4","timeSpent":"NaN","correct":3}]}]}
            """;
        Assert.True(UserManager.instance.CreateB2BUser(odd, "token"));
        foreach (var scene in new[] { "Home", "Camp", "ViewReports", "Data" }) Open(scene);
    }

    [Fact]
    public void TheOrdinaryEditionUploadsNothing()
    {
        StartAsFamily(settings: new Deployment { schoolAddress = Server.Address });
        Enrol();
        Open("SignIn");
        SignIn(Maya);
        Earn(1);
        // The list is exact: signing in and looking for lessons are asked for, and the stars
        // earned afterwards lead to no further request.
        Assert.Equal(["login", "check_lessons"], Server.Asked.Select(address => address.Split('=', '&')[1]));
    }

    // A user name of spaces alone once went to the service, as a homework without a name did.
    [Fact]
    public void ANameOfSpacesAloneIsNoSignIn()
    {
        Start(School);
        Enrol();
        // The form is sent by its button and then by the Enter key, as either way could skip the
        // check.
        Submit("   ");
        Player.Send(new InputEvent.KeyPressed(Key.Enter));
        Settle();
        Assert.Equal(("SignIn", false), (Player.TopScene, Server.Asked.Any(asked => asked.Contains("op=login"))));
    }

    [Fact]
    public void ADemoAdmitsItsVisitorToAFreshAccountEachTime()
    {
        Start(new Deployment { demo = true, demoAddress = Server.Address, demoWord = "Salt" }, folder.FullName);
        Enrol();
        Submit("stranger", "é");
        Settle();
        // The demo looks its visitor up with a single request for a text file, and a stranger
        // stays at the form.
        Assert.Equal(("SignIn", "/demousers/564f015b8936b2e9886b68e8c5229ef3.txt"), (Player.TopScene, Server.Asked.Single()));

        // Capitals in the user name make no difference to who is let in.
        Submit(SampleClass.DemoUser.ToUpperInvariant());
        Player.WaitForScene("Intro");
        Assert.False(Director.IsLoaded("SignIn"));
        Earn(9);

        // The 9 stars are gone after the restart and the form is back, so one visitor's progress
        // does not reach the next.
        Player.Restart();
        Player.WaitForScene("SignIn");
        Assert.Equal(0, Player.Profile.starsCountMoney);
        // With countFTUE at 1 the same sign-in leads to Splash instead of Intro.
        Player.Account.onBoarding.countFTUE = 1;
        Submit(SampleClass.DemoUser);
        Player.WaitForScene("Splash");
    }

    [Fact]
    public void SignUpTellsOfOneFaultAtATimeAndLinksToSignIn()
    {
        StartAsFamily();
        Open("Home");
        // Each try mends the fault named before it. The first has a bad address and a short
        // password but tells only of the address; five characters are too few and six are enough,
        // which leaves the age.
        Player.Open("SignUp", additive: true);
        (string, string, string)[] tries =
            [("me", "12345", "Valid Email"), (Maya, "12345", "Weak Password"), (Maya, "123456", "Confirm Age")];
        foreach (var (email, password, fault) in tries)
        {
            Fill("email", email);
            Fill("password", password);
            Player.Press("submit");
            Assert.Equal(fault.Translated(), Player.Await<AlertMessage>().titleText.Text);
            Player.Press("alertYes");
            Player.Pass(1.2f);
        }
        Player.Press("confirm age");
        Player.Press("submit");
        // With the faults mended no alert opens, and the failure shows on the form's sign instead.
        Assert.Equal((null, true), (Director.Find<AlertMessage>(), Player.Await<AccountForm>().sign.HasFailed));

        ClickLink("legal_links", "TermsofUse");
        Player.Press("close");
        Player.WaitForScene("SignUp");
        ClickLink("already_signed", "SignIn");
        Assert.False(Director.IsLoaded("SignUp"));
    }

    [Fact]
    public void AClassCodeIsNoWayPastTheSignIn()
    {
        Start(School);
        Player.WaitForScene("SignIn");
        Player.Open(LoginController.SceneName, additive: true);
        // The first delete comes before any digit and must do no harm; the second takes back the
        // 9, which leaves 1, 2, 3, 0.
        foreach (var key in new[] { "teacher", "delete", "digit 1", "digit 9", "delete", "digit 2", "digit 3", "digit 0" })
            Player.Press(key);
        Assert.Equal([1, 2, 3, 0], Player.Await<LoginController>().enteredCode);
        Player.Press("submit");
        Player.WaitForScene("SignIn");
    }

    /// <summary>
    /// Sets the number of stars rather than adding to it, saves, and waits for the requests to end,
    /// so that a check right after it sees the outcome of the upload.
    /// </summary>
    private void Earn(int stars)
    {
        Player.Profile.starsCountMoney = stars;
        UserManager.instance.SaveUser(true);
        Settle();
    }

    /// <summary>Whether the parents' button of the home screen, and the sign-in entry of the parents' menu, carry the red mark.</summary>
    private (bool Home, bool Menu) Marks()
    {
        // Each mark is read on its own scene, so a call leaves the parents' menu open and not the
        // scene it started from.
        Open("Home");
        var home = Director.Find<RequestSign>()!.HasFailed;
        Open(ForParentsSettingsController.SceneName);
        return (home, Player.Find("signOut")!.AllBelow<RequestSign>().Single().HasFailed);
    }

    /// <summary>
    /// Signs in on the same computer without a restart, so what the last user left unsent is still
    /// there.
    /// </summary>
    private void SignInAgain(string user)
    {
        Open("SignIn");
        SignIn(user);
    }

    /// <summary>
    /// Waits for Splash, which a signed-in player reaches without the form. The demo, which has to
    /// sign in again, therefore calls Player.Restart itself.
    /// </summary>
    private void Restart()
    {
        Player.Restart();
        Player.WaitForScene("Splash");
        Settle();
    }

    private void ClickLink(string labelName, string scene)
    {
        var label = Player.Find(labelName)!.Need<Label>();
        var middle = label.Node.ScreenRect.Center;
        // A link is only part of its label, so points 10 apart are tried along the middle line,
        // from 400 left of the centre to 390 right of it. The first that lies on the wanted link
        // is clicked; if none does, First throws and the test fails.
        Player.Click(Enumerable.Range(-40, 80).Select(step => middle + new Vector2(step * 10, 0)).First(at => label.LinkAt(at) == scene));
        Player.WaitForScene(scene);
    }

    /// <summary>
    /// Has the shape of the service's JSON answer, so the field names must stay as they are. The
    /// payload is a string that holds the account as JSON, which is why stored text can be put in
    /// unchanged.
    /// </summary>
    private sealed class Reply
    {
        public Answer data = new();

        public sealed class Answer
        {
            public string result = "1";
            public string token = "";
            public string payload = "";
        }
    }
}
