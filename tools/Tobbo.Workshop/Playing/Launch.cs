using Tobbo.Game.Content.Curriculum;

namespace Tobbo.Workshop.Playing;

/// <summary>The circumstances of one windowless run.</summary>
public sealed record Launch
{
    public Grade Grade { get; init; } = Grade.First;

    /// <summary>The system's language and region, which the game follows until another is chosen.</summary>
    public string Locale { get; init; } = "en-US";

    public Vector2 Size { get; init; } = new(1280, 720);
    public int Seed { get; init; } = 1;

    /// <summary>None keeps the saved data in memory.</summary>
    public string? DataFolder { get; init; }

    public Deployment Settings { get; init; } = new();
}
