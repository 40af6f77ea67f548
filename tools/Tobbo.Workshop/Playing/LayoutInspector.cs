namespace Tobbo.Workshop.Playing;

/// <summary>Finds the texts and controls of the interface that the screen's edge cuts, and those that lie on top of one another.</summary>
/// <remarks>
/// Only what a child reads or presses is judged: texts by the ink of their lines, controls by their rectangles. Pictures, panels,
/// backgrounds and other decorations are neither, so they may overlap anything. What is drawn inside a control (its caption, a badge
/// on it, a mark on a tile) belongs to it and may cover it, and two interface layers (a panel over a screen) lie on top of each
/// other on purpose, so only things of one layer are held against each other. The world under the camera is left out: it scrolls,
/// and its things come and go at the edges as the child moves.
/// </remarks>
public static class LayoutInspector
{
    // Less than this is rounding, or a rim of anti-aliasing, and no reader would see it.
    private const float Slack = 2;

    // The share of the font size that a line keeps clear of ink above its capitals and below its descenders.
    private const float ClearShare = 0.2f;

    /// <summary>A line for each text or control of the open interface that is cut off or covered.</summary>
    public static IEnumerable<string> Faults()
    {
        var shown = Shown().ToList();
        var screen = new Rect(Vector2.Zero, Screen.Size).Inflated(Slack);
        foreach (var item in shown.Where(item => item.Clips(screen)))
        {
            yield return $"{item} is cut off by the edge of the screen.";
        }
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                if (shown[i].Covers(shown[j]) is { } both) yield return $"{shown[i]} and {shown[j]} overlap by {both.Width:0} x {both.Height:0}.";
            }
        }
    }

    /// <summary>
    /// Each text in sight that nothing covering the whole screen is drawn over (a shade under a panel, or the next screen's
    /// backdrop), with the part of its lines that is in sight, in screen units.
    /// </summary>
    public static List<(Label Label, Rect Seen)> TextsOnTop()
    {
        var texts = new List<(Label, Rect)>();
        var drawn = Director.AllNodes().Where(node => node.IsOnCanvas && IsSeen(node)).OrderBy(DrawingLayer);
        foreach (var node in drawn)
        {
            if (node.Get<Graphic>() is { IsRunning: true, Color.A: > 0.05f } && CoversScreen(node)) texts.Clear();
            else if (Judged(node, 0) is { IsText: true, Seen: var seen }) texts.Add((node.Need<Label>(), seen));
        }
        return texts;
    }

    private static IEnumerable<Item> Shown() => Director.AllNodes().Where(node => node.Parent is null).SelectMany(Items);

    // Whatever covers the whole screen (a backdrop, or the shade under a panel) starts a new layer: what comes after it in the tree
    // is drawn over what came before on purpose.
    private static IEnumerable<Item> Items(Node root)
    {
        if (!root.IsOnCanvas) yield break;
        var layer = 0;
        foreach (var node in root.Tree().Where(IsSeen))
        {
            if ((node.Get<Graphic>() is { IsRunning: true } || node.Get<Control>() is { IsRunning: true }) && CoversScreen(node))
            {
                layer++;
            }
            else if (Judged(node, layer) is { } item)
            {
                yield return item;
            }
        }
    }

    // The layer that the drawing sorts a thing into, before the order of the tree: a canvas's, or one lifted by sorting.
    private static int DrawingLayer(Node node) => Lifted(node) ?? node.Root.Get<Canvas>()?.Order ?? 0;

    // As the drawing does, the nearest sorting above a thing that is switched on and names a layer lifts it; one switched off is not
    // there at all.
    private static int? Lifted(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Sorting>() is { Enabled: true, Layer: { } layer }) return layer;
        }
        return null;
    }

    private static bool IsSeen(Node node) => node.IsShown && Opacity(node) >= 0.05f;

    private static bool CoversScreen(Node node) =>
        node.ScreenRect.Inflated(Slack) is var cover && cover.Contains(Vector2.Zero) && cover.Contains(Screen.Size);

    // A text by its lines, less the space above and below them that fonts keep clear of ink. A control by its rectangle where a box fills it; a picture that can be pressed is mostly
    // clear around its figure, so its rectangle says nothing of what a child sees.
    private static Item? Judged(Node node, int layer)
    {
        var label = node.Get<Label>();
        Rect? area = label is { IsRunning: true } && label.Text != "" && label.FittedFontSize > 0 ? Lines(label).Transformed(node.WorldMatrix)
            : node.Get<Control>() is { IsRunning: true } && node.Get<Box>() is { IsRunning: true } ? node.ScreenRect
            : null;
        if (area is not { } rect || rect.Width < Slack || rect.Height < Slack) return null;
        return Intersect(rect, Viewport(node)) is { } seen ? new Item(node, label is not null, rect, seen, Layer(node, layer)) : null;
    }

    private static Rect Lines(Label label)
    {
        var (bounds, clear) = (label.Bounds, Math.Min(label.FittedFontSize * ClearShare, label.Bounds.Height / 4));
        return new Rect(bounds.Min + new Vector2(0, clear), bounds.Size - new Vector2(0, 2 * clear));
    }

    private static float Opacity(Node node) => node.Alpha * (node.Parent is { } parent ? Opacity(parent) : 1);

    // A mask or a scroll view above a thing shows only its own rectangle; what lies wholly outside it is out of sight.
    private static Rect Viewport(Node node)
    {
        var view = new Rect(new Vector2(-1e6f), new Vector2(2e6f));
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null || above.Get<ScrollView>() is not null) view = Intersect(view, above.ScreenRect) ?? default;
        }
        return view;
    }

    // The canvas a thing is on, the layer of that canvas, and one lifted above the rest by sorting.
    private static (Node Root, int Layer, int? Sorting) Layer(Node node, int layer) => (node.Root, layer, Lifted(node));

    private static Rect? Intersect(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X - min.X >= Slack && max.Y - min.Y >= Slack ? Rect.Between(min, max) : null;
    }

    /// <param name="Area">All of it, shown or not.</param>
    /// <param name="Seen">What the scroll views and masks above it leave in sight.</param>
    private sealed record Item(Node Node, bool IsText, Rect Area, Rect Seen, (Node, int, int?) Layer)
    {
        /// <summary>
        /// Outside scroll views, a text or control that the screen's edge goes through is cut off. A list may come to rest anywhere,
        /// so its rows may be cut at any edge. A carousel rests with its cards in set places, so what it shows then is a layout: its
        /// texts must be whole, while its cards may reach past the edge to show that the row goes on. What lies wholly beyond the
        /// edge has been slid away until it is wanted.
        /// </summary>
        public bool Clips(Rect screen) =>
            Node.Parent?.GetAbove<ScrollView>() is var list && (list is null || list is Carousel && IsText)
            && Intersect(Area, screen) is not null && !(screen.Contains(Area.Min) && screen.Contains(Area.Max));

        /// <summary>
        /// Two things of one layer. What scrolls is held only against what scrolls with it: the child can move it out from under a
        /// button that floats over the list.
        /// </summary>
        public Rect? Covers(Item other) =>
            Layer == other.Layer && Scrolled(Node) == Scrolled(other.Node)
            && !Node.IsWithin(other.Node) && !other.Node.IsWithin(Node) ? Intersect(Seen, other.Seen) : null;

        private static Node? Scrolled(Node node) =>
            node.Parent?.GetAbove<ScrollView>() is { } list ? node.IsWithin(list.Content) ? list.Content : Scrolled(list.Node) : null;

        public override string ToString() =>
            IsText ? $"\"{Node.Get<Label>()!.ShownText.Replace('\n', '|')}\" ({Node})" : $"the control {Node}";
    }
}
