using Tobbo.Game.Classroom.Practice;
using Tobbo.Game.Gameplay;
using Tobbo.Game.Tools.Capture;
using Tobbo.Game.Tools.Promo;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Recording;

/// <summary>Sets the game's own recording tools going without a window, and waits for their end.</summary>
public static class Recorder
{
    private const float LongestTour = 900, LongestShow = 60;

    /// <summary>Lets a game that was started in capture mode play its tour, calling <paramref name="onFrame"/> after each frame.</summary>
    public static void FollowTour(this Player player, Action onFrame) => player.WaitUntil(
        () =>
        {
            onFrame();
            return VideoManager.instance.HasFinished;
        },
        "the end of the tour",
        LongestTour);

    /// <summary>Has the promo scene write its frames into the data folder: as things are, then in each size and language.</summary>
    public static void RecordPromo(this Player player, List<DeviceLanguage> languages, int sizes)
    {
        player.Open("Home");
        Director.SceneLoaded += Prepare;
        player.Open(IntroVideo.SceneName, additive: true);
        player.WaitUntil(() => !Director.IsLoaded(IntroVideo.SceneName), "the last show", LongestShow * (1 + sizes * languages.Count));
        Director.SceneLoaded -= Prepare;

        void Prepare(Scene scene)
        {
            if (scene.Name != IntroVideo.SceneName) return;
            var show = Director.Find<IntroVideo>()!;
            (show.shot, show.sound, show.languages, show.resoultions) = (true, false, languages, show.resoultions[..sizes]);
        }
    }

    /// <summary>Has the practice screen's next skill photographed into the data folder; false once all have been.</summary>
    public static bool PhotographNextSkill(this Player player)
    {
        player.Await<PracticeController>().Screenshots();
        if (PracticeController.screenshotIndex == 0) return false;
        player.WaitForScene(GameplayScene.Name);
        player.WaitForScene(PracticeScene.Name);
        return true;
    }
}
