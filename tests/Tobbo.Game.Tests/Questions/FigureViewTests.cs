/*
 * Plays figure questions in a simulated game and checks the drawn result against the answer marked
 * as right. Two tests call the line generator directly and need no player. Most of the others go
 * through Ask, which opens a level, waits for each question, hands the view and its right card to
 * a check, then solves the question so that the next one appears. The checks read node positions,
 * sprites, labels or rendered pixels. AmountOf turns the text of a card into a number where shaded
 * parts have to be added up.
 */
using SkiaSharp;
using Tobbo.Game.Questions.Figures;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Questions;

/// <summary>The views draw some figures to fit the answer, so only what ends up on screen can show that they are true.</summary>
public class FigureViewTests
{
    /// <summary>
    /// Each case gives the range allowed for the angle between the two lines. A range of 0 to 0
    /// stands for parallel lines, and the body uses that upper limit of 0 to choose between
    /// expecting a gap and expecting a crossing.
    /// </summary>
    [Theory]
    [InlineData("parallel", "yes", 0, 0)]
    [InlineData("parallel", "no", 20, 70)]
    [InlineData("intersecting", "yes", 20, 70)]
    [InlineData("intersecting", "no", 0, 0)]
    [InlineData("perpendicular", "yes", 90, 90)]
    [InlineData("perpendicular", "no", 15, 45)]
    public void Two_lines_plainly_cross_or_stand_apart(string asked, string answer, float leastDegrees, float mostDegrees)
    {
        // A fixed seed makes the 2000 random drawings the same on each run, so a failure can be
        // repeated.
        Dice.Seed(1);
        for (var turn = 0; turn < 2000; turn++)
        {
            var lines = LineDrawings.TwoLines("lines_" + asked, answer);

            // The angles are subtracted as they stand, without wrapping at 180, so directions of
            // 10 and 170 degrees would count as 160 apart and fail.
            Assert.InRange(Math.Abs(lines[1].Degrees - lines[0].Degrees), leastDegrees - 0.01f, mostDegrees + 0.01f);
            // Both orders are needed: the ends of one segment can lie on either side of the
            // other's endless line although the segments themselves never touch. Only if it holds
            // both ways do they cross.
            foreach (var (line, other) in new[] { (lines[0], lines[1]), (lines[1], lines[0]) })
            {
                var (start, end) = (Beside(line, other.Ends[0]), Beside(line, other.Ends[1]));
                // Parallel lines need one distance only, as both ends lie equally far off, and it
                // must exceed 0.4. Crossing lines need ends on opposite sides, for example 0.5 and
                // -0.3, whose product is negative.
                Assert.True(mostDegrees == 0 ? Math.Abs(start) > 0.4f : start * end < 0, $"{line} and {other}");
            }
        }

        // Signed offset of a point from the line through the segment, by projection on the
        // direction turned a quarter. With direction (1, 0) the normal is (0, 1), so a point 0.5
        // above the middle gives 0.5 and one below gives a negative value.
        static float Beside(Segment line, Vector2 point) => Vector2.Dot(point - line.Middle, new(-line.Direction.Y, line.Direction.X));
    }

    [Fact]
    public void The_three_lines_of_a_triangle_meet()
    {
        foreach (var degrees in new[] { 20, 60, 75, 90, 160 })
        {
            var lines = LineDrawings.Triangle(degrees);

            Assert.Equal(0, Vector2.Distance(lines[0].Ends[1], lines[2].Ends[0]), 0.001f);
            Assert.Equal(0, Vector2.Distance(lines[1].Ends[1], lines[2].Ends[1]), 0.001f);
        }
    }

