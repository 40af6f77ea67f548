/*
 * Shows the rating dialog, which pops in from nothing and shrinks away again. Both answers do
 * their work first and then go through CloseWindow, which ends in CloseWindowEnd once the
 * shrinking is over. Turning the question off also raises a static event, by which RateUsButton
 * removes itself.
 */
using Tobbo.Game.Framework.VonuCore;
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Promotion;

/// <summary>Asks a parent to rate the game, or lets them turn the question off for good.</summary>
public sealed class RateUs() : Window(Constants.WindowsNames.RateUs)
{
    private const float PopSeconds = 0.5f;

    public Node window = null!;

    private Vector2 startScale;

    /// <summary>
    /// A static event outlives the windows, so a reset has to drop its subscribers.
    /// </summary>
    static RateUs() => Statics.OnReset(() => HideRateUsForeverHandler = null);

    public static event Action? HideRateUsForeverHandler;

    public void WindowOpenAnim() => window.Scaled(0).ScaleTo(startScale, PopSeconds).Eased(Ease.OutBack);

    public override void CloseWindow()
    {
        // TakesPointer doubles as the sign that closing has begun: a second call returns here and
        // does not start the animation again.
        if (!window.TakesPointer) return;
        window.TakesPointer = false;
        base.CloseWindow();
        window.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Then(CloseWindowEnd);
    }

    public void HideRateUsForever()
    {
        // RateUsButton.ShouldBeVisible compares the preference with this same 1.
        Preferences.SetInt(Constants.PreferencesKeys.HIDE_RATE_US_FOREVER, 1);
        Preferences.Save();
        HideRateUsForeverHandler?.Invoke();
        CloseWindow();
    }

    public void RateApp()
    {
        Framework.VonuCore.Utils.RateApp();
        CloseWindow();
    }

    protected override Node Build() => Ui.Dialog("rate_us_title", 1000, 620, CloseWindow).As(out window).With(
        Ui.Row(12, Enumerable.Range(0, 5).Select(_ => Ui.Image("Art/Promotion/star", 124, 124))).Docked(Anchor.Top, 0, Ui.TitleBand),
        Ui.Text("rate_us_text", 42, Palette.Quiet).Sized(860, 120).Docked(Anchor.Top, 0, 284),
        Ui.Row(32,
            Ui.Button("never", "rate_us_never", HideRateUsForever, Palette.Soft, 420, 116),
            Ui.Button("rate", "rate_us", RateApp, width: 420, height: 116)).Mirrored().Docked(Anchor.Bottom, 0, 68));

    protected override void OnStart()
    {
        // Must be read before the animation sets the scale to 0, or the window would grow to
        // nothing.
        startScale = window.Scale;
        WindowOpenAnim();
    }
}
