/*
 * Checks buying, trying on, refusing and saving garments in the avatar scene. Open creates the
 * account, runs the test's arrangement and then shows the scene, so the wardrobe is built from the
 * arranged profile. ShownHat and MarkedHat read two separate things, the garment on the figure and
 * the tile with the active background, which differ while something unowned is tried on. Saved
 * parses the stored user data, so comparing with it proves that a change was written and not
 * merely held in memory.
 */
using Tobbo.Game.Meta.Wardrobe;
using Tobbo.Workshop.Playing;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Tests.Meta;

public sealed class WardrobeTests : IDisposable
{
    /// <summary>
    /// None is this class's own marker for a child who owns no extra garment; the others are
    /// garment ids.
    /// </summary>
    private const int None = -1, Antenna = 0, Cap = 1, Helmet = 2, Crown = 7, WizardHat = 8;

    private Player player = null!;
    private AvatarController wardrobe = null!;

    private static UserModel Saved => UserModel.Parse(Preferences.GetString(UserManager.UserDataKey))!;

    private int ShownHat => wardrobe.tobboClothes.Showing.Single(cloth => cloth.catagoryId == 0).id;

    private int MarkedHat => wardrobe.Tiles.Single(tile => tile.GetModel().catagoryId == 0 && tile.background.Active).GetModel().id;

    public void Dispose() => player.Dispose();

    [Fact]
    public void PurchasesAreWornAndSavedAtOnceAndCountTheBalanceDownToTheLastStar()
    {
        // Holds exactly both prices, 250 for the cap and the helmet's real cost, so the second
        // purchase must end at zero.
        Open(() => player.Profile.starsCountMoney = 250 + DataManager.instance.GetCloth(Helmet)!.cost);
        var price = Tile(Cap).GetModel().cost;
        // The cap's price is set to 250 just for the press and put back afterwards, which keeps
        // the sum known whatever the game data says.
        Tile(Cap).GetModel().cost = 250;
        player.Press(Tile(Cap).shopBtn);
        Tile(Cap).GetModel().cost = price;

        Assert.Equal((Cap, Cap, Cap), (ShownHat, MarkedHat, Saved.GetCurrentProfile()!.GetWearClothOfCatagory(0)));
        // The profile has paid all 250 at once, while the displayed balance is still 95 to 99
        // stars above it and counting down.
        Assert.InRange(wardrobe.balance.GetMoney() - player.Profile.starsCountMoney, 95, 99);
        Assert.False(player.CanReach(Tile(Helmet).shopBtn));

        player.Press(Tile(Helmet).shopBtn);
        player.WaitUntil(() => !wardrobe.block.Active, "the stars to land");
        Assert.Equal((0, 0, Helmet), (Saved.GetCurrentProfile()!.starsCountMoney, wardrobe.balance.GetMoney(), MarkedHat));

        // The cap is already owned, so pressing its tile wears it again and leaves the balance at
        // 0.
        player.Press(Tile(Cap).Node);
        Assert.Equal((Cap, 0), (MarkedHat, player.Profile.starsCountMoney));
    }

    [Fact]
    public void TheSecondClickOfADoubleClickThatOpensTheWardrobeBuysNothing()
    {
        Open(() => player.Profile.starsCountMoney = 500);
        player.Pass(0.2f);
        // Clicks the spot itself 0.2 seconds after opening, as the tail of a double click would.
        player.Click(Tile(Cap).shopBtn.ScreenRect.Center);
        Assert.Equal(500, player.Profile.starsCountMoney);
    }

