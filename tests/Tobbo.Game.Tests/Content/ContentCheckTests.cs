/*
 * Tests the content checks from both sides: the shipped content must give no fault, and content
 * broken on purpose must give the expected one. Breakages pairs a piece of the expected message
 * with a rule and an edit; the theory loads the first grade's content, applies the edit and runs
 * that rule alone. The last test goes through the files instead, by pointing the resource root at
 * a copy with a broken file.
 */
using Tobbo.Workshop.Checks;

namespace Tobbo.Game.Tests.Content;

public sealed class ContentCheckTests : ContentTest
{
    /// <summary>
    /// The key is both the name of the case and the text that must occur in a reported fault, so
    /// rewording a rule's message means changing the key here. Garment 27 serves two cases: a cost
    /// of 0 is refused by the catalogue rule, while a cost of 30 stops it from counting as a chest
    /// garment for the reward rule.
    /// </summary>
    private static readonly Dictionary<string, (GradeRule Rule, Action<GradeContent> Break)> Breakages = new()
    {
        ["more than one subtopic"] = (new IdentifierRule(), content => content.Find("8.1")!.ID = 2),
        ["never teaches"] = (new SyllabusRule(), content => content.Data.topics[0].subtopics.Add(new Subtopic { ID = 77 })),
        ["which is missing"] = (new SyllabusRule(), content => content.Maps[1].mapLevelModels[0].problemsConfigurationIndex = 77),
        ["cannot make"] = (new LevelFillRule(), content => content.Find("8.1")!.items_configurations.ForEach(entry => entry.stars = 3)),
        ["no single question"] = (new IdentifierRule(), content => content.Find("8.1")!.items_configurations[0].subtopicID = 3),
        ["lies on no level"] = (new RewardRule(), content => content.Chests.Last(chest => chest.clothes.Count > 0).clothes.Clear()),
        ["more than one level"] = (new RewardRule(), content => content.Chests.First().pieces.Add(new PieceRef(2, 2))),
        ["the wardrobe cost"] = (new RewardRule(), content => content.Data.clothing[1].cost = 5000),
        ["cannot cost"] = (new CatalogueRule(), content => content.Data.clothing.Find(cloth => cloth.id == 27)!.cost = 0),
        ["two garments have the id 3"] = (new CatalogueRule(), content => content.Data.clothing[4].id = 3),
        ["none of the clothes categories"] = (new CatalogueRule(), content => content.Data.clothing[4].catagoryId = 9),
        ["which is no chest garment"] = (new RewardRule(), content => content.Data.clothing.Find(cloth => cloth.id == 27)!.cost = 30),
        ["topic 8 uses"] = (new StringKeysInDataRule(), content => content.Find("8.1")!.title = "unknown"),
        ["the name \"unknown\""] = (new StringKeysInDataRule(), content => content.Data.collectibles[0].name = "unknown"),
        ["do not pay"] = (new TutorialRule(), content => content.Data.camps[0].campItemModels[1].camp_item_evolutions[0].price = 99),
        ["does not run"] = (new TutorialRule(), content => content.ConstantLevels[0].action_items.Reverse()),
        ["no chest with garment"] =
            (new TutorialRule(), content => content.Levels.First().Level.treasureLevelModels.ForEach(chest => chest.clothes.Clear())),
        ["more than one chest with the treasureID"] =
            (new IdentifierRule(), content => content.Chests.Last().treasureID = content.Chests.First().treasureID),
        ["not one of the pool"] =
            (new ConstantLevelRule(), content => content.Maps[1].mapSections[0].mapSectionType = MapSectionModel.Type.Constant),
        ["there is no picture Art/Tobbo/clothing/nowhere.svg"] = (new GarmentRule(), content => content.Data.clothing[0].skin = "nowhere"),
        ["antenna.svg holds [antenna], where the garment names [antenna, brim]"] =
            (new GarmentRule(), content => content.Data.clothing[0].attachmentNames.Add("brim")),
    };

    /// <summary>
    /// Only the keys go to xUnit, which can show strings as separate cases; the rule and the edit
    /// are looked up by key in the test.
    /// </summary>
    public static TheoryData<string> Faults => [.. Breakages.Keys];

    [Fact]
    public void TheShippedContentIsSound()
    {
        var faults = ContentCheck.Run();
        // The joined faults are the failure message, so a failing run lists them in full.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void BrokenContentIsReported(string fault)
    {
        var content = GradeContent.Load(Grade.First);
        Breakages[fault].Break(content);
        // An edit may cause further faults, so it is enough that one of them holds the text.
        Assert.Contains(Breakages[fault].Rule.Faults(content), reported => reported.Contains(fault));
    }

    [Theory]
    [InlineData(0, 35)]
    [InlineData(4, 120)]
    public void AGarmentWithTheNextIdInAnyCategoryIsSound(int category, int cost)
    {
        var content = GradeContent.Load(Grade.First);
        // Skin and name are borrowed from a garment on sale in the same category, so the new one
        // differs only in id and cost.
        var model = content.Data.clothing.Find(cloth => cloth.catagoryId == category && cloth.cost > 0)!;
        var next = content.Data.clothing.Max(cloth => cloth.id) + 1;
        content.Data.clothing.Add(new Cloth { id = next, catagoryId = category, cost = cost, skin = model.skin, name = model.name });
        // The reward rule also weighs the cost of the whole wardrobe, which the added 35 or 120
        // must not push out of bounds.
        Assert.Empty(new GradeRule[] { new CatalogueRule(), new RewardRule() }.SelectMany(rule => rule.Faults(content)));
    }

    [Fact]
    public void AFileThatDoesNotParseFailsTheCheck()
    {
        var copy = Directory.CreateTempSubdirectory();
        var data = copy.CreateSubdirectory("data").FullName;
        foreach (var file in new DirectoryInfo(Path.Combine(Resources.Root, "data")).GetFiles()) file.CopyTo(Path.Combine(data, file.Name));
        // A stray closing bracket after the end makes the file invalid JSON.
        File.AppendAllText(Path.Combine(data, "Maps2.json"), "]");
        Resources.Root = copy.FullName;
        try
        {
            Assert.NotEmpty(ContentCheck.Run(nameof(SyllabusRule)));
            // Taking the errors proves that the failure was logged and also empties the list,
            // which Dispose would otherwise find filled and fail the test.
            Assert.NotEmpty(TakeErrors());
        }
        finally
        {
            // The root is shared by all tests, so it is put back before the copy it points to is
            // deleted.
            Resources.Root = Resources.DefaultRoot;
            copy.Delete(recursive: true);
        }
    }
}
