/*
 * Lists two tool scenes, of which the test scene is exempt from proofreading.
 */
using Tobbo.Game.Tools;
using Tobbo.Game.Tools.Promo;

namespace Tobbo.Workshop.Shots;

/// <summary>The developers' own scenes.</summary>
public static class ToolShots
{
    public static IEnumerable<Shot> All =>
        [Shot.OfScene(TestController.SceneName, 0.1f) with { Proofread = false }, Shot.OfScene(IntroVideo.SceneName, 3)];
}
