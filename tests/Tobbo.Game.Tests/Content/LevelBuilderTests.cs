/*
 * Checks how the level manager fills a level with problems, warm-ups and rewards. Most tests write
 * a small subtopic of topic 1 into the loaded content with Author, build a level from it and read
 * the result through Items, where PathOf shortens the order of the items to one letter each. The
 * last test takes a level written out in the content instead and follows it through play, a retry
 * and a fresh set of maps.
 */
namespace Tobbo.Game.Tests.Content;

public sealed class LevelBuilderTests : ContentTest
{
    private static LevelManager Builder => LevelManager.instance;

    private static List<ActionItemModel> Items => Builder.ganeratedModel.action_items;

    [Theory]
    [InlineData(LevelManager.Mode.Map, 6, new[] { 0, 1, 2 })]
    [InlineData(LevelManager.Mode.Practice, 6, new[] { 0, 0, 0 })]
    [InlineData(LevelManager.Mode.Map, 5, new[] { 0, 1 })]
    public void ProblemsPayOnlyWhatTheLevelHasNotPaidAndNeverOverfillIt(LevelManager.Mode mode, int questions, int[] stars)
    {
        // The level has already paid 3 stars, which are taken off the problems in order: 2 off the
        // first, 1 off the second, none off the third, leaving 0, 1, 2. With 5 questions a third
        // problem of 2 would overfill the level, so it stops at 4. Practice pays nothing. The pool
        // entry with 0 questions must not be drawn.
        var pool = Author(0, (2, -1), (0, -1));
        Builder.GanerateLevelModel("1.0", new MapLevelModel(1, 0, questions, null, 3, -1), mode);

        Assert.Equal(stars, Items.Select(item => item.stars));
        Assert.Equal(stars.Select((_, place) => (place, 2)), Items.Select(item => (item.ID, item.unsolvedQuestions)));
        // The builder must number and reprice copies, since the pool entries are used again for
        // other levels.
        Assert.Equal((2, -1), (pool[0].stars, pool[0].ID));
    }

