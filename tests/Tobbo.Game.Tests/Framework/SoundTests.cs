/*
 * Listens to what the game really plays: the recorded samples, the state of the audio sources and
 * the clips chosen for each line of speech. Most tests begin with Quiet, a new player resting in
 * an empty scene, so that only the sounds they start are heard. Flip works the switches through
 * the sound panel as a player would, and Listen records the mixer while time passes. The tests on
 * voices compare the loaded clips with those of the expected language folder.
 */
using Tobbo.Game.Framework.Sound;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Sounds;

namespace Tobbo.Game.Tests.Framework;

public sealed class SoundTests
{
    private const string Line = "tobbo_intro_1";

    /// <summary>
    /// Read through the instance at each use, because a restart sets up the game anew and a kept
    /// reference could belong to the earlier run.
    /// </summary>
    private static SoundManager Sounds => SoundManager.instance;

    private static BackgroundMusic Music => BackgroundMusic.instance;

    [Theory]
    [InlineData(SoundManager.EffectsKey)]
    [InlineData(SoundManager.VoiceKey)]
    [InlineData(BackgroundMusic.MusicKey)]
    public void Each_switch_silences_its_own_kind_alone_and_survives_a_restart(string key)
    {
        using var player = Quiet();
        Flip(player, key);
        AssertOnlySilent();
        // The switch must be read back from what was saved. The new game starts on its own scene,
        // so it has to settle again before the same check is repeated.
        player.Restart();
        Settle(player);
        AssertOnlySilent();

        void AssertOnlySilent()
        {
            (string Key, Action Play, double Least, double Most)[] kinds =
            [
                (SoundManager.EffectsKey, () => Sounds.Play(SoundNames.Buy, channel: SoundManager.SecondChannel), -20, -12),
                (SoundManager.VoiceKey, () => Sounds.PlayTobbo(Line, 0.3f), -20, -12),
                (BackgroundMusic.MusicKey, () => Music.Play("FUTE"), -30, -22),
            ];
            foreach (var kind in kinds)
            {
                kind.Play();
                var heard = Listen(player, 4);
                // A silenced kind must give exact zeros, not merely a low level, while the other
                // two stay within their ranges.
                if (kind.Key == key) Assert.Equal(0, heard.Peak);
                else Assert.InRange(heard.Loudness, kind.Least, kind.Most);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_cuts_the_one_before_it_only_when_asked_to_and_only_on_its_channel(bool cutting)
    {
        using var player = Quiet();
        // Mind the sense of this property: with true a new sound cuts the one before it, with
        // false both play on.
        Sounds.UninterruptedSounds = cutting;
        Sounds.Play(SoundNames.WholeCollectible);
        Sounds.Play(SoundNames.WholeCollectible, channel: SoundManager.SecondChannel);
        Sounds.Play(SoundNames.Tap);
        // An unknown name must leave the channel alone, so the long sound there is heard in both
        // cases.
        Sounds.Play("no such sound", channel: SoundManager.SecondChannel);
        player.Pass(2);
        // After 2 the tap is over. The first channel still plays only if the long sound was
        // allowed to go on beneath the tap, hence !cutting; the second channel had no tap and
        // plays either way.
        Assert.Equal((!cutting, true), (Sounds.IsPlaying, Sounds.audioSources[SoundManager.SecondChannel].IsSounding));
    }

    [Fact]
    public void Switching_effects_off_ends_a_loop()
    {
        using var player = Quiet();
        Sounds.Play(SoundNames.Building, loop: true);
        // Long enough to show that the loop goes on before the switch ends it.
        player.Pass(5);
        Assert.True(Sounds.IsPlaying);
        Flip(player, SoundManager.EffectsKey);
        Assert.False(Sounds.IsPlaying);
    }

    [Fact]
    public void A_level_tune_plays_once_and_comes_back_only_after_another_tune_or_the_switch()
    {
        using var player = Quiet();
        Music.Play("Gameplay");
        // The language screen does not count as another tune. If it did, the second request for
        // Gameplay further down would start the music again.
        Music.Play("Languages");
        Assert.True(Music.audioSource.IsSounding);
        // Runs the mixer far past the end of the tune. Asking for the same tune again then stays
        // silent, whereas Map is still sounding after the same time.
        Mixer.Advance(600);
        Music.Play("Gameplay");
        Assert.False(Music.audioSource.IsSounding);

        Music.Play("Map");
        Mixer.Advance(600);
        Assert.True(Music.audioSource.IsSounding);

        Flip(player, BackgroundMusic.MusicKey);
        // Asked for while the music is off, the tune makes no sound but is not lost: switching on
        // again starts it, at volume 0.02.
        Music.Play("Gameplay");
        Assert.False(Music.audioSource.IsSounding);
        Flip(player, BackgroundMusic.MusicKey);
        Assert.Equal((true, 0.02f), (Music.audioSource.IsSounding, Music.audioSource.Volume));
    }

    /// <summary>
    /// Only the language part of the locale selects the folder, so zh-TW finds zh. Polish has no
    /// folder and takes English for both lines. The line bye exists in English alone, so it comes
    /// from there in either case.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "zh")]
    [InlineData("pl-PL", "en")]
    public void The_mascot_speaks_the_language_of_the_system_and_English_where_a_line_is_missing(string locale, string folder)
    {
        var root = Directory.CreateTempSubdirectory("tobbo-voices");
        foreach (var (language, line) in new[] { ("en", "hello"), ("en", "bye"), ("zh", "hello") })
        {
            // The files are empty, since the test asks only which file is picked and plays none of
            // them.
            File.WriteAllBytes($"{root.CreateSubdirectory($"Sound/{language}")}/{line}.ogg", []);
        }

        using var host = new WindowlessHost { Locale = locale };
        Stage.Start(host, seed: 0);
        // Has to point at the test folder before the SoundManager is spawned, as it gathers its
        // clips then.
        Resources.Root = root.FullName;
        Director.Spawn(new Node().With(new SoundManager()));
        // The expected clips are loaded while the root still points at the test folder, which is
        // removed right after.
        var expected = new[] { AudioClip.Load($"Sound/{folder}/hello"), AudioClip.Load("Sound/en/bye") };
        Resources.Root = Resources.DefaultRoot;
        root.Delete(recursive: true);

        Assert.Equal(expected, [Sounds.oneShotSounds["hello"], Sounds.oneShotSounds["bye"]]);
    }

    [Fact]
    public void Choosing_a_language_in_the_game_gives_the_next_line_its_voice_on_any_system()
    {
        using var player = Player.WithAccount(new() { Locale = "en-US" });
        player.Open("Home");
        Assert.Same(AudioClip.Load($"Sound/en/{Line}"), Sounds.oneShotSounds[Line]);

        // German, then English again: nothing of the German is left over.
        foreach (var (tile, folder) in new[] { ("Germany de", "de"), ("United Kingdom en", "en") })
        {
            player.Press("languages");
            player.Pass(1);
            player.Press(tile);
            player.WaitForScene("Home");
            Assert.All(AudioClip.LoadAll("Sound/en"), line =>
                Assert.Same(AudioClip.Load($"Sound/{folder}/{line.Name}"), Sounds.oneShotSounds[line.Name]));
        }
    }

    [Fact]
    public void A_button_of_the_kit_taps_unless_its_press_sounds_of_its_own_and_only_while_effects_are_on()
    {
        using var player = Quiet();

        // With every other clip gone, what is heard is the tap; a press that asks for a sound of its own is silent.
        foreach (var name in Sounds.oneShotSounds.Keys.Where(name => name != SoundNames.Tap).ToList()) Sounds.oneShotSounds.Remove(name);
        Sounds.OpenPanel();
        player.Pass(1);
        (string Button, bool Heard)[] presses =
        [
            (SoundManager.VoiceKey, true), (SoundManager.EffectsKey, false), (SoundManager.VoiceKey, false),
            (SoundManager.EffectsKey, true), ("close", false),
        ];
        foreach (var (button, heard) in presses)
        {
            List<float> samples = Mixer.Recording = [];
            player.Press(button);
            player.Pass(0.5f);
            Mixer.Recording = null;
            Assert.True(heard == new Take([.. samples], channels: 2).Peak > 0, $"{button} should {(heard ? "" : "not ")}tap");
            // Lets the sound die away before the next recording starts, or it would be counted for
            // the next button.
            player.Pass(1);
        }
    }

    /// <summary>
    /// In the first row the saved German texts win over the English system. In the second the
    /// system is German, but nothing is saved and the voice is English.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Germany", "de")]
    [InlineData("de-US", "", "en")]
    public void Until_a_voice_is_chosen_it_speaks_the_language_of_the_texts(string locale, string country, string folder)
    {
        using var player = new Player(new() { Locale = locale });
        if (country != "")
        {
            // A choice made before the voice followed it.
            Preferences.SetString(LocalizationManager.CountryPreference, country);
            Preferences.SetInt(LocalizationManager.LanguagePreference, (int)DeviceLanguage.German);
            // The saved choice takes effect only when the game starts, so it is started again
            // after the preferences are written.
            player.Restart();
        }

        Assert.Same(AudioClip.Load($"Sound/{folder}/{Line}"), Sounds.oneShotSounds[Line]);
    }

    private static Player Quiet() => Settle(new Player());

    // An empty scene, where nothing sounds but what the test plays.
    private static Player Settle(Player player)
    {
        Director.Register("Empty", () => []);
        player.Open("Empty");
        // Gives sounds from the start and from the scene change time to end before a test listens.
        player.Pass(5);
        return player;
    }

    /// <summary>
    /// Reverses one switch through the panel, so two calls with the same key restore the first
    /// state. It returns only when the panel is gone and a further moment has passed, so that the
    /// panel's own sounds do not reach a later recording.
    /// </summary>
    private static void Flip(Player player, string key)
    {
        Sounds.OpenPanel();
        player.Pass(1);
        player.Press(key);
        player.Press("close");
        player.WaitUntil(() => player.Find("SoundPanel") is null, "the panel to close");
        player.Pass(1);
    }

    /// <summary>
    /// The mixer adds samples to the list for as long as it is set as the recording, so it is
    /// detached before the result is built. The samples of the two channels share one list, which
    /// is why Take needs their number.
    /// </summary>
    private static Take Listen(Player player, float seconds)
    {
        List<float> heard = Mixer.Recording = [];
        player.Pass(seconds);
        Mixer.Recording = null;
        return new Take([.. heard], channels: 2);
    }
}
