/*
 * Checks what ProfileMapsFiller does to the second-grade distribution and what it reports about
 * it. The tests change the loaded filler in place, then read the outcome from the levels that Walk
 * gives, from the filler's JSON text or from TakeErrors. TakeErrors hands over the errors gathered
 * since it was last called, so its place between the steps matters.
 */
using Tobbo.Workshop.Maps;

namespace Tobbo.Game.Tests.Content;

public sealed class MapToolTests : ContentTest
{
    private readonly ProfileMapsFiller filler = ProfileMapsFiller.Load(Grade.Second);

    [Fact]
    public void AWrittenDistributionReadsBackTheSame() =>
        Assert.Equal(Json.Write(filler), Json.Write(Json.Read<ProfileMapsFiller>(MapWriter.Write(filler))));

    [Fact]
    public void SpreadingRewardsHandsNothingOutTwiceAndKeepsTheStarsInBounds()
    {
        filler.FillTreasures();
        filler.GiveIDToTreasureAndCollectible();
        filler.ManageLevels();
        filler.DebugCollectiblePieces();

        var levels = filler.Walk().Select(placed => placed.Level).ToList();
        var chests = levels.SelectMany(level => level.treasures).ToList();
        Assert.DoesNotContain(TakeErrors(), error => !error.StartsWith("Missing"));
        Assert.All(levels, level => Assert.InRange(level.treasures.Count + level.collectibles.Count, 0, 1));
        Assert.Equal(20, chests.SelectMany(chest => chest.clothes).Distinct().Count());
        // Chest numbers follow walking order from 0, and the bound holds for the running total,
        // not just the final one: 1083 stars up to chest 0, 1090 up to chest 1.
        Assert.All(chests, (chest, i) => Assert.True(chest.treasureID == i && chests[..(i + 1)].Sum(one => one.stars) <= 1083 + 7 * i));
        // The four question counts may come in any order within a run of four levels; the last run
        // is left out because it may be shorter.
        Assert.All(levels.Chunk(4).SkipLast(1), run => Assert.Equal([4, 6, 8, 10], run.Select(level => level.numberOfQuestions).Order()));
    }

    [Fact]
    public void RewardsThatDoNotGoRoundLeaveTheDistributionAsItWas()
    {
        // Leaves the last map one section, too little room for the chests; the snapshot is taken
        // after this cut.
        filler.maps[^1].sectionsFills.RemoveRange(1, filler.maps[^1].sectionsFills.Count - 1);
        var before = Json.Write(filler);
        filler.FillTreasures();
        Assert.Contains("fewer than three chests", Assert.Single(TakeErrors()));
        Assert.Equal(before, Json.Write(filler));
    }

    [Fact]
    public void TheReportsTellTheTruth()
    {
        filler.DebugCollectiblePieces();
        filler.DebugMissingSubtopics();
        filler.ValidateDistribution();
        Assert.Empty(TakeErrors());

        filler.maps[1].sectionsFills.Add("34.99", levels: 1, numberOfQuestions: 4);
        filler.ValidateDistribution();
        // Matches a whole error, not part of one: the text must be exactly the code.
        Assert.Contains("34.99", TakeErrors());

        // Both pieces are already handed out elsewhere, and one error must name the two together.
        filler.Walk().Last().Level.treasures.Add(new() { pieces = [new(0, 1), new(5, 2)] });
        filler.DebugCollectiblePieces();
        Assert.Matches("^Duplicate.*collectibleID: 0, pieceID: 1.*collectibleID: 5, pieceID: 2", Assert.Single(TakeErrors()));

        filler.maps[0].sectionsFills.Clear();
        filler.DebugMissingSubtopics();
        Assert.Contains("34.8", Assert.Single(TakeErrors()));
        filler.FillTopic(0, (TopicID)34);
        filler.FillTopic(0, (TopicID)34);
        filler.DebugMissingSubtopics();
        // From an empty map, two equal additions would give an even count, so nine shows that the
        // second FillTopic added nothing.
        Assert.Equal((9, 0), (filler.maps[0].sectionsFills.Count, TakeErrors().Count));

        new ProfileMapsFiller { grade = Grade.Kindergarten }.DebugMissingSubtopics();
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ValidatingFindsWhatCheckFinds()
    {
        var levels = filler.Walk().Select(at => at.Level).ToList();
        levels.First(level => level.problemsConfigurationIndex >= 0).problemsConfigurationIndex = 99;
        levels.First(level => level.treasures.Count > 0).treasures[0].positionInLevel = 1.5f;
        filler.ValidateDistribution();
        var errors = TakeErrors();
        Assert.Contains(errors, error => error.EndsWith("names configuration 99, which is missing.", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.EndsWith("has a reward off its path.", StringComparison.Ordinal));
    }
}
