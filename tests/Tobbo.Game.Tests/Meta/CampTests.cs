/*
 * Plays the camp scene through a simulated player, who presses named nodes and lets game time
 * pass, and compares what is on screen with the profile in memory and the one saved. Open sets the
 * stars, opens the scene and fills the camp field, so it has to run before anything that reads
 * that field, such as Shown or Buy. Restart starts the game again and ends in a newly opened camp,
 * which shows what outlived the old one.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Meta.Wardrobe;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Tests.Meta;

public sealed class CampTests : IDisposable
{
    /// <summary>
    /// These serve both as positions in the camp's lists and as the itemId of a purchase.
    /// </summary>
    private const int Hut = 0, Campfire = 1, Ship = 2;

    private readonly Player player = Player.WithAccount();
    private CampController camp = null!;

    /// <summary>
    /// Parsed from the preferences on each read, so it shows what has really been written, not what
    /// the running game holds.
    /// </summary>
    private static ProfileModel Saved => UserModel.Parse(Preferences.GetString(UserManager.UserDataKey))!.GetCurrentProfile()!;

    private CampModel Model => player.Profile.CurrentCamp();

    private string? Badge => player.Find("badge")?.Need<CampNotificationCircle>().notificationCircleText.Text;

    public void Dispose() => player.Dispose();

    [Fact]
    public void PurchasesAreSavedAtOncePlayTheirWholeShowAndSurviveARestart()
    {
        // Exactly the price of the first two stages, so the second purchase has to bring the
        // balance to 0 and remove the badge.
        Open(stars: Price(Campfire, 0) + Price(Campfire, 1));
        Assert.Equal("5", Badge);
        foreach (var level in new[] { 1, 2 })
        {
            // Zooming first gives the scale check below its meaning: the purchase itself has to
            // bring the view back to full size.
            player.Press("zoom");
            Buy("campfire");
            // Buy returns while the build is still playing, so this proves that the save did not
            // wait for the show to end.
            Assert.Equal((level, player.Profile.starsCountMoney), (Saved.CampItems.Single().evolutionLevel, Saved.starsCountMoney));
            Assert.Equal(Vector2.One, camp.scrollRect.Content.Scale);

            List<string?> acts = [];
            // Note returns true each time and stands first, so the animation is recorded on every
            // poll, including the last. Only changes are kept: build, build, idle, thumb up gives
            // three entries.
            player.WaitUntil(() => Note(acts, camp.tobboDialogueController.CurrentAnimation) && !camp.IsBuilding, "the end of the build");
            player.Pass(0.2f);
            Assert.Equal([Mascot.Build, Mascot.ThumbUp, Mascot.Talk], acts.Where(act => act != Mascot.Idle).Take(3));
            Assert.Equal(Mascot.Walk, camp.tobboDialogueController.CurrentAnimation);
            Assert.Equal(($"campfire_{level}", Vector2.One), (Shown(Campfire), camp.items[Campfire].Scale));
            Assert.Equal(player.Profile.starsCountMoney, camp.balance.GetMoney());
            Assert.All(["dust", "Glow", "Star"], name => Assert.Null(player.Find(name)));
        }
        Assert.Equal((0, null), (player.Profile.starsCountMoney, Badge));

        Restart();
        Assert.Equal((null, "campfire_2"), (Shown(Hut), Shown(Campfire)));

        static bool Note(List<string?> acts, string? act)
        {
            if (acts.LastOrDefault() != act) acts.Add(act);
            return true;
        }
    }

    /// <summary>
    /// One star short is refused, and so is a stage priced 0, even with 50 stars in hand.
    /// </summary>
    [Theory]
    [InlineData(10, 9)]
    [InlineData(0, 50)]
    public void ARefusedStageShakesAndChangesNothing(int price, int stars)
    {
        Model.campItemModels[Hut].camp_item_evolutions[0].price = price;
        Open(stars);
        // The whole account is compared as text, so a change to any field that is written fails
        // the test, not only one to the stars.
        var before = Json.Write(player.Account);
        player.Press("build");
        player.Press("buy hut");
        Assert.True(Director.Find<ShopBar>()!.itemIcons[0].Node.HasTweens());
        Assert.NotNull(player.Find("not_enough_stars"));

        player.Pass(2);
        Assert.Equal((before, "CampShop", null), (Json.Write(player.Account), player.TopScene, player.Find("not_enough_stars")));
        player.Press("close");
        player.WaitForScene("Camp");
    }

    [Fact]
    public void TheShopShowsThisCampsProgressAndSellsOneThingAVisit()
    {
        Own(Hut, 5);
        Own(Campfire, 2);
        // This ship belongs to another camp, so it must neither appear here nor count as progress
        // in the shop.
        player.Profile.CampItems_Add(new() { campId = 7, itemId = Ship, evolutionLevel = 4 });
        Open(stars: 1000);
        Assert.Equal((null, "4"), (Shown(Ship), Badge));
        player.Press("build");
        player.Pass(0.5f);

        // Each bar is read as ticks, silhouettes and price. A campfire at level 2 has 2 ticks and
        // 2 silhouettes, with the stage on sale between them making five; the finished hut has 5
        // ticks and no buy button.
        var bars = Director.FindAll<ShopBar>().Take(3).ToList();
        Assert.Equal(
            [(5, 0, null), (2, 2, $"{Price(Campfire, 2)}"), (0, 4, $"{Price(Ship, 0)}")],
            bars.Select(bar => (Count(bar, "tick"), Count(bar, "silhouette"), bar.buyButton.Node.IsShown ? bar.priceLabel.Text : null)));

        // The clicks follow each other with no time passing between them. Only the first may be
        // charged, whether the next is for the same item or another.
        foreach (var item in new[] { Ship, Ship, Campfire }) bars[item].buyButton.Click();
        Assert.Equal(1000 - Price(Ship, 0), Saved.starsCountMoney);

        static int Count(ShopBar bar, string name) => bar.Node.Tree().Count(node => node.Name == name);
    }

    [Fact]
    public void LeavingDuringABuildStopsTheHammeringAndKeepsThePurchase()
    {
        CampController.cameFrom = "Map";
        player.Profile.currentMapID = 0;
        Own(Campfire, 4);
        Open(stars: 500);
        Buy("campfire");
        // The profile is charged at once while the balance on screen runs down to it, and at this
        // moment is still 90 to 99 stars above.
        Assert.InRange(camp.balance.GetMoney() - player.Profile.starsCountMoney, 90, 99);
        player.Pass(2);
        // Without this check, the silence after leaving would prove nothing.
        Assert.True(SoundManager.instance.IsPlaying);

        player.Back();
        player.WaitForScene("Map");
        Assert.False(SoundManager.instance.IsPlaying);
        Restart();
        Assert.Equal("campfire_5", Shown(Campfire));
    }

    [Fact]
    public void TobboWalksToATappedItemAndThenVisitsEverySpot()
    {
        Open(stars: 0);
        player.Press("ship");
        player.WaitUntil(() => camp.tobboDialogueController.CurrentAnimation == Mascot.Idle, "him to arrive");
        Assert.Equal(Model.tobboBases[Ship], camp.tobbo.Position);

        var unvisited = Model.tobboBases.ToHashSet();
        player.WaitUntil(() =>
        {
            // A spot counts only when he stands idle on it; walking across it does not.
            if (camp.tobboDialogueController.CurrentAnimation == Mascot.Idle) unvisited.Remove(camp.tobbo.Position);
            return unvisited.Count == 0;
        }, "a whole round", 40);
    }

    [Fact]
    public void ZoomingOutFromTheFarEndShowsTheWholeCamp()
    {
        Open(stars: 0);
        player.Scroll(camp.scrollRect.Node, 30);
        player.Pass(1);
        // Shows that the scroll did reach the far end before the zoom is tried from there.
        Assert.True(player.CanReach(camp.items[^1]));
        player.Press("zoom");
        player.Pass(1);
        Assert.All(camp.items, item => Assert.True(player.CanReach(item)));
        Assert.Equal(0, camp.scrollRect.Content.ScreenRect.Min.X, 1f);
    }

    [Fact]
    public void ABoughtGarmentIsWornInTheCampAndInALevel()
    {
        player.Profile.starsCountMoney = 500;
        player.Open("Avatar");
        var cap = player.Await<AvatarController>().Tiles[1];
        player.Press(cap.shopBtn);
        // Read before the restart, which replaces the scene that the tile belongs to.
        var id = cap.GetModel().id;

        Restart();
        Assert.Contains(camp.tobbo.Need<TobboClothes>().Showing, cloth => cloth.id == id);
        player.OpenMapLevel();
        Assert.Contains(player.Await<TobboClothes>().Showing, cloth => cloth.id == id);
    }

    [Fact]
    public void TheTutorialMovesOnForAChildWhoCannotPayForAnything()
    {
        // With the same origin the build test above goes back to the map; in this tutorial state
        // the way back has to lead Home.
        CampController.cameFrom = "Map";
        player.Account.onBoarding.tutorialState = TutorialState.BUY_IN_CAMP;
        Open(stars: 0);
        Assert.Same(camp.exitBtn, player.Find("hand")!.Parent);
        player.Press("back");
        player.WaitForScene("Home");
    }

    /// <summary>
    /// Stages count from 0 and levels from 1, so Price(item, 0) is what level 1 costs.
    /// </summary>
    private int Price(int item, int stage) => Model.campItemModels[item].camp_item_evolutions[stage].price;

    /// <summary>
    /// The last part of the sprite's path, or null for an item that has no sprite because nothing
    /// of it is built.
    /// </summary>
    private string? Shown(int item) => camp.items[item].Need<Picture>().Sprite?.Name.Split('/')[^1];

    private void Own(int item, int level) =>
        player.Profile.CampItems_Add(new() { campId = Model.ID, itemId = item, evolutionLevel = level });

    private void Open(int stars)
    {
        player.Profile.starsCountMoney = stars;
        player.Open("Camp");
        player.Step();
        camp = player.Await<CampController>();
    }

    private void Restart()
    {
        player.Restart();
        UserManager.instance.PrepareUser();
        // Open overwrites the stars, so it is given the restarted profile's own count to leave
        // that unchanged.
        Open(player.Profile.starsCountMoney);
    }

    private void Buy(string item)
    {
        player.Press("build");
        player.Press($"buy {item}");
        player.WaitUntil(() => camp.IsBuilding, "the build");
    }
}
