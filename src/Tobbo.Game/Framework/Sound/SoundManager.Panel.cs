/*
 * Opens and closes the sound settings on the manager's own node. OpenPanel builds the panel and
 * tweens its three children in; ClosePanel tweens them out and schedules HidePanel, which destroys
 * the node and raises OnSoundPanelClosed. The fields selectionPanel and closing carry the state
 * between these steps, so a panel on its way out still blocks a new one.
 */
namespace Tobbo.Game.Framework.Sound;

public sealed partial class SoundManager
{
    private const float BackdropAlpha = 0.87f;

    /// <summary>Builds a node of three children: the backdrop, the title and the body.</summary>
    public Func<Node> panelPrefab = SoundPanel.Build;

    public Node? selectionPanel;

    /// <summary>
    /// True from ClosePanel until HidePanel, so that a second tap cannot schedule a second removal.
    /// </summary>
    private bool closing;

    static SoundManager() => Statics.OnReset(() => OnSoundPanelClosed = null);

    public static event Action? OnSoundPanelClosed;

    public void OpenPanel()
    {
        if (selectionPanel.Exists()) return;
        selectionPanel = Node.Add(panelPrefab());
        var (backdrop, title, body) = (selectionPanel.Children[0], selectionPanel.Children[1], selectionPanel.Children[2]);
        AnimationUtils.AnimateFade(backdrop, 0, BackdropAlpha, 0, 0.5f);
        AnimationUtils.AnimateFade(title, 0, 1, 0.3f, 0.5f);
        AnimationUtils.AnimateFade(body.Need<CanvasGroupTween>(), 0, 1, 0.3f, 0.5f);

        var place = body.Position;
        // The resting place is read before this shift, because the tween needs it as its target.
        body.Position += new Vector2(0, 300);
        body.MoveTo(place, 0.5f).Delayed(0.3f).Eased(Ease.OutExpo);
    }

    public void ClosePanel()
    {
        if (closing) return;
        // Without a panel from OpenPanel, the node's first child is taken for it.
        if (!selectionPanel.Exists()) selectionPanel = Node.Children.FirstOrDefault();
        Play(SoundNames.Close);
        if (selectionPanel?.Children is [var backdrop, var title, var body])
        {
            // Closed at once, the panel still has its delayed fades ahead, which would bring it back.
            foreach (var child in selectionPanel.Children) child.StopTweens();
            AnimationUtils.AnimateFade(backdrop, BackdropAlpha, 0, 0, 0.3f);
            AnimationUtils.AnimateFade(title, BackdropAlpha, 0, 0, 0.3f);
            AnimationUtils.AnimateFade(body.Need<CanvasGroupTween>(), 1, 0, 0, 0.3f);
            body.TakesPointer = false;
        }
        closing = true;
        // The fades last 0.3 seconds, so they are over before the node goes.
        After(0.5f, HidePanel);
    }

    public void HidePanel()
    {
        selectionPanel?.Destroy();
        (selectionPanel, closing) = (null, false);
        OnSoundPanelClosed?.Invoke();
    }
}
