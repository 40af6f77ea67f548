/*
 * Pictures the title screen with promotions switched on. OnTitle runs a PromotionServer for the
 * length of one shot, points both deployment addresses at it, has the game fetch the list,
 * performs the entry's own steps and then blanks the addresses for the shots that follow.
 */
using Tobbo.Game.Promotion;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>The title screen and its windows in a deployment that has a store and a list of games.</summary>
internal static class PromotionShots
{
    public static IEnumerable<Shot> All =>
    [
        OnTitle("Splash-Promotion", _ => { }),
        OnTitle("Window-MoreGames", player => player.Press("moreGames")),
        OnTitle("Window-RateUs", player =>
        {
            player.Press("rateUs");
            player.AnswerDrill();
        }),
    ];

    private static Shot OnTitle(string name, Action<Player> act) => new(name, player =>
    {
        // Disposed when these steps end, which is before ShotsCommand takes the picture, so what
        // the picture needs from the server must have arrived by then.
        using var server = new PromotionServer();
        server.List(
        [
            server.Game("words", "Fox's Word Hunt", 0x3DB068, Animal(1)),
            server.Game("tobbo2", "Tobbo Grade 2", 0xE56F24, Sprites.Need("Art/icon")),
            server.Game("music", "Panda Plays Piano", 0x8B5CD6, Animal(2)),
            server.Game("pond", "Pond Puzzles", 0x3E8EF7, Animal(4)),
            server.Game("paint", "Rainbow Painter", 0xFFB627, Animal(6)),
        ]);
        (Deployment.Current.promotionAddress, Deployment.Current.storeAddress) = (server.Address, server.Address);

        // The list is asked for again on every return from the background.
        player.Send(new InputEvent.Paused(true));
        // The addresses are set by now, so the request this return sets off goes to the server
        // above.
        player.Send(new InputEvent.Paused(false));
        player.Open("Splash");
        player.WaitUntil(() => MoreGamesManager.instance.IsReady, "the list of games");
        act(player);
        player.Pass(1.2f);
        (Deployment.Current.promotionAddress, Deployment.Current.storeAddress) = ("", "");
    });

    private static Sprite Animal(int number) => Sprites.Need($"Art/Profiles/profiles_images/profilePicture{number}");
}
