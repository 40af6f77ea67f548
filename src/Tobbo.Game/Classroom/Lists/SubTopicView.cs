/*
 * Create builds a row with all its optional parts in place but hidden, and only the practice
 * button showing; a screen then activates what it needs. PracticeController, for one, swaps the
 * button for the switch and opens the level panel while the switch is on. The row holds the level
 * count but handles no clicks itself: its owner subscribes to the buttons and keeps count, label
 * and selection in step. A nested layout gives the title whatever width the parts leave.
 */
using Tobbo.Game.Meta.Map.Cards;

namespace Tobbo.Game.Classroom.Lists;

/// <summary>A row of a <see cref="TopicView"/>: a title, and at the far end whichever of its parts the screen shows.</summary>
public sealed class SubTopicView : Component
{
    /// <summary>
    /// Both the starting count and the floor below which PracticeController does not let the minus
    /// button go.
    /// </summary>
    public const int FewestLevels = 3;
    public const float Height = 140, Inset = 28, Spacing = 32, ButtonWidth = 280;

    public Label title = null!;
    public Button practiceButton = null!;
    public Label caption = null!;

    /// <summary>The teacher's switch, and the level count between its two buttons.</summary>
    public Node toggle = null!, levelPanel = null!;

    public Label levelText = null!;
    public Button addLevel = null!, removeLevel = null!;

    public Node barsHolder = null!;
    public ProgressLayout adventure = null!, homework = null!;

    /// <summary>Carries a <see cref="TopicCellView"/>.</summary>
    public Node report = null!;

    /// <summary>
    /// PracticeController finds a chosen skill by its code together with this count, so the two
    /// must change together. If this went from 3 to 4 alone, switching the row off would look for a
    /// pair with 4 and leave the one with 3 selected.
    /// </summary>
    public int levels = FewestLevels;

    /// <summary>
    /// A share of the page, read anew at each call: a page 1760 wide gives bars of about 387.
    /// </summary>
    public static float BarWidth => Page.Width * 0.22f;

    public static Node Create(bool tinted = true)
    {
        var view = new SubTopicView();
        // The width of 600 is provisional, as TitleTakesTheRest sets the real one.
        var title = Ui.Plain("", 46, Palette.Ink).Sized(600, Height - 28).Docked(Anchor.Left, Inset).Aligned(TextAlign.Left);
        var parts = Ui.Row(Spacing,
            Ui.Row(Spacing, Ui.Progress(BarWidth, 32).Having(out view.adventure), Ui.Progress(BarWidth, 32).Having(out view.homework))
                .Mirrored().Hidden().As(out view.barsHolder),
            Report().Hidden().As(out view.report),
            LevelPanel(view).Hidden().As(out view.levelPanel),
            Ui.Switch("select", false, _ => { }).Hidden().As(out view.toggle),
            Ui.Pressable("practice", Palette.Action, ButtonWidth, Ui.Touch, null,
                Ui.Icon("play", 48, Palette.White).Docked(Anchor.Left, 28).MirroredPlace(),
                Ui.Text("practice", 42, Palette.White).Fill(84, 6, 20, 6).MirroredPlace().OneLine().Having(out view.caption))
                .Having(out view.practiceButton));
        // The width of 0 is left for the column of a TopicView to stretch.
        return Ui.Box(tinted ? Palette.Mist.Lighter(0.3f) : Palette.White, 28).Named("row").Sized(0, Height).Mirrored()
            .With(title.Having(out view.title), parts.Mirrored().Docked(Anchor.Right, Inset / 2))
            .With(view, new TitleTakesTheRest { title = title, parts = parts });
    }

    /// <summary>Gives the row's button another glyph, caption and colour.</summary>
    public void SetButton(string name, string icon, string captionKey, Tone tone)
    {
        var button = practiceButton.Node.Named(name).Toned(tone);
        // The glyph is found by its node's name, so the button must keep a child called "icon".
        var glyph = button.Find("icon")!.Need<Picture>();
        (glyph.Sprite, glyph.Color, caption.Color) = (Sprites.Need("Art/Icons/" + icon), tone.Text, tone.Text);
        caption.SetKey(captionKey);
    }

    /// <summary>Puts a picture before the title.</summary>
    public void SetPicture(Sprite picture, float size)
    {
        // The row has been mirrored by now, if it is to be.
        var side = title.Node.Pivot;
        Node.Add(Ui.Image(picture, size, size).Docked(side, Inset));
        // A picture of 80 moves the title to 128, and TitleTakesTheRest shortens it by the same
        // 100, since it reads the title's position.
        title.Node.Docked(side, Inset + size + 20);
    }

    private static Node Report()
    {
        var cell = new TopicCellView();
        // The label and bar exist only once the row's arguments have been built, so the cell
        // receives them in the closing step.
        return Ui.Row(Spacing,
            Ui.Plain("", 36, Palette.Quiet).Sized(280, 80).Aligned(TextAlign.Right).Having(out Label words),
            Ui.Progress(Page.Width * 0.3f, 32).Having(out ProgressLayout bar))
            .Mirrored().With(cell).Do(_ => (cell.progressText, cell.progressLayout) = (words, bar));
    }

    /// <summary>
    /// The buttons get no action here; the owner subscribes to their clicks.
    /// </summary>
    private static Node LevelPanel(SubTopicView view) => Ui.Row(12,
        Ui.IconButton("fewer", "minus", null, Palette.Action, 88).Having(out view.removeLevel),
        Ui.Text("level_selected", 40, Palette.Ink, FewestLevels).Sized(220, 80).OneLine().Having(out view.levelText),
        Ui.IconButton("more", "plus", null, Palette.Action, 88).Having(out view.addLevel)).Mirrored();

    private sealed class TitleTakesTheRest : Layout
    {
        public required Node title, parts;

        /// <summary>
        /// Runs after the children, when the width of the parts is known. With a row of 1696, a
        /// title at 28 and parts of 280, the title gets 1328. The position is taken without its
        /// sign, so an offset from either side counts alike.
        /// </summary>
        protected override void AfterChildren() =>
            title.Width = Node.Width - Math.Abs(title.AnchoredPosition.X) - parts.Width - Inset - Spacing;
    }
}
