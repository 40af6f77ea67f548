using System.Text.Json.Nodes;

namespace Tobbo.Game.Tests.Content;

public sealed class AccountTests : ContentTest
{
    [Fact]
    public void ANewAccountIsStoredWithItsKeysInOrder()
    {
        Users.ChangeDefaultUsersGender(ProfileModel.Gender.Female);
        Users.SwitchDefaultUser(Grade.Third);
        Users.PrepareUser();

        var account = JsonNode.Parse(Stored)!;
        Assert.Equal("profileModels gameMode onBoarding gameVersion dataVersion currentProfile", KeysOf(account));
        Assert.Equal(
            "profileID profileName profilePicture grade gender piecesCollected campItems currentMapID savedMaps B2BMaps clothInventory "
            + "clothWearing trophies timePlayed classroom starsCount pinkStarsCount starsCountMoney unitMasteries",
            KeysOf(account["profileModels"]![0]!));
        Assert.Equal("generalSubtopic timeSpent wrong correct", KeysOf(account["profileModels"]![0]!["unitMasteries"]![0]!));
        Assert.Equal((Grade.Third, ProfileModel.Gender.Female, 0), (Profile.grade, Profile.gender, Profile.starsCountMoney));
        Assert.NotNull(Profile.GetUnitMastery("90.6"));
        Assert.True(Profile.IsWearCloth(4, 40) && Profile.HasCloth(40));

        static string KeysOf(JsonNode node) => string.Join(' ', node.AsObject().Select(field => field.Key));
    }

    [Fact]
    public void ProgressAndLessonsSurviveARestart()
    {
        Restart();
        var first = Profile.GetMap(0)!.GetCurrentMapLevel();
        first.starsCollected = 2;
        first.OnCollectibleCollected(first.collectibleLevelModels[0]);
        Profile.GetMap(1)!.currentLevel = Profile.GetMap(1)!.totalLevels + 1;
        var dropped = Profile.AddB2BMap([("8.1", 1)], MapModel.MapCardType.PRACTICE, "Old", -1);
        var kept = Profile.AddB2BMap([("8.1", 2), ("9.1", 1)], MapModel.MapCardType.HOME_WORK, "Sums", 17);
        Profile.GetMap(kept)!.currentLevel = 3;
        Profile.MapModels.RemoveAll(map => map.ID == dropped);
        Profile.RemoveB2BMap(dropped);
        Users.SaveUser(false);
        var before = Stored;

        Restart();
        first = Profile.GetMap(0)!.GetCurrentMapLevel();
        Assert.Equal((2, ToolTip.ToolTipType.Treasure), (first.starsCollected, first.GetToolTip().type));
        Assert.All(Profile.GetMap(1)!.mapLevelModels, level => Assert.Equal(ToolTip.ToolTipType.None, level.GetToolTip().type));
        Assert.Null(Profile.GetMap(dropped));
        var lesson = Profile.GetMap(10)!;
        Assert.Equal(("Sums", 17, 3, 3), (lesson.mapName, lesson.web_LessonID, lesson.totalLevels, lesson.currentLevel));
        Assert.Equal("9.1", lesson.GetCurrentMapSection(3, false).subtopicID);
        Users.SaveUser(false);
        Assert.Equal(before, Stored);
    }

