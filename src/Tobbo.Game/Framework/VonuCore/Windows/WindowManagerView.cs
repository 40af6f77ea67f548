/*
 * Builds the node tree that WindowManager works on: the gate, the toast and the quit dialog under
 * one canvas. Each part's component is written straight into the manager's fields as the tree is
 * put together. The manager shares its node with the canvas because its OnSetUp looks the canvas
 * up there.
 */
namespace Tobbo.Game.Framework.VonuCore.Windows;

public static class WindowManagerView
{
    public static Node Build()
    {
        var manager = new WindowManager { prentelControlPopUpSoundName = SoundNames.Tap, prentelControlHideSoundName = SoundNames.Close };
        return new Node("WindowManager").With(new Canvas { Order = Layers.Windows }).With(
            Gate().Having(out manager.parentalControl),
            Toast().As(out manager.notification),
            new Node("quitDialog").Fill().With(new AndroidDialog()).Having(out manager.androidDialog)).With(manager);
    }

    private static Node Gate()
    {
        // Created before the tree because the button handlers capture it. Only the shade is
        // hidden, which is the node ParentalControl switches.
        var gate = new ParentalControl();
        return new Node("gate").Fill().With(
            Ui.Shade().Hidden().With(
                Ui.Dialog("", 960, 620, () => gate.Hide(-1)).Having(out gate.title).With(
                    Ui.Plain("", 150, Palette.Ink).Sized(700, 190).At(0, 50).Having(out gate.drill),
                    Ui.Row(40, Answer(0), Answer(1), Answer(2)).Docked(Anchor.Bottom, 0, 64)))).With(gate);

        // One slot number serves both the label that Init fills and the tap that Hide compares
        // with the right index.
        Node Answer(int slot) =>
            Ui.Pressable($"gateAnswer{slot}", Palette.Action, 220, 160, () => gate.Hide(slot), Ui.Plain("", 90, Palette.White).Fill(8))
                .Having(out gate.answersTexts[slot]).Having(out gate.answersButtons[slot]);
    }

    private static Node Toast()
    {
        // Sits on the outer node, whose activation starts it; only the slab inside is scaled.
        var toast = new VonuNotification();
        return new Node("toast").Fill().Hidden().With(
            Ui.Slab(Palette.Cream, 1000, 130, 60).At(Anchor.Bottom, 0, 130).As(out toast.window).With(
                Ui.Text("", 46, Palette.Ink).Fill(40, 10, 40, 22).Having(out toast.massage))).With(toast);
    }
}
