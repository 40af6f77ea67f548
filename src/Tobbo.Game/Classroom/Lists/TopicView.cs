namespace Tobbo.Game.Classroom.Lists;

/// <summary>A titled white block of rows, for a <see cref="Page.List"/>. It grows with its rows.</summary>
public sealed class TopicView : Component
{
    private const float Inset = 32, HeadHeight = 112, SignSize = 84;

    /// <summary>The round plate behind the block's sign.</summary>
    public Box bg = null!;

    public Label title = null!;

    /// <summary>Rows go under this node, and are stretched to its width.</summary>
    public Node verticalLayout = null!;

    /// <summary>Adds the block of a topic to a list's content.</summary>
    public static TopicView AddTo(Node content, Topic topic) => AddTo(content, topic.title, SignOf(topic));

    public static TopicView AddTo(Node content, string titleKey, string signPath = "Art/School/curriculum") =>
        AddTo(content, titleKey, Sprites.Need(signPath));

    public static Sprite SignOf(Topic? topic) => Sprites.Load($"Art/Topics/{(int?)topic?.ID}") ?? Sprites.Need("Art/School/curriculum");

    /// <summary>Adds a row with its practice button showing; every other row is tinted.</summary>
    public SubTopicView AddRow() => verticalLayout.Add(SubTopicView.Create(verticalLayout.Children.Count % 2 == 0)).Need<SubTopicView>();

    private static TopicView AddTo(Node content, string titleKey, Sprite sign)
    {
        var view = new TopicView();
        var head = new Node("head").Sized(0, HeadHeight).Mirrored().With(
            Ui.Box(Palette.Cream.Face, Box.Round).Sized(HeadHeight, HeadHeight).At(Anchor.Left, HeadHeight / 2).Having(out view.bg)
                .With(Ui.Image(sign, SignSize, SignSize)),
            Ui.Text(titleKey, 56, Palette.Ink).Fill(HeadHeight + 24, 8, 0, 8).OneLine().Aligned(TextAlign.Left).Having(out view.title));
        view.verticalLayout = new Node("rows").With(new Column { Spacing = 4, Stretch = true, FitHeight = true });
        var column = new Column { Spacing = 18, Stretch = true, FitHeight = true, Padding = new(Inset, 24, Inset, Inset + 12) };
        content.Add(Ui.Slab(Palette.Paper, Page.Width, 0, 48).Named("block").With(column, view).With(head, view.verticalLayout));
        return view;
    }
}
