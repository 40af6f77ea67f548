using Tobbo.Workshop.Saves;

namespace Tobbo.Game.Tests;

public sealed class KillTrialTests
{
    [Fact]
    public void A_process_killed_in_mid_save_leaves_the_old_save_or_the_new() => Assert.Empty(KillTrial.Run(kills: 8).Faults);
}
