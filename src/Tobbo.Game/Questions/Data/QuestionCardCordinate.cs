using Tobbo.Game.Generation;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>Pictures on the points of a grid, which reaches as far as the configuration's range.</summary>
public sealed class QuestionCardCordinate : QuestionCard
{
    private const float LargestPicture = 0.5f;

    public LocalizedRichText question = null!;

    /// <summary>A square that starts at the point (0, 0).</summary>
    public Node grid = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemCordinate)mathProblem;
        var last = problemRef.Configuration.max;
        var step = grid.Width / (last + 0.5f);
        DrawGrid(last, step);
        foreach (var (slot, point) in cardSlots.Zip(problem.cordinatePos))
        {
            (slot.Position, slot.Scale) = (grid.Position + point * step, new(Math.Min(LargestPicture, step / 2.1f)));
        }

        // Where the question has a picture of its own, that and the slot share the room.
        if (cards.Count == cardSlots.Length) cardSlots[^2].X += 1.15f;
        this.DropTiles();
        question.ChangeText(Sentences.Format(problem.verballyQuestion, problem.verballyQuestionOn));
    }

    private void DrawGrid(int last, float step)
    {
        var side = grid.Width;
        for (var line = last; line >= 0; line--)
        {
            var (thickness, color) = line == 0 ? (0.07f, Palette.Ink) : (DataParts.Thin, Palette.Paper.Edge.Darker(0.1f));
            grid.With(
                DataParts.Line(side, thickness, color).At(Anchor.BottomLeft, side / 2, line * step),
                DataParts.Line(thickness, side, color).At(Anchor.BottomLeft, line * step, side / 2),
                Number(line).At(Anchor.BottomLeft, line == 0 ? -0.36f : line * step, -0.38f));
            if (line > 0) grid.Add(Number(line).At(Anchor.BottomLeft, -0.36f, line * step));
        }
    }

    private static Node Number(int number) => Numerals("number", 0.52f, Palette.Ink).Set<Label>(label => label.Text = $"{number}");
}
