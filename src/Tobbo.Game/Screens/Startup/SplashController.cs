namespace Tobbo.Game.Screens.Startup;

/// <summary>Marks the title screen, whose buttons all act by themselves.</summary>
public sealed class SplashController : Component;

public sealed class PlayButton : ButtonBase
{
    public override void OnClick() => Director.Load("Home");
}
