/*
 * Builds the class-code panel as three dialogs in one overlay and connects them to a
 * LoginController. Only the choice of role is visible at first; the controller then shows the
 * keypad, and after the last digit the password. The dots must be made before the dialogs, because
 * the second one places them in its row.
 */
namespace Tobbo.Game.Screens.SignIn;

/// <summary>The three steps of the class-code panel, one shown at a time.</summary>
public static class ClassCodeScene
{
    /// <summary>
    /// Sets the length of the code as well as the number of dots, since the controller sizes its
    /// array by them. Four slots of 110 with gaps of 20 take 500 of the dialog's 720; six would
    /// take 760 and no longer fit.
    /// </summary>
    private const int Digits = 4;

    public static Node[] Build()
    {
        var login = new LoginController();
        // Made into an array at once, so that the dots the controller fades are the very nodes
        // shown in the row.
        login.entered = [.. Enumerable.Range(0, Digits).Select(_ => Ui.Box(Palette.Ink, Box.Round).Sized(44, 44))];
        return
        [
            Ui.Overlay(
                Ui.Dialog("who_are_you", 900, 600, login.OnClickClose).As(out login.selectUserScreen).With(
                    Ui.Row(48, Role(login, "teacher", "teacher"), Role(login, "student", "pupils")).Mirrored().At(0, -40)),
                Ui.Dialog("class_code", 720, 920, login.OnClickClose).Hidden().As(out login.classcodeScreen).With(
                    Ui.Row(20, login.entered.Select(dot => Ui.Box(Palette.Mist, 28).Sized(110, 110).With(dot)))
                        .Docked(Anchor.Top, 0, Ui.TitleBand),
                    Keypad(login).Docked(Anchor.Bottom, 0, 60)),
                Ui.Dialog("password", 900, 520, login.OnClickClose).Hidden().As(out login.passwordScreen).With(
                    Ui.Field("password", "password", 720, out var password).At(0, 30).Do(_ => password.Masked = true),
                    Ui.Button("submit", "continue", login.Login, width: 480).Docked(Anchor.Bottom, 0, 64))).With(login),
        ];
    }

    /// <summary>
    /// Both roles call the same handler, which is not told which was tapped. The key is both the
    /// node's name and the text to translate.
    /// </summary>
    private static Node Role(LoginController login, string key, string picture) =>
        Ui.Pressable(key, Palette.Soft, 340, 360, login.OnUserClicked,
            Ui.Image("Art/School/" + picture, 200, 200).Docked(Anchor.Top, 0, 36),
            Ui.Text(key, 52, Palette.Ink).Sized(300, 80).Docked(Anchor.Bottom, 0, 20));

    private static Node Keypad(LoginController login)
    {
        // Three columns take 550 of the 560 and four rows 566 of the 570. The empty node fills the
        // cell below 7, which puts 0 under 8.
        return new Node("keypad").Sized(560, 570).With(new Grid { CellSize = new(170, 128), Spacing = new(20, 18), Columns = 3 }).With(
        [
            .. Enumerable.Range(1, 9).Select(Digit),
            new Node(),
            Digit(0),
            Ui.Pressable("delete", Palette.Soft, 170, 128, login.DeleteNumber, Ui.Icon("backspace", 68, Palette.Ink)),
        ]);

        Node Digit(int digit) =>
            Ui.Pressable($"digit {digit}", Palette.Action, 170, 128, () => login.EnterNumber(digit),
                Ui.Plain($"{digit}", 68, Palette.White));
    }
}
