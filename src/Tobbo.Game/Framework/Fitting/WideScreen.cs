namespace Tobbo.Game.Framework.Fitting;

/// <summary>Nudges its node on wide and very wide screens.</summary>
public class WideScreenPositioner : Component
{
    public Vector2 positionWide;
    public Vector2 positionVeryWide;

    protected override void OnCreate() => Node.Position += VonuCore.Utils.ByWidth(Vector2.Zero, positionWide, positionVeryWide);
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Nudges the opposite way, in y too, in right-to-left languages.
/// </summary>
public sealed class RTLWideScreenPositioner : WideScreenPositioner
{
    protected override void OnCreate()
    {
        if (LocalizationManager.instance.currentLanguage.isRTL) (positionWide, positionVeryWide) = (-positionWide, -positionVeryWide);
        base.OnCreate();
    }
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Rescales its node on wide and very wide screens.
/// </summary>
public sealed class WideScreenScaler : Component
{
    public Vector2 scaleWide = Vector2.One;
    public Vector2 scaleVeryWide = Vector2.One;
    public bool changeAnchoredPosition = true;

    protected override void OnCreate()
    {
        var factor = VonuCore.Utils.ByWidth(Vector2.One, scaleWide, scaleVeryWide);
        if (changeAnchoredPosition) Node.AnchoredPosition *= factor;
        Node.Scale *= factor;
    }
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Places its node for particular window sizes, such as those that store pictures are taken at.
/// </summary>
public sealed class PutOnPosition : Component
{
    public List<PutData> positions = [];

    protected override void OnCreate()
    {
        var window = Stage.Host.WindowSize;
        var design = new Vector2(
            window.X switch { 1200 or 1600 or 3200 => 2732, 1920 or 3840 => 2688, var width => width },
            window.Y switch { 886 or 1080 or 1772 => 1242, 900 or 1200 or 2400 => 2048, var height => height });
        if (positions.Find(entry => entry.screen == design) is not { } match) return;
        Node.Position = match.position;
        if (match.changeSize) Node.Scale = match.size;
    }

    public sealed record PutData(Vector2 screen, Vector2 position, bool changeSize = false, Vector2 size = default);
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Shifts its node by an offset, and back.
/// </summary>
public sealed class MoveObject : Component
{
    public Vector2 move;
    public Vector2 startLocalPos;

    /// <summary>
    /// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
    /// </summary>
    public void Move() => Node.Position += move;

    /// <summary>
    /// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
    /// </summary>
    public void MoveBack() => Node.Position = startLocalPos;

    protected override void OnStart() => startLocalPos = Node.Position;
}
