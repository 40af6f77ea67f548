namespace Tobbo.Game.Screens.Startup;

/// <summary>Marks the title screen, whose buttons all act by themselves.</summary>
public sealed class SplashController : Component
{
    protected override void OnStart() => Framework.VonuCore.IOSVonuAPI.OnHomeOpen();

    protected override void OnDestroy() => Framework.VonuCore.IOSVonuAPI.OnHomeClose();
}

public sealed class PlayButton : ButtonBase
{
    public override void OnClick() => Director.Load("Home");
}
