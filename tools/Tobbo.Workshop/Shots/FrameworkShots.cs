/*
 * Lists pictures of the company splash at several moments and of the alerts and windows. Popup
 * covers the second group: it opens a plain scene, runs the action that raises the window over it
 * and lets the animation play.
 */
using Tobbo.Game.Framework.Alerts;
using Tobbo.Game.Framework.Kit;
using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Workshop.Shots;

internal static class FrameworkShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("CompanySplash", 5.6f),
        Shot.OfScene("CompanySplash", 1.6f) with { Name = "CompanySplash-Peek" },
        Shot.OfScene("CompanySplash", 3.15f) with { Name = "CompanySplash-Leap" },
        new("CompanySplash-Returning", player =>
        {
            // Marks an earlier launch before the scene opens. The time is the same as for
            // CompanySplash-Peek, so the two pictures show how a returning player's splash
            // differs.
            Preferences.SetInt(Constants.PreferencesKeys.APP_LAUNCH, 1);
            player.Open("CompanySplash");
            player.Pass(1.6f);
        }),
        Popup("Alert", () => AlertMessage.Open(Director.Spawn(Ui.Screen())).SetAlert2("", "are_you_sure_quit", "yes", "no")),
        Popup("Window-Quit", () => WindowManager.instance.ShowAndroidDialog()),
        Popup("Window-Gate", () => WindowManager.instance.OpenWindowWithPerentalControl("ForParents")),
        Popup("Window-Toast", () => WindowManager.instance.OpenNotification("Your progress is saved.")),
        .. new[] { "ForParents", "PrivacyPolicy", "TermsOfUse", "SignIn", "SignUp" }
            .Select(key => Popup("Window-" + key, () => WindowManager.instance.OpenWindow(key))),
    ];

    private static Shot Popup(string name, Action open) => new(name, player =>
    {
        // The scene comes first so that the window has something to lie over.
        player.Open("Languages");
        open();
        player.Pass(1.2f);
    });
}
