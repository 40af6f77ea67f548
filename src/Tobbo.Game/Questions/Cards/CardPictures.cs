using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Cards;

/// <summary>The pictures on question cards and answer cards: how keys name them, and how they are arranged and coloured.</summary>
public static class CardPictures
{
    /// <summary>The key of a card that shows its value as so many things to count.</summary>
    public const string Counted = "picture";

    public const int OwnColors = -1;

    /// <summary>The longer side of a picture before its arrangement scales it, in hundredths of a world unit.</summary>
    public const float CountedSize = 100, SingleSize = 160;

    /// <summary>One to six pictures lie like the pips of a die, so that their number can be seen at a glance.</summary>
    private static readonly (float Scale, Vector2[] Positions)[] picturesTransform =
    [
        (1.3f, [new(0, 0)]),
        (1, [new(-48, 44), new(48, -44)]),
        (0.95f, [new(-53, 50), new(53, 50), new(0, -50)]),
        (0.92f, [new(-53, 51), new(-53, -51), new(53, 51), new(53, -51)]),
        (0.72f, [new(-65, 59), new(-65, -59), new(0, 0), new(65, 59), new(65, -59)]),
        (0.66f, [new(-48, 66), new(-48, 0), new(-48, -66), new(48, 66), new(48, 0), new(48, -66)]),
    ];

    /// <summary>The picture and Venn colour that a table or Venn picture key names; none for any other key.</summary>
    public static (Sprite? Sprite, int Color)? Parse(string key) => key.Split('-') switch
    {
        ["tablepicture", var path, ..] => (Sprites.Load(path), OwnColors),
        ["venndiagrampicture", var path, var color] => (Sprites.Load(path), int.Parse(color)),
        _ => null,
    };

    /// <summary>Nodes for <paramref name="number"/> copies of a picture, with every length multiplied by <paramref name="unit"/>.</summary>
    public static IEnumerable<Node> Arrange(Sprite? sprite, int number, float baseScaleFactor, int color, float unit)
    {
        if (sprite is null || number == 0) return [];
        var (scale, positions) = picturesTransform[number - 1];
        if (number == 1 && baseScaleFactor != CountedSize) scale = 1;
        var size = sprite.Size * scale * baseScaleFactor / Math.Max(sprite.Width, sprite.Height) * unit;
        var (shown, tint) = color == OwnColors ? (sprite, Color.White) : (sprite.Patterned(color), MathHelper.vennColors[color]);
        return positions.Select(position =>
            new Node("picture") { Position = position * unit, Size = size }.With(new Picture(shown) { Color = tint }));
    }

    public static Color RandomColor() => MathHelper.RandomBrightColor();
}
