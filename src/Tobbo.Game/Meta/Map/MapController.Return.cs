/*
 * Flies in the star of a won level and presents the trophy of a finished map. OnStart takes one
 * star off the shown balance, and UpdateStarsText puts it back when the star lands.
 */
using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Meta.Map;

// What greets a child who comes back from a won level: its star, and after the last level the trophy.
public sealed partial class MapController
{
    private const float StarSize = 110;

    public void LevelCompleteEffect()
    {
        if (!levelFinnished || preLevelButton is null) return;
        // Both the end of the slide and a drag that interrupts it lead here, so the flag is
        // cleared first to let one star fly.
        levelFinnished = false;
        AnimateStar(preLevelButton.Node.WorldPosition);
    }

    public void AnimateStar(Vector2 from)
    {
        var star = balance.Node.Parent!.Add(Ui.Image(PanelBalance.LevelStarPath, StarSize, StarSize).Named("flying star").Scaled(0));
        star.WorldPosition = from;
        star.ScaleTo(1.333f, 0.6f);
        star.ScaleTo(1, 0.3f).Delayed(0.3f);
        star.RotateBy(5 * 360).AtSpeed(130).Eased(Ease.Linear);
        // Sets off after the scaling ends at 0.6 and lands at 0.85 + 0.7 = 1.55.
        star.MoveAlong(FlyingStar.Arc(from, balance.starPlace.WorldPosition), 0.7f).Delayed(0.85f).Eased(Ease.OutQuad)
            .Then(() => UpdateStarsText(star));
    }

    public void UpdateStarsText(Node star)
    {
        balance.AddStar();
        star.Destroy();
    }

    private void Celebrate()
    {
        trophyFinishMap.ShowWon();
        if (IsLesson || Profile.trophies.Contains(mapModel.ID))
        {
            trophyFinishMap.CreateLastingPolar();
            return;
        }

        (scrollRect.Interactable, onTrophy) = (false, true);
        // Scrolling is now locked, and onTrophy makes the back and camp buttons do nothing.
        trophyFinishMap.FinsihedMap();
        tobboDialogueController.TrophyAchieve(mapModel.ID);
    }
}
