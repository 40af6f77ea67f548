namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>The toast: it pops up whenever its node is activated, and shrinks away by itself.</summary>
public sealed class VonuNotification : Component
{
    private const float ShownSeconds = 3, PopSeconds = 0.5f;

    public Node window = null!;
    public Label massage = null!;
    public Vector2 startScale;
    public bool isStart;

    public void WindowOpenAnim() => window.Scaled(0).ScaleTo(startScale, PopSeconds).Eased(Ease.OutBack);

    public void CloseWindow() => Run(WindowCloseAnim());

    public IEnumerable<Wait> WindowCloseAnim()
    {
        window.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
        while (window.HasTweens()) yield return Wait.Frame;
        Node.Active = false;
    }

    protected override void OnStart()
    {
        (isStart, startScale) = (true, window.Scale);
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!isStart) return;
        WindowOpenAnim();
        After(ShownSeconds, CloseWindow);
    }

    // A new message gets its full time, whatever the old one had left.
    protected override void OnDisable()
    {
        StopRoutines();
        window.StopTweens();
    }
}
