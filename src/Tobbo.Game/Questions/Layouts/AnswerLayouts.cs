namespace Tobbo.Game.Questions.Layouts;

/// <summary>The answer cards and the two places they lie in, for a canvas on which 100 units cover one world unit.</summary>
public static class AnswerLayouts
{
    /// <summary>The room that a card keeps free of text, both sides together.</summary>
    public const float TextPadding = 56;

    /// <summary>The widest that the cards of the panel may lie.</summary>
    public const float PanelWidth = 1600;

    private const float Unit = Sprite.UnitsPerWorldUnit, Side = Card.Side * Unit, Wide = Card.WideSide * Unit;
    private const float Depth = 16, TextSize = 150, FractionSize = 132, PictureShare = 0.09f;

    public static Dictionary<string, Func<Node>> Drag => new()
    {
        ["answerCard"] = () => TextCard(new AnswerPanel(), Side, Side),
        ["answerCardWide"] = () => TextCard(new AnswerPanel(), Wide, Side),
        ["answerCardFraction"] = () => TextCard(new AnswerPanel(), Side, Side, FractionSize),
        ["answerCardFraction2"] = () => TextCard(new AnswerPanel(), Side, Side, FractionSize),
        ["answerCardPicture"] = () => PictureCard(new AnswerPanel(), Side, Side),
        ["answerCardMulti"] = () => TextCard(new AnswerPanelMulti(), Side, Side),
        ["answerCardFractionMulti"] = () => TextCard(new AnswerPanelMulti(), Side, Side, FractionSize),
        ["answerCardPictureMulti"] = () => PictureCard(new AnswerPanelMulti(), Side, Side),
        ["answerCardPictureKey"] = () => PictureCard(new AnswerPanelMulti { valueMode = false }, Side, Side),
    };

    public static Dictionary<string, Func<Node>> Tap => new()
    {
        ["tapAnswer"] = () => TextCard(new AnswerTap(), 400, 220, 130),
        ["tapAnswerWide"] = () => TextCard(new AnswerTap(), 720, 210, 120),
        ["tapPicture"] = () => TapPicture(new AnswerTap(), 360, 370),
        ["colorAnswer1"] = () => TapPicture(new AnswerTap(), 360, 370),
        ["tapFractionPicture"] = () => TapPicture(new AnswerTap { needToReplacePictureWithPrefab = true }, 360, 370),
        ["tapClock"] = () => TapPicture(new AnswerTap(), 440, 440),
        ["tapLength"] = TapLength,
    };

    /// <summary>The tray of drag cards along the bottom of the canvas, centred under the board.</summary>
    public static Node Panel() => new Node("AnswerPanel").Hidden().Sized(PanelWidth, Side + 56)
        .Docked(Anchor.Bottom, HolderLayouts.Shift * Unit)
        .With(new AnswerTray { Color = Palette.Cream.Face, Hollow = Color.Lerp(Palette.Cream.Face, Palette.Cream.Edge, 0.6f) }, new Grid());

    /// <summary>The grid of tap cards; each question moves it under its sentence.</summary>
    public static Node TapGrid() => new Node("TapGrid").Hidden().With(new Grid());

    private static Node Slab(Answer answer, float width, float height, Tone tone, float textSize)
    {
        answer.bgImage = new Box { Color = tone.Face, Edge = tone.Edge, Depth = Depth, Radius = 36, ShadowOffset = new(10, -18) };
        var text = ViewParts.Numerals("text", textSize, tone.Text).Fill(TextPadding / 2, 8, TextPadding / 2, 8 + Depth)
            .With(new SetSubtopicFontStyling { answer = answer }).Having(out answer.answerText);
        return new Node().Sized(width, height).With(answer.bgImage, answer).With(text);
    }

    private static Node TextCard(Answer answer, float width, float height, float textSize = TextSize) =>
        Slab(answer, width, height, Palette.Action, textSize);

    /// <summary>The key of a picture is its path, or the very thing that is asked, so the label stays off.</summary>
    private static Node PictureCard(Answer answer, float width, float height) => Slab(answer, width, height, Palette.Paper, TextSize)
        .Set<Label>(label => label.Enabled = false)
        .Set<Box>(face => (face.Edge, face.Border, face.BorderWidth) = (Palette.Action.Edge, Palette.Action.Face, 7))
        .With(new Node("image").Sized(width * (1 - 2 * PictureShare), height - Depth - 2 * PictureShare * Math.Min(width, height))
            .At(0, Depth / 2).With(new Picture { Fit = PictureFit.Contain }));

    private static Node TapPicture(AnswerTap answer, float width, float height) =>
        PictureCard(answer, width, height).Having(out answer.tapImage);

    /// <summary>Lengths are compared, so the pictures keep their own sizes and all start at the same line.</summary>
    private static Node TapLength() => TapPicture(new AnswerTap(), 1300, 175).Set<Picture>(picture =>
    {
        picture.Fit = PictureFit.Stretch;
        picture.Node.Docked(Anchor.Left, 60, Depth / 2);
    });
}
