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

    /// <summary>Shades a grid of tenths or of hundredths from its first part on.</summary>
    public static Sprite Hundredths(Sprite grid, int hundredths) =>
        grid.Colored(grid.Name.EndsWith("100", StringComparison.Ordinal) ? Shades(hundredths, 100) : Shades(hundredths / 10, 10));

    private static List<Color> Shades(int count, int parts)
    {
        var shade = MathHelper.sameFractionColor ? MathHelper.fractionColor : CardPictures.RandomColor();
        return [.. Enumerable.Range(0, parts).Select(part => part < count ? shade : Color.White)];
    }
}
