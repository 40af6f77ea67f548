/*
 * Plays one rehearsal for each distinct combination of prefabs in a grade and expects the run to
 * report nothing.
 */
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;

namespace Tobbo.Game.Tests.Questions;

public sealed class RehearsalTests
{
    /// <summary>The Workshop's <c>rehearse</c> plays them all.</summary>
    [Theory]
    [InlineData(Grade.First)]
    [InlineData(Grade.Second)]
    [InlineData(Grade.Third)]
    public void Every_pairing_of_holder_view_and_answer_card_is_played_through_without_a_blemish(Grade grade)
    {
        // Items are built just to read their three prefab names; the first rehearsal with a new
        // combination stays in the slice.
        var slice = Rehearsal.Of(grade).DistinctBy(rehearsal =>
        {
            var item = rehearsal.Item();
            return (item.prefab, item.shapes[0].prefab, item.shapes[0].prefab_panel);
        });
        Assert.Empty(RehearseCommand.Run(new Launch { Grade = grade }, slice));
    }
}
