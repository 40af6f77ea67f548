/*
 * Tests how review sections choose their subtopics: first on a small hand-made map of twelve
 * levels, then on the maps of three grades. A Recap closes a stretch of teaching, and the next
 * review looks back no further than that, while a Personalize section does not end the stretch.
 * Levels count from 1 but a section's start and end count from 0, so level 10 lies in the section
 * that starts at 9.
 */
using Kind = Tobbo.Game.Content.Maps.MapSectionModel.Type;

namespace Tobbo.Game.Tests.Content;

public sealed class ReviewTests : ContentTest
{
    // Levels: 1 | 2-3 | 4-5 | 6 | 7-9 | 10 | 11 | 12
    private readonly MapModel map = new MapFillData
    {
        sectionsFills =
        [
            Section(Kind.Recap, "8.0", -1), Section(Kind.RandomGenerated, "8.1", 2, 2), Section(Kind.Constant, "8.2", 0, 1),
            Section(Kind.RandomGenerated, "8.1", -1), Section(Kind.Personalize, "8.1", -1, -1, -1), Section(Kind.Recap, "8.1", -1),
            Section(Kind.RandomGenerated, "9.1", 0), Section(Kind.Personalize, "9.1", -1),
        ],
    }.Build(0);

    /// <summary>
    /// Configurations are listed newest first and without repeats: from level 7 the walk meets
    /// level 6 (-1), levels 5 and 4 (1, 0), then 3 and 2 (2 once). Level 10 passes over the
    /// Personalize section at 7-9, and level 12 stops at the Recap at 10. Where nothing is
    /// gathered, as at level 1 or with a limit of 0, the section's own code and configuration come
    /// back.
    /// </summary>
    [Theory]
    [InlineData(7, -1, "8.1: -1 2, 8.2: 1 0")]
    [InlineData(10, -1, "8.1: -1 2, 8.2: 1 0")]
    [InlineData(12, -1, "9.1: 0")]
    [InlineData(1, -1, "8.0: -1")]
    [InlineData(7, 1, "8.1: -1")]
    [InlineData(12, 0, "9.1: -1")]
    public void AReviewLooksBackAsFarAsTheReviewBeforeIt(int level, int limit, string taught) => Assert.Equal(
        taught, string.Join(", ", map.GetLastSubtopicIds(level, limit)!.Select(pair => $"{pair.Key}: {string.Join(' ', pair.Value)}")));

    /// <summary>
    /// A teaching-only search from level 10 goes back to level 6. Level 1 has no teaching section
    /// before it and keeps its own, and level 13, past the end, gets the last section although that
    /// one is a review.
    /// </summary>
    [Theory]
    [InlineData(10, false, 9)]
    [InlineData(10, true, 5)]
    [InlineData(1, true, 0)]
    [InlineData(13, true, 11)]
    public void ALevelFindsItsSection(int level, bool teachingOnly, int start) =>
        Assert.Equal(start, map.GetCurrentMapSection(level, teachingOnly).start);

    /// <summary>
    /// Need is not just the share of wrong answers: 2 wrong of 20 gives 0.7, but 3 wrong of 30
    /// gives 0.1. Nine right answers still count as full need; the tenth brings it to 0.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(10, 0, 0)]
    [InlineData(18, 2, 0.7)]
    [InlineData(28, 1, 0.3)]
    [InlineData(7, 3, 1)]
    [InlineData(27, 3, 0.1)]
    public void TheNeedForPracticeFollowsTheAnswers(int correct, int wrong, double need) =>
        Assert.Equal(need, new UnitMastery("", 0, wrong, correct).CalculateNeedsImprovement(), 5);

    [Fact]
    public void ASubtopicWithoutARecordCountsAsMostInNeedAndAFillIsKept()
    {
        Restart();
        Profile.unitMasteries = [new("8.1", 0, 0, 12)];
        Assert.True(map.FillPersonalizedMapSectionIfNeeded(7));
        Assert.False(map.FillPersonalizedMapSectionIfNeeded(8));
        // 8.1 has twelve right answers and no need, so 8.2 leads and the two alternate over the
        // three levels. Level 8 shares the section with level 7, hence the false above.
        Assert.Equal(["8.2", "8.1", "8.2"], map.GetCurrentMapSection(7, false).personlizeSubtopics);
    }

    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void OnEveryShippedMapPersonalizeOpensWithTheWeakSubtopicAndRecapMixesThemAll(Grade grade)
    {
        Restart(edition: grade);
        foreach (var shipped in Profile.mapModels)
        {
            List<string> taught = [];
            foreach (var section in shipped.mapSections)
            {
                var level = section.start + 1;
                if (section.Teaches)
                {
                    // The child gets half wrong at the first subtopic after each review, and everything right at the others.
                    var questions = shipped.mapLevelModels[section.start..(section.end + 1)].Sum(one => one.numberOfQuestions);
                    taught.Add(section.subtopicID);
                    // Wrong answers come before right ones in the arguments, so equal counts mean
                    // half wrong.
                    Profile.ApplyUnitMasteries([new(section.subtopicID, 0, section.subtopicID == taught[0] ? questions : 0, questions)]);
                }
                else if (section.mapSectionType == Kind.Personalize)
                {
                    shipped.FillPersonalizedMapSectionIfNeeded(level);
                    Assert.Equal(taught[0], section.personlizeSubtopics[0]);
                }
                else
                {
                    shipped.FillRecapdMapSectionIfNeeded(level);
                    LevelManager.instance.GaneratePracticeLevelModel(
                        section.personlizeSubtopics, new(level, 0, 200, null, 0, -1), LevelManager.Mode.Map,
                        section.possibleConfigsForSubtopics);
                    var asked = LevelManager.instance.ganeratedModel.action_items.Select(item => $"{(int)item.topicID}.{item.subtopicID}");
                    Assert.Equal(taught.ToHashSet(), asked.ToHashSet());
                    // Cleared after a Recap but not after a Personalize, so that taught spans the
                    // same stretch the reviews look back over.
                    taught.Clear();
                }
            }
        }
    }

    private static MapLevelDataFillers Section(Kind kind, string code, params int[] configurations) => new()
    {
        key = new MapSectionID { subtopicGeneralID = code, mapSectionType = kind },
        levels = [.. configurations.Select(index => new MapLevelDataFiller { problemsConfigurationIndex = index })],
    };
}
