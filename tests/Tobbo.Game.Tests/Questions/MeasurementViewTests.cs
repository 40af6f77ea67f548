/*
 * Opens single configurations of clock, table, graph, grid and Venn questions and compares what
 * stands on the screen with the right answer. Show starts the level and returns the view as its
 * expected type, and RightCard finds the answer to compare with. Most checks match things by
 * position: a bar with the card under it, a picture with the numbers on the axes. Colours are
 * compared through rendered pixels, and one test asks the bar graph for its hues without a player.
 */
using SkiaSharp;
using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Clocks;
using Tobbo.Game.Questions.Data;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;
using ClockFace = Tobbo.Game.Questions.Clocks.Clock;

namespace Tobbo.Game.Tests.Questions;

/// <summary>Reads the clocks, tables and grids off the screen, as the child does.</summary>
public class MeasurementViewTests
{
    [Fact]
    public void At_half_past_three_the_hour_hand_stands_between_the_3_and_the_4()
    {
        using var player = Player.WithAccount();
        var clock = Show<QuestionClock>(player, "30.2", 1).clock.Need<ClockFace>();
        // The last argument sets the time, and 330 is read as 3:30: the assertions want the long
        // hand on the 6.
        clock.SyncLineViewWithParams(1, 1, -1, out _, -1, showDials: true, 330);

        // The sum of two unit vectors points midway between them. At 3:30 the hour hand has turned
        // 105 degrees from the 12, halfway between the 3 at 90 and the 4 at 120.
        Assert.Equal(Vector2.Normalize(DirectionOf("3") + DirectionOf("4")), Pointing(clock.shortDial), Near);
        Assert.Equal(DirectionOf("6"), Pointing(clock.longDial), Near);

        Vector2 DirectionOf(string number) =>
            Vector2.Normalize(clock.Node.Children.Single(child => child.Get<Label>()?.Text == number).Position);

        // A probe node placed 9 units up the hand's own axis shows where it points on screen, with
        // the rotation of the hand and of its parents included.
        static Vector2 Pointing(Node hand) => Vector2.Normalize(hand.Add(new Node().At(0, 9)).WorldPosition - hand.WorldPosition);
    }

    [Fact]
    public void Every_page_of_a_tally_shows_the_same_things_and_true_counts_above_the_slot()
    {
        using var player = Player.WithAccount();
        var solver = new QuestionSolver(player);
        var things = Things(Show<QuestionAnalyseOnTable>(player, "30.4", 3));
        // Each page asks for one more row. On page 2, two counts are already written on cards and
        // the third is the right answer, so three pictures are compared with three texts.
        for (var row = 0; row < 4; row++)
        {
            var view = (QuestionAnalyseOnTable)solver.AwaitQuestion();
            var pictures = view.twoColumnsDataTable.dataImages[..(row + 1)];
            var written = view.cards[..row].Select(card => card.Need<Card>().Label.Text).Append(RightCard(view).answerText.Text);

            Assert.Equal(things, Things(view));
            Assert.Equal(pictures.Select(cell => $"{things.Count(thing => thing == cell.Need<Picture>().Sprite)}"), written);
            // The slot has to be level with the picture whose count is being asked for.
            Assert.Equal(pictures[row].WorldPosition.Y, view.GetDropPosition().Y, 0.01f);
            // The pages share one problem, and just one of them may be in view at a time.
            Assert.Single(view.problemRef.questions, page => ((QuestionCard)page).container.Active);
            solver.Answer(right: true);
        }

        static List<Sprite?> Things(QuestionAnalyseOnTable view) =>
            [.. view.oneRowDataTable.grid.Children.Select(one => one.Need<Picture>().Sprite)];
    }

