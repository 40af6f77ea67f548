/*
 * Puts up the quit question as an alert and ends the program on a yes. ShowDialog opens at most
 * one at a time, with texts translated afresh, and the answer comes back to OnAnswer through an
 * event that is subscribed for this component's lifetime.
 */
using Tobbo.Game.Framework.Alerts;
using Tobbo.Game.Framework.Startup;

namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>Asks whether to quit.</summary>
public sealed class AndroidDialog : Component
{
    public string mTitle = "", mMessage = "", mYes = "", mNo = "";

    private AlertMessage? dialog;

    public void ShowDialog()
    {
        if (dialog.Exists()) return;
        mTitle = "android_dialog_title".Translated();
        mMessage = "android_dialog_message".Translated(SettingsManager.instance.MainSettings.productName);
        (mYes, mNo) = ("yes".Translated(), "no".Translated());

        dialog = AlertMessage.Open(Node);
        dialog.Node.Sorted(Layers.Windows, 1).Scaled(Node.Height / Screen.Height);
        dialog.titleText.SetText(mTitle);
        dialog.subTitleText.SetText(mMessage);
        dialog.buttonPositiveTextView.SetText(mYes);
        dialog.buttonNegativeTextView.SetText(mNo);
    }

    /// <summary>Closes the dialog; false if it is not there.</summary>
    public bool Cancel()
    {
        if (!dialog.Exists()) return false;
        // Answers no in the player's place, so OnAnswer does not quit.
        dialog.Tap(AlertMessage.Negative);
        return true;
    }

    protected override void OnCreate() => AlertMessage.OnAlertButtonTap += OnAnswer;

    protected override void OnDestroy() => AlertMessage.OnAlertButtonTap -= OnAnswer;

    private void OnAnswer(AlertMessage alert, int index)
    {
        // The event is static and reports other alerts too, so the sender must be this dialog
        // before a yes counts.
        if (alert == dialog && index == AlertMessage.Positive) Stage.Host.Quit();
    }
}
