/*
 * Plays whole runs of the game through the workshop's player, once by following the tutorial's
 * hand and otherwise through PlayCommand. The seeds are fixed, and differ by grade in the
 * PlayCommand runs.
 */
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<Grade> Grades => [Grade.First, Grade.Second, Grade.Third];

    [Theory]
    [InlineData(Grade.First, "en-US")]
    [InlineData(Grade.Second, "en-US")]
    [InlineData(Grade.Third, "en-US")]
    [InlineData(Grade.First, "ar-EG")]
    public void A_new_child_finishes_the_tutorial_by_pressing_whatever_the_hand_points_at(Grade grade, string locale)
    {
        using var player = new Player(new Launch { Grade = grade, Locale = locale });
        var journey = new Journey(player, seed: 1);
        journey.GetThroughFirstRun();
        // The scenes are compared in order with their repeats, so an extra stop or a skipped one
        // fails the test.
        Assert.Equal(["Home", "Map", "Gameplay", "Map", "Camp", "CampShop", "Camp", "Home", "Avatar"], journey.FollowTheHand());
    }

    [Theory]
    [MemberData(nameof(Grades))]
    public void The_first_levels_are_won_despite_slips_quits_and_restarts(Grade grade) =>
        Assert.StartsWith("20 levels won", PlayCommand.Play(new Launch { Grade = grade, Seed = (int)grade }, levels: 20));

    /// <summary>
    /// Nothing is asserted here, so the test fails only when PlayAtRandom throws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grades))]
    public void Random_presses_do_no_harm(Grade grade) => PlayCommand.PlayAtRandom(new Launch { Grade = grade, Seed = (int)grade }, 2000);
}
