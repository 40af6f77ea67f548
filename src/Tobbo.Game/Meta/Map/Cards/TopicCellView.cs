namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>Shows how far a map has come, on whichever of its parts it is given.</summary>
public sealed class TopicCellView : Component
{
    private const float ShortestBar = 0.05f;

    private static readonly Color NotStarted = Color.Hex(0xDD5966), UnderWay = Color.Hex(0x53CD62);

    /// <summary>For the owner of the cell to fill.</summary>
    public Label? title;

    public Label? progressText;
    public Picture? progressBar;
    public ProgressLayout? progressLayout;

    public float Progress
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            progressText?.SetKey(GetProgressString(field));
            progressBar?.Color = GetProgressColor(field);
            progressBar?.FillAmount = field == 0 ? 1 : Math.Max(field, ShortestBar);
            progressLayout?.OnUpdateFillAmount(field);
            progressLayout?.UpdateColor();
        }
    }

    /// <summary>The words follow the percentage that is shown beside them, not the share behind it.</summary>
    public static string GetProgressString(float progress) => ProgressSteps.WordsAt(ProgressLayout.PercentOf(progress));

    public static Color GetProgressColor(float progress) => progress == 0 ? NotStarted : UnderWay;

    protected override void Relink(NodeCopy copy) => (title, progressText, progressBar, progressLayout) =
        (copy.Of(title), copy.Of(progressText), copy.Of(progressBar), copy.Of(progressLayout));
}
