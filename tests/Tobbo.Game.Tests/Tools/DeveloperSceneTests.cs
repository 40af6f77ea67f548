/*
 * Runs the promo and test scenes through a player and checks what they leave behind: recorded
 * frames, sounds, list rows and the scene returned to. The promo is tried both ways, recorded for
 * several languages and sizes until it closes by itself, and opened by hand, where it repeats
 * until the back key.
 */
using System.Buffers.Binary;
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Tools.Promo;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Recording;

namespace Tobbo.Game.Tests.Tools;

public sealed class DeveloperSceneTests
{
    [Fact]
    public void ThePromoSceneWritesEachFrameForEachLanguageAndSizeAndThenCloses()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.Third, Size = new(320, 180) });
        List<string> shows = [];
        Director.SceneLoaded += scene =>
        {
            if (scene.Name == IntroVideo.SceneName) shows.Add($"{LocalizationManager.instance.currentLanguage.languageKey} {Screen.Width}");
        };
        player.Host.FrameSeconds = 0.1f;
        player.RecordPromo([DeviceLanguage.English, DeviceLanguage.Hebrew], sizes: 2);

        // Five shows: one at the launch size, then two languages at two sizes each. The width is
        // in the game's own units at a height of 1080, so 320x180 counts as 1920 wide and 1200x900
        // as 1440.
        Assert.Equal(["en 1920", "he 1440", "en 1440", "he 1920", "en 1920"], shows);
        Assert.Equal("Home", player.TopScene);
        foreach (var folder in new[] { "en/320x180", "he/1200x900", "en/1200x900", "he/1920x1080", "en/1920x1080" })
        {
            var frames = Enumerable.Range(0, 20).Where(frame => DataFolder.Exists($"Videos~/{folder}/{frame}.png"));
            // Numbers 8 and 9 are expected to be absent. Looking as far as 19 also catches frames
            // written after 13.
            Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13], frames);
        }

        const int rgb = 2;
        var png = DataFolder.Read("Videos~/he/1200x900/0.png")!;
        // In a PNG header the width is a big-endian number at byte 16, followed by the height, the
        // bit depth at 24 and the colour type at 25, where 2 means colour without alpha.
        Assert.Equal((1200, 8, rgb), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), (int)png[24], (int)png[25]));
    }

    [Fact]
    public void ThePromoShowRepeatsUntilTheBackKeyClosesItAndItsHammering()
    {
        using var player = Player.WithAccount();
        player.Open("Home");
        player.Open(IntroVideo.SceneName, additive: true);
        var tobbo = player.Await<IntroVideo>().dialogueController;
        var effects = SoundManager.instance.audioSources[0];
        bool Hammers() => effects is { IsSounding: true, Loop: true };

        player.WaitUntil(Hammers, "the building", 40);
        // The hammering must be seen to stop first; otherwise the next wait would end at once,
        // still within the first show.
        player.WaitUntil(() => !Hammers(), "the trophy");
        player.WaitUntil(Hammers, "the building of the second show", 40);
        Assert.Equal("5.bilding", tobbo.CurrentAnimation);
        player.Back();
        player.WaitForScene("Home");
        Assert.False(Hammers());
        Assert.False(DataFolder.Exists("Videos~/en/1280x720/0.png"));
    }

    [Fact]
    public void TheTestSceneListsEveryTextAndMakesRoomForLongOnes()
    {
        using var player = Player.WithAccount();
        var texts = LocalizationManager.instance.localizedText;
        // Added before the scene opens, since it builds its rows from this table. The last three
        // rows are then these texts, and 99, 100 and 250 characters must add 0, 80 and 160 to the
        // usual height.
        foreach (var length in new[] { 99, 100, 250 }) texts[$"{length}"] = new(new string('m', length), default);
        player.Open("Test");
        player.Step();

        var rows = Director.FindAll<SubTopicView>().ToList();
        Assert.Equal(texts.Keys, rows.Select(row => row.Node.Name));
        Assert.Equal("Addition", rows.Single(row => row.Node.Name == "addition").title.Text);
        Assert.Equal([0, 80, 160], rows[^3..].Select(row => row.Node.Height - SubTopicView.Height));
        Assert.DoesNotContain(rows, row => row.practiceButton.Exists());
        player.Press("back");
        player.WaitForScene("Home");
    }
}
