/*
 * Tests the mixer by moving its time on by hand with Advance and reading what it put into
 * Mixer.Recording. The recording is static, so the statics are reset before and after each test,
 * while the channel is new for each. Peak starts a fresh recording on every call, so successive
 * calls measure successive stretches of sound.
 */
namespace Tobbo.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly AudioClip clip = AudioClip.Load("Sound/general/charm")!;
    private readonly AudioChannel channel = new();

    public MixerTests() => Statics.Reset();

    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    [InlineData(2f, true)]
    public void A_loop_ends_with_the_pass_in_which_it_is_let_go_whether_or_not_anyone_listens(float pitch, bool recorded)
    {
        Mixer.Recording = recorded ? [] : null;
        (channel.Clip, channel.Loop, channel.Pitch) = (clip, true, pitch);
        channel.Play();
        // A pass lasts clip.Seconds / pitch. The loop is let go at 2.5 passes, must still sound at
        // 2.99 and must be over at 3.01.
        Mixer.Advance(2.5 * clip.Seconds / pitch);
        channel.Loop = false;
        Mixer.Advance(0.49 * clip.Seconds / pitch);
        Assert.True(channel.IsSounding);
        Mixer.Advance(0.02 * clip.Seconds / pitch);
        Assert.False(channel.IsSounding);
    }

    [Fact]
    public void A_tune_that_is_decoded_as_it_plays_sounds_the_same_on_every_pass()
    {
        var tune = AudioClip.Load("Sound/music/First Run")!;
        (channel.Clip, channel.Loop, channel.Volume, Mixer.Recording) = (tune, true, 1 / Mixer.Gain / 2, []);
        channel.Play();
        // The extra second reaches into the second pass, which the modulo below compares with the
        // start of the same samples.
        Mixer.Advance(tune.Seconds + 1);
        var whole = tune.Samples.ToArray();
        // The volume makes the recording half as loud as the samples, hence the factor 2.
        var worst = Mixer.Recording!.Select((heard, i) => Math.Abs(2 * heard - whole[i % whole.Length] / 32767f)).Max();
        Assert.InRange(worst, 0, 0.001f);
    }

    [Fact]
    public void Sounds_heard_long_ago_give_up_their_samples_but_one_that_still_plays_is_heard_to_its_end()
    {
        Mixer.Recording = [];
        var first = AudioClip.Load("Sound/en/tobbo_praise_1")!;
        channel.PlayOnce(first);
        Mixer.Advance(0.05);

        // Far more than is kept: every other sound, each heard for a moment.
        var others = AudioClip.LoadAll("Sound/general").Concat(AudioClip.LoadAll("Sound/en")).Where(clip => clip != first).ToList();
        var quiet = new AudioChannel { Volume = 0 };
        foreach (var other in others) quiet.PlayOnce(other);
        Mixer.Advance(0.01);
        // At two bytes a sample the others come to at least 4 million bytes, so the bound below
        // can hold only if samples were given up.
        Assert.InRange(others.Sum(other => 2L * other.Samples.Length), 4_000_000, long.MaxValue);
        Assert.InRange(AudioClip.DecodedBytes, 1, 1_500_000);

        Mixer.Recording = [];
        // 0.05 + 0.01 have gone by, so this stops 0.01 short of the end, and the 0.05 after it
        // goes past.
        Mixer.Advance(first.Seconds - 0.07);
        Assert.True(channel.IsSounding);
        Assert.NotEqual(0, Mixer.Recording.Max(Math.Abs));
        Mixer.Advance(0.05);
        Assert.False(channel.IsSounding);
    }

    [Fact]
    public void One_shots_add_up_by_their_volumes_but_never_clip()
    {
        channel.PlayOnce(clip, 0.1f);
        var single = Peak(clip.Seconds + 0.1f);

        channel.Volume = 0.5f;
        channel.PlayOnce(clip, 0.2f);
        channel.PlayOnce(clip, 0.4f);
        // 0.5 * (0.2 + 0.4) = 0.3, three times the single 0.1.
        Assert.Equal(3, Peak(clip.Seconds + 0.1f) / single, tolerance: 0.01);

        channel.PlayOnce(clip, 50);
        Assert.InRange(Peak(1), 0.9, 1);
    }

    [Fact]
    public void Stopping_fades_out_at_once_and_spares_other_channels()
    {
        var other = new AudioChannel { Volume = 0 };
        other.PlayOnce(clip);
        channel.PlayOnce(clip);
        Mixer.Advance(0.3);
        channel.Stop();
        Assert.Equal((false, true), (channel.IsSounding, other.IsSounding));
        // The channel no longer counts as sounding, yet its tail is heard in the first 0.01 and
        // must be gone after that.
        Assert.NotEqual(0, Peak(0.01f));
        Assert.Equal(0, Peak(0.1f));
    }

    private static float Peak(float seconds)
    {
        Mixer.Recording = [];
        Mixer.Advance(seconds);
        return Mixer.Recording.Max(Math.Abs);
    }
}
