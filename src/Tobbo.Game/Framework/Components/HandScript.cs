namespace Tobbo.Game.Framework.Components;

/// <summary>The tutorial's hand. Unturned, it points up.</summary>
public sealed class HandScript : Component
{
    private const float Bob = 30;

    /// <summary>Puts the hand at a local position, turned by so many degrees, and bobs it the way it points.</summary>
    public void Sync(Vector2 pos, float rotation)
    {
        Node.StopTweens();
        Node.Position = pos;
        Node.WorldRotation = rotation;
        var along = Vector2.Transform(new Vector2(0, Bob), Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Rotation)));
        Node.MoveBy(along, 0.4f).Eased(Ease.InOutQuad).PingPong();
    }
}
