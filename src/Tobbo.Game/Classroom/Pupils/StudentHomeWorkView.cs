using Tobbo.Game.Classroom.Lists;

namespace Tobbo.Game.Classroom.Pupils;

/// <summary>A line of the homework table: a box for the name, then one for each homework of the page.</summary>
public sealed class StudentHomeWorkView : Component
{
    public const float Height = 84, Spacing = 10;

    /// <summary>Stands for a homework that a pupil is not given, being of another grade.</summary>
    public const string NotGiven = "–";

    private const float NameShare = 0.23f;

    // 29 of 100 as a float lies a hair below 0.29, and would be cut to 28%.
    private const double Tolerance = 1e-4;

    public List<Node> boxes = [];

    public static Node Create(float height = Height, bool header = false)
    {
        var width = Page.Width - 64;
        var name = Ui.Box(header ? Palette.White : Palette.Mist, 24).Sized(width * NameShare, height)
            .With(Ui.Plain("", 42, Palette.Ink).Fill(24, 4, 16, 4).OneLine().Aligned(TextAlign.Left));
        var cells = Enumerable.Range(0, ClassroomViewController.MAX_PER_VIEW).Select(_ =>
            Ui.Box(Palette.Cream.Face, 24).Sized(0, height).Hidden().With(Ui.Plain("", header ? 34 : 42, Palette.Ink).Fill(12, 6, 12, 6)));
        var view = new StudentHomeWorkView { boxes = [name, .. cells] };
        return new Node("line").Sized(width, height).With(new Row { Spacing = Spacing, Align = Anchor.Left }, view).Mirrored()
            .With(view.boxes);
    }

    public void Refresh()
    {
        foreach (var box in boxes.Skip(1)) box.Active = false;
    }

    public void UpdateBoxName(int index, string name) => Show(index).SetName(name);

    public void UpdateBoxPercent(int index, float percent)
    {
        // The cell is coloured by the figure that it shows, as a bar is.
        var shown = (int)(percent * 100.0 + Tolerance);
        Show(index).Text = $"{shown}%";
        boxes[index].Need<Box>().Color = ProgressSteps.ColorAt(shown);
    }

    public void UpdateBoxNotGiven(int index)
    {
        Show(index).Text = NotGiven;
        boxes[index].Need<Box>().Color = Palette.Mist;
    }

    private Label Show(int index)
    {
        // However few the columns are, they share the whole width.
        boxes[index].Active = true;
        var shown = boxes.Skip(1).Where(box => box.Active).ToList();
        foreach (var box in shown) box.Width = boxes[0].Width * (1 / NameShare - 1) / shown.Count - Spacing;
        return boxes[index].GetBelow<Label>()!;
    }
}
