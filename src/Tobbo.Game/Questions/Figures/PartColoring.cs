using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Figures;

/// <summary>Shades parts of fraction and decimal pictures.</summary>
public static class PartColoring
{
    /// <summary>The number of parts of a fraction picture, which its folder's name ends in.</summary>
    public static int PartsOf(string path) => path[^3] - '0';

    /// <summary>Shades <paramref name="count"/> parts, or all if there are fewer, at random places.</summary>
    public static Sprite AtRandom(Sprite picture, int count, int parts)
    {
        var colors = Shades(count, parts);
        colors.Shuffle();
        return picture.Colored(colors);
    }

    /// <summary>Shades the first <paramref name="count"/> parts.</summary>
    public static Sprite FromStart(Sprite picture, int count, int parts) => picture.Colored(Shades(count, parts));

    private static List<Color> Shades(int count, int parts)
    {
        var shade = MathHelper.sameFractionColor
            ? MathHelper.fractionColor
            : Color.FromHsv(Dice.Shared.Range(0f, 1f), Dice.Shared.Range(0.7f, 1f), Dice.Shared.Range(0.7f, 1f));
        return [.. Enumerable.Range(0, parts).Select(part => part < count ? shade : Color.White)];
    }
}