    [Fact]
    public void AnOlderSaveIsUpgraded()
    {
        Restart("""
            { "profileModels": [{ "profileID": 1, "starsCount": 57, "retired": true,
              "savedMaps": [{ "mapID": 0, "currentLevel": 4 }, { "mapID": 1, "currentLevel": 0 }, { "mapID": 99, "currentLevel": 9 }] }] }
            """);
        Assert.Equal((Grade.First, 57, 3), (Profile.grade, Profile.starsCountMoney, Profile.starsCount));
        Assert.Equal(1, Profile.GetMap(1)!.currentLevel);

        Users.SaveUser(false);
        Restart();
        Assert.Equal((57, 3), (Profile.starsCountMoney, Profile.starsCount));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"profileModels":[{"profileID":1,"grade":3},{"prof""")]
    [InlineData("""{"profileModels":[{"profileID":2,"grade":3}]}""")]
    [InlineData("""{"profileModels":[{"profileID":1,"grade":3,"savedMaps":[null]}]}""")]
    public void AnUnusableSaveIsKeptAndTheEditionsNewAccountTakesOver(string stored)
    {
        Restart(stored, Grade.Second);

        Assert.Equal(ActionState.Succedded, Users.actionState);
        Assert.Equal(stored, Preferences.GetString(UserManager.BackupKey + 1, "absent"));
        Assert.Equal((Grade.Second, 10, "34.0"), (Profile.grade, Profile.mapModels.Count, Profile.unitMasteries[0].generalSubtopic));
    }

    public static TheoryData<string> Damages => new()
    {
        """{"profileModels":[{"profileID":1,"grade":1,"starsCountMoney":7""",
        "stars: many",
        """{"profileModels":{"profileID":1}}""",
        """{"profileModels":[{"profileID":"one"}]}""",
        """{"profileModels":[{"profileID":1,"starsCount":1000000000000}]}""",
        """{"profileModels":[{"profileID":1,"savedMaps":[{"mapID":0,"currentLevel":7.5}]}]}""",
        """{"profileModels":[{"profileID":1,"grade":9}]}""",
        """{"profileModels":[{"profileID":1}],"currentProfile":4}""",
        """{"profileModels":[]}""",
        """{"profileModels":[null]}""",
        """{"profileModels":[{"profileID":1,"profileName":"\ud800"}]}""",
        $$"""{"unknown":{{new string('[', 500)}}{{new string(']', 500)}},"profileModels":[{"profileID":1}]}""",
        "null",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedAccountIsKeptAsideAndTheCopySavedBeforeItTakesOver(string damage)
    {
        Restart();
        Profile.starsCountMoney = 500;
        Users.SaveUser(false);
        Preferences.SetString(UserManager.UserDataKey, damage);
        Preferences.Save();

        foreach (var round in new[] { 1, 2 })
        {
            Restart();
            Assert.Equal(500, Profile.starsCountMoney);
            Assert.Equal(damage, Preferences.GetString(UserManager.BackupKey + 1));
            Users.SaveUser(false);
        }
    }

    [Theory]
    [InlineData(""" "starsCount": -50, "starsCountMoney": -50, "pinkStarsCount": -99 """, 0, 0, 0)]
    [InlineData(""" "starsCount": 2147483647, "starsCountMoney": 2147483647, "pinkStarsCount": 2147483647 """, Limit, Limit, Limit)]
    [InlineData(""" "starsCount": 9, "savedMaps": [{ "mapID": 0, "currentLevel": 2147483647 }, { "mapID": 1, "currentLevel": 2147483647 }] """,
        Limit, 9, 0)]
    public void StarCountsAreReadWithinBoundsThatLeaveRoomToEarnMore(string stars, int levelStars, int money, int pink)
    {
        Restart($$"""{ "profileModels": [{ "profileID": 1, "grade": 1, {{stars}} }] }""");
        Assert.Equal((levelStars, money, pink), (Profile.starsCount, Profile.starsCountMoney, Profile.pinkStarsCount));
        Assert.True(checked(Profile.starsCountMoney + Profile.starsCount) >= 0);
    }

    private const int Limit = 1_000_000_000;

    [Fact]
    public void AReceivedAccountsOddValuesNeitherBreakNorLockNorLoseAnything()
    {
        Restart("""
            { "gameMode": 9, "onBoarding": { "countFTUE": 1, "tutorialState": 3 },
              "profileModels": [{ "profileID": 1, "grade": 1,
                "savedMaps": [{ "mapID": 0, "currentLevel": 3 }, { "mapID": 20, "currentLevel": 2 }],
                "campItems": [{ "itemId": 1, "evolutionLevel": -3 }, { "itemId": 2 }, { "itemId": 3, "evolutionLevel": 9 }],
                "B2BMaps": { "maps": [
                { "ID": 0, "WebID": 5, "segments": [{ "subtopic": "8.1", "levels": 2 }] },
                { "ID": 20, "WebID": 6, "segments": [{ "subtopic": "8.1/../..", "levels": 1 }] },
                { "ID": 10, "WebID": 7, "segments": [{ "subtopic": "9.1", "levels": 1 }, { "subtopic": "999.1", "levels": 1 }] },
                { "ID": 10, "WebID": 8, "segments": [{ "subtopic": "9.1", "levels": 1 }] }] }, "profileName": "Ann" },
              { "profileID": 2, "grade": 1, "profileName": "Bo" }, { "profileID": 2, "grade": 1, "profileName": "Cy" }] }
            """);
        var account = Users.currentUserModel!;
        Assert.Equal((UserModel.GameMode.Normal, OnBoarding.TutorialState.FINISHED), (account.gameMode, account.onBoarding.tutorialState));
        Assert.Equal([(1, "Ann"), (2, "Bo"), (3, "Cy")], account.profileModels.Select(profile => (profile.profileID, profile.profileName)));
        Assert.Equal(3, Profile.GetMap(0)!.currentLevel);
        Assert.Equal([3], Profile.CampItems.Select(item => item.itemId));
        Assert.Equal([(21, 5), (10, 8)], Profile.mapModels[9..].Select(map => (map.ID, map.web_LessonID)));
        Assert.Equal("9.1", Profile.GetMap(10)!.GetCurrentMapSection(1, false).subtopicID);
        Assert.Equal(22, Profile.AddB2BMap([("8.2", 1)], MapModel.MapCardType.PRACTICE, "New", -1));

        Users.SaveUser(false);
        Restart();
        Assert.Equal([5, 6, 7, 8, -1], Profile.B2BMaps.maps.Select(lesson => lesson.WebID));
        Assert.Equal(2, Profile.savedMaps.Single(saved => saved.mapID == 20).currentLevel);
        Assert.Equal([(21, 5), (10, 8), (22, -1)], Profile.mapModels[9..].Select(map => (map.ID, map.web_LessonID)));
    }

    [Fact]
    public void ProfilesOfThreeGradesEachGetTheirOwnMapsAndQuestions()
    {
        var firstGrade = DataManager.instance.loadedGameData;
        Preferences.SetString(UserManager.UserDataKey, """
            { "profileModels": [{ "profileID": 1, "grade": 1 }, { "profileID": 2, "grade": 2 }, { "profileID": 3, "grade": 3 }] }
            """);
        Users.PrepareUser();
        Assert.Same(firstGrade, DataManager.instance.loadedGameData);

        foreach (var (id, maps, theme, topic) in new[] { (2, 10, 3, 34), (3, 9, 2, 65), (1, 9, 1, 14) })
        {
            Users.currentUserModel!.currentProfile = id;
            Users.TrigerSwitchGrade();
            var map = Profile.GetMap(0)!;
            LevelManager.instance.GanerateLevelModel(map.mapSections[0].subtopicID, map.GetCurrentMapLevel(), LevelManager.Mode.Map);

            Assert.Equal((maps, theme), (Profile.mapModels.Count, DataManager.instance.GetTheme(map.themeID)!.ID));
            Assert.Equal(topic, (int)LevelManager.instance.ganeratedModel.action_items[0].topicID);
            Assert.NotNull(Profile.GetTipData(map.mapSections[0].subtopicID));
        }
        Assert.Same(firstGrade, DataManager.instance.loadedGameData);
    }

    [Fact]
    public void PlayTimeIsCountedOnceAndNotWhileAway()
    {
        Restart();
        Users.StartCountTime();
        Users.StartCountTime();
        Host.Pass(15);
        Leave(minutes: 5);
        Host.Pass(6);
        Assert.Equal(20, Profile.timePlayed);
    }

    [Theory]
    [InlineData("Map", 29, "Map")]
    [InlineData("Map", 30, "Splash")]
    [InlineData("Loading", 30, "Loading")]
    public void ALongAbsenceLeadsBackToTheStartScreen(string scene, int minutes, string expected)
    {
        Restart();
        Director.Register(scene, () => []);
        Director.Register("Splash", () => []);
        Director.Load(scene);
        Leave(minutes);
        Assert.Equal(expected, Director.Active.Name);
    }
}
