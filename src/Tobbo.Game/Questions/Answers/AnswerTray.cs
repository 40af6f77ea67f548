using SkiaSharp;

namespace Tobbo.Game.Questions.Answers;

/// <summary>The tray at the bottom of the screen, with a hollow under each card that shows while the card is away.</summary>
public sealed class AnswerTray : Graphic
{
    private const float Radius = 70, Rim = 50, BelowScreen = 200;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private Rect[] hollows = [];

    public Color Hollow { get; set; }

    /// <summary>Fits the tray around cards that lie in their places.</summary>
    public void Hold(IEnumerable<Node> cards) => hollows = [.. cards.Select(card => new Rect(card.Position - card.Size / 2, card.Size))];

    protected override bool AddLook(ref HashCode look)
    {
        look.Add(Hollow);
        foreach (var hollow in hollows) look.Add(hollow);
        return true;
    }

    // The tray reaches round the hollows and down below the screen.
    protected override Rect? Reach(Rect rect)
    {
        if (hollows.Length == 0) return null;
        var top = 0f;
        foreach (var hollow in hollows) top = Math.Max(top, hollow.Max.Y);
        var min = new Vector2(Math.Min(rect.Min.X, hollows[0].Min.X - Rim), rect.Min.Y - BelowScreen);
        return Rect.Between(min, new Vector2(Math.Max(rect.Max.X, hollows[^1].Max.X + Rim), Math.Max(rect.Max.Y, top + Rim)));
    }

    public override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (hollows.Length == 0) return;
        var top = -hollows.Max(hollow => hollow.Max.Y) - Rim * 0.7f;
        Paint.Color = tint;
        var tray = new SKRect(hollows[0].Min.X - Rim, top, hollows[^1].Max.X + Rim, rect.Bottom + BelowScreen);
        canvas.DrawRoundRect(tray, Radius, Radius, Paint);

        Paint.Color = Hollow.WithAlpha(tint.A);
        foreach (var hollow in hollows.Select(hollow => hollow.Inflated(-3)))
        {
            canvas.DrawRoundRect(SKRect.Create(hollow.Min.X, -hollow.Max.Y, hollow.Width, hollow.Height), 36, 36, Paint);
        }
    }
}
