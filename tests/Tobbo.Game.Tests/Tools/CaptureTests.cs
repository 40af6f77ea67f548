/*
 * Plays the two scripted capture tours to their end and checks which scenes load, which questions
 * are asked, which trophies are won, and that a family's save in the same folder stays byte for
 * byte the same. Start opens a capturing player on the shared data folder, and Follow runs its
 * tour while recording scenes and questions. FamilySave writes the ordinary save first, and
 * FamilyFiles reads it back for comparison once the capturing player is closed. The question
 * theories use Ask instead, which draws the same question repeatedly with capture on or off.
 */
using Tobbo.Game.Gameplay;
using Tobbo.Game.Generation;
using Tobbo.Game.Tools.Capture;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Recording;

namespace Tobbo.Game.Tests.Tools;

public sealed class CaptureTests : IDisposable
{
    /// <summary>
    /// Scenes of one language's round, in loading order and parted by single spaces, as Follow
    /// joins them.
    /// </summary>
    private const string Round = "Home Gameplay Gameplay Gameplay Map Trophies Gameplay Map Camp ViewReports";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tobbo-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void TheStandardTourPlaysARoundInEachLanguageAndWinsItsTrophyEveryTime()
    {
        var save = FamilySave();
        using (var player = Start(second: false))
        {
            List<string> wins = [];
            // Counted as the scene unloads, so a trophy won while it was open is included. Each
            // language must show exactly one entry of 0, so a win carried over from the round
            // before would give "es 2".
            Director.SceneUnloaded += scene =>
            {
                if (scene.Name == "Trophies") wins.Add($"{Language} {player.Profile.trophies.Count(trophy => trophy == 0)}");
            };
            var (scenes, rows) = Follow(player);

            Assert.Equal($"{Round} {Round} {Round}", scenes);
            Assert.Equal(["en 1", "es 1", "he 1"], wins);
            Assert.Equal(["5+91=96", "3+32=35", "25÷5=5", "8÷2=4"], rows.Take(4));
            Assert.Equal((new Vector2(1600, 1200), "en"), (player.Host.WindowSize, Language));

            player.ExpectedErrors.Add("Remove Before Production");
            foreach (var (control, scene) in new[] { ("video scene", "Video"), ("test scene", "Test") })
            {
                player.Back();
                player.Press(control);
                player.WaitForScene(scene);
            }
        }
        // Read after the player is disposed, so whatever it writes while closing is compared too.
        Assert.Equal(save, FamilyFiles());
    }

    [Fact]
    public void TheSecondTourPlaysToItsEndAlsoOnWhatAnEarlierRunLeft()
    {
        var save = FamilySave();
        // Both passes use the same data folder, and the second starts on the capture files of the
        // first. Scenes, questions and children must come out the same although seed and grade
        // differ.
        foreach (var (seed, grade) in new[] { (1, Grade.First), (2, Grade.Third) })
        {
            using var player = Start(second: true, seed, grade);
            var (scenes, rows) = Follow(player);

            Assert.Equal(
                "Profile Home Gameplay Collectibles Gameplay Home Avatar Gameplay Map Trophies "
                + "Gameplay Gameplay Gameplay Gameplay Gameplay Map Camp Camp CampShop ViewReports",
                scenes);
            Assert.Equal(["3+5=8", "1+3=4", "2+2=4", "6+3=9", "1×5=5", "3×4=12"], rows.Take(6));
            // The whole list is compared, so a child left over from the first pass would fail the
            // second.
            Assert.Equal(["Mia", "Leo"], player.Account.profileModels.Select(child => child.profileName));
            Assert.Contains(new PieceRef(0, 0), player.Profile.PiecesCollected);
        }
        Assert.Equal(save, FamilyFiles());
    }

    [Theory]
    [InlineData(Grade.First, "8.10", 1, 1, "18")]
    [InlineData(Grade.First, "20.4", 1, 0, "8")]
    [InlineData(Grade.First, "30.1", 0, 1, "3")]
    [InlineData(Grade.Second, "29.7", 2, 1, "<")]
    [InlineData(Grade.Second, "50.0", 0, 1, "5")]
    [InlineData(Grade.Second, "50.14", 0, 0, "6")]
    [InlineData(Grade.Third, "90.3", 1, 0, "56")]
    [InlineData(Grade.Third, "79.4", 0, 1, "⁵⁄₇")]
    public void AFixedQuestionAlwaysShowsItsNumbers(Grade grade, string code, int configuration, int question, string card)
    {
        // A card must equal the expected key as a whole: "8" is not found in a row that only has
        // "18". With capture on, all 30 rows need it; with capture off, at least one must lack it,
        // which shows that the card is not simply what the question always gives.
        Assert.All(Ask(capture: true, grade, code, configuration, question), row => Assert.Contains(card, row));
        Assert.Contains(Ask(capture: false, grade, code, configuration, question), row => !row.Contains(card));
    }

