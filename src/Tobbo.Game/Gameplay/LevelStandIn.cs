/*
 * Holds a grid centre node and accepts earned-star calls, doing nothing.
 */
namespace Tobbo.Game.Gameplay;

public sealed class GamePlayController : Component
{
    public Node gridCenter = null!;

    public void OnEarnedQuestionStar(Vector2 questionPos) { }
}
