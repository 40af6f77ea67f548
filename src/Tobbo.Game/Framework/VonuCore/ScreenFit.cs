namespace Tobbo.Game.Framework.VonuCore;

/// <summary>Gives its node one of six scales and anchored positions, by the shape of the screen.</summary>
public sealed class UniversalRectTransfromToScreen : Component
{
    public float _scalePortrait, _scaleTall, _scaleVeryTall, _scaleLandscape, _scaleWide, _scaleVeryWide;
    public Vector2 _positionPortrait, _positionTall, _positionVeryTall, _positionLandscape, _positionWide, _positionVeryWide;
    public Action? OnApplyCompleted;

    public void ApplyValuesForCurrentScreen()
    {
        if (Utils.IsLandscape() || Utils.IsPortrait())
        {
            var (scale, position) = Utils.IsLandscape()
                ? Utils.ByWidth((_scaleLandscape, _positionLandscape), (_scaleWide, _positionWide), (_scaleVeryWide, _positionVeryWide))
                : Utils.ByHeight((_scalePortrait, _positionPortrait), (_scaleTall, _positionTall), (_scaleVeryTall, _positionVeryTall));
            SetScale(scale);
            SetAnchoredPosition(position);
        }
        OnApplyCompleted?.Invoke();
    }

    public void SetScale(float scale)
    {
        if (scale > 0) Node.Scaled(scale);
    }

    public void SetAnchoredPosition(Vector2 position) => Node.AnchoredPosition = position;

    // For trying values out: a window that was just resized has its new shape a frame later.
    /// <summary>
    /// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
    /// </summary>
    public void Editor_ApplyValuesForCurrentScreen() => Utils.ExecuteNextFrame(this, ApplyValuesForCurrentScreen);

    public void Editor_SaveValuesForCurrentScreen() => Utils.ExecuteNextFrame(this, SaveValuesForCurrentScreen);

    protected override void OnStart() => ApplyValuesForCurrentScreen();

    private void SaveValuesForCurrentScreen()
    {
        var values = (Node.Scale.X, Node.AnchoredPosition);
        if (Utils.IsVeryWideScreen()) (_scaleVeryWide, _positionVeryWide) = values;
        else if (Utils.IsWideScreen()) (_scaleWide, _positionWide) = values;
        else if (Utils.IsLandscape()) (_scaleLandscape, _positionLandscape) = values;
        else if (Utils.IsVeryTallScreen()) (_scaleVeryTall, _positionVeryTall) = values;
        else if (Utils.IsTallScreen()) (_scaleTall, _positionTall) = values;
        else if (Utils.IsPortrait()) (_scalePortrait, _positionPortrait) = values;
    }
}

/// <summary>
/// Nothing in this game reaches it: screens are laid out by anchors that fit any window; kept as a fitting component.
/// Scales its node by the shape of the screen. Values of 0 or less are left out.
/// </summary>
public sealed class TransformScaler : Component
{
    public float _scaleDefaultLandscape = 1, _scaleDefaultPortrait = 1;
    public float _scaleWide, _scaleVeryWide, _scaleTall, _scaleVeryTall;

    public void FixScale()
    {
        if (!Utils.IsLandscape() && !Utils.IsPortrait()) return;
        SetScale(Utils.IsLandscape() ? _scaleDefaultLandscape : _scaleDefaultPortrait);
        ScaleBy(Utils.IsLandscape() ? Utils.ByWidth(0, _scaleWide, _scaleVeryWide) : Utils.ByHeight(0, _scaleTall, _scaleVeryTall));
    }

    public void SetScale(float scale)
    {
        if (scale > 0) Node.Scaled(scale);
    }

    public void ScaleBy(float factor)
    {
        if (factor > 0) Node.Scale *= factor;
    }

    protected override void OnCreate() => FixScale();
}
