namespace Tobbo.Game.Framework.Sound;

/// <summary>Plays effects and the mascot's lines by name. A name without a clip plays nothing.</summary>
public sealed partial class SoundManager : Manager<SoundManager>
{
    public const string EffectsKey = "sound_effect";
    public const string VoiceKey = "sound_voice";

    /// <summary>For effects that must neither cut the usual channel's nor be cut by them.</summary>
    public const int SecondChannel = 2;

    private const int UsualChannel = 0;
    private const int VoiceChannel = 1;
    private const string LanguageKey = "lang";

    private const string EnglishVoice = @"Sound\en";

    private static readonly string[] Folders = [@"Sound\general", "VonuCore/Sound", EnglishVoice];

    private static readonly Dictionary<DeviceLanguage, string> VoiceFolders = new()
    {
        [DeviceLanguage.Arabic] = "ar", [DeviceLanguage.Danish] = "da", [DeviceLanguage.Dutch] = "nl", [DeviceLanguage.Finnish] = "fi",
        [DeviceLanguage.French] = "fr", [DeviceLanguage.German] = "de", [DeviceLanguage.Hebrew] = "he", [DeviceLanguage.Italian] = "it",
        [DeviceLanguage.Japanese] = "jp", [DeviceLanguage.Korean] = "ko", [DeviceLanguage.Norwegian] = "no", [DeviceLanguage.Thai] = "th",
        [DeviceLanguage.Portuguese] = "pt", [DeviceLanguage.Russian] = "ru", [DeviceLanguage.Spanish] = "es",
        [DeviceLanguage.Swedish] = "sv", [DeviceLanguage.Turkish] = "tr",
        [DeviceLanguage.Chinese] = "zh", [DeviceLanguage.ChineseSimplified] = "zh", [DeviceLanguage.ChineseTraditional] = "zh",
    };

    public readonly AudioChannel[] audioSources = [new(), new(), new()];

    // The last frame in which a sound was asked for, and what is to sound at the end of this one if nothing else is.
    private long soundedFrame = -1;
    private (string Clip, float Volume, float Pitch, int Channel)? unlessSounded;
    public readonly Name_Audio oneShotSounds = [];
    public bool soundOn = true;
    public bool voiceOn = true;

    /// <summary>While this is set, each sound that is not looped cuts off the one before it on its channel.</summary>
    public bool UninterruptedSounds { get; set; }

    public bool IsPlaying => audioSources[UsualChannel].IsSounding;

    /// <summary>
    /// Nothing in this game reaches it: nobody waits on the voice but the sound manager itself; kept as its state for callers.
    /// </summary>
    public bool IsPlayingTobbo => audioSources[VoiceChannel].IsSounding;

    public void Play(string clipName, float volume = 1, float pitch = 1, bool loop = false, int channel = UsualChannel)
    {
        soundedFrame = Clock.Frame;
        if (!soundOn || !oneShotSounds.TryGetValue(clipName, out var clip)) return;
        var source = audioSources[channel];
        source.Pitch = pitch;
        if (UninterruptedSounds && !loop) source.Stop();
        source.Loop = loop;
        if (loop)
        {
            (source.Volume, source.Clip) = (volume, clip);
            source.Play();
        }
        else
        {
            source.PlayOnce(clip, volume);
        }
    }

    /// <summary>Plays a sound at the end of this frame, unless some other sound was asked for in it.</summary>
    public void PlayUnlessSounded(string clipName, float volume = 1, float pitch = 1, int channel = UsualChannel) =>
        unlessSounded = (clipName, volume, pitch, channel);

    public void PlayTobbo(string clipName, float volume)
    {
        if (voiceOn && oneShotSounds.TryGetValue(clipName, out var clip)) audioSources[VoiceChannel].PlayOnce(clip, volume);
    }

    public void Stop() => audioSources[UsualChannel].Stop();

    public void StopTobbo() => audioSources[VoiceChannel].Stop();

    public void ToggleSound(string key)
    {
        if (key == VoiceKey) voiceOn = !voiceOn;
        if (key != EffectsKey) return;
        soundOn = !soundOn;

        // The sound that would have ended a loop will not be played now.
        foreach (var source in audioSources.Where(source => !soundOn && source.Loop)) source.Stop();
    }

    /// <summary>The folder of a language's lines under "Sound"; a language without a voice of its own hears English.</summary>
    public static string VoiceFolderOf(DeviceLanguage lang) => VoiceFolders.GetValueOrDefault(lang, "en");

    /// <summary>Lays a language's lines over those already loaded; a line that it lacks stays English.</summary>
    public void SetLanguage(DeviceLanguage lang)
    {
        if (VoiceFolders.TryGetValue(lang, out var code)) Load($@"Sound\{code}");
    }

    /// <summary>Remembers the voice's language and speaks it from the next line on.</summary>
    public void ChangeLanguage(DeviceLanguage lang)
    {
        Preferences.SetInt(LanguageKey, (int)lang);

        // The English lines go back underneath first, so that nothing of the language before is left over.
        Load(EnglishVoice);
        SetLanguage(lang);
    }

    /// <summary>The app shell offers its audio events to every game; this one plays its sounds by name instead.</summary>
    public void AddAudioEvents(VonuCore.Name_AudioEvent audioEvents) { }

    protected override void OnSetUp()
    {
        // The sound panel is shown on this node: over every screen, under the alerts.
        Node.Add(new Canvas { Order = Layers.Alert - 1 });
        SoundToggle.OnSoundToggleEvent += ToggleSound;
        soundOn = SoundToggle.IsOn(EffectsKey);
        voiceOn = SoundToggle.IsOn(VoiceKey);
        foreach (var folder in Folders) Load(folder);

        // Until a voice is chosen, it speaks the language that the texts are shown in: the family's choice, or at the first start
        // the system's where the game offers it.
        var texts = LocalizationManager.instance;
        var shown = texts.Exists() ? texts.currentLanguage.systemLanguage : DeviceLanguages.Current;
        SetLanguage((DeviceLanguage)Preferences.GetInt(LanguageKey, (int)shown));
    }

    protected override void OnLateUpdate()
    {
        if (unlessSounded is not var (clip, volume, pitch, channel)) return;
        unlessSounded = null;
        if (soundedFrame != Clock.Frame) Play(clip, volume, pitch, false, channel);
    }

    protected override void OnTearDown()
    {
        SoundToggle.OnSoundToggleEvent -= ToggleSound;
        foreach (var source in audioSources) source.Stop();
    }

    private void Load(string folder)
    {
        foreach (var clip in AudioClip.LoadAll(folder)) oneShotSounds[clip.Name] = clip;
    }
}

/// <summary>Clips by name.</summary>
public sealed class Name_Audio : Dictionary<string, AudioClip>;
