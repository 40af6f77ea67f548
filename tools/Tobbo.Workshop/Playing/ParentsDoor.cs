using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Screens.Parents;

namespace Tobbo.Workshop.Playing;

/// <summary>What a grown-up does at the two gates and on the profile screen.</summary>
public static class ParentsDoor
{
    /// <summary>The digits that the gate spells out.</summary>
    public static int[] ReadGate(this Player player) => [.. player.Await<ParentalGateController>().numbers
        .Select(word => Enumerable.Range(1, 9).Single(digit => $"parental_gate_option{digit}".Translated() == word.Text))];

    public static void EnterDigits(this Player player, params IEnumerable<int> digits)
    {
        foreach (var digit in digits) player.Press($"digit{digit}");
    }

    /// <summary>From home, through the gate.</summary>
    public static void OpenParentsMenu(this Player player)
    {
        player.Press("parents");
        player.EnterDigits(player.ReadGate());
        player.WaitForScene(ForParentsSettingsController.SceneName);
    }

    /// <summary>Answers the multiplication in front of the app shell's windows.</summary>
    public static void AnswerDrill(this Player player, bool rightly = true)
    {
        var gate = WindowManager.instance.parentalControl;
        player.WaitUntil(() => gate.IsShowing, "the multiplication");
        player.Press($"gateAnswer{(gate.correctAnswerIndex + (rightly ? 0 : 1)) % gate.answersButtons.Length}");
    }

    /// <summary>On the profile screen.</summary>
    public static void AddProfile(this Player player, string name, Grade grade)
    {
        player.Press("addProfile");
        player.Type(name);
        player.Press($"grade{(int)grade}");
        player.Press("save");
    }
}
