namespace Tobbo.Game.Framework.Sound;

/// <summary>Plays the tune of the scene that was loaded last; a scene without one leaves the music as it is.</summary>
public sealed class BackgroundMusic : Manager<BackgroundMusic>
{
    public const string MusicKey = "sound_music";

    private const string LevelTune = "Gameplay - Music Loop";

    // Besides "Home" itself, its tune belongs to each scene that a level or the first run can end in.
    private static readonly (string Tune, string[] Keys)[] Tunes =
    [
        ("First Run", ["FUTE"]),
        ("Home", ["Home", "Splash", "InnerHome", "Map", "Practice", "Camp", "Avatar"]),
        (LevelTune, ["Gameplay"]),
    ];

    public readonly AudioChannel audioSource = new();
    public readonly Name_Audio bgMusic = [];
    public bool musicOn = true;
    public string key = MusicKey;

    public void Play(string key)
    {
        // One tune runs through a whole recording.
        if (Deployment.Current.capture && audioSource.IsSounding) return;
        if (!bgMusic.TryGetValue(key, out var clip) || clip == audioSource.Clip) return;

        // A level's tune is faint and is played once, which leaves a child who needs longer in peace.
        audioSource.Clip = clip;
        (audioSource.Volume, audioSource.Loop) = clip.Name == LevelTune ? (0.02f, false) : (0.1f, true);
        if (musicOn) audioSource.Play();
    }

    public void OnSceneLoaded(Scene scene) => LoadBackgroundMusic(scene);

    public void LoadBackgroundMusic(Scene scene) => Play(scene.Name);

    public void ToggleSound(string key)
    {
        if (key != this.key) return;
        musicOn = !musicOn;
        if (musicOn) audioSource.Play();
        else audioSource.Stop();
    }

    /// <summary>The app shell offers its music settings to every game; this one has its own table.</summary>
    public void AddAudio(VonuCore.Name_Audio backgroundMusics) { }

    protected override void OnSetUp()
    {
        Director.SceneLoaded += OnSceneLoaded;
        SoundToggle.OnSoundToggleEvent += ToggleSound;
        musicOn = SoundToggle.IsOn(key);
        foreach (var (tune, names) in Tunes)
        {
            if (AudioClip.Load($"Sound/music/{tune}") is not { } clip) continue;
            foreach (var name in names) bgMusic[name] = clip;
        }
    }

    protected override void OnTearDown()
    {
        Director.SceneLoaded -= OnSceneLoaded;
        SoundToggle.OnSoundToggleEvent -= ToggleSound;
        audioSource.Stop();
    }
}
