using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Cards;

/// <summary>One element of a question's row: a number, a sign, a word, pictures, blocks, or the empty slot.</summary>
public sealed partial class Card : Component
{
    /// <summary>The side of a tile in world units.</summary>
    public const float Side = 2.4f;

    public const float WideSide = 3.6f;
    private const float TilePadding = 0.62f;
    private const float WordShare = 0.66f;

    /// <summary>What is drawn; its size is the card's size in a row.</summary>
    public Node visual = null!;

    public Node textObject = null!;

    /// <summary>Above 0, the tile widens rather than let its text shrink below this share of its size.</summary>
    public float leastTextShare;

    /// <summary>The card stands for a line break.</summary>
    public bool endsLine;

    /// <summary>The tint of a picture given to <see cref="ShowPicture"/>.</summary>
    public Color pictureColor = Color.White;

    /// <summary>The labels that stand on the holder itself, and so take its ink.</summary>
    public Node[] bareLabels = [];

    public Label Label => textObject.Need<Label>();

    public void PaintFor(Surface surface)
    {
        foreach (var label in bareLabels) label.Need<Label>().Color = surface.Ink;
        if (surface == Surface.Paper && visual.Get<Box>() is { BorderWidth: 0 } tile) (tile.Border, tile.BorderWidth) = (tile.Edge, 0.045f);
        if (visual.Get<SlotOutline>() is { } slot) (slot.Color, slot.Dashes, Label.Color) = (surface.Slot, surface.Mark, surface.Mark);
    }

    /// <summary>Lights one slot of several up in the blue of the answer cards, or lets it step back.</summary>
    public void MarkAsNext(bool isNext)
    {
        (visual.Alpha, textObject.Alpha) = isNext ? (1, 1) : (0.75f, 0.35f);
        if (!isNext || visual.Get<SlotOutline>() is not { } slot) return;
        (slot.IsSolid, slot.Color, slot.Dashes) = (true, Palette.Action.Face.Lighter(0.82f), Palette.Action.Face);
        Label.Color = Palette.Action.Edge;
    }

    public void ShowWord(string key)
    {
        textObject.Need<LocalizedRichText>().ChangeText(LocalizationManager.instance.GetLocalizedSentence(key));
        Label.FontSize *= WordShare;
    }

    /// <summary>Shows a generator's fraction text stacked, or as "0" or "1" when that is all it amounts to.</summary>
    public void SetFractionText(string fraction) => Label.Text = MathHelper.ReverseFraction(fraction).Split('⁄') switch
    {
        ["0", _] => "0",
        [var numerator, var denominator] when numerator == denominator => "1",
        _ => fraction,
    };

    /// <summary>Shows one to six copies of a picture in place of the label.</summary>
    public void SetCubeImages(Sprite? sprite, int number, float baseScaleFactor, int color)
    {
        Label.Enabled = false;
        foreach (var picture in CardPictures.Arrange(sprite, number, baseScaleFactor, color, 1 / Sprite.UnitsPerWorldUnit))
        {
            Node.Add(picture).Y += textObject.Y;
        }
    }

    /// <summary>Makes a picture, at its own size, all that the card shows.</summary>
    public Picture ShowPicture(Sprite? sprite)
    {
        Label.Enabled = false;
        visual.Get<Box>()?.Remove();
        var picture = visual.Get<Picture>() ?? visual.Add(new Picture());
        (picture.Sprite, picture.Color, visual.Size) = (sprite, pictureColor, sprite?.WorldSize ?? visual.Size);
        return picture;
    }

    /// <summary>Sizes the card for its text.</summary>
    public void SetVisualSize()
    {
        if (!Label.Enabled) return;
        if (visual == textObject)
        {
            visual.Size = Label.Text == "" ? Vector2.Zero : new(Label.PreferredWidth, Math.Min(Side, Label.PreferredHeight));
        }
        else if (leastTextShare > 0)
        {
            visual.Width = Math.Max(visual.Width, Label.PreferredWidth * leastTextShare + TilePadding);
            textObject.Width = visual.Width - TilePadding + 0.01f;
        }
    }

    /// <summary>Lets a bare text that is wider than its place shrink into it. A place of no width sets no bound.</summary>
    public void FitWidth(float widest)
    {
        if (visual == textObject && widest > 0 && visual.Width > widest) visual.Width = widest;
    }

    /// <summary>Bare texts that stand side by side take the size of the one that had to shrink most, and so look alike.</summary>
    public static void ShareSmallestSize(IEnumerable<Card> cards)
    {
        List<Label> labels = [.. cards.Where(card => card.visual == card.textObject && card.Label.Enabled).Select(card => card.Label)];
        if (labels.Count == 0) return;
        var size = labels.Min(label => label.FittedFontSize);
        foreach (var label in labels) label.FontSize = size;
    }

    /// <summary>Ends a bare number where it would end on an answer card of that width.</summary>
    public void AlignRight(float cardWidth = WideSide)
    {
        if (visual != textObject) return;
        visual.Width = cardWidth - AnswerLayouts.TextPadding / Sprite.UnitsPerWorldUnit;
        (Label.Align, Label.EvenDigits) = (TextAlign.Right, true);
    }

    public Vector2 GetVisualSize() => visual.Size * Vector2.Abs(visual.Scale);
}