    [Fact]
    public void The_bar_over_the_asked_picture_ends_at_the_answer_on_the_scale()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.Second });
        var view = Show<QuestionAnalyseBelowTable>(player, "50.10", 3);
        var graph = view.twoColumnsDataTable;
        // The card with the asked picture tells the column, the bar with the same x is the one to
        // measure, and the label with the answer's text gives the height it must reach.
        var card = view.cards.Single(card => card.GetBelow<Picture>()?.Sprite == view.questionImage.Sprite);
        var bar = graph.dataImages.Single(bar => Math.Abs(bar.WorldPosition.X - card.WorldPosition.X) < 0.01f);
        var level = graph.Node.Children.Single(child => child.Get<Label>()?.Text == RightCard(view).answerText.Text);

        Assert.Equal(level.WorldPosition.Y, bar.WorldRect.Max.Y, 0.01f);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("ru")]
    public void Five_names_under_their_bars_keep_apart_and_share_one_size(string language)
    {
        // The syllabus reads its sentences in English, so it is loaded before the game starts in another language.
        var item = Rehearsal.Of(Grade.Third, "70.2").First(one => one.Variant.Index == 4).Item();
        using var player = Player.WithAccount(new Launch { Grade = Grade.Third, Locale = Launch.LocaleFor(language)! });
        Rehearsal.OpenLevel(player, item);
        var view = Assert.IsType<QuestionAnalyseBelowTableAnswerWithPictures>(new QuestionSolver(player).AwaitQuestion());
        var names = view.cards.Where(card => card.Name == "cardTextOnly").Select(card => card.Need<Card>().Label).ToList();
        // Sorted from left to right, so that pairing each span with the next compares neighbours
        // only. Five names give four gaps, each of which must exceed 0.1.
        var spans = names.Select(name => name.Node.WorldRect).OrderBy(span => span.Min.X).ToList();

        Assert.Equal(5, names.Count);
        Assert.All(names, name => Assert.True(name.Fits, name.Text));
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.Second.Min.X - pair.First.Max.X > 0.1f, $"{pair.First} {pair.Second}"));
        // Names are shrunk to fit, so one distinct size means that the longest name has set the
        // size for all five.
        Assert.Single(names.Select(name => name.FittedFontSize).Distinct());
    }

    [Fact]
    public void The_asked_picture_stands_where_the_axes_say()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.Third });
        var view = Show<QuestionCardCordinate>(player, "70.9", 3);
        // The first five cards are the pictures standing on the grid, and card 6 repeats the one
        // that is asked about.
        var place =
            view.cards[..5].Single(card => card.GetBelow<Picture>()!.Sprite == view.cards[6].GetBelow<Picture>()!.Sprite).WorldPosition;
        var numbers = view.grid.Children.Where(child => child.Name == "number").ToList();
        // The number straight below or above the picture gives x, and the number level with it
        // gives y. Single fails if no number lines up or if two do.
        var x = numbers.Single(number => Math.Abs(number.WorldPosition.X - place.X) < 0.01f).Need<Label>().Text;
        var y = numbers.Single(number => Math.Abs(number.WorldPosition.Y - place.Y) < 0.01f).Need<Label>().Text;

        Assert.Equal($"({x},{y})", RightCard(view).answerText.Text);
    }

    [Fact]
    public void Without_its_tint_a_venn_colour_still_differs_from_the_others_and_its_caption_shows_it()
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.Third });
        var view = Show<QuestionCardVennDiagram>(player, "70.7", 0);
        // A plain white square, so any difference between the looks comes from the arranging and
        // not from the picture itself.
        var square = new Sprite(240, 240, canvas => canvas.DrawColor(Color.White));
        // The query is lazy and runs again for ElementAt below, so arranging the same colour twice
        // must paint the same pixels.
        var looks = Enumerable.Range(0, 6).Select(color => Look(CardPictures.Arrange(square, 1, 160, color, 1).Single().Need<Picture>()));
        Assert.Equal(6, looks.Distinct().Count());

        var inBoth = CardPictures.Parse(view.mathProblemMultiple.cards[1].key)!.Value.Color;
        Assert.Equal((MathHelper.vennColors[inBoth], looks.ElementAt(inBoth)), (view.swatch.Color, Look(view.swatch)));

        // Paints the sprite alone and so leaves out the tint held in Picture.Color. Pixels beyond
        // the first 96 by 96 are cut off, and the text form lets Distinct and Equal compare by
        // content, which byte arrays do not offer.
        static string Look(Picture picture)
        {
            using var pixels = new SKBitmap(96, 96);
            using var canvas = new SKCanvas(pixels);
            picture.Sprite!.Paint(canvas, SKRect.Create(picture.Sprite.Width, picture.Sprite.Height));
            return Convert.ToBase64String(pixels.Bytes);
        }
    }

    [Fact]
    public void Five_bars_get_hues_apart_and_too_many_still_get_one_each()
    {
        Dice.Seed(1);
        var hues = BarGraphTable.Hues(5).Order().ToList();

        Assert.All(hues.Zip(hues.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.1f));
        // Twelve hues are checked for their number only, not for the distance that five must keep.
        Assert.Equal(12, BarGraphTable.Hues(12).Count);
    }

    /// <summary>
    /// Serves as the comparer for Assert.Equal, since directions worked out from rotations rarely
    /// match to the last bit.
    /// </summary>
    private static bool Near(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < 0.01f;

    private static Answer RightCard(Question view) => view.answers.Single(answer => answer.isCorrectAnswer);

    /// <summary>
    /// The grade comes from the player's profile, so a test of another grade has to start its
    /// player with that grade. IsType wants the exact class: a view derived from T fails too.
    /// </summary>
    private static T Show<T>(Player player, string code, int configuration) where T : Question
    {
        Rehearsal.OpenLevel(player, Rehearsal.Of(player.Profile.grade, code).First(one => one.Variant.Index == configuration).Item());
        return Assert.IsType<T>(new QuestionSolver(player).AwaitQuestion());
    }
}
