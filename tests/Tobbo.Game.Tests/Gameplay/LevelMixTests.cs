/*
 * Records the sound of one short level and measures its loudness and peak with chosen kinds of
 * sound switched on. RecordLevel does the playing for all the tests; they differ in the switches
 * they pass and in the limits they set.
 */
using Tobbo.Game.Framework.Sound;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Sounds;

namespace Tobbo.Game.Tests.Gameplay;

public sealed class LevelMixTests
{
    private static readonly string[] Switches = [SoundManager.EffectsKey, SoundManager.VoiceKey, BackgroundMusic.MusicKey];

    [Theory]
    [InlineData(SoundManager.EffectsKey, -22, -12)]
    [InlineData(SoundManager.VoiceKey, -19, -12)]
    [InlineData(BackgroundMusic.MusicKey, -40, -22)]
    public void Each_kind_of_sound_is_heard_in_a_level_at_a_sensible_loudness(string kind, double least, double most) =>
        Assert.InRange(RecordLevel(kind).Loudness, least, most);

    /// <summary>
    /// No names are passed, so each switch is turned off and even a single non-zero sample would
    /// fail the test.
    /// </summary>
    [Fact]
    public void With_the_switches_off_a_level_is_silent() => Assert.Equal(0, RecordLevel().Peak);

    [Fact]
    public void All_together_do_not_clip()
    {
        var mix = RecordLevel(Switches);

        // Left beside the test program, to be listened to.
        mix.SaveWave(Path.Combine(AppContext.BaseDirectory, "level-mix.wav"));
        Assert.InRange(mix.Peak, 0.4, 0.99);
    }

    private static Take RecordLevel(params string[] switchedOn)
    {
        using var player = Player.WithAccount();
        // Toggling flips a switch, so this relies on a new account starting with all of them on:
        // the ones not asked for are turned off.
        foreach (var key in Switches.Except(switchedOn))
        {
            SoundManager.instance.ToggleSound(key);
            BackgroundMusic.instance.ToggleSound(key);
        }
        SoundManager.instance.UninterruptedSounds = true;

        // Recording starts after the switches are set, and the list fills while the level plays.
        List<float> heard = Mixer.Recording = [];
        var run = player.OpenLevel(Levels.Sums, Levels.Of(2).WithChest(stars: 1));
        run.AnswerWrongly();
        run.PlayToEnd();
        return new Take([.. heard], channels: 2);
    }
}
