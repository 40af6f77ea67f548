using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Views;

public partial class QuestionVerballyOnImage
{
    private const float HalfScale = 2.15f;

    /// <summary>A step to each of the eight neighbouring cells.</summary>
    private static readonly Vector2[] Slides =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    /// <summary>The picture is what the question is about, so a small one is enlarged to stand out beside the slot.</summary>
    private static void ShowLarge(Card card, Sprite? sprite)
    {
        card.ShowPicture(sprite);
        card.visual.Size *= Math.Max(1, FigureLayouts.Side / Math.Max(card.visual.Width, card.visual.Height));
    }

    private static void ShowOnGrid(Card card, Sprite? sprite)
    {
        var picture = card.visual.Children[0];
        (picture.Need<Picture>().Sprite, picture.Size) = (sprite, sprite?.WorldSize ?? default);
    }

    private static Node ShowTemplate(Card card, string path)
    {
        card.visual.Destroy();
        return card.visual = card.Node.Add(Templates.Create(path)
            ?? throw new InvalidOperationException($"There is no figure \"{path}\"."));
    }

    /// <summary>A side with the value 0 goes without a label.</summary>
    private static void LabelSides(Node figure, List<CardPair> sides)
    {
        foreach (var (label, side) in figure.Children.Zip(sides))
        {
            label.Active = side.value >= 1;
            label.Need<Label>().Text = side.key;
            if (side.key == "?") label.Need<Label>().Color = Palette.Wrong.Edge;
        }
    }

    private void ShowShaded(Card card, string path, Func<Sprite, Sprite> shade)
    {
        if (shrink < 1) card.Node.Scale = new(shrink);
        if (Sprites.Load(path) is { } sprite) ShowLarge(card, shade(sprite));
    }

    /// <summary>
    /// Moves the picture on the last grid. A faint copy stays where it began, or a slide of one cell would be easy to miss.
    /// </summary>
    private void ShowMove(Card card, string move)
    {
        var picture = card.visual.Children[0];
        card.visual.Add(Picture.CreateInWorld(picture.Need<Picture>().Sprite, "start")).Alpha = 0.16f;
        card.visual.Add(FigureLayouts.Arrow().At(-card.visual.Width / 2 - cards_margin / 2, 0));
        picture.Sorted(null, 1);
        switch (move)
        {
            case "turn":
                picture.Rotation = 90 * Dice.Shared.Range(1, 4);
                break;
            case "slide":
                picture.Position = Dice.Shared.Pick(Slides) * GridFigure.Cell / Sprite.UnitsPerWorldUnit;
                break;
            case "flip":
                picture.Scale = Dice.Shared.Flip() ? new(1, -1) : new(-1, 1);
                break;
        }
    }

    /// <summary>
    /// Gives the slot the shape of the missing half and lays it against the mirror line, so that the right card completes the
    /// picture.
    /// </summary>
    private void JoinHalves(Card half, bool mirrored)
    {
        var slot = cards[answerCardIndex].Need<Card>();
        slot.visual.Size = half.visual.Size = half.visual.Need<Picture>().Sprite?.WorldSize ?? half.visual.Size;
        if (mirrored) half.visual.Scale = new(-1, 1);
        (cards_margin, maxCardScale) = (0, HalfScale);
    }
}
