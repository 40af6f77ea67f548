/*
 * Shows a trophy for each normal map of the profile and brings a tapped one forward. Instead of a
 * copy, one shared picture, trophyImage, takes on the look and place of the tapped trophy, which
 * is hidden until PutBack returns it. If newTrophy names a map whose trophy is not yet held,
 * OnStart runs Arrive, which books it, lands it and reveals it.
 */
namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>The shelf of trophies. A trophy just won is booked and saved here, before it lands.</summary>
public sealed class TrophiesController : ShelfController
{
    /// <summary>The ID of the map just finished, or -1 for browsing. Whoever opens the shelf sets it.</summary>
    public static int newTrophy = -1;

    public List<Trophy> trophies = [];
    public required Node newTrophyImage;

    /// <summary>Holds the picture of the presented trophy.</summary>
    public required Node trophyImage;

    public required Label trophyName;

    private Trophy lastTarget = null!;

    static TrophiesController() => Statics.OnReset(() => newTrophy = -1);

    public void OnTapBack() => Director.Load("Home");

    public void Animate(Trophy target)
    {
        var map = Profile.GetMap(target.index)!;
        // A topic that is not found leaves the name empty.
        trophyName.SetKey(Subtopic.GetTopic(map.GetCurrentMapSection(map.currentLevel, false).subtopicID)?.title ?? "");

        var picture = trophyImage.Children[^1].Need<Picture>();
        (picture.Sprite, picture.Look) = (target.image.Sprite, target.image.Look);
        // The picture is reused, so its size has to follow the sprite just set.
        picture.SetNativeSize();
        (trophyImage.WorldPosition, trophyImage.Scale) = (target.Node.WorldPosition, target.Node.Scale);

        (lastTarget, target.Node.Active) = (target, false);
        // The shadow is the trophy's sibling, not its child, so hiding the trophy leaves it
        // standing and it must be faded separately.
        Fade(target.shadow, 1, 0, 0.6f);
        Present(trophyImage, 2, glowDelay: target.isHave ? 0 : null);
    }

    public override void AnimateOut()
    {
        // Ignores a second tap while the trophy is on its way back.
        if (!IsPresenting) return;
        Fade(lastTarget.shadow, 0, 1, 0.6f);
        PutBack(trophyImage, lastTarget.Node);
    }

    protected override void OnStart()
    {
        var maps = Profile.mapModels.FindAll(map => map.mapCardType == MapModel.MapCardType.NORMAL);
        var shelf = canvasTrasform.Add(ShelfFurniture.Trophies(maps));
        shelf.SiblingIndex = 1;
        trophies = [.. shelf.AllBelow<Trophy>()];
        foreach (var trophy in trophies)
        {
            trophy.Node.Need<Button>().Clicked += () =>
            {
                PlayTapSound(trophy.isHave);
                Animate(trophy);
            };
        }

        // The isHave test keeps a trophy already held from being booked and landed again. While
        // browsing, -1 is meant to match no map.
        if (trophies.Find(trophy => trophy.index == newTrophy) is { isHave: false } won) Run(Arrive(won));
    }

    private IEnumerable<Wait> Arrive(Trophy won)
    {
        // Booked before the animation, so leaving the screen midway does not lose the trophy.
        Profile.trophies.Add(won.index);
        UserManager.instance.SaveUser(false);

        // A tap during the landing would present the trophy while its picture is still arriving.
        won.Node.TakesPointer = false;
        Land(newTrophyImage, won.image, won.Node.Scale.X);
        yield return Wait.Seconds(LandingTime);
        won.Show(owned: true);
        (newTrophyImage.Active, won.Node.TakesPointer) = (false, true);
        if (VideoManager.feltra) Animate(won);
    }
}
