namespace Tobbo.Game.Framework.Kit;

/// <summary>Shows which part of a long list is in view.</summary>
internal sealed class ScrollBar : Component
{
    /// <summary>The room that a list leaves for its bar.</summary>
    public const float Gutter = 24;

    public required ScrollView view;

    protected override void OnLateUpdate()
    {
        var height = view.Node.Height;
        Node.Alpha = view.Range > 0 ? 1 : 0;
        Node.Height = Math.Max(60, height * height / Math.Max(1, height + view.Range));
        Node.AnchoredPosition = new Vector2(0, (Math.Clamp(view.NormalizedPosition, 0, 1) - 1) * (height - Node.Height));
    }
}

/// <summary>Slides the knob of a switch to the side that its toggle is on.</summary>
internal sealed class SwitchLook : Component
{
    public required Node knob;
    public required Picture sign;

    private bool shown;

    protected override void OnStart() => Show(0);

    protected override void OnUpdate()
    {
        if (shown != Node.Need<Toggle>().IsOn) Show(0.25f);
    }

    private void Show(float seconds)
    {
        shown = Node.Need<Toggle>().IsOn;
        var tone = shown ? Palette.Right : Palette.Locked;
        (sign.Sprite, sign.Color) = (Sprites.Need(shown ? "Art/Icons/check" : "Art/Icons/close"), shown ? tone.Edge : tone.Text);
        Node.TintTo(shown ? tone.Face : tone.Edge, seconds);
        knob.MoveTo(Node.Rect.Center + new Vector2(Ui.Onward * (Node.Width - Node.Height) / (shown ? 2 : -2), 0), seconds);
    }
}

/// <summary>Keeps a slider's knob and filled track at its value.</summary>
internal sealed class SliderLook : Component
{
    public required Node filled;
    public required Node knob;

    protected override void OnLateUpdate()
    {
        filled.Width = Node.Need<Slider>().Share * Node.Width;
        knob.AnchoredPosition = new Vector2(filled.Width, 0);
    }
}
