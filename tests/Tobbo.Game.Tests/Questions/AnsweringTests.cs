/*
 * Plays real questions through pointer input to check how answers are judged, paid for and laid
 * out in several languages. Ask picks an item with the wanted number of stars, starts a player in
 * the given grade and locale, opens a level with that item and returns the question once it is
 * ready. It fills the player, level and solver fields that the assertions then use; tests needing
 * a special level call Start and open it themselves. QuestionSolver finishes a question where the
 * test is about something else, and Faltering makes generation fail on purpose.
 */
using Tobbo.Game.Gameplay;
using Tobbo.Game.Generation;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Questions;

public sealed class AnsweringTests : IDisposable
{
    private Player player = null!;
    private GamePlayController level = null!;
    private QuestionSolver solver = null!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_far_drop_costs_nothing_a_wrong_card_goes_home_and_a_right_one_stays_in_the_slot()
    {
        var question = Ask(Grade.First, "8.0");
        var (right, wrong) = (question.answers.Single(card => card.isCorrectAnswer), question.answers.First(card => !card.isCorrectAnswer));
        var (home, slot) = (wrong.Node.ScreenPosition, question.GetDropPosition());

        // Let go 2.1 units from the slot, the card is not judged. At 1.9 units, below, it is, and
        // one of the three lives goes, so the limit lies between the two.
        DragTo(wrong, slot - new Vector2(2.1f, 0));
        player.Pass(0.4f);
        Assert.Equal(3, level.levelLivesCount);

        DragTo(wrong, slot - new Vector2(1.9f, 0));
        // Clicks the right card while the wrong one is on its way home; the click must not count,
        // hence 0 correct answers below.
        player.Click(right.Node.ScreenPosition);
        player.Pass(0.8f);
        Assert.Equal((2, 0), (level.levelLivesCount, question.TotalCorrectAnswers));
        AssertNear(home, wrong.Node.ScreenPosition);
        Assert.Equal(Vector2.One, wrong.Node.Scale);

        // A flick that is over before the card has had time to follow it or to grow.
        player.Host.SetPointer(right.Node.ScreenPosition, down: true);
        player.Host.SetPointer(Camera.WorldToScreen(slot), down: false);
        player.Pass(0.6f);
        // Once accepted, the card hangs below the problem's node, and Single also proves that no
        // second answer landed there.
        var settled = question.problemRef.Node.AllBelow<Answer>().Single().Node;
        AssertNear(slot, settled.WorldPosition);
        AssertNear(new Vector2(Card.Side) * question.GetMissingScale(), settled.WorldRect.Size);
        Assert.Equal((1, 1), (player.Profile.starsCountMoney, level.levelModel.mapLevelModel.starsCollected));
    }

    [Fact]
    public void A_level_that_is_left_during_a_flight_does_not_deaden_the_next()
    {
        player = Start(Grade.First);
        var item = Rehearsal.Of(Grade.First, "8.0")[0];
        Rehearsal.OpenLevel(player, item.Item());
        player.Click(solver.AwaitQuestion().answers[0].Node.ScreenPosition);
        // This flag belongs to the type, not to a card, so it can outlast the level; the next
        // level must be solvable all the same.
        Assert.True(AnswerPanel.onAutoDrag);

        Rehearsal.OpenLevel(player, item.Item());
        solver.Solve();
    }

    [Theory]
    [InlineData(Grade.Second, "34.6")]
    [InlineData(Grade.Third, "68.6")]
    public void Slots_are_filled_in_any_order_each_by_the_card_let_go_nearest_to_it(Grade grade, string code)
    {
        var question = Ask(grade, code, stars: 3);
        var cards = question.answers.Cast<AnswerPanelMulti>().ToList();
        // Copies the open slots before the first drop, since filling one could change what
        // OpenSlots returns.
        var slots = cards[0].OpenSlots.ToList();
        foreach (var slot in new[] { slots[2], slots[0], slots[1] })
        {
            Assert.False(question.problemRef.IsCompleted());
            // Lets the card go 0.8 units off centre, towards the first slot: with slots at 0 and 4
            // it lands at 3.2. The first slot itself gets no offset, because normalising a zero
            // vector gives no usable direction.
            var towardsFirst = slot == slots[0] ? Vector2.Zero : Vector2.Normalize(slots[0].position - slot.position) * 0.8f;
            DragTo(cards.Single(card => card.value == slot.value), slot.position + towardsFirst);
            player.Pass(0.3f);
        }

        Assert.True(question.problemRef.IsCompleted());
        Assert.Equal((3, 3), (level.levelLivesCount, player.Profile.starsCountMoney));
    }