    [Fact]
    public void An_angle_is_painted_along_its_lines_and_opens_upwards_as_its_mark_does() => Ask(Grade.Third, "78.12", 0, (view, _) =>
    {
        var lines = view.cards[0].GetBelow<LineDrawings.Lines>()!;
        var mark = view.cards[0].GetBelow<AngleIndicator>()!;
        var picture = lines.Painted;
        using var pixels = new SKBitmap((int)picture.Width, (int)picture.Height);
        // The canvas is disposed before any pixel is read, while the bitmap stays alive until the
        // check ends.
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            picture.Paint(canvas, SKRect.Create(picture.Width, picture.Height));
        }

        // Halfway along each arm there is ink, and as far out between them there is none.
        var vertex = mark.Node.Position - lines.Node.Position;
        // With a mark of 60 degrees the probes go out at 0, 60 and 30 degrees, and only the last
        // must find nothing. An angle drawn downwards or turned away from its mark would miss the
        // ink at one of the arms.
        foreach (var (degrees, inked) in new[] { (0f, true), (mark.Degrees, true), (mark.Degrees / 2f, false) })
        {
            // The segment built here only supplies a unit of direction for the angle; the distance
            // comes from HalfLength.
            var along = vertex + new Segment(default, degrees).Direction * Segment.HalfLength;
            // World positions count from the centre of the picture and pixels from its upper left
            // corner, hence the shift by half the size before scaling.
            var x = (int)((along.X + picture.WorldSize.X / 2) * Sprite.UnitsPerWorldUnit);
            // World y grows upwards and bitmap rows grow downwards, so y is subtracted rather than
            // added.
            var y = (int)((picture.WorldSize.Y / 2 - along.Y) * Sprite.UnitsPerWorldUnit);
            Assert.True(x >= 0 && x < pixels.Width && y >= 0 && y < pixels.Height, $"({x}, {y}) lies outside the picture");
            // The comparison with 128 binds tighter than the equality, so this reads as inked ==
            // (alpha > 128).
            Assert.True(inked == pixels.GetPixel(x, y).Alpha > 128, $"{degrees} degrees of {mark.Degrees}: {pixels.GetPixel(x, y)}");
        }
    }, questions: 6);

    [Theory]
    [InlineData("79.0", 2)]
    [InlineData("79.1", 1)]
    [InlineData("61.4", 0)]
    [InlineData("61.4", 2)]
    public void The_shaded_parts_add_up_to_the_right_card(string code, int index) => Ask(Grade.Third, code, index, (view, right) =>
    {
        var pictures = view.cards.Where(card => !QuestionCard.IsSlot(card)).Select(card => card.GetBelow<Picture>()!.Sprite!);
        // Each picture adds the share of its parts that are not white: 3 coloured parts of 4 add
        // 0.75. The cast to double keeps the division from being cut to a whole number, and the
        // sprite's name must lead to a CutFigure.
        var shaded = pictures.Sum(picture =>
            (double)picture.PartColors.Count(color => color != Color.White) / ((CutFigure)FigureLibrary.Find(picture.Name)!).Parts.Length);

        Assert.Equal(AmountOf(right.answerText.Text), shaded, 1e-6);
    });

    [Fact]
    public void The_second_picture_has_made_the_move_on_the_right_card_and_no_other()
    {
        // Collects the right answers over all twelve questions, so that the last assertion can
        // show that each of the three moves came up.
        HashSet<string> seen = [];
        Ask(Grade.Second, "48.1", 0, (view, right) =>
        {
            // A negative product of the scales means mirrored along one axis only. Two negative
            // scales amount to a half turn and do not count as a flip.
            var (before, after) = (view.cards[0].Need<Card>().visual.Children[0], view.cards[1].Need<Card>().visual.Children[0]);
            (string Name, bool Made)[] moves =
            [
                ("Turn", after.Rotation % 360 != 0),
                ("Slide", after.Position != Vector2.Zero),
                ("Flip", after.Scale.X * after.Scale.Y < 0),
            ];

            Assert.Equal(Matrix3x2.Identity, before.LocalMatrix);
            // Single fails both when no move was made and when two were, so a slide that also
            // turns the picture is caught.
            Assert.Equal(right.answerText.Text, Assert.Single(moves, move => move.Made).Name);
            seen.Add(right.answerText.Text);
        }, questions: 12);
        Assert.Equal(3, seen.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_right_half_is_the_mirror_image_and_its_slot_touches_the_mirror_line(int index) =>
        Ask(Grade.Second, "48.5", index, (view, right) =>
        {
            var (given, offered) = (view.cards[view.lastPictureIndex].GetBelow<Picture>()!, right.Node.Children[^1].Need<Picture>());
            var towardsSlot = view.GetDropPosition().X - given.Node.WorldPosition.X;

            Assert.Same(given.Sprite, offered.Sprite);
            Assert.Equal(-given.Node.Scale.X, offered.Node.Scale.X);
            // The slot lies one full picture width to the right: half a width from the given
            // picture to the mirror line and half a width beyond it.
            Assert.Equal(given.Node.Width * given.Node.WorldScale.X, towardsSlot, 0.01f);
        });

    /// <summary>
    /// The last two numbers are the labels in view and how many of them read "?". Labels that are
    /// not running are left out of both counts.
    /// </summary>
    [Theory]
    [InlineData("78.14", 0, 1, 0)]
    [InlineData("78.14", 1, 2, 0)]
    [InlineData("78.5", 3, 4, 1)]
    public void A_figure_labels_only_the_sides_that_are_given(string code, int index, int labels, int hidden) =>
        Ask(Grade.Third, code, index, (view, _) =>
        {
            var shown = view.cards[0].AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text).ToList();

            Assert.Equal((labels, hidden), (shown.Count, shown.Count(text => text == "?")));
        });

    [Fact]
    public void A_shape_shows_its_question_only_on_its_turn()
    {
        using var player = Player.WithAccount();
        // An item with at least two shapes is needed, as the test follows the turn from the first
        // to the second.
        var item = Rehearsal.Of(Grade.First, "8.2").Select(rehearsal => rehearsal.Item()).First(item => item.shapes.Length > 1);
        Rehearsal.OpenLevel(player, item);
        var solver = new QuestionSolver(player);
        var shapes = solver.AwaitQuestion().problemRef.questions.Cast<QuestionShape>().Take(2).ToList();
        Assert.Equal([(true, true), (false, false)], shapes.Select(Look));

        // The same two shape objects are looked at before and after the answer, so the second look
        // shows their state changing in place.
        solver.Answer(right: true);
        player.WaitUntil(() => shapes[1].isActive, "the second shape");

        Assert.Equal([(false, false), (true, true)], shapes.Select(Look));

        static (bool IsOpen, bool ShowsText) Look(QuestionShape shape) =>
            (shape.shapeImage!.Sprite == shape.spriteOpen, shape.shapeText.Node.Active);
    }

    /// <summary>
    /// Plays one syllabus entry several times in a row. The view must be a QuestionVerballyOnImage
    /// and have exactly one right card, or the cast or Single throws. Solving comes after the check
    /// because it moves the game on to the next question.
    /// </summary>
    private static void Ask(Grade grade, string code, int index, Action<QuestionVerballyOnImage, Answer> check, int questions = 3)
    {
        using var player = Player.WithAccount(new Launch { Grade = grade });
        var rehearsal = new Rehearsal(Syllabus.Load(grade, code)[index], 0);
        Rehearsal.OpenLevel(player, [.. Enumerable.Range(0, questions).Select(_ => rehearsal.Item())]);
        var solver = new QuestionSolver(player);
        for (var asked = 0; asked < questions; asked++)
        {
            var view = (QuestionVerballyOnImage)solver.AwaitQuestion();
            check(view, view.answers.Single(card => card.isCorrectAnswer));
            solver.Solve();
        }
    }

    /// <summary>Of a decimal, a fraction or a mixed number.</summary>
    private static double AmountOf(string text)
    {
        if (text.Split('⁄') is not [var above, var below]) return double.Parse(text);

        // The whole part is told from the numerator by its plain ASCII digits, so the numerator
        // must be written in raised ones. "1³⁄₄" splits into "1³" and "₄", giving 1 + 3 / 4 =
        // 1.75; "³⁄₄" has no whole part and gives 0.75.
        var wholes = string.Concat(above.TakeWhile(char.IsAsciiDigit));
        return Number(wholes) + Number(above[wholes.Length..]) / Number(below);

        // Adds up digit by digit because GetNumericValue also understands raised and lowered
        // digits, which double.Parse rejects. No digits at all give 0.
        static double Number(string digits) => digits.Aggregate(0.0, (number, digit) => 10 * number + char.GetNumericValue(digit));
    }
}
