/*
 * Checks when a Chore does its work and that it does it once: on the spot with Chores.InBackground
 * off, otherwise at its start or first use. Work counts its runs in a field that several threads
 * may touch, and Dispose turns the static flag off again after each test.
 */
namespace Tobbo.Engine.Tests.Hosting;

public sealed class ChoreTests : IDisposable
{
    private int runs;

    public void Dispose() => Chores.InBackground = false;

    [Fact]
    public void Work_for_later_is_done_on_the_spot_without_a_window()
    {
        var chore = Chore<int>.Later(Work);
        Assert.Equal((1, true), (runs, chore.IsDone));
        chore.Start();
        Assert.Equal((1, 1), (chore.Value, runs));
    }

    [Fact]
    public void Beside_a_window_work_for_later_waits_for_its_start_or_its_first_use_and_is_done_once()
    {
        Chores.InBackground = true;
        var (started, used) = (Chore<int>.Later(Work), Chore<int>.Later(Work));
        // Ten times as long as Work takes, so a run begun too early would be counted by now.
        Thread.Sleep(100);
        Assert.Equal(0, runs);

        started.Start();
        started.Start();
        Assert.True(SpinWait.SpinUntil(() => started.IsDone, TimeSpan.FromSeconds(10)));
        Assert.Equal((1, 1), (started.Value, runs));

        // Asked for before anyone started it, the work is done by the thread that needs it.
        Assert.Equal(2, used.Value);
        used.Start();
        Assert.Equal((2, 2), (used.Value, runs));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_is_thrown_to_whoever_asks_for_the_value_wherever_the_work_was_done(bool inBackground)
    {
        Chores.InBackground = inBackground;
        // Without a background the work runs inside the constructor below, on this very thread, so
        // the gate must already be open or it would wait out its ten seconds.
        using var release = new ManualResetEventSlim(initialState: !inBackground);
        var chore = new Chore<int>(() =>
        {
            release.Wait(TimeSpan.FromSeconds(10));
            throw new InvalidDataException("unreadable");
        });

        // Work under way on another thread is real time that a host waits for.
        Assert.Equal(inBackground, Chores.AnyPending);
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => chore.IsDone && !Chores.AnyPending, TimeSpan.FromSeconds(10)));
        Assert.Equal("unreadable", Assert.Throws<InvalidDataException>(() => chore.Value).Message);
    }

    private int Work()
    {
        Thread.Sleep(10);
        // Returns the number of this run, so a chore's Value also tells whether its work was the
        // first or the second to be done.
        return Interlocked.Increment(ref runs);
    }
}
