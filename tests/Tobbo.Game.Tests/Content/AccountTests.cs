/*
 * Drives the user manager with save texts placed in the preferences and checks which account comes
 * out. Restart starts the managers anew and prepares the account; Profile then shows the loaded
 * state and Stored the text under the account key. A text that cannot be used is kept under
 * BackupKey + 1, and the account comes from the copy saved before it or, with no such copy, from
 * the edition's default. The store outlives Restart, so the order of SaveUser, Preferences.Save
 * and Restart decides which text is current and which is the earlier copy.
 */
using System.Text.Json.Nodes;

namespace Tobbo.Game.Tests.Content;

public sealed class AccountTests : ContentTest
{
    [Fact]
    public void ANewAccountIsStoredWithItsKeysInOrder()
    {
        // Gender and grade are set before PrepareUser because the new account is made there from
        // the default user. The base constructor only starts the managers, so no account has been
        // prepared yet.
        Users.ChangeDefaultUsersGender(ProfileModel.Gender.Female);
        Users.SwitchDefaultUser(Grade.Third);
        Users.PrepareUser();

        var account = JsonNode.Parse(Stored)!;
        // Comparing the joined keys catches a missing key, an extra one and a changed order alike.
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
        // One past the last level stands for a finished map, on which no level may show a tooltip
        // after the restart.
        Profile.GetMap(1)!.currentLevel = Profile.GetMap(1)!.totalLevels + 1;
        var dropped = Profile.AddB2BMap([("8.1", 1)], MapModel.MapCardType.PRACTICE, "Old", -1);
        var kept = Profile.AddB2BMap([("8.1", 2), ("9.1", 1)], MapModel.MapCardType.HOME_WORK, "Sums", 17);
        Profile.GetMap(kept)!.currentLevel = 3;
        // The lesson is taken out of both the playable maps and the stored lesson records, and
        // must not come back from either on loading.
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
        // The three levels are the sum of the segments, 2 of 8.1 and 1 of 9.1, so level 3 is the
        // first one past 8.1 and must resolve to 9.1.
        Assert.Equal(("Sums", 17, 3, 3), (lesson.mapName, lesson.web_LessonID, lesson.totalLevels, lesson.currentLevel));
        Assert.Equal("9.1", lesson.GetCurrentMapSection(3, false).subtopicID);
        // Saving again with nothing changed must give the same text, which shows that loading
        // neither loses nor alters a stored value.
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
        // Without a starsCountMoney key the old starsCount of 57 becomes the money, and starsCount
        // is counted anew from the levels passed: map 0 at level 4 gives 3, map 1 gives none, and
        // the unknown map 99 adds nothing. The missing grade is read as the first.
        Assert.Equal((Grade.First, 57, 3), (Profile.grade, Profile.starsCountMoney, Profile.starsCount));
        // A stored level of 0 is raised to 1, the lowest level a map can stand at.
        Assert.Equal(1, Profile.GetMap(1)!.currentLevel);

        // The upgrade must happen once only. Were it repeated on the saved result, the 3 level
        // stars would replace the 57 as money.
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
        // The text is set but not saved as a further copy, and no good save came before it, so the
        // only way out is a new account of the given edition.
        Restart(stored, Grade.Second);

        Assert.Equal(ActionState.Succedded, Users.actionState);
        Assert.Equal(stored, Preferences.GetString(UserManager.BackupKey + 1, "absent"));
        Assert.Equal((Grade.Second, 10, "34.0"), (Profile.grade, Profile.mapModels.Count, Profile.unitMasteries[0].generalSubtopic));
    }

    /// <summary>
    /// The cases run from text that is no JSON, through JSON of the wrong shape or with numbers
    /// that do not fit, to well-formed accounts that contradict themselves, such as a
    /// currentProfile of 4 where only profile 1 exists. The 500 nested arrays go far beyond the
    /// depth of 64 that System.Text.Json reads by default.
    /// </summary>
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
        // Saving the damaged text after the good one makes the good one the copy saved before it,
        // which is the copy that has to take over.
        Preferences.SetString(UserManager.UserDataKey, damage);
        Preferences.Save();

