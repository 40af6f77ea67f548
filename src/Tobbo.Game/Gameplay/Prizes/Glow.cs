namespace Tobbo.Game.Gameplay.Prizes;

/// <summary>The rays that grow and turn behind a prize.</summary>
public static class Glow
{
    /// <summary>Puts a turning glow, as yet scaled to nothing, behind the other children of <paramref name="prize"/>.</summary>
    public static Node Behind(Node prize, float size)
    {
        var rays = Sprites.Need("Art/Level/glow");
        rays.LongestSide = 512;
        var glow = prize.Add(Picture.Create(rays, "Glow").Sized(size, size).Scaled(0));
        glow.SiblingIndex = 0;
        glow.RotateBy(360, 10).Eased(Ease.Linear).Looped();
        return glow;
    }

    public static void Vanish(Node glow, float scale, float delay)
    {
        glow.ScaleTo(scale, 0.5f).Delayed(delay);
        glow.FadeTo(0, 0.5f).Delayed(delay);
        glow.Destroy(delay + 0.5f);
    }
}
