using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Shots;

/// <summary>A picture to take: its name, and how to get there from a fresh account.</summary>
public sealed record Shot(string Name, Action<Player> Reach)
{
    /// <summary>Left out of a run that does not name the pictures it wants.</summary>
    public bool OnRequest { get; init; }

    /// <summary>Off for a developers' screen that shows the texts with their placeholders.</summary>
    public bool Proofread { get; init; } = true;

    /// <summary>A scene that needs nothing handed over, once its opening animations have settled.</summary>
    public static Shot OfScene(string scene, float seconds = 2) => new(scene, player =>
    {
        player.Open(scene);
        player.Pass(seconds);
    });
}

/// <summary>Every picture that the Workshop can take.</summary>
public static class Gallery
{
    public static IEnumerable<Shot> For(Launch launch) => [.. Screens, .. QuestionShots.For(launch.Grade)];

    public static IEnumerable<Shot> Screens =>
    [
        .. FrameworkShots.All,
        .. HomeShots.All,
        .. CampShots.All,
        .. ParentsShots.All,
        .. PromotionShots.All,
        .. WardrobeShots.All,
        .. MapShots.All,
        .. SchoolShots.All,
        Shot.OfScene("Languages"),
        new("Languages-Country", player =>
        {
            player.Open("Languages");
            player.Pass(1);
            player.Press("Israel");
            player.Step(2);
        }),
        new("SoundPanel", player =>
        {
            SoundManager.instance.OpenPanel();
            player.Pass(1);
            player.Press(SoundManager.VoiceKey);
            player.Pass(0.5f);
        }),
        .. LevelShots.All,
        .. ToolShots.All,
    ];
}
