/*
 * Checks that the pictures on cards agree with the numbers they stand for: cubes, counters, areas,
 * side labels and fractions. Show builds a card from a named layout, feeds it a problem holding
 * one key and value, steps a frame and returns it for counting. Grid cards and area cards are
 * filled by different methods, and Show chooses between them. The fraction tests build their cards
 * directly from the layouts instead.
 */
using Tobbo.Game.Generation;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Questions;

public sealed class CardTests : IDisposable
{
    private readonly Player player = Player.WithAccount();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(347, 3, 40, 7)]
    [InlineData(300, 3, 0, 0)]
    [InlineData(50, 0, 50, 0)]
    [InlineData(0, 0, 0, 0)]
    public void Blocks_show_each_place_side_by_side(int number, int hundreds, int cubesInRods, int ones)
    {
        var card = Show("cardCubes", $"{number}", number);
        CubesGrid[] grids = [card.cubesGridHundredsObject, card.cubesGridTensObject, card.cubesGridOnesObject];
        // For 347 this means 3 hundreds, 40 cubes in the four rods and 7 ones; the tens grid
        // counts cubes, not rods.
        Assert.Equal([hundreds, cubesInRods, ones], grids.Select(grid => grid.gridItems.Count));

        // Shrinks each cell slightly so that neighbours sharing an edge don't count as
        // overlapping. A cell then overlaps just itself.
        var cells = grids.SelectMany(grid => grid.gridItems).Select(cell => cell.WorldRect.Inflated(-0.001f)).ToList();
        Assert.All(cells, cell => Assert.Single(cells, cell.Overlaps));
        Assert.All(cells, cell => Assert.True(card.visual.WorldRect.Contains(cell.Min) && card.visual.WorldRect.Contains(cell.Max)));
    }

    [Theory]
    [InlineData(9, 4)]
    [InlineData(10, 3)]
    [InlineData(14, 6)]
    public void Counters_cross_out_what_is_taken_away(int all, int taken)
    {
        // The key carries the sum, such as "9−4", while the value is the full count of 9.
        var cells = Show("cardItems", $"{all}−{taken}", all).Node.AllBelow<GridItem>().ToList();
        Assert.Equal((all, taken), (cells.Count, cells.Count(cell => cell.xMark!.IsShown)));
    }

    [Fact]
    public void An_area_loses_exactly_the_squares_asked_for_whatever_its_shape()
    {
        foreach (var squares in new[] { 9, 10, 11, 12, 13, 14, 15, 16, 20, 25, 28, 36, 49 })
        {
            // Takes away up to half of the squares, rounded down: for 9 that is 0 to 4.
            for (var gone = 0; gone <= squares / 2; gone++)
            {
                foreach (var sign in new[] { "−", "− −" })
                {
                    var card = Show("cardSquares", $"{squares}{sign}{gone}", 0);
                    Assert.Equal(squares - gone, card.squaresGridObject.gridItems.Count(cell => cell.IsShown));
                    // Show adds cards to a node that persists, so each is removed before the next
                    // is made.
                    card.Node.Destroy();
                }
            }
        }
    }

    /// <summary>Both sides of an area's rectangle are drawn from one range, so the squarest rectangle keeps both within it.</summary>
    [Theory]
    [InlineData(12, 3, 4)]
    [InlineData(6, 2, 3)]
    [InlineData(18, 3, 6)]
    [InlineData(16, 4, 4)]
    [InlineData(42, 6, 7)]
    public void The_side_labels_of_an_area_count_its_squares_across_and_down_on_its_squarest_rectangle(int squares, int shorter, int longer)
    {
        // Repeats the drawing because either side may turn out the longer one, which is also why
        // the sides are sorted before comparing.
        for (var turn = 0; turn < 8; turn++)
        {
            var card = Show("cardSquaresText", $"{squares}", squares);
            var places = card.squaresGridObject.gridItems.ConvertAll(cell => cell.Position);
            var (across, down) = (card.textObject2!.Need<Label>().Text, card.Label.Text);
            // Squares in one column share an X, so distinct X values count the columns: 12 squares
            // laid 4 across and 3 down give 4 and 3.
            Assert.Equal($"{places.DistinctBy(place => place.X).Count()}", across);
            Assert.Equal($"{places.DistinctBy(place => place.Y).Count()}", down);
            Assert.Equal([$"{shorter}", $"{longer}"], new[] { across, down }.OrderBy(int.Parse));
            card.Node.Destroy();
        }
    }

    [Theory]
    [InlineData(3, 4, "³⁄₄", "³⁄₄")]
    [InlineData(7, 4, "⁷⁄₄", "1³⁄₄")]
    [InlineData(8, 4, "⁸⁄₄", "2")]
    [InlineData(5, 5, "1", "1")]
    [InlineData(0, 5, "0", "0")]
    public void Fractions_give_up_their_wholes(int numerator, int denominator, string inRow, string mixed)
    {
        var (fraction, card) = (MathHelper.CreateFraction(numerator, denominator), CardLayouts.All["cardTextFraction"]().Need<Card>());
        card.SetFractionText(fraction);
        // In a row 7/4 stays an improper fraction, while the mixed form takes out the whole and
        // gives 1³⁄₄. 5/5 is 1 in both.
        Assert.Equal((inRow, mixed), (card.Label.Text, AnswerFace.MixedNumber(fraction)));
    }

    [Theory]
    [InlineData(0, 4, new[] { 1, 3 })]
    [InlineData(0, 2, new[] { 0 })]
    [InlineData(3, 4, new[] { 3 })]
    [InlineData(5, 4, new[] { 4 })]
    public void A_wrong_fraction_picture_never_shows_the_half_that_is_asked_for(int asked, int parts, int[] shaded)
    {
        var card = AnswerLayouts.Tap["tapFractionPicture"]().Need<AnswerTap>();
        // Draws 30 times because the picture is chosen by chance, and counts the parts that are
        // not white.
        var seen = Enumerable.Range(0, 30).Select(_ =>
        {
            card.ReplacePictureWithPrefabAndArrange(new Sprite(1, 1, _ => { }), asked, parts, 0.5f);
            return card.tapImage.Sprite!.PartColors.Count(color => color != Color.White);
        });
        // The set must match both ways: no other count may appear, and each listed one must turn
        // up in the 30 draws. Of four parts, 2 would be the half, which leaves 1 and 3.
        Assert.Equal(shaded, seen.Distinct().Order());
    }

    private Card Show(string template, string key, int value)
    {
        var card = Director.Persistent.Add(CardLayouts.All[template]()).Need<Card>();
        var problem = new MathProblem { cards = [new(key, value)] };
        // Layouts with grids take the whole problem; the others draw an area, with side labels
        // when the layout's name contains "Text".
        if (card.haveGrids) card.SyncGridViewsWithMathProblem(problem, 0);
        else card.SyncSquaresGridViewWithMathProblem(problem, 0, template.Contains("Text"));
        player.Step();
        return card;
    }
}
