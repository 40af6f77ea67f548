namespace Tobbo.Game.Framework.Components;

/// <summary>Nudges its node on wide and on very wide screens.</summary>
public class WideScreenPositioner : Component
{
    public Vector2 positionWide;
    public Vector2 positionVeryWide;

    protected override void OnCreate() =>
        Node.Position += Screen.Aspect switch { >= 2 => positionVeryWide, >= 1.6f => positionWide, _ => Vector2.Zero };
}

/// <summary>Nudges the opposite way, in y too, in right-to-left languages.</summary>
public sealed class RTLWideScreenPositioner : WideScreenPositioner
{
    protected override void OnCreate()
    {
        if (LocalizationManager.instance.currentLanguage.isRTL) (positionWide, positionVeryWide) = (-positionWide, -positionVeryWide);
        base.OnCreate();
    }
}