    [Theory]
    [InlineData(Cap, "not_enough_stars", 0)]
    [InlineData(Crown, "not_found_yet", 0)]
    [InlineData(Crown, "not_found_yet", 3)]
    public void ARefusalFloatsAMessageAndChangesNothing(int id, string key, int moreHats)
    {
        Open(() =>
        {
            // One star short of the cap's price is the closest case that must still be refused.
            player.Profile.starsCountMoney = DataManager.instance.GetCloth(Cap)!.cost - 1;
            var clothing = DataManager.instance.loadedGameData.clothing;
            var hat = DataManager.instance.GetCloth(Helmet)!;
            // Extra hats go in at the front of the list, with ids from 100, which pushes the
            // crown's tile further along.
            for (var more = 0; more < moreHats; more++)
                clothing.Insert(0, new Cloth { id = 100 + more, cost = hat.cost, skin = hat.skin, name = hat.name });
        });
        // Comparing the whole account as text catches any change, not just one in stars or
        // garments.
        var before = Json.Write(player.Account);
        for (var i = 0; i < 3; i++) player.Press(id == Cap ? Tile(id).shopBtn : Tile(id).Node);
        player.Pass(0.5f);
        Assert.NotNull(player.Find(key));

        player.Pass(1.1f);
        Assert.Null(player.Find(key));
        Assert.Equal((before, Antenna), (Json.Write(player.Account), ShownHat));
        Assert.Equal(0, Tile(id).Node.Children[0].X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWithoutTheBackButtonKeepsWhatIsWornAndNotWhatIsTriedOn(bool byQuitting)
    {
        Open(() => player.Profile.AddCloth(Helmet));
        player.Press(Tile(Helmet).Node);
        player.Press(Tile(Cap).Node);
        // The helmet is owned and stays marked; the cap is merely shown on the figure.
        Assert.Equal((Cap, Helmet), (ShownHat, MarkedHat));

        if (!byQuitting)
        {
            player.Open("Trophies");
            Assert.Equal(Helmet, Saved.GetCurrentProfile()!.GetWearClothOfCatagory(0));
        }
        // When quitting is tested no other scene opens first, so what is worn must have been
        // stored before this point.
        player.Restart();
        UserManager.instance.PrepareUser();
        player.Open("Avatar");
        wardrobe = player.Await<AvatarController>();
        Assert.Equal((Helmet, Helmet), (ShownHat, MarkedHat));
    }

    [Theory]
    [InlineData(Grade.First, 1280, Crown)]
    [InlineData(Grade.Second, 960, Crown)]
    [InlineData(Grade.Third, 1680, Crown)]
    [InlineData(Grade.First, 1280, None)]
    [InlineData(Grade.First, 1280, WizardHat)]
    public void FollowingTheHandEndsTheTutorialEvenForAChildWhoHasNoSuchGarment(Grade grade, int width, int owned)
    {
        Open(Arrange, new Launch { Grade = grade, Size = new(width, 720) });
        Assert.All(wardrobe.Tiles, tile => Assert.NotNull(tile.clothImage.Sprite));
        // This tile is not where the hand points, so the tutorial must not move on.
        player.Press(Tile(4).Node);
        Assert.Equal(TutorialState.AVATAR, player.Account.onBoarding.tutorialState);

        // The hand is attached to the node it points at, so its parent is the thing to press.
        player.Press(player.Find("hand")!.Parent!);
        Assert.Null(player.Find("hand"));
        Assert.Equal(TutorialState.FINISHED, Saved.onBoarding.tutorialState);
        Assert.Equal(owned == None ? Antenna : owned, Saved.GetCurrentProfile()!.GetWearClothOfCatagory(0));

        void Arrange()
        {
            player.Account.onBoarding.tutorialState = TutorialState.AVATAR;
            if (owned != None) player.Profile.AddCloth(owned);
        }
    }

    private ClothItemController Tile(int id) => wardrobe.Tiles.Single(tile => tile.GetModel().id == id);

    private void Open(Action arrange, Launch? launch = null)
    {
        player = Player.WithAccount(launch);
        // Runs after the player field is set, because the arrangements read it, and before the
        // scene reads the profile.
        arrange();
        player.Open("Avatar");
        wardrobe = player.Await<AvatarController>();
    }
}
