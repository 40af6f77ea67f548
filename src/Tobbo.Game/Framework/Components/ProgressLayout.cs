namespace Tobbo.Game.Framework.Components;

/// <summary>A bar that shows a share as a fill and as a percentage.</summary>
public sealed class ProgressLayout : Component, AnimationUtils.IFillable
{
    // 3/5 as a float lies a hair above 0.6, and would be rounded up to 61%.
    private const double Tolerance = 1e-4;

    public required Picture progressBar;
    public required Label progressText;

    /// <summary>The colour of the step that the percentage shown for a share lies in.</summary>
    public static Color ColorOf(float share) => ProgressSteps.ColorAt(PercentOf(share));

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
