/*
 * Checks how WaitUntil measures its limit: in real seconds while a web call is pending, and in
 * game frames otherwise. A loopback server that can be stalled holds replies back for as long as a
 * test needs.
 */
using System.Diagnostics;
using Tobbo.Workshop;
using Tobbo.Workshop.Playing;

namespace Tobbo.Game.Tests.Tools;

public sealed class PlayerTests : IDisposable
{
    private readonly LoopbackServer server = new() { Stalled = true };
    private readonly Player player = new();

    public PlayerTests() => server.Files["/reply"] = "yes"u8.ToArray();

    public void Dispose()
    {
        // Stalling ends first, so that no reply is still held back while the player and the server
        // close.
        server.Stalled = false;
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_wait_on_a_server_counts_real_seconds_however_fast_the_game_runs()
    {
        // Two real seconds of a slow server are far more than three seconds of a windowless game's frames.
        using var call = WebCall.Get($"{server.Address}/reply");
        // Released from a pool thread, because the test's own thread is busy running frames inside
        // WaitUntil.
        _ = Task.Delay(TimeSpan.FromSeconds(2)).ContinueWith(_ => server.Stalled = false, TaskScheduler.Default);
        var clock = Stopwatch.StartNew();
        player.WaitUntil(() => call.IsDone, "the reply", 3);
        Assert.Equal(("yes", true), (call.Text, clock.Elapsed >= TimeSpan.FromSeconds(2)));

        // A server that never answers still ends the wait, after that many real seconds.
        server.Stalled = true;
        using var stalled = WebCall.Get($"{server.Address}/reply");
        clock.Restart();
        Assert.Throws<PlayFailure>(() => player.WaitUntil(() => stalled.IsDone, "the reply", 1));
        // The lower bound shows that real time was counted; the upper one is wide to allow for a
        // slow machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 10);
    }

    [Fact]
    public void A_wait_on_the_game_alone_counts_its_frames()
    {
        var frame = Clock.Frame;
        var failure = Assert.Throws<PlayFailure>(() => player.WaitUntil(() => false, "nothing", 2));
        // Two seconds at 60 frames each make 120, with one more allowed for the frame on which the
        // wait gives up.
        Assert.InRange(Clock.Frame - frame, 120, 121);
        Assert.StartsWith("Waited 2 s for nothing in ", failure.Message);
    }
}