    [Theory]
    [InlineData(Grade.Second, "34.6", 3)]
    [InlineData(Grade.Second, "50.12", 3)]
    [InlineData(Grade.Third, "68.6", 4)]
    [InlineData(Grade.Third, "90.6", 5)]
    public void Tapping_the_card_for_the_one_lit_slot_never_costs_a_life(Grade grade, string code, int slots)
    {
        var question = (QuestionCardMultiple)Ask(grade, code, slots);
        var cards = question.answers.Cast<AnswerPanelMulti>().ToList();
        var last = cards[0].OpenSlots.Last();
        // Fills the last slot out of turn by dragging, so the lit slot has to be worked out from
        // what is still open.
        DragTo(cards.Single(card => card.value == last.value), last.position);
        for (var open = slots - 1; open > 0; open--)
        {
            player.Pass(1);
            // A slot counts as lit when it is visible and its outline is solid. Exactly one must
            // be, and its index in the view finds the wanted value in the problem, whose cards run
            // in the same order.
            var lit = question.cards.FindAll(card => card.Alpha > 0 && card.Need<Card>().visual.Get<SlotOutline>() is { IsSolid: true });
            var wanted = question.mathProblemMultiple.cards[question.cards.IndexOf(Assert.Single(lit))].value;
            player.Click(cards.Single(card => card.value == wanted).Node.ScreenPosition);
        }

        player.WaitUntil(question.problemRef.IsCompleted, "the end of the problem", 2);
        Assert.Equal(3, level.levelLivesCount);
    }

    [Fact]
    public void A_tap_card_is_judged_only_when_the_press_ends_on_it_and_a_double_tap_counts_once()
    {
        var question = Ask(Grade.Second, "48.6", stars: 2);
        var rights = question.answers.FindAll(card => card.isCorrectAnswer).ConvertAll(card => card.Node.ScreenPosition);
        // Presses on a wrong card and lets go on a right one, which must count as neither.
        player.Drag(question.answers.First(card => !card.isCorrectAnswer).Node.ScreenPosition, rights[0]);
        player.Pass(0.2f);
        Assert.Equal((0, 0), (question.TotalWrongAnswers, question.TotalCorrectAnswers));

        // Each right card is clicked twice in a row, so four clicks must give two correct answers
        // and two stars.
        foreach (var point in new[] { rights[0], rights[0], rights[1], rights[1] }) player.Click(point);
        player.Pass(0.5f);
        Assert.True(question.problemRef.IsCompleted());
        Assert.Equal((2, 2, 3), (question.TotalCorrectAnswers, player.Profile.starsCountMoney, level.levelLivesCount));
    }

    [Theory]
    [InlineData(Grade.Second, "48.6", 2)]
    [InlineData(Grade.Second, "34.6", 3)]
    [InlineData(Grade.First, "8.0", 1)]
    public void Each_question_is_solved_once_whoever_completes_it(Grade grade, string code, int questions)
    {
        var item = Ask(grade, code, questions).problemRef.actionItemModel;
        solver.Solve();
        player.Pass(0.5f);
        // A solved item has no stars left of its own; they have all moved to the profile.
        Assert.Equal((0, 0, questions), (item.unsolvedQuestions, item.stars, player.Profile.starsCountMoney));
    }

