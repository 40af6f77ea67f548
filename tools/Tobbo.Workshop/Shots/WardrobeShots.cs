/*
 * Prepares the account and profile for four states of the wardrobe and pictures it in each. What
 * the scene shows is set before "Avatar" is opened; presses and scrolling come after, followed by
 * a short wait that decides which moment of the purchase is caught.
 */
using Tobbo.Game.Meta.Wardrobe;

namespace Tobbo.Workshop.Shots;

/// <summary>The wardrobe as a new child meets it, in the middle of a purchase, and with everything found.</summary>
public static class WardrobeShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("Avatar", 0.5f),
        new("Avatar-Tutorial", player =>
        {
            player.Account.onBoarding.tutorialState = OnBoarding.TutorialState.AVATAR;
            player.Profile.AddCloth(7);
            player.Open("Avatar");
            player.Press("buy");
            player.Pass(0.6f);
        }),
        new("Avatar-Buying", player =>
        {
            player.Profile.starsCountMoney = 128;
            player.Open("Avatar");
            player.Press("buy");
            player.Pass(0.9f);
        }),
        new("Avatar-Dressed", player =>
        {
            player.Profile.gender = ProfileModel.Gender.Female;
            foreach (var cloth in DataManager.instance.GetClothes())
            {
                // A piece is added to the profile before it is put on, and its category decides
                // where it is worn.
                player.Profile.AddCloth(cloth.id);
                player.Profile.ChangWearClothOfCatagory(cloth.catagoryId, cloth.id);
            }
            player.Open("Avatar");
            // Awaits the controller, since the scroller can be moved only once the scene has one.
            player.Await<AvatarController>().scrollRect.NormalizedPosition = 0;
            player.Pass(0.5f);
        }),
    ];
}
