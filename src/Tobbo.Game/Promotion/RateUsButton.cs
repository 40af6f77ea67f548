using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Promotion;

/// <summary>Opens the rating question behind the gate, until a parent has turned it off.</summary>
public sealed class RateUsButton : ButtonBase
{
    /// <summary>Hidden where the deployment names no store.</summary>
    public static Node Create() => Ui.IconButton("rateUs", "star", null, Palette.Reward).With(new RateUsButton())
        .Do(button => button.Active = Deployment.Current.storeAddress != "");

    public static bool ShouldBeVisible() => Preferences.GetInt(Constants.PreferencesKeys.HIDE_RATE_US_FOREVER) != 1;

    /// <summary>A button that is alone in its frame takes the frame with it.</summary>
    public void HideRateUsButton() => (Node.Parent is { Children.Count: 1 } frame ? frame : Node).Destroy();

    public override void OnClick() => WindowManager.instance.OpenWindowWithPerentalControl(Constants.WindowsNames.RateUs);

    protected override void OnCreate()
    {
        if (!ShouldBeVisible())
        {
            HideRateUsButton();
            return;
        }
        base.OnCreate();
        RateUs.HideRateUsForeverHandler += HideRateUsButton;
    }

    protected override void OnDestroy() => RateUs.HideRateUsForeverHandler -= HideRateUsButton;
}
