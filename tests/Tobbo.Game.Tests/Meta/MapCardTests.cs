/*
 * Tests the cards of the map: the pictures of questions they carry, their progress text, their
 * trophy and their delete button. Start opens a bare scene with an account, and Show then adds a
 * card to it, syncs it with a map and lets a moment pass before the card is read. The first test
 * works without a card and requests the pictures directly, to see what making them leaves behind
 * in the game.
 */
using Tobbo.Game.Generation;
using Tobbo.Game.Meta.Map.Cards;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Meta;

public sealed class MapCardTests
{
    [Theory]
    [InlineData(Grade.First, "en-US")]
    [InlineData(Grade.Second, "en-US")]
    [InlineData(Grade.Third, "he-IL")]
    public void EverySubtopicIsPicturedWithoutTouchingTheGamesDiceOrGeneratorAndOnlyTheLatestAreKept(Grade grade, string locale)
    {
        using var player = Start(new Launch { Grade = grade, Locale = locale });
        var (data, generator) = (DataManager.instance.loadedGameData, MathManager.instance.mathHelper);
        Dice.Seed(5);
        // The first draw after seed 5 is noted and the seed set again. If picturing takes even one
        // number from the shared dice, the draw at the end is a later one and differs.
        var firstDraw = Dice.Shared.Range(0, int.MaxValue);
        Dice.Seed(5);

        foreach (var code in data.AllSubtopics().Select(entry => entry.Code))
        {
            Sprite? portrait = null;
            QuestionPortrait.Request(code, data.themes[0]);
            // A picture is not ready as soon as it is requested, so the wait polls for it. TryGet
            // may succeed with a null portrait, which is why that is checked separately.
            player.WaitUntil(() => QuestionPortrait.TryGet(code, data.themes[0], out portrait), code, 1);
            player.Step();
            Assert.True(portrait is not null, code);
        }

        var codes = data.AllSubtopics().Select(entry => entry.Code).ToList();
        // By now the first picture has been dropped in favour of later ones, while the last is
        // still held.
        Assert.False(QuestionPortrait.TryGet(codes[0], data.themes[0], out _));
        Assert.True(QuestionPortrait.TryGet(codes[^1], data.themes[0], out _));

        Assert.Equal(firstDraw, Dice.Shared.Range(0, int.MaxValue));
        Assert.Same(generator, MathManager.instance.mathHelper);
        // The game's own generator has to be untouched as well: no question counted and nothing
        // left to continue.
        Assert.Equal((0, null), (generator!.questionsCount, generator.mathProblemAnalyseDataToContinue));
        Assert.Null(Director.Find<Question>());
    }

    /// <summary>
    /// Codes that look like paths, one with an unknown number and an empty one all have to end at
    /// the default picture without an exception.
    /// </summary>
    [Theory]
    [InlineData("../../Icons/trash")]
    [InlineData("8.1/../8.2")]
    [InlineData("999.1")]
    [InlineData("")]
    public void AHomeworkWithAStrangeCodeShowsTheDefaultPicture(string code)
    {
        using var player = Start();
        var map = new MapModel(7, 1, 1, [], [new() { subtopicID = code }], 1, 0) { mapCardType = MapModel.MapCardType.HOME_WORK };

        var card = Show(player, map);

        Assert.EndsWith("question_default", card.thumb.questionImage.Sprite!.Name);
        Assert.Equal("home_work".Translated(), card.titleText.Text);
    }

    /// <summary>
    /// Levels count from 1 and there are 5, so the share done is (level - 1) / 5: level 2 gives 20%
    /// and level 5 gives 80%, each the lower end of its band. Level 6 lies past the last and means
    /// completed. A finished practice map still shows no trophy.
    /// </summary>
    [Theory]
    [InlineData(MapModel.MapCardType.NORMAL, 1, "not_started", false)]
    [InlineData(MapModel.MapCardType.NORMAL, 2, "progress_20_to_40", false)]
    [InlineData(MapModel.MapCardType.NORMAL, 5, "progress_80_to_100", false)]
    [InlineData(MapModel.MapCardType.NORMAL, 6, "completed", true)]
    [InlineData(MapModel.MapCardType.PRACTICE, 6, "completed", false)]
    public void ACardTellsItsProgressAndOnlyAFinishedAdventureShowsATrophy(MapModel.MapCardType type, int level, string band, bool trophy)
    {
        using var player = Start();
        var map = player.Profile.GetMap(0)!;
        (map.mapCardType, map.currentLevel, map.totalLevels) = (type, level, 5);

        var card = Show(player, map);

        Assert.Equal(band.Translated(), card.Node.Need<TopicCellView>().progressText!.Text);
        Assert.Equal(trophy, card.TrophyOnMapCard.Node.IsShown);
        Assert.Equal(type == MapModel.MapCardType.PRACTICE, card.deleteBtn.Node.IsShown);
    }

    /// <summary>
    /// The region matters and not just the language: es-ES takes the picture with the comma, es-MX
    /// the plain one.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "topic_61_comma")]
    [InlineData("es-ES", "topic_61_comma")]
    [InlineData("es-MX", "topic_61")]
    [InlineData("he-IL", "topic_61")]
    public void TheDecimalsTrophyWritesItsNumberAsTheQuestionsDo(string locale, string picture)
    {
        using var player = Start(new Launch { Grade = Grade.Third, Locale = locale });
        var map = new MapModel(7, 1, 1, [], [new() { subtopicID = "61.1" }], 1, 0);

        var card = Show(player, map).TrophyOnMapCard;
        card.Sync(map);

        Assert.EndsWith($"/{picture}", card.trophy.Sprite!.Name);
    }

    /// <summary>
    /// The scene holds nothing but an empty screen, to which Show adds its card, so Start has to
    /// come first. The caller disposes the player.
    /// </summary>
    private static Player Start(Launch? launch = null)
    {
        var player = Player.WithAccount(launch);
        Director.Register("Cards", () => [Ui.Screen()]);
        player.Open("Cards");
        return player;
    }

    private static MapCardController Show(Player player, MapModel map)
    {
        var card = player.Find("screen")!.Add(MapCardView.Create()).Need<MapCardController>();
        card.SyncMapCard(map);
        player.Pass(0.2f);
        return card;
    }
}