    [Fact]
    public void A_double_click_on_a_wrong_tap_card_costs_one_life()
    {
        var wrong = Ask(Grade.Second, "48.6", stars: 2).answers.First(card => !card.isCorrectAnswer).Node.ScreenPosition;
        player.Click(wrong);
        player.Pass(0.3f);
        // The second click comes 0.3 seconds after the first, and three lives must drop to two,
        // not one.
        player.Click(wrong);
        solver.Solve();
        Assert.Equal(2, level.levelLivesCount);
    }

    [Fact]
    public void A_card_that_is_held_when_the_window_is_minimised_goes_home_unjudged()
    {
        var question = Ask(Grade.First, "8.0");
        player.Host.SetPointer(question.answers.First(card => !card.isCorrectAnswer).Node.ScreenPosition, down: true);
        // The step lets the game notice the press, so that the pause arrives while the card is
        // held.
        player.Step();
        player.Send(new InputEvent.Paused(true));
        player.Send(new InputEvent.Paused(false));
        solver.Solve();
        Assert.Equal(3, level.levelLivesCount);
    }

    [Theory]
    [InlineData(Grade.First, "8.0", 1)]
    [InlineData(Grade.Second, "48.6", 2)]
    [InlineData(Grade.Second, "34.6", 3)]
    public void A_question_that_fails_to_be_made_is_made_again_and_pays_its_star(Grade grade, string code, int stars)
    {
        player = Start(grade);
        var rehearsal = Rehearsal.Of(grade, code).First(rehearsal => rehearsal.Item().stars == stars);
        var generator = MathManager.instance.mathHelper!;
        // The generator is wrapped before the level opens, so the first attempts to make a
        // question run into the failures.
        MathManager.instance.mathHelper = new Faltering(generator, failures: 2);
        level = Rehearsal.OpenLevel(player, rehearsal.Item());

        solver.Solve();
        player.Pass(0.5f);
        Assert.Equal(stars, player.Profile.starsCountMoney);
        // Zero left proves that both failures really happened and were retried.
        Assert.Equal(0, ((Faltering)MathManager.instance.mathHelper).failures);
    }

    [Fact]
    public void A_question_that_cannot_be_made_is_passed_over()
    {
        player = Start(Grade.Second);
        var rehearsal = Rehearsal.Of(Grade.Second, "34.6")[0];
        var broken = rehearsal.Item();
        // Breaks the first item just by its panel name; the second, from a new call to Item, stays
        // intact and must be the one asked.
        broken.shapes[0].prefab_panel = "nothing";
        player.ExpectedErrors.Add("passed over");
        level = Rehearsal.OpenLevel(player, broken, rehearsal.Item());

        Assert.Same(level.actionItems[1], solver.AwaitQuestion().problemRef);
    }

    [Fact]
    public void From_the_right_a_word_comes_before_its_number_and_the_loaded_kinds_stay_as_they_were()
    {
        var places = (QuestionCard)Ask(Grade.Third, "65.3", locale: "he-IL");
        // In a right-to-left language the first card is a word, neither number nor slot, and the
        // second is a number or a slot.
        Assert.Equal([false, true], places.cards.Take(2).Select(card => card.Name is "card" or "cardText" || QuestionCard.IsSlot(card)));
        Assert.True(QuestionCard.IsSlot(places.cards[places.answerCardIndex]));
        solver.Solve();

        var share = Rehearsal.Of(Grade.Third, "79.11")[0];
        Rehearsal.OpenLevel(player, share.Item());
        Assert.Equal("cardTextFraction", ((QuestionCard)solver.AwaitQuestion()).cards[2].Name);
        // The shared configuration must still name its first card as before, because laying out a
        // question in another order may not write to it.
        Assert.Equal("fraction", share.Variant.Configuration.topicConfigurationCards.cards[0]);
    }

    [Theory]
    [InlineData(Grade.Third, "65.2", "en-US", 1)]
    [InlineData(Grade.Third, "65.2", "he-IL", -1)]
    [InlineData(Grade.Second, "34.7", "he-IL", 1)]
    public void Only_slots_among_words_follow_the_reading_direction(Grade grade, string code, string locale, int onward)
    {
        var view = (QuestionCard)Ask(grade, code, Rehearsal.Of(grade, code)[0].Item().stars, locale);
        var slot = view.cards.FindIndex(QuestionCard.IsSlot);
        // The sign tells where the card after the slot stands: 1 for the right, -1 for the left.
        Assert.Equal(onward, Math.Sign(view.cards[slot + 1].X - view.cards[slot].X));
        solver.Solve();
    }

