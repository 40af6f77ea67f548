namespace Tobbo.Game.Framework.Components;

/// <summary>A bar that shows a share as a fill and as a percentage.</summary>
public sealed class ProgressLayout : Component, AnimationUtils.IFillable
{
    // 3/5 as a float lies a hair above 0.6, and would be rounded up to 61%.
    private const double Tolerance = 1e-4;

    private static readonly Color Good = Color.Hex(0x6DBFA5), Fair = Color.Hex(0xE5B877), Poor = Color.Hex(0xE39382);

    public required Picture progressBar;
    public required Label progressText;

    public static Color ColorOf(float share) => share switch { > 0.66f => Good, > 0.33f => Fair, _ => Poor };

    /// <summary>
    /// The percentage that a bar shows, and that the words beside it follow. It is rounded up, so that a start shows, but it reads 100
    /// only for what is complete.
    /// </summary>
    public static int PercentOf(float share) => share >= 1 ? 100 : Math.Min(99, (int)Math.Ceiling(share * 100.0 - Tolerance));

    public Node GetSceneObject() => Node;

    public void OnUpdateFillAmount(float value)
    {
        progressBar.FillAmount = value;
        progressText.Text = $"{PercentOf(value)}%";
    }

    public void UpdateColor() => progressBar.Color = ColorOf(progressBar.FillAmount);

    protected override void Relink(NodeCopy copy) => (progressBar, progressText) = (copy.Of(progressBar), copy.Of(progressText));
}
