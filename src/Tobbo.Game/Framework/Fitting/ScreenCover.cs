namespace Tobbo.Game.Framework.Fitting;

/// <summary>Scales a node of a fixed design size until it just fits the screen.</summary>
public sealed class FixedScreen : Component
{
    public Vector2 resolution;

    public float ScaleFor(Vector2 screen) => Math.Min(screen.Y / Node.Height, screen.X / Node.Width);

    public void ResizeScreen() => Node.Scaled(ScaleFor(resolution));

    protected override void OnCreate()
    {
        resolution = Screen.Size;
        ResizeScreen();
    }
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Within a <see cref="FixedScreen"/>, pins its node to a point of the screen whenever the screen changes size.
/// </summary>
public sealed class AncorToScreen : Component
{
    /// <summary>From -1 to 1 along each axis, about the screen's centre.</summary>
    public Vector2 ancor;

    public Vector2 resolution;
    public FixedScreen? fixedScreen;

    public void Ancor() => Node.Position = ancor * resolution / 2 / (fixedScreen?.ScaleFor(resolution) ?? 1);

    protected override void OnCreate()
    {
        resolution = Screen.Size;
        fixedScreen ??= Node.GetAbove<FixedScreen>();
    }

    protected override void OnUpdate()
    {
        if (resolution == Screen.Size) return;
        resolution = Screen.Size;
        Ancor();
    }
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Makes its node a hair larger than the screen, however its parent is scaled.
/// </summary>
public sealed class FitScreen : Component
{
    public bool localScale = true;

    protected override void OnStart() =>
        Node.Size = Screen.Size / ((localScale ? Node.Parent?.Scale : Node.Parent?.WorldScale) ?? Vector2.One) + new Vector2(2);
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Grows a background picture past its parent's edges until it covers the screen in its own proportions.
/// </summary>
public sealed class ExpandBgBySizeDelta : Component
{
    protected override void OnStart() => Run(Expand(Node.Need<Picture>()));

    private IEnumerable<Wait> Expand(Picture picture)
    {
        Node.Pivoted(Anchor.Center).Fill();
        while (picture.Sprite is null) yield return Wait.Frame;
        var excess = picture.Sprite.Width / picture.Sprite.Height / Screen.Aspect;
        Node.SizeDelta = excess > 1 ? new Vector2((excess - 1) * Node.Width, 0) : new Vector2(0, (1 / excess - 1) * Node.Height);
        Node.Scale = Vector2.One;
    }
}
