using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>The things to be counted into a table, all mixed up under a title.</summary>
public sealed class OneRowDataTable : Component
{
    private const float LargestCell = 1.9f;

    /// <summary>The order that was shown last. Each question on a table has a view of its own, and they must all look the same.</summary>
    public static List<Sprite?> shuffledSprites = [];

    public LocalizedRichText dataTitle = null!;
    public Node grid = null!;

    static OneRowDataTable() => Statics.OnReset(() => shuffledSprites = []);

    public void SyncLineViewWithParams(string dataTitleText, bool preShuffle, List<CardPair> cards)
    {
        dataTitle.ChangeText(LocalizationManager.instance.GetLocalizedSentence(dataTitleText));
        if (!preShuffle)
        {
            shuffledSprites = [.. cards.SelectMany(row => Enumerable.Repeat(TwoColumnsDataTable.PictureOf(row), row.value))];
            shuffledSprites.Shuffle();
        }

        var count = shuffledSprites.Count;
        if (count == 0) return;
        var columns = Enumerable.Range(1, count).MaxBy(CellFor);
        var cell = CellFor(columns);
        var lines = shuffledSprites.Chunk(columns).ToList();
        foreach (var (y, line) in lines.Index())
        {
            foreach (var (x, sprite) in line.Index())
            {
                grid.Add(Ui.Image(sprite, cell * 0.86f, cell * 0.86f)
                    .At((x - (line.Length - 1) / 2f) * cell, ((lines.Count - 1) / 2f - y) * cell));
            }
        }

        float CellFor(int across) => Math.Min(LargestCell, Math.Min(grid.Width / across, grid.Height / ((count + across - 1) / across)));
    }
}
