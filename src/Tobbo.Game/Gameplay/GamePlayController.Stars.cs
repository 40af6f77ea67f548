using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Gameplay;

// A star is booked the moment it is earned; the balance panel only counts it when its picture has flown there.
public sealed partial class GamePlayController
{
    public void OnEarnedQuestionStar(Vector2 questionPos)
    {
        Profile.starsCountMoney++;
        levelModel.mapLevelModel.starsCollected++;
        AnimateStar(questionPos);
    }

    /// <summary>Pops a star up over a world point and flies it to the balance panel. Books nothing.</summary>
    public void AnimateStar(Vector2 pos)
    {
        var star = canvasTransform.Add(starPrefab());
        var size = star.Scale;
        star.Scale = Vector2.Zero;
        var following = Run(UpdateStarPos(star, pos));

        star.ScaleTo(size * 1.333f, 0.4f);
        star.ScaleTo(size, 0.2f).Delayed(0.2f);
        star.RotateBy(5 * 360).AtSpeed(130).Eased(Ease.Linear);
        star.MoveAlong(FlyingStar.Arc(star.WorldPosition, starImageTransform.ScreenPosition), 0.5f).Delayed(0.55f).Eased(Ease.OutQuad)
            .OnStart(SetOff).Then(() => UpdateStarsText(star));

        void SetOff()
        {
            following.Stop();
            balance.ExpectMoney();
        }
    }

    /// <summary>Keeps the star over its question while the camera moves.</summary>
    private static IEnumerable<Wait> UpdateStarPos(Node starClone, Vector2 questionPos)
    {
        while (true)
        {
            starClone.ScreenPosition = Camera.WorldToScreen(questionPos);
            yield return Wait.EndOfFrame;
        }
    }

    private void UpdateStarsText(Node starClone)
    {
        balance.AddMoney();
        starClone.Destroy();
    }
}
