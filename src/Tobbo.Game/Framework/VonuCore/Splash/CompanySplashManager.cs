using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Framework.VonuCore.Splash;

/// <summary>Plays the maker's logo: a kitten peeks in, leaps behind the letter cubes and lights them up.</summary>
public sealed class CompanySplashManager : Component
{
    public const string CAT_PEAKING = "cat_peaking", CAT_JUMP = "cat_jump", CAT_PEAKS = "cat_peaks";
    public const float FRAMES_PER_SECONDES = 0.05f;

    /// <summary>How long the logo lasts when it is not skipped.</summary>
    public const float Seconds = 6;

    private const double Tolerance = 1e-4;

    public static Action? DoThisInsteadOfLoadingNextScene;

    public Picture catImage = null!;
    public Picture catPawsImage = null!;
    public Node pawsTarget = null!;
    public string cateAtlas = KittenFrames.Folder;
    public Node letterVFull = null!, letterOFull = null!, letterNFull = null!, letterUFull = null!;

    private Vector2 pawsStart;

    // The time since the logo began at which the present step is due.
    private double started, due;

    static CompanySplashManager() => Statics.OnReset(() => DoThisInsteadOfLoadingNextScene = null);

    /// <summary>The logo has to be seen to its end once.</summary>
    public static bool CanSkip => Preferences.GetInt(Constants.PreferencesKeys.APP_LAUNCH) > 0;

    public static void Next(Action action)
    {
        // A quit question asked during the logo is the logo's, and would otherwise stay up over the next screen.
        WindowManager.instance.androidDialog.Cancel();
        var instead = DoThisInsteadOfLoadingNextScene;
        DoThisInsteadOfLoadingNextScene = null;
        (instead ?? action)();
    }

    public void MoveToTheNextScreen()
    {
        if (!CanSkip) return;
        Next(() =>
        {
            MoveOn();
            Play("VONU_Voice_8");
        });
    }

    protected override void OnCreate() => Run(TransitAfterAnimationEnd());

    private static void Play(string sound) => SoundManager.instance.Play(sound, 1, 1, false, 0);

    private static void MoveOn() => ScreenLoader.instance.MoveToScene(Director.Active.BuildIndex + 1, 0, ScreenTransition.None, null);

    private IEnumerable<Wait> TransitAfterAnimationEnd()
    {
        started = Clock.Time;
        yield return After(0.14f);
        Play("01_Cubes");
        yield return After(0.76f);

        Play("02_Meow");
        Play("02_LogoMusic");
        for (var frame = 1; frame <= KittenFrames.Peeking; frame++)
        {
            if (frame == 15) Play("03_Blink");
            yield return Show(CAT_PEAKING, frame);
        }

        Play("04_Leap");
        yield return Show(CAT_PEAKING, 1);
        catImage.Node.Pivot = Anchor.Center;
        catImage.Node.AnchoredPosition += new Vector2(catImage.Node.Width / 2 + 102, -35);
        catImage.Node.MoveBy(new Vector2(-Screen.Width / 2, 0), 0.85f);
        for (var frame = 1; frame <= KittenFrames.Jumping; frame++) yield return Show(CAT_JUMP, frame);
        yield return Show(CAT_PEAKING, 1);

        catImage.Node.At(Anchor.Center, 204, -35);
        Play("05_KittenPeeks");
        for (var frame = 1; frame <= KittenFrames.Rising; frame++)
        {
            LightLetters(frame);
            yield return Show(CAT_PEAKS, frame);
        }

        yield return After(0.9f);
        Utils.IncrementPreferencesInt(Constants.PreferencesKeys.APP_LAUNCH);
        Next(MoveOn);
    }

    private Wait Show(string prefix, int frame)
    {
        catImage.Sprite = Sprites.Load($"{cateAtlas}/{prefix}{frame:0000}");
        catImage.SetNativeSize();
        return After(FRAMES_PER_SECONDES);
    }

    // A wait ends on a frame, a little after its time. Counting each step from the logo's start, rather than from the end of the step
    // before, keeps those bits from adding up: the logo lasts its six seconds, however the frames fall.
    private Wait After(float seconds)
    {
        due += seconds;
        return Wait.Until(() => Clock.Time - started >= due - Tolerance);
    }

    private void LightLetters(int frame)
    {
        var letter = frame switch { 2 => letterVFull, 5 => letterOFull, 8 => letterNFull, 11 => letterUFull, _ => null };
        letter?.TintTo(Palette.White, 0.15f);
        if (frame == 2) Play("06_LogoBells");
        if (frame == 4)
        {
            pawsStart = catPawsImage.Node.WorldPosition;
            MovePaws("cat_Peaks_pawRight", pawsTarget.WorldPosition);
        }
        if (frame == 6)
        {
            MovePaws("cat_peaks_paws", pawsStart);
            Play("VONU_Voice_8");
        }
    }

    private void MovePaws(string sprite, Vector2 target)
    {
        catPawsImage.Sprite = Sprites.Load($"{cateAtlas}/{sprite}");
        catPawsImage.Node.MoveToWorld(target, 0.1f);
    }
}