    [Theory]
    [InlineData(Grade.Second, "34.7", 10, "34.6 34.7 34.7 34.7")]
    [InlineData(Grade.Second, "34.7", 6, "34.7 34.7")]
    [InlineData(Grade.Second, "50.12", 4, "50.10 50.12")]
    [InlineData(Grade.Third, "65.2", 10, "65.0 65.0 65.2 65.2")]
    public void WarmUpsMakeUpWhatProblemsOfSeveralSlotsCannot(Grade grade, string code, int questions, string asked)
    {
        DataManager.instance.LoadGameData(grade);
        Builder.GanerateLevelModel(code, new MapLevelModel(-1, 0, questions, null, 0, 2), LevelManager.Mode.Practice);

        // Warm-ups come from an earlier subtopic and stand first. For 6 questions two problems of
        // 34.7 suffice; for 10, three of them fall short and one from 34.6 makes up the rest.
        Assert.Equal(asked, string.Join(' ', Items.Select(item => Subtopic.GetSubtopicGeneralID(item.topicID, item.subtopicID))));
        Assert.Equal(questions, Items.Sum(item => item.unsolvedQuestions));
    }

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(4, new[] { -1, 2 })]
    public void ALevelsConfigurationPicksThePoolEntries(int configuration, int[] drawn)
    {
        // Configuration 1 takes the entry marked -1, which fits any configuration and is stamped
        // with 1, and leaves out the one tied to 2. Configuration 4 lies outside the three that
        // Author makes, so both entries are drawn with their own marks.
        Author(0, (1, -1), (1, 2));
        Builder.GanerateLevelModel("1.0", new MapLevelModel(1, 0, 40, null, 0, configuration), LevelManager.Mode.Map);
        Assert.Equal(drawn, Items.Select(item => item.configuration_index).Distinct().Order());
    }

    [Theory]
    [InlineData(3, 0.5f, 0, "TPPCP")]
    [InlineData(4, 0.5f, 0.9f, "PPCPPT")]
    [InlineData(2, 1, 0, "TPPC")]
    [InlineData(1, 0.5f, 0.5f, "PTC")]
    public void RewardsStandAtTheirPlacesUntilTaken(int questions, float piece, float chest, string path)
    {
        // Each problem holds one question, so a position is a share of the problem count. With 3
        // problems 0.5 gives 1.5, and the piece stands after the second; with 4, 0.9 gives 3.6,
        // and the chest stands after the last. At the same place the chest comes first.
        Author(0, (1, -1));
        var level = new MapLevelModel(1, 0, questions, null, 0, -1)
        {
            collectibleLevelModels = [new() { collectibleID = 7, positionInLevel = piece }],
            treasureLevelModels = [new() { treasureID = 8, positionInLevel = chest }],
        };
        Builder.GanerateLevelModel("1.0", level, LevelManager.Mode.Map);
        Assert.Equal(path, PathOf(Items));

        level.OnCollectibleCollected(level.GetCollectible(Items[path.IndexOf('C')].ID)!);
        Builder.GanerateLevelModel("1.0", level, LevelManager.Mode.Map);
        // Sorting both sides compares which items are left, not where they stand.
        Assert.Equal(path.Replace("C", "").Order(), PathOf(Items).Order());
    }

    [Fact]
    public void NoUnluckyDrawCutsALevelShort()
    {
        // Only 2 + 2 + 3 makes 7. Starting with the 6, or with 3 + 3, leaves 1 question that
        // nothing fits, so the draw has to avoid or undo such choices; the 30 runs give bad luck a
        // chance to show.
        Author(0, (2, -1), (3, -1));
        Author(1, (6, -1));
        for (var run = 0; run < 30; run++)
        {
            Builder.GanerateRandomPracticeLevelModel(["1.0", "1.1"], LevelManager.Mode.Practice, 7);
            Assert.Equal(7, Items.Sum(item => item.unsolvedQuestions));
        }
    }

    [Fact]
    public void TheAuthorsSpotCheckNamesTheCountsThatWouldFill()
    {
        Author(0, (2, -1));
        Author(1);
        var profile = new ProfileModel();
        // Problems of 2 questions fill 8 but not 5, for which the nearest counts are 4 and 6.
        // Subtopic 1.1 has an empty pool, so no count can be suggested.
        Assert.True(profile.ValidateLevelData("1.0", new MapLevelModel(3, 0, 8, null, 5, -1), 0));
        Assert.False(profile.ValidateLevelData("1.0", new MapLevelModel(3, 0, 5, null, 0, -1), 0));
        // TakeErrors clears the log, so the index 0 used below is the first message of the next
        // check.
        Assert.EndsWith("to 4 or 6", TakeErrors()[1]);
        Assert.False(profile.ValidateLevelData("1.1", new MapLevelModel(3, 0, 5, null, 0, -1), 0));
        Assert.Equal("cantFill", TakeErrors()[0]);
    }

    [Fact]
    public void AnAuthoredLevelIsPlayedOnACopyTiedToTheChildsMap()
    {
        Restart();
        var played = DataManager.instance.GetLevelModel(0);
        var path = PathOf(played.action_items);
        Assert.Same(Profile.GetMap(0)!.GetCurrentMapLevel(), played.mapLevelModel);
        // Imitates a level played to the end. The retry must have its questions back, which shows
        // that the content itself was not changed.
        foreach (var item in played.action_items) (item.stars, item.unsolvedQuestions) = (0, 0);
        played.mapLevelModel.starsCollected = 3;
        played.mapLevelModel.OnCollectibleCollected(played.mapLevelModel.collectibleLevelModels[0]);

        var retry = DataManager.instance.GetLevelModel(0).action_items;
        Assert.Equal(path.Replace("C", ""), PathOf(retry));
        // The last item is the chest, whose stars are checked apart. Of the 4 stars on the
        // problems 3 are collected, leaving 1, while all 4 questions are asked again.
        Assert.Equal((1, 4), (retry[..^1].Sum(item => item.stars), retry.Sum(item => item.unsolvedQuestions)));
        Assert.Equal(played.mapLevelModel.GetTreasure(retry[^1].ID)!.stars, retry[^1].stars);

        // Refilling the maps replaces the levels with ones on which nothing is collected, so the
        // full path and all 4 stars return.
        Profile.FillMaps(Users.defaultUser.MapsFiller.maps);
        var anotherChild = DataManager.instance.GetLevelModel(0).action_items;
        Assert.Equal((path, 4), (PathOf(anotherChild), anotherChild[..^1].Sum(item => item.stars)));
    }

    private static string PathOf(List<ActionItemModel> items) => string.Concat(items.Select(item => item.type.ToString()[0]));

    /// <summary>Adds subtopic "1.n" to the loaded content, with three configurations and this pool.</summary>
    private static List<ActionItemModel> Author(int number, params (int Questions, int Configuration)[] pool)
    {
        // The topic is made only once, so a second call within a test adds its subtopic to the
        // same topic.
        if (DataManager.instance.GetTopic((TopicID)1) is not { } topic)
            DataManager.instance.GetAllTopics().Add(topic = new() { ID = (TopicID)1 });
        // A problem's stars also set how many questions it asks, so the given count is stored as
        // stars.
        List<ActionItemModel> entries =
        [
            .. pool.Select(entry => new ActionItemModel
            {
                topicID = topic.ID, subtopicID = number, stars = entry.Questions, configuration_index = entry.Configuration,
            }),
        ];
        // The returned list is the one handed to the subtopic, which lets a test check that
        // building a level left the pool alone.
        topic.subtopics.Add(new Subtopic { ID = number, topic_configurations = [new(), new(), new()], items_configurations = entries });
        return entries;
    }
}