    /// <summary>
    /// Ask seeds the dice alike for both calls, so equal rows mean that capture changed nothing for
    /// a question it cannot fix.
    /// </summary>
    [Theory]
    [InlineData(Grade.First, "8.10", 1, 2)] // The table has no third question for it.
    [InlineData(Grade.First, "20.2", 1, 0)] // Another template.
    [InlineData(Grade.Second, "38.3", 3, 0)] // A column.
    [InlineData(Grade.First, "8.1", 0, 0)] // Eight pictures do not fit on a card.
    [InlineData(Grade.First, "15.9", 0, 0)] // The chart starts at 31.
    public void OtherQuestionsAreDrawnAsUsual(Grade grade, string code, int configuration, int question) =>
        Assert.Equal(Ask(capture: false, grade, code, configuration, question), Ask(capture: true, grade, code, configuration, question));

    [Fact]
    public void TheScreenshotShortcutPhotographsASkillAndLeavesPlayAsItWas()
    {
        using var player = Player.WithAccount();
        player.Open("Practice");
        Assert.True(player.PhotographNextSkill());
        Assert.True(DataFolder.Exists($"Screenshots/{DataManager.instance.loadedGameData.AllSubtopics().First().Code}.png"));
        Assert.False(LevelManager.instance.IsScreenshot);
    }

    private static string Language => LocalizationManager.instance.currentLanguage.languageKey;

    /// <summary>
    /// Returns the card keys of 30 drawings of one question. The dice are seeded after the player
    /// has started, so what the start draws from them cannot shift the rows.
    /// </summary>
    private static List<string[]> Ask(bool capture, Grade grade, string code, int configuration, int question)
    {
        using var player = Player.WithAccount(new Launch { Grade = grade, Settings = new() { capture = capture } });
        VideoManager.question = question;
        Dice.Seed(1);
        var (topic, subtopic) = (Subtopic.GetTopic(code)!, Subtopic.GetSubtopic(code)!);
        return [.. Enumerable.Range(0, 30).Select(_ =>
            MathManager.instance.GetEquation(topic, subtopic.ID, configuration)!.cards.Select(card => card.key).ToArray())];
    }

    /// <summary>The scenes that follow the loading screen, and the rows of the questions in the order of their first asking.</summary>
    private static (string Scenes, IEnumerable<string> Rows) Follow(Player player)
    {
        List<string> scenes = [];
        List<MathProblem> asked = [];
        Director.SceneLoaded += scene =>
        {
            scenes.Add(scene.Name);
            // Each loading of the gameplay scene wraps the helper found there in a new Witness.
            // They share one list, so questions stay in asking order across scenes.
            if (scene.Name == GameplayScene.Name) MathManager.instance.mathHelper = new Witness(MathManager.instance.mathHelper!, asked);
        };
        player.Host.FrameSeconds = 1f / 30;
        HashSet<string?> pictures = [];
        // The set keeps each picture name once; the images are looked up after the tour.
        player.FollowTour(() => pictures.Add(VideoManager.CardPicture));
        Assert.All(pictures, name => Assert.NotNull(Sprites.Load($"Art/card_pictures/{name}")));
        // A card with a negative value, such as an operator, shows its key and the others their
        // number: 5, +, 91, =, 96 gives "5+91=96". The query runs only when a test reads the rows,
        // by which time the tour has filled the list.
        var rows = asked.Select(problem => string.Concat(problem.cards.Select(card => card.value < 0 ? card.key : $"{card.value}")));
        // Drops everything up to and including the first "Loading"; a later one would stay in the
        // text and fail the comparison.
        return (string.Join(' ', scenes.SkipWhile(name => name != "Loading").Skip(1)), rows.Distinct());
    }

    private Player Start(bool second, int seed = 1, Grade grade = Grade.First)
    {
        var settings = new Deployment { capture = true, captureSecondTour = second };
        var player = new Player(new Launch { DataFolder = data.FullName, Seed = seed, Grade = grade, Settings = settings });
        SavedData.ChooseEdition((int)grade);
        return player;
    }

    /// <summary>
    /// Saves an ordinary, uncaptured profile and returns the files it leaves. The player is closed
    /// before they are read, so they are in their final state.
    /// </summary>
    private Dictionary<string, byte[]> FamilySave()
    {
        using (var family = Player.WithAccount(new Launch { DataFolder = data.FullName }))
        {
            SavedData.ChooseEdition(2);
            family.Profile.starsCountMoney = 17;
            UserManager.instance.SaveUser(false);
        }
        // Without this, a save that wrote nothing would let the tests compare two empty sets and
        // pass.
        Assert.Contains("preferences.json", FamilyFiles());
        return FamilyFiles();
    }

    /// <summary>
    /// Leaves out the capture runs' own files and the log, which may change. A capture run that
    /// writes under another name adds an entry here and so fails the comparison.
    /// </summary>
    private Dictionary<string, byte[]> FamilyFiles() => data.GetFiles()
        .Where(file => !file.Name.StartsWith("capture-") && !file.Name.StartsWith(SavedData.LogName))
        .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    private sealed class Witness(MathHelper generator, List<MathProblem> asked) : MathHelper
    {
        public override MathProblem? GetEquation(Topic topic, int subtopicId, int configurationIndex)
        {
            // The game sets this on the wrapper, which stands in the helper's place, so it is
            // handed on before each question.
            generator.numberOfMultipleAnswers = numberOfMultipleAnswers;
            asked.Add(generator.GetEquation(topic, subtopicId, configurationIndex)!);
            return asked[^1];
        }
    }
}
