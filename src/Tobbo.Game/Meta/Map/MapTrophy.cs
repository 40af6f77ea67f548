using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Prizes;
using Tobbo.Game.Gameplay.Shelves;

namespace Tobbo.Game.Meta.Map;

/// <summary>The finish of a map: a podium with the map's trophy or, on a lesson map, a flag. It is grey until it is reached.</summary>
public sealed class MapTrophy : Component
{
    private const float RaysSize = 1000, Rise = 200;

    public required Picture trophy;
    public Node? polarClone;
    public Node starImageTransform = null!;

    /// <summary>Holds the trophy with the rays behind it.</summary>
    private Node Stage => trophy.Node.Parent!;

    public static Node Create() => new Node("finish")
        .With(
            Picture.Create(Sprites.Need("Art/Map/podium"), "podium").At(0, 10),
            new Node("stage").At(0, 184).With(Ui.Image("Art/Map/flag", 216, 270).Named("trophy").Having(out Picture trophy)))
        .Do(_ => trophy.Look = PictureLook.Grey)
        .With(new MapTrophy { trophy = trophy });

    public void Sync(MapModel map, Node startImage) => (trophy.Sprite, starImageTransform) = (Trophy.PictureOf(map), startImage);

    public void ShowWon() => trophy.Look = PictureLook.Normal;

    public void FinsihedMap()
    {
        CreatePolar();
        AnimateTakeTrophy();
        Run(AnimateTrophy());
    }

    public void CreateLastingPolar() => (polarClone = Glow.Behind(Stage, RaysSize)).ScaleTo(0.5f, 0.5f);

    public void CreatePolar()
    {
        SoundManager.instance.Play(SoundNames.Charm);
        (polarClone = Glow.Behind(Stage, RaysSize)).ScaleTo(1, 0.5f).Then(EndPolar);
    }

    public void EndPolar() => Glow.Vanish(polarClone!, 1.5f, 3.5f);

    public void AnimateTakeTrophy()
    {
        trophy.Node.Sorted(null, 10);
        trophy.Node.ScaleTo(2, 1).Delayed(0.3f).Eased(Ease.InOutExpo);

        // From a high bend of the trail it rises less, so as to stay on the screen.
        var rise = Math.Min(Rise, Screen.Height - trophy.Node.Height - Ui.Margin - Stage.WorldPosition.Y);
        Stage.MoveBy(new(0, rise), 1).Delayed(0.3f).Eased(Ease.InOutExpo);
    }

    public IEnumerable<Wait> AnimateTrophy()
    {
        yield return Wait.Seconds(2.6f);
        SoundManager.instance.Play(SoundNames.CollectiblePops, channel: 2);
        yield return Wait.Seconds(1.4f);
        var cup = trophy.Node;
        cup.MoveAlong(FlyingStar.Arc(cup.WorldPosition, starImageTransform.WorldPosition), 0.5f).Delayed(0.2f).Eased(Ease.OutQuad);
        cup.ScaleTo(0.13f, 0.5f).Delayed(0.2f);
    }
}
