namespace Tobbo.Game.Gameplay.Scenery;

/// <summary>Eases the camera on its node towards a target, and never moves it back.</summary>
public sealed class CompleteCameraController : Component
{
    // Less than a pixel. A question waits for the camera to arrive, so the spring's endless tail is cut off here.
    private const float CloseEnough = 0.01f;

    public Parllaxing[] movingObjects = [];
    public float movementStartAt;
    public float velocity;
    public float smoothTime = 0.22f;
    public float maxSpeed = 20;
    public Node? target;
    public float offset;

    public void SetTatgetAndOffset(Node newTarget, float newOffset) => (target, offset, movementStartAt) = (newTarget, newOffset, Node.X);

    public float GetFinalPos() => target is null ? Node.X : target.WorldPosition.X - offset;

    protected override void OnLateUpdate()
    {
        if (target is null) return;
        var (from, goal) = (Node.X, GetFinalPos());
        var withinReach = Math.Clamp(goal, from, from + maxSpeed * smoothTime);
        var to = Easing.Approach(from, withinReach, ref velocity, smoothTime, Clock.Delta);
        to = Math.Max(from, goal - to < CloseEnough ? goal : to);

        Node.X = to;
        foreach (var layer in movingObjects) layer.UpdateBackgroundPositions(to - from);
    }
}
