namespace Tobbo.Game.Framework.Components;

/// <summary>Behaviour for the button on its node.</summary>
public abstract class ButtonBase : Component
{
    public abstract void OnClick();

    protected override void OnCreate() => Node.Need<Button>().Clicked += OnClick;
}