    [Theory]
    [InlineData("ja-JP", 3)]
    [InlineData("zh-CN", 4)]
    public void A_place_stands_on_the_side_of_its_count_where_the_language_says_it(string locale, int index)
    {
        var row = (QuestionCardMultiple)Ask(Grade.Third, "65.2", stars: 4, locale);
        Assert.Equal(CardCode.Thousands, row.mathProblemMultiple.cards[index].value);
        solver.Solve();
    }

    [Theory]
    [InlineData("ja-JP", 2)]
    [InlineData("zh-TW", 2)]
    [InlineData("th-TH", 0)]
    public void A_fraction_follows_its_whole_where_the_language_says_it_so(string locale, int index)
    {
        Assert.Equal("cardTextFraction", ((QuestionCard)Ask(Grade.Third, "79.11", locale: locale)).cards[index].Name);
        solver.Solve();
    }

    [Theory]
    [InlineData("61.5", "en-US", @"^\d+\.\d+$")]
    [InlineData("61.5", "de-DE", @"^\d+,\d+$")]
    [InlineData("61.6", "ru-RU", @"^\d+,\d+$")]
    [InlineData("61.1", "es-ES", @"^(\d+,\d+|[<=>])$")]
    [InlineData("61.5", "es-MX", @"^\d+\.\d+$")]
    [InlineData("70.9", "de-DE", @"^\(\d;\d\)$")]
    public void Decimals_and_points_are_written_as_the_language_writes_them(string code, string locale, string pattern)
    {
        var question = Ask(Grade.Third, code, locale: locale);
        // Picks visible labels of three or more characters that start with a digit, so "3.5" is
        // checked and "12" is not. Answer cards are added whatever their text, which covers points
        // that start with a bracket.
        var row = question.Node.AllBelow<Label>().Where(label => label.IsRunning && label.Text.Length > 2 && char.IsDigit(label.Text[0]));
        Assert.All(row.Concat(question.answers.Select(card => card.answerText)), label => Assert.Matches(pattern, label.Text));
        solver.Solve();
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 0.02f);

    /// <summary>
    /// Returns the player without storing it, so the caller must assign the field; the solver is
    /// already bound to the new player.
    /// </summary>
    private Player Start(Grade grade, string locale = "en-US")
    {
        var started = Player.WithAccount(new Launch { Grade = grade, Locale = locale });
        solver = new QuestionSolver(started);
        return started;
    }

    private Question Ask(Grade grade, string code, int stars = 1, string locale = "en-US")
    {
        // Throws when no rehearsal of this code has the wanted number of stars.
        var item = Rehearsal.Of(grade, code).Select(rehearsal => rehearsal.Item()).First(item => item.stars == stars);
        player = Start(grade, locale);
        level = Rehearsal.OpenLevel(player, item);
        return solver.AwaitQuestion();
    }

    private void DragTo(Answer card, Vector2 worldPoint) => player.Drag(card.Node.ScreenPosition, Camera.WorldToScreen(worldPoint));

    /// <summary>A generator whose first draws fail, as a rare draw of chance would.</summary>
    private sealed class Faltering(MathHelper generator, int failures) : MathHelper
    {
        public int failures = failures;

        public override MathProblem? GetEquation(Topic topic, int subtopicId, int configurationIndex)
        {
            // With two failures the first call lowers the count to 1 and throws, the second lowers
            // it to 0 and returns null, and later calls go on to the real generator.
            if (failures > 0) return --failures % 2 == 0 ? null : throw new InvalidOperationException("An unlucky draw.");
            // The game sets this number on the wrapper, so it has to be handed on before the real
            // generator draws.
            generator.numberOfMultipleAnswers = numberOfMultipleAnswers;
            return generator.GetEquation(topic, subtopicId, configurationIndex);
        }
    }
}
