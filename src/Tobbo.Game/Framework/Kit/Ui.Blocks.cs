namespace Tobbo.Game.Framework.Kit;

public static partial class Ui
{
    /// <summary>The height that a dialog's title takes.</summary>
    public const float TitleBand = 140;

    /// <summary>A white panel with a title and a close button. Lay the content out below <see cref="TitleBand"/>.</summary>
    public static Node Dialog(string titleKey, float width, float height, Action onClose) => Panel(width, height).With(
        Text(titleKey, 60, Palette.Ink).Named("title").Sized(width - 240, 96).Docked(Anchor.Top, 0, 28),
        CloseButton(onClose));

    /// <summary>A screen's title, on a white tab that hangs from its top edge.</summary>
    public static Node TitleTab(string key, float width = 620) =>
        Slab(Palette.Paper, width, 190, 48).Named("title").Docked(Anchor.Top, 0, -56)
            .With(Text(key, 60, Palette.Ink).Fill(36, 66, 36, 20));

    /// <summary>A long text that scrolls, such as a policy; give it a size.</summary>
    public static Node Article(float fontSize, out Label label)
    {
        var list = List(0, out var content);
        content.Add(Plain("", fontSize, Palette.Ink).Aligned(TextAlign.Left, VerticalAlign.Top).FitTextHeight().Having(out label));
        label.MinFontSize = 0;
        return list;
    }

    /// <summary>
    /// Fills an article with a text, which stands on the side where its own script starts a line: an English text shown in a
    /// right-to-left language stays on the left. In a paragraph of several lines, the first is its heading.
    /// </summary>
    public static void SetDocument(this Label article, string text)
    {
        (article.Markup, article.Align) = (true, Bidi.StartsRightToLeft(text) ? TextAlign.Right : TextAlign.Left);
        article.Text = string.Join("\n\n", Markup.Escape(text).Trim().Split("\n\n").Select(paragraph =>
            paragraph.Split('\n', 2) is [var heading, var body] ? $"<size=125%><b>{heading}</b></size>\n{body}" : paragraph));
    }

    /// <summary>A bar with its percentage beside it, driven through its <see cref="ProgressLayout"/>.</summary>
    public static Node Progress(float width, float height = 36)
    {
        var textWidth = height * 3.2f;
        return new Node("progress").Sized(width, height * 1.5f).Mirrored()
            .With(
                Bar(width - textWidth, height, Palette.Right.Face).Docked(Anchor.Left).Having(out Picture bar),
                Plain("0%", height * 1.1f, Palette.Ink).OneLine().Sized(textWidth - 10, height * 1.5f)
                    .Docked(Anchor.Right).Having(out Label text))
            .With(new ProgressLayout { progressBar = bar, progressText = text });
    }
}