        // The second round loads what the first one saved after the recovery. The 500 stars must
        // still be there, and the damaged text must still be the one kept aside.
        foreach (var round in new[] { 1, 2 })
        {
            Restart();
            Assert.Equal(500, Profile.starsCountMoney);
            Assert.Equal(damage, Preferences.GetString(UserManager.BackupKey + 1));
            Users.SaveUser(false);
        }
    }

    // Each key of each kind of record that a save writes is taken out of a saved account in turn, as a damaged disk or a hand might.
    [Fact]
    public void AnAccountThatLacksAKeyEverySaveWritesIsKeptAsideAndTheCopySavedBeforeItTakesOver()
    {
        var good = RichSave();
        var account = JsonNode.Parse(good)!;
        var keys = Fields(account, "UserModel").Select(field => field.Key).Distinct().ToList();
        // Guards the sample itself: each record kind named in Records must occur in the rich save,
        // or its keys would go untested without notice.
        Assert.Equal([.. Records.Values.Append("UserModel").Order()], keys.Select(key => key.Split('.')[0]).Distinct().Order());
        List<string> warnings = [];
        // The log event outlives this test, so the handler is removed in the finally block even
        // when an assertion fails.
        Log.Written += Note;
        try
        {
            foreach (var key in keys)
            {
                // Each round damages a fresh clone, so exactly one key is missing at a time. Where
                // several records of a kind exist, only the first loses its key.
                var damaged = account.DeepClone();
                Fields(damaged, "UserModel").First(field => field.Key == key).Owner.AsObject().Remove(key.Split('.')[1]);
                Preferences.SetString(UserManager.UserDataKey, damaged.ToJsonString());
                Preferences.Save();
                warnings.Clear();

                Restart();
                // This also sets up the next round: the good text is current again, so the next
                // Save turns it into the copy before the damaged one.
                Assert.True(good == Stored, $"Without {key} the account was not the copy saved before it.");
                Assert.Equal((438, 62), (Profile.starsCountMoney, Profile.GetMap(0)!.currentLevel));
                Assert.Equal(damaged.ToJsonString(), Preferences.GetString(UserManager.BackupKey + 1));
                Assert.Contains(warnings, line => line.Contains($"lacks {key}") && line.Contains("copy saved before it"));
                // Empties the slot, so that the next round's check of it can only be met by that
                // round's own damaged text.
                Preferences.Delete(UserManager.BackupKey + 1);
            }
        }
        finally
        {
            Log.Written -= Note;
        }

        void Note(LogEntry entry) => warnings.Add(entry.Message);
    }

    // A save from before spendable stars lacks their key, and is upgraded; once the folder held a save that had it, a lack is damage.
    [Theory]
    [InlineData(false, false, 57)]
    [InlineData(true, false, 57)]
    [InlineData(true, true, 438)]
    public void AnOlderSaveWithoutSpendableStarsIsUpgradedUnlessTheCopyBeforeItHadThem(bool earlierCopy, bool earlierHadThem, int money)
    {
        // The sample is taken first, because the store is opened anew below and its own saves must
        // not count as an earlier copy.
        var whole = JsonNode.Parse(RichSave())!;
        whole["profileModels"]![0]!["starsCount"] = 57;
        var older = whole.DeepClone();
        older["profileModels"]![0]!.AsObject().Remove("starsCountMoney");
        SavedData.Open(null, new Deployment());
        // The earlier copy goes in first and the older text last, so the older text is always the
        // current one. With no earlier copy, or one that lacks the key too, its 57 stars become
        // money; with a whole copy before it, the lack is damage and that copy's 438 are used.
        foreach (var copy in new[] { earlierCopy ? earlierHadThem ? whole : older : null, older })
        {
            if (copy is null) continue;
            Preferences.SetString(UserManager.UserDataKey, copy.ToJsonString());
            Preferences.Save();
        }

        Restart();
        Assert.Equal(money, Profile.starsCountMoney);
        Assert.Equal(earlierHadThem, Preferences.Has(UserManager.BackupKey + 1));
        // Map 0 at level 62 means 61 levels passed, which replaces the stored 57.
        if (!earlierHadThem) Assert.Equal(61, Profile.starsCount);
    }

    /// <summary>A saved account with at least one of each kind of record in it, 438 stars to spend and map 0 at level 62.</summary>
    private string RichSave()
    {
        Restart();
        Profile.starsCountMoney = 438;
        Profile.GetMap(0)!.currentLevel = 62;
        Profile.PiecesCollected_Add(new PieceRef { collectibleID = 1, pieceID = 2 });
        Profile.CampItems_Add(new CampItemRef { campId = 1, itemId = 3, evolutionLevel = 1 });
        Profile.AddB2BMap([("8.1", 2)], MapModel.MapCardType.HOME_WORK, "Sums", 17);
        Users.SaveUser(false);
        Users.SaveUser(false);
        return Stored;
    }

    /// <summary>Each key of each object in the text, named by the record that holds it, with the object that holds it.</summary>
    private static IEnumerable<(string Key, JsonNode Owner)> Fields(JsonNode node, string record)
    {
        // Items of a list share the record name of the key that holds the list, and null items are
        // skipped.
        if (node is JsonArray list)
        {
            foreach (var item in list.OfType<JsonNode>()) foreach (var field in Fields(item, record)) yield return field;
        }
        if (node is not JsonObject fields) yield break;
        foreach (var (key, value) in fields)
        {
            yield return ($"{record}.{key}", node);
            // Only a key listed in Records is followed further down. Other lists and values yield
            // their own key and nothing beneath it.
            if (value is not null && Records.GetValueOrDefault(key) is { } inner) foreach (var field in Fields(value, inner)) yield return field;
        }
    }

    /// <summary>
    /// Gives the record kind held under each key, so that a nested field is named by its kind, as
    /// in "UnitMastery.correct", wherever it lies. A kind missing here would not have its keys
    /// walked by Fields.
    /// </summary>
    private static readonly Dictionary<string, string> Records = new()
    {
        ["profileModels"] = "ProfileModel", ["onBoarding"] = "OnBoarding", ["piecesCollected"] = "PieceRef", ["campItems"] = "CampItemRef",
        ["savedMaps"] = "SavedMapModel", ["B2BMaps"] = "B2BMap", ["maps"] = "B2BMapJsonData", ["segments"] = "B2BMapSegments",
        ["clothWearing"] = "WearingClothes", ["classroom"] = "Classroom", ["unitMasteries"] = "UnitMastery",
    };

    /// <summary>
    /// Negative counts are read as 0 and huge ones as Limit. In the last case the level stars come
    /// from two maps at the highest int level, whose sum must be capped without wrapping, while the
    /// 9 becomes money because starsCountMoney is absent.
    /// </summary>
    [Theory]
    [InlineData(""" "starsCount": -50, "starsCountMoney": -50, "pinkStarsCount": -99 """, 0, 0, 0)]
    [InlineData(""" "starsCount": 2147483647, "starsCountMoney": 2147483647, "pinkStarsCount": 2147483647 """, Limit, Limit, Limit)]
    [InlineData(""" "starsCount": 9, "savedMaps": [{ "mapID": 0, "currentLevel": 2147483647 }, { "mapID": 1, "currentLevel": 2147483647 }] """,
        Limit, 9, 0)]
    public void StarCountsAreReadWithinBoundsThatLeaveRoomToEarnMore(string stars, int levelStars, int money, int pink)
    {
        Restart($$"""{ "profileModels": [{ "profileID": 1, "grade": 1, {{stars}} }] }""");
        Assert.Equal((levelStars, money, pink), (Profile.starsCount, Profile.starsCountMoney, Profile.pinkStarsCount));
        // The checked sum throws on overflow instead of wrapping to a negative number.
        Assert.True(checked(Profile.starsCountMoney + Profile.starsCount) >= 0);
    }

    /// <summary>
    /// Two counts at this limit add up to 2,000,000,000, still under the int maximum of
    /// 2,147,483,647.
    /// </summary>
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
        // The second profile with id 2 is not dropped but given the next free id, 3.
        Assert.Equal([(1, "Ann"), (2, "Bo"), (3, "Cy")], account.profileModels.Select(profile => (profile.profileID, profile.profileName)));
        // Map 0 of the grade keeps its progress, although a lesson claims the id 0 as well.
        Assert.Equal(3, Profile.GetMap(0)!.currentLevel);
        // Items with a level of -3 or with none are left out, while the one at 9 stays.
        Assert.Equal([3], Profile.CampItems.Select(item => item.itemId));
        // The first nine maps are the grade's own. Lesson 5 cannot have the taken id 0 and gets
        // 21, above the 20 that lesson 6 holds in the save. Lessons 6 and 7 name subtopics that
        // cannot be played and get no map, so lesson 8 may keep id 10.
        Assert.Equal([(21, 5), (10, 8)], Profile.mapModels[9..].Select(map => (map.ID, map.web_LessonID)));
        Assert.Equal("9.1", Profile.GetMap(10)!.GetCurrentMapSection(1, false).subtopicID);
        Assert.Equal(22, Profile.AddB2BMap([("8.2", 1)], MapModel.MapCardType.PRACTICE, "New", -1));

        Users.SaveUser(false);
        Restart();
        // Lessons without a playable map are still written back, and so is the progress saved for
        // map 20 below.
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
        // PrepareUser is called without a restart, so the managers keep their loaded data and the
        // comparison by reference means something.
        Users.PrepareUser();
        Assert.Same(firstGrade, DataManager.instance.loadedGameData);

        // The order 2, 3, 1 makes each step a real change of grade, and the last returns to the
        // first grade, whose data must be the very object loaded at the start.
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
        // Play passes 15, then 0.5 inside Leave, then 6, of which 20 has been counted. A second
        // counter would roughly double that, and the five minutes away must add nothing.
        Assert.Equal(20, Profile.timePlayed);
    }

    /// <summary>
    /// The limit of 30 minutes is inclusive, and the loading scene is left alone even then.
    /// </summary>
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
