namespace Tobbo.Game.Gameplay.Hud;

/// <summary>The spendable star as it flies across the interface, and the curve that every prize flies along.</summary>
public static class FlyingStar
{
    public const string PicturePath = "Art/Level/star";

    public static Node Create() => Picture.Create(Sprites.Load(PicturePath), "Star");

    /// <summary>A path that bends to one side by a quarter of its length.</summary>
    public static Vector2[] Arc(Vector2 from, Vector2 to) => [from, (from + to) / 2 - new Vector2(from.Y - to.Y, to.X - from.X) / 4, to];
}
