/*
 * Builds the gate's nodes and wires them to a new ParentalGateController. The out parameters fill
 * the controller's board, numbers and entered fields while the tree is put together, and the
 * controller is attached last, once black is set too.
 */
namespace Tobbo.Game.Screens.Parents;

/// <summary>The picture of the gate: three words over their slots, and a number pad.</summary>
public static class ParentalGateScene
{
    private const float KeyWidth = 168, KeyHeight = 132, KeyGap = 20;

    public static Node[] Build()
    {
        var gate = new ParentalGateController();
        // Nine digits and the erase key make ten, two rows of five. A row is 5 * 168 + 4 * 20 =
        // 920 wide, the width of the instruction.
        var pad = new Grid { CellSize = new(KeyWidth, KeyHeight), Spacing = new(KeyGap), Columns = 5, FitWidth = true, FitHeight = true };
        // Starts a full screen height away from zero, where Open lets it rest; OnCreate keeps this
        // Y as the start of the slide.
        var board = Ui.Dialog("gate_ask_grown_up", 1060, 860, gate.OnTapClose).At(0, -Screen.Height).As(out gate.board).With(
            Ui.Text("parental_gate_instruction", 42, Palette.Quiet).Sized(920, 64).Docked(Anchor.Top, 0, 122),
            Ui.Row(KeyGap, Enumerable.Range(0, ParentalGateController.Digits).Select(Slot)).Mirrored().Docked(Anchor.Top, 0, 220),
            new Node("pad").With(pad).Docked(Anchor.Bottom, 0, 76).With(
            [
                .. Enumerable.Range(1, 9).Select(Key),
                Ui.Pressable("erase", Palette.Soft, KeyWidth, KeyHeight, gate.DeleteNumber, Ui.Icon("backspace", 72, Palette.Ink)),
            ]));
        return [Ui.Overlay(board).Do(root => gate.black = root.Find("shade")!).With(gate)];

        // Three slots of 293 and two gaps of 20 take 919, so they line up with the pad.
        Node Slot(int index) => Ui.Box(Palette.Mist, 36).Sized(293, 230).With(
            Ui.Text("", 76, Palette.Ink).OneLine().Sized(257, 110).Docked(Anchor.Top, 0, 18).Having(out gate.numbers[index]),
            Ui.Box(Palette.White, Box.Round).Sized(68, 68).Docked(Anchor.Bottom, 0, 26)
                .With(Ui.Box(Palette.Action.Face, Box.Round).Fill(10).As(out gate.entered[index])));

        Node Key(int digit) => Ui.Pressable(
            $"digit{digit}", Palette.Action, KeyWidth, KeyHeight, () => gate.EnterNumber(digit), Ui.Plain($"{digit}", 76, Palette.White));
    }
}
