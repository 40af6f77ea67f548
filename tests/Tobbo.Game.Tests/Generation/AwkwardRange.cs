using Tobbo.Game.Generation;

namespace Tobbo.Game.Tests.Generation;

/// <summary>
/// Gives a configuration a range that content could give it, min, max and the name that states them, until disposed: the content
/// is shared by the whole run, so the awkward range must not outlive its test.
/// </summary>
internal sealed class AwkwardRange : IDisposable
{
    private readonly TopicConfiguration configuration;
    private readonly (int Min, int Max, string Name) shipped;

    public AwkwardRange(TopicConfiguration configuration, int min, int max)
    {
        (this.configuration, shipped) = (configuration, (configuration.min, configuration.max, configuration.name));
        (configuration.min, configuration.max, configuration.name) = (min, max, $"{min} to {max}");
    }

    public void Dispose() => (configuration.min, configuration.max, configuration.name) = shipped;
}
