namespace Tobbo.Game.Gameplay.Hud;

/// <summary>The plate that names what a level teaches. It is laid out for a canvas 1536 units high.</summary>
public sealed class MapLevelTitle : Component
{
    /// <summary>Subtitles that stand alone, on a plate of their own colour.</summary>
    public const string Practicing = "practicing", Personalized = "personalized_learning";

    private const float LineHeight = 68, HeightBesideSubtitle = 98;
    private const float TurnTime = 3.5f, FadeTime = 0.5f;

    public static readonly Color PracticingColor = new(0, 140 / 255f, 36 / 255f);

    public required Label title, subTitle;
    public required Box titleHolder;

    /// <summary>Takes a text key; gives the text shown.</summary>
    public string Title { get => title.Text; set => title.SetKey(value); }

    /// <summary>Takes a text key, or two joined by "|" of which it shows the longer, so that the plate can be sized for both.</summary>
    public string SubTitle
    {
        get => subTitle.Text;
        set
        {
            subTitle.SetKey(Enumerable.Reverse(value.Split('|')).MaxBy(key => key.Translated().Length)!);
            var tone = value switch { Practicing => Tinted(Palette.Right), Personalized => Tinted(Palette.Reward), _ => Palette.Paper };
            titleHolder.Node.Toned(tone);
            if (value is not (Practicing or Personalized)) return;

            title.Node.Active = false;
            subTitle.Node.Fill(40, 10, 40, 22);
            (subTitle.VerticalAlign, subTitle.FontSize) = (VerticalAlign.Middle, title.FontSize);
        }
    }

    public Color Color { set => subTitle.Color = value; }

    public static Node Create(float width = 780) => Ui.Slab(Palette.Paper, width, HeightBesideSubtitle + LineHeight, 48).Named("title")
        .With(
            Ui.Plain("", 64, Palette.Ink).OneLine().Sized(0, 76).Docked(Anchor.Top, 0, 10).FillWidth(36, 36).Having(out Label title),
            Ui.Plain("", 48, Palette.Quiet).Sized(0, LineHeight).Docked(Anchor.Bottom, 0, 18).FillWidth(30, 30).Having(out Label subTitle))
        .Do(plate =>
        {
            subTitle.VerticalAlign = VerticalAlign.Top;
            plate.Add(new MapLevelTitle { title = title, subTitle = subTitle, titleHolder = plate.Need<Box>() });
        });

    /// <summary>Grows the plate to hold the subtitle that has been set. Run it once.</summary>
    public IEnumerable<Wait> AdjustTitleHolderSize()
    {
        if (subTitle.VerticalAlign == VerticalAlign.Middle) yield break;
        if (SubTitle == "") yield return Wait.Until(() => SubTitle != "");

        // With room to spare the label wraps instead of shrinking.
        subTitle.Node.Height = 10 * LineHeight;
        subTitle.Node.Height = LineHeight * subTitle.LineCount;
        subTitle.VerticalAlign = VerticalAlign.Middle;
        titleHolder.Node.Height = Math.Max(titleHolder.Node.Height, subTitle.Node.Height + HeightBesideSubtitle);
    }

    /// <summary>Shows the two subtitles in turn for as long as the plate lives; without a second one, does nothing.</summary>
    public void FadeSubtites(string defultSubTitle, string configurationSubtitle)
    {
        if (configurationSubtitle != "") Run(FadeSubtitesCo([defultSubTitle, configurationSubtitle]));
    }

    private static Tone Tinted(Tone tone) => new(tone.Face.Lighter(0.88f), tone.Face.Lighter(0.45f), Palette.Ink);

    private IEnumerable<Wait> FadeSubtitesCo(string[] subtitles)
    {
        // The plate is sized for the longer one first.
        yield return Wait.Frame;
        SubTitle = subtitles[1];
        var waiting = Node.Add(subTitle.Node.Copy()).Need<Label>();
        (waiting.Node.SizeDelta, waiting.Node.AnchoredPosition) = (subTitle.Node.SizeDelta, subTitle.Node.AnchoredPosition);
        waiting.Node.Alpha = 0;
        SubTitle = subtitles[0];

        // Each has a label of its own, so that taking turns sets no text and starts no tween while the mascot walks.
        for (var shown = FadeTime; ; shown += Clock.Delta)
        {
            if (shown >= TurnTime) (subTitle.Node.Alpha, subTitle, waiting, shown) = (0, waiting, subTitle, 0);
            subTitle.Node.Alpha = Math.Min(1, Math.Min(shown, TurnTime - shown) / FadeTime);
            yield return Wait.Frame;
        }
    }
}
