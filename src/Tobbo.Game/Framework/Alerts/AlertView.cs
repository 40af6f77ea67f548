/*
 * Builds an alert's node tree around a new AlertMessage, ready for Open to add to a canvas. The
 * texts start empty and the name field hidden, until one of that component's set-up calls fills or
 * shows them. Pressing an answer calls its Tap with Negative or Positive, which reports the choice
 * and closes the alert.
 */
namespace Tobbo.Game.Framework.Alerts;

internal static class AlertView
{
    public static Node Build()
    {
        // Made before the tree, since the out arguments fill its fields and the button handlers
        // capture it; it joins the node last.
        var alert = new AlertMessage();
        return new Node("Alert") { Size = Screen.Size }.Sorted(Layers.Alert).With(
            Ui.Shade().As(out alert.shade),
            Ui.Panel(1040, 640).As(out alert.alertView).With(
                Ui.Text("", 72, Palette.Ink).Sized(900, 150).Docked(Anchor.Top, 0, 50).Having(out alert.titleText),
                Ui.Text("", 58, Palette.Ink).Sized(900, 160).Docked(Anchor.Bottom, 0, 265).Having(out alert.subTitleText),
                Ui.Field("alertText", "", 840, out alert.textArea).Docked(Anchor.Bottom, 0, 270).Hidden(),
                Ui.Row(48,
                    Answer("alertNo", "close", Palette.Soft, AlertMessage.Negative).As(out alert.buttonNegative)
                        .Having(out alert.buttonNegativeTextView),
                    Answer("alertYes", "check", Palette.Action, AlertMessage.Positive).As(out alert.buttonPositive)
                        .Having(out alert.buttonPositiveTextView))
                    .Mirrored().Docked(Anchor.Bottom, 0, 64))).With(alert);

        // The signs are for a child who cannot read the words yet.
        Node Answer(string name, string sign, Tone tone, int index) => Ui.Pressable(name, tone, 400, 132, () => alert.Tap(index),
            Ui.Icon(sign, 54, tone.Text).Docked(Anchor.Left, 40).MirroredPlace(),
            Ui.Text("", 54, tone.Text).Fill(108, 8, 48, 8).MirroredPlace());
    }
}
