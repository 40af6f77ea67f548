/*
 * Names the pictures around the parental gate and the profiles, with the steps that lead to them.
 * Nothing is played while the list is built: the steps wait in a delegate until a shot is reached.
 * From opens a scene, runs the steps and lets a second pass, so an entry spells out just what
 * differs. Data goes its own way, because its scene needs masteries and a scroll position in place
 * before it opens.
 */
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Progress;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The gate, what lies behind it, and the profiles.</summary>
internal static class ParentsShots
{
    public static IEnumerable<Shot> All =>
    [
        From("Home", "ParentalGate", player =>
        {
            player.Press("parents");
            // Enters just the first item of what the gate asks for, so the gate is still in the
            // picture; Profile-Delete enters the whole of it.
            player.EnterDigits(player.ReadGate()[0]);
        }),
        From("Home", "ForParentsSettings", ParentsDoor.OpenParentsMenu),
        From("Home", "ForParentsSettings-Kept", player =>
        {
            KeepAnEarlierCopy(player);
            ParentsDoor.OpenParentsMenu(player);
        }),
        From("Home", "ForParentsSettings-BringBack", player =>
        {
            KeepAnEarlierCopy(player);
            ParentsDoor.OpenParentsMenu(player);
            player.Press(nameof(MenuEntry.EarlierProgress));
        }),
        From("Home", "PrivacyPolicy", player => player.Open("PrivacyPolicy", additive: true)),
        From("Home", "TermsofUse", player => player.Open("TermsofUse", additive: true)),
        Shot.OfScene("Profile", 0.5f),
        From("Profile", "Profile-Manage", player =>
        {
            player.AddProfile("Maya", Grade.Third);
            player.AddProfile("نور", Grade.Second);
            player.AddProfile("Maximilian Alexander", Grade.First);
            player.Press("manage");
        }),
        From("Profile", "Profile-New", player =>
        {
            player.Press("addProfile");
            player.Type("Maya");
        }),
        From("Profile", "Profile-Edit", EditSecond),
        From("Profile", "Profile-Delete", player =>
        {
            EditSecond(player);
            player.Press("delete");
            player.EnterDigits(player.ReadGate());
        }),
        Data("Data", 1),
        Data("Data-Totals", 0),
    ];

    private static Shot From(string scene, string name, Action<Player> act) => new(name, player =>
    {
        player.Open(scene);
        act(player);
        player.Pass(1);
    });

    /// <summary>Keeps a copy of the account with other stars, as when a copy from another computer took its place.</summary>
    private static void KeepAnEarlierCopy(Player player)
    {
        // The account is written out while the profile holds the raised count, and then the count
        // is put back. From 100 stars, the copy has 538 and the running profile 100 again.
        var stars = player.Profile.starsCountMoney;
        player.Profile.starsCountMoney = stars + 438;
        Preferences.SetString(UserManager.BackupKey + 1, Json.Write(UserManager.instance.currentUserModel!));
        player.Profile.starsCountMoney = stars;
    }

    private static void EditSecond(Player player)
    {
        player.AddProfile("Maya", Grade.Third);
        player.Press("manage");
        player.Press("profile2");
    }

    private static Shot Data(string name, float position) => new(name, player =>
    {
        foreach (var record in player.Profile.unitMasteries.Take(4))
        {
            var dice = Dice.Shared;
            record.ApplyUnitMastery(new UnitMastery("", dice.Range(200, 4500), dice.Range(0, 12), dice.Range(20, 120)));
        }
        // The position is static, so it can be set before the scene is opened; 1 and 0 picture the
        // two ends of the same scroller.
        DataController.lastScrollerNormalizedPosition = position;
        player.Open(DataController.SceneName);
        player.Pass(0.5f);
    });
}
