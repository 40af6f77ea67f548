using Tobbo.Game.Generation;
using static Tobbo.Game.Questions.Layouts.ViewParts;

namespace Tobbo.Game.Questions.Data;

/// <summary>A bar for each row, over a scale from 0 to 8. Each row's card stands under its bar.</summary>
public sealed class BarGraphTable : TwoColumnsDataTable
{
    public const int Tallest = 8;

    /// <summary>The height of a count of one, and where the scale starts and ends.</summary>
    public const float Step = 0.56f, Floor = -1.75f, Left = -2.75f, Right = 3.9f;

    private const float LeastHueGap = 0.1f;
    private const int HueTries = 50;

    /// <summary>The share of its column that the card under a bar may fill.</summary>
    private const float NameShare = 0.88f;

    /// <summary>The largest scale of the cards under the bars.</summary>
    public float cardScale = 0.6f;

    /// <summary>Hues that lie apart, as far as so many can.</summary>
    public static List<float> Hues(int count)
    {
        List<float> hues = [];
        while (hues.Count < count)
        {
            var draws = Enumerable.Range(0, HueTries).Select(_ => Dice.Shared.Range(0f, 1));
            hues.Add(draws.FirstOrDefault(hue => hues.TrueForAll(used => Math.Abs(hue - used) > LeastHueGap), Dice.Shared.Range(0f, 1)));
        }
        return hues;
    }

    public override Node[] MakeRows(int count, bool byImages)
    {
        var width = (Right - Left) / count;
        var xs = Enumerable.Range(0, count).Select(row => Left + (row + 0.5f) * width).ToList();
        dataImages = [.. xs.Select(x => Node.Add(Bar().At(x, Floor)))];
        Node.Add(Rule(Right - Left, 0.07f).At((Left + Right) / 2, Floor));
        var scale = Math.Min(cardScale, width * 0.94f / Card.Side);

        // A name wider than its column would run into the next one, and nobody could tell which bar is whose.
        var room = width * NameShare / scale;
        return [.. xs.Select(x => Node.Add(Slot(x, Floor - 0.1f - scale * Card.Side / 2, scale).Sized(room, 0)))];

        Node Bar() => Ui.Box(Palette.Ink, 0.06f).Named("bar").Sized(width * 0.56f, 0).Pivoted(Anchor.Bottom);
    }

    public override Sprite? SyncLineViewWithParams(
        string[] tableColumnsTitlesText, int stopIndex, int answerIndex, bool byImages, List<CardPair> cards)
    {
        ShowTitles(tableColumnsTitlesText, visible: !LevelManager.instance.IsScreenshot);
        foreach (var (row, hue) in Hues(stopIndex + 1).Index())
        {
            dataImages[row].Height = cards[row].value * Step;
            dataImages[row].Need<Box>().Color = MathHelper.BrightColor(hue);
        }
        return AskedPicture(cards, stopIndex, answerIndex);
    }
}
