/*
 * Assembles both clock views with one Build, which can serve the two because QuestionElapsedClock
 * derives from QuestionClock, and hands the nodes to the fields that the view and its Clock work
 * on later.
 */
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Clocks;

/// <summary>The views with a clock: the face on the left, the sentence and the row on the right.</summary>
public static class ClockViews
{
    private const float Unit = Sprite.UnitsPerWorldUnit;

    public static Dictionary<string, Func<Node>> All => new()
    {
        ["questionClock"] = () => Build(new QuestionClock()),
        ["questionElapsedClock"] = () => Build(new QuestionElapsedClock()),
    };

    private static Node Build(QuestionClock view)
    {
        var clock = new Clock
        {
            radius = ClockArt.NumberRadius / Unit,
            clockText = () => Numerals("number", ClockArt.NumberSize / Unit, Palette.Ink),
        };
        (view.rowArea, view.maxCardScale) = (Rect.Between(new(0.4f, -3), new(7.2f, 0.3f)), 1.15f);
        // The sentence reaches down to 1.75 - 1.4 = 0.35, just above the row area's top at 0.3.
        return View(
            view,
            Picture.CreateInWorld(ClockArt.Face, "clock").At(-3.7f, 0).With(clock).As(out view.clock).With(
                Hand(ClockArt.HourHand).As(out clock.shortDial),
                Hand(ClockArt.MinuteHand).As(out clock.longDial)),
            Words("sentence", SentenceSize, Palette.Ink).Sized(6.9f, 2.8f).At(3.8f, 1.75f).Having(out view.question));
    }

    /// <summary>
    /// The sprite's pivot lays the axle on the face's centre. SyncLineViewWithParams shows the
    /// hands when it is told to.
    /// </summary>
    private static Node Hand(Sprite hand) => Picture.CreateInWorld(hand, "hand").Pivoted(hand.Pivot).At(0, 0).Hidden();
}
