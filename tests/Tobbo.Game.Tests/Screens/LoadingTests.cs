/*
 * Runs the start-up from the logo through the loading bar to the grade chooser, or to the title
 * screen for a child with an account. Some tests replace the player's RunFrame to inspect each
 * frame as it passes, others compare Clock readings taken at the scene changes.
 * Chores.InBackground is shared by the whole process, so a test that sets it puts it back to false
 * in a finally block.
 */
using Tobbo.Game.Framework.VonuCore.Splash;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.FirstRun;
using Tobbo.Game.Screens.Looks;
using Tobbo.Game.Screens.Startup;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Screens;

public sealed class LoadingTests
{
    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Third)]
    public void Behind_the_bar_each_subtopic_of_the_grade_is_set_up_once_and_taken_down_before_the_title(Grade grade)
    {
        using var player = Player.WithAccount(new Launch { Grade = grade });
        var taught = player.Profile.MapModels.SelectMany(map => map.mapSections)
            .Where(section => section.Teaches).Select(section => section.subtopicID).Distinct();
        // Seeing one problem in many frames adds it once, while a subtopic set up a second time
        // would bring a second object and so repeat its code in the sorted comparison.
        HashSet<Problem> seen = [];
        // The replacement has to step the host itself, or no time would pass and the waits below
        // would not end. Looking after each step catches problems that live for a few frames.
        player.RunFrame = () =>
        {
            player.Host.Step();
            seen.UnionWith(Director.FindAll<Problem>());
        };

        player.WaitForScene("Loading");
        player.WaitUntil(() => player.TopScene != "Loading", "the end of loading");
        Assert.Equal("Splash", player.TopScene);
        // Both sides are sorted because the order of setting up is not under test; a missing,
        // extra or repeated subtopic makes them differ.
        Assert.Equal(taught.Order(), seen.Select(problem => problem.SubtopicCode).Order());
        Assert.Null(Director.Find<Problem>());
    }

    [Fact]
    public void The_pictures_painted_ahead_for_the_loading_screen_and_the_grade_chooser_are_those_that_they_show()
    {
        using var player = new Player();
        var art = WorldArt.Of(CurrentGrade.Value);
        Sprite?[] loading = [Backdrop.PictureOf(art), Sprites.Load("Art/Title/logo")];

        // Each frame of the logo is drawn, so that its own pictures take their room; the loading screen's must still be there.
        List<int>? keptWhenLoading = null;
        player.RunFrame = () =>
        {
            player.Host.Step();
            // Counted once, in the first frame that has the loading scene and before the snapshot
            // below it, since drawing would itself paint a missing picture and hide the lack.
            if (keptWhenLoading is null && Director.IsLoaded("Loading")) keptWhenLoading = [.. loading.Select(picture => picture!.ImageSizes.Count())];
            Stage.Snapshot().Dispose();
        };
        player.WaitForScene("Loading");
        Assert.All(keptWhenLoading!, count => Assert.Equal(1, count));
        AssertPaintedAsShown(loading);

        player.WaitForScene("CurriculumChooser");
        var grades = new[] { 1, 2, 3 };
        // Ten pictures: the wall, and three for each of the three grades.
        AssertPaintedAsShown([
            Sprites.Load(FirstRunPage.WallPath),
            .. grades.SelectMany(grade => new[] { "base", "sign1", "sign2" }.Select(name => Sprites.Load($"Art/grade/{grade}/{name}"))),
        ]);

        // A picture painted smaller than it is shown is painted again when it is drawn; one painted larger is shown resampled.
        static void AssertPaintedAsShown(params Sprite?[] pictures)
        {
            // The sizes held after the first drawing include what was painted ahead. Then the
            // images are forgotten and drawn again, which leaves just the size the screen asks
            // for. Single on both sides fails if a picture was painted ahead at one size and again
            // at another.
            Stage.Snapshot().Dispose();
            var ahead = pictures.Select(picture => Assert.IsType<Sprite>(picture).ImageSizes.ToList()).ToList();
            Sprites.ForgetImages();
            Stage.Snapshot().Dispose();
            Assert.All(pictures.Zip(ahead), pair => Assert.Equal(Assert.Single(pair.Second), Assert.Single(pair.First!.ImageSizes)));
        }
    }

    [Fact]
    public void A_quit_question_asked_during_the_logo_goes_with_it()
    {
        using var player = new Player();
        player.WaitForScene("CompanySplash");
        player.Pass(1);
        player.Back();
        player.Step(2);
        // Proves that the question was open, without which its absence at the end would mean
        // nothing.
        Assert.NotNull(Director.Find<AlertMessage>());
        player.WaitForScene("Loading");
        player.Pass(1);
        Assert.Null(Director.Find<AlertMessage>());
        Assert.False(player.Host.HasQuit);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(24)]
    public void The_logo_lasts_its_six_seconds_the_bar_its_hundred_and_one_frames_and_the_chooser_follows_however_the_frames_fall(
        int framesPerSecond)
    {
        using var player = new Player();
        player.Host.FrameSeconds = 1f / framesPerSecond;
        player.WaitForScene("CompanySplash");
        var (began, frame) = (Clock.Time, Clock.Frame);
        player.WaitForScene("Loading");
        // The end can only fall on a frame, hence a margin of three frames: 0.05 seconds at 60
        // frames a second, 0.125 at 24.
        Assert.InRange(Clock.Time - began, CompanySplashManager.Seconds, CompanySplashManager.Seconds + 3.0 / framesPerSecond);
        frame = Clock.Frame;
        player.WaitUntil(() => LoadingController.FinishLoading, "a full bar");
        // The bar is counted in frames, not seconds, so the same range holds at each of the rates.
        Assert.InRange(Clock.Frame - frame, 101, 103);

        // The start-up's next tick does not wait out its tenth of a second once the bar is full.
        frame = Clock.Frame;
        player.WaitForScene("CurriculumChooser");
        // Waiting out a tenth of a second would take 6 frames at 60 a second and 3 at 24, so a
        // limit of two tells the difference at all three rates.
        Assert.InRange(Clock.Frame - frame, 1, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_content_read_while_the_logo_plays_is_what_a_new_child_starts_from(bool inBackground)
    {
        // Set before the player is made, because the start-up begins reading from there.
        Chores.InBackground = inBackground;
        try
        {
            using var player = new Player();
            player.WaitForScene("CurriculumChooser");
            var (content, users) = (DataManager.instance, UserManager.instance);
            Assert.Same(content.GetGameData(Grade.First), content.loadedGameData);
            Assert.NotEmpty(content.loadedLevelData.levels);

            // The default accounts are read before there are maps to fill them from, on whichever thread reads them.
            Assert.Equal([Grade.First, Grade.Second, Grade.Third], users.gradeUsers.Select(user => user.Grade));
            Assert.All(users.gradeUsers, user => Assert.Empty(user.userModel.profileModels[0].mapModels));

            player.Press("grade 1");
            player.WaitForScene("Intro");
            // The maps that the default accounts lacked are there once a grade has been chosen.
            Assert.NotEmpty(users.currentUserModel!.GetCurrentProfile()!.mapModels);
        }
        finally
        {
            Chores.InBackground = false;
        }
    }

    [Fact]
    public void A_returning_child_who_skips_the_logo_at_once_gets_the_account_back_whole_however_late_the_reading_ends()
    {
        using var player = Player.WithAccount();
        // Copied into a list before the restart, so that it holds the old IDs and not a query over
        // whatever profile is current later.
        var maps = player.Profile.MapModels.Select(map => map.ID).ToList();
        UserManager.instance.SaveUser(false);
        Preferences.SetInt(Game.Framework.VonuCore.Constants.PreferencesKeys.APP_LAUNCH, 1);

        // Every thread of the pool is kept busy, so that the content is read only after the loading screen has begun its ticks.
        ThreadPool.GetMinThreads(out var threads, out _);
        using var release = new ManualResetEventSlim();
        // More tasks than the pool's minimum number of threads, so later work queues behind them.
        // The limit of 30 seconds frees the threads even if the release is never reached.
        for (var i = 0; i < threads + 4; i++) _ = Task.Run(() => release.Wait(TimeSpan.FromSeconds(30)));
        Chores.InBackground = true;
        try
        {
            player.Restart();
            player.Press("skip");
            player.WaitForScene("Loading");
            // The loading screen ticks for a second with nothing read yet; only then may the
            // reading go ahead.
            player.Pass(1);
            release.Set();
            player.WaitForScene("Splash");
            Assert.Equal(maps, player.Profile.MapModels.Select(map => map.ID));
        }
        finally
        {
            // Repeated for the case that an assertion or a wait threw before the first release;
            // setting it twice does no harm.
            release.Set();
            Chores.InBackground = false;
        }
    }
}
