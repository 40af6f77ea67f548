namespace Tobbo.Game.Questions.Layouts;

/// <summary>The pieces that views are put together from. All sizes are world units.</summary>
public static class ViewParts
{
    public const float SentenceSize = 0.78f;

    /// <summary>The tree of a card view: a container with <paramref name="contents"/>, and the row of cards in front of them.</summary>
    public static Node View(QuestionCard view, params Node[] contents) => new Node().With(view).With(
        new Node("container").Hidden().As(out view.container).With(contents).With(new Node("row").As(out view.row)));

    /// <summary>Gives a card view a sign that stands between its slot and its other cards.</summary>
    public static Node Linked(this Node view, Node sign) => view.Set<QuestionCard>(question => question.link = question.row.Add(
        new Node("link").With(new Card { visual = sign, textObject = sign }).With(sign)));

    /// <summary>A card view whose cards go to <paramref name="slots"/>, in order.</summary>
    public static Node SlottedView(QuestionCard view, Node[] slots, params Node[] contents)
    {
        (view.isVertical, view.cardSlots) = (true, slots);
        return View(view, [.. contents, .. slots]);
    }

    /// <summary>A place for a card of a <see cref="SlottedView"/>.</summary>
    public static Node Slot(float x, float y, float scale) => new Node("slot").At(x, y).Scaled(scale);

    /// <summary>The question's sentence, hanging from the top of a board; it wraps, and shrinks to keep its height.</summary>
    public static Node Sentence(out LocalizedRichText sentence, float height = 2.7f) => Words("sentence", SentenceSize, Palette.Ink)
        .Sized(HolderLayouts.BoardRoom.X - 0.6f, height).Pivoted(Anchor.Top).At(0, HolderLayouts.BoardRoom.Y / 2 - 0.15f)
        .Set<Label>(label => label.VerticalAlign = VerticalAlign.Top)
        .Having(out sentence);

    /// <summary>A centred label for translated or marked-up text, which wraps and shrinks to stay inside its node.</summary>
    public static Node Words(string name, float size, Color color) => Ui.Plain("", size, color).Named(name)
        .Set<Label>(label => (label.Markup, label.MinFontSize) = (true, size / 4))
        .With(new LocalizedRichText());

    /// <summary>A label for one line of numbers and signs, which run from the left in every language.</summary>
    public static Node Numerals(string name, float size, Color color) =>
        Words(name, size, color).OneLine().Set<Label>(label => (label.Font, label.RightToLeft) = (FontFamily.Default, false));

    /// <summary>A plain bar, such as the rule under a column sum.</summary>
    public static Node Rule(float width, float thickness = 0.11f) =>
        new Node("rule").Sized(width, thickness).With(new Box { Color = Palette.Ink, Radius = Box.Round });
}
