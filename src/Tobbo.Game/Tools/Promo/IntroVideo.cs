using SkiaSharp;
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Tools.Promo;

/// <summary>Runs the promo show over and over; or, with <see cref="shot"/>, writes its key frames for each language and size.</summary>
public sealed partial class IntroVideo : Component
{
    public const string SceneName = "Video";

    /// <summary>In the data folder; below it, a folder for each language and in that one for each size.</summary>
    public const string FramesFolder = "Videos~";

    /// <summary>Where the round of sizes and languages stands. The scene is loaded anew for each show.</summary>
    public static int countRes = -1, countLang;

    /// <summary>Only the length counts: that many of the <see cref="VideoManager.Resolutions"/> are taken.</summary>
    public List<int> resoultions = [0, 1, 2];

    public List<DeviceLanguage> languages = [.. Countries.Languages.Select(entry => entry.Language.systemLanguage)];

    /// <summary>The panels, by <see cref="Panel"/>. With no more than twenty the show leaves out its question part.</summary>
    public Node[] questions = new Node[20];

    public Label text = null!;
    public TobboDialogueController dialogueController = null!;
    public TobboClothes tobboClothes = null!;
    public Node trophyImage = null!, target = null!, nameBar = null!, black = null!;
    public Node? polarClone, layer;
    public Label timeSpentTextView = null!;
    public Node skillsMasteredRectangle = null!, timeSpentRectangle = null!, problemsSolvedRectangle = null!;
    public Node cloud1 = null!, cloud2 = null!;
    public bool sound = true;
    public bool shot;

    private bool isHammering;

    static IntroVideo() => Statics.OnReset(() => (countRes, countLang) = (-1, 0));

    private bool HasQuestionPart => questions.Length > (int)Panel.QuestionHeadline;

    private Node this[Panel panel] => questions[(int)panel];

    public static void ScreenShot(int num)
    {
        using var image = Stage.Snapshot();
        using var pixels = image.PeekPixels();

        // The stores refuse pictures with an alpha channel.
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        var language = LocalizationManager.instance.currentLanguage.languageKey;
        DataFolder.Write($"{FramesFolder}/{language}/{image.Width}x{image.Height}/{num}.png", png.ToArray());
    }

    public IEnumerable<Wait> PlayVideo()
    {
        yield return Wait.Seconds(1);
        Vector2[] cloudPlaces = [cloud1.WorldPosition, cloud2.WorldPosition];
        do
        {
            var show = (HasQuestionPart ? QuestionPart() : []).Concat(Outfits(cloudPlaces)).Concat(Building()).Concat(Trophy());
            foreach (var wait in show.Concat(FinalReport())) yield return wait;
        }
        while (!shot);

        foreach (var wait in NextShow()) yield return wait;
    }

    protected override void OnStart()
    {
        text.SetKey("how_many", "vertices".Translated());
        if (HasQuestionPart) this[Panel.Curtain].Active = true;
        Run(PlayVideo());
    }

    protected override void OnDestroy() => StopHammering();

    private void StopHammering()
    {
        if (isHammering) SoundManager.instance.Stop();
        isHammering = false;
    }

    private IEnumerable<Wait> Frame(int number)
    {
        if (!shot) yield break;
        yield return Wait.EndOfFrame;
        ScreenShot(number);
    }

    private IEnumerable<Wait> NextShow()
    {
        var resizes = countLang == 0;
        if (resizes && ++countRes >= resoultions.Count)
        {
            countRes = -1;
            Director.Unload(SceneName);
            yield break;
        }
        if (resizes) Stage.Host.WindowSize = VideoManager.Resolutions[countRes];

        countLang = (countLang + 1) % languages.Count;
        var localization = LocalizationManager.instance;
        localization.SetLanguage(new Country { title = "United States" }, localization.FindLaungaugesBySystem(languages[countLang])[0]);
        yield return Wait.EndOfFrame;

        // Only a scene that is loaded alone takes the window's new shape, so then the one beneath is loaded again too.
        if (resizes) Director.Load(Director.Active.Name);
        else Director.Unload(SceneName);
        Director.LoadAdditive(SceneName);
    }
}
