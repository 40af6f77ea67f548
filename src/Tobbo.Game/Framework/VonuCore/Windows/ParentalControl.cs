/*
 * Holds an action back until a small multiplication is solved. Init, run as a routine by
 * WindowManager, stores the two callbacks and shows the panel only after the sum and all three
 * answers are in place. Hide settles the question by slot and runs at most one callback.
 */
namespace Tobbo.Game.Framework.VonuCore.Windows;

/// <summary>Asks a multiplication before anything meant for grown-ups opens.</summary>
public sealed class ParentalControl : Component
{
    public const string drillFormat = "{0}x{1}=";

    public readonly Label[] answersTexts = new Label[3];
    public readonly Button[] answersButtons = new Button[3];
    public Label title = null!;
    public Label drill = null!;
    public Action? onRightAnswer;
    public Action? onWrongAnswer;
    public int correctAnswerIndex;

    public bool IsShowing => Panel.Active;

    /// <summary>
    /// Its active flag alone records whether a question is open, so the shade has to stay the first
    /// child.
    /// </summary>
    private Node Panel => Node.Children[0];

    public IEnumerable<Wait> Init(Action? onRightAnswer, Action? onWrongAnswer)
    {
        // An earlier question must not stay answerable while its right slot is replaced.
        Panel.Active = false;
        (this.onRightAnswer, this.onWrongAnswer, correctAnswerIndex) = (onRightAnswer, onWrongAnswer, Dice.Shared.Range(0, 3));
        yield return Wait.Frame;
        var first = Dice.Shared.Range(2, 6);
        yield return Wait.Frame;
        var second = Dice.Shared.Range(2, 6);

        title.SetKey("gate_ask_grown_up");
        drill.Text = string.Format(drillFormat, first, second);
        // Starts with the right product so that no wrong slot repeats it; a clash counts upwards:
        // for 3x4, a wrong draw of 12 becomes 13.
        HashSet<int> used = [first * second];
        for (var slot = 0; slot < answersTexts.Length; slot++)
        {
            var answer = slot == correctAnswerIndex ? first * second : Dice.Shared.Range(1, 26);
            while (slot != correctAnswerIndex && !used.Add(answer)) answer++;
            answersTexts[slot].Text = $"{answer}";
        }
        Panel.Active = true;
    }

    /// <summary>Settles the question with the answer in that slot; -1 gives up.</summary>
    public void Hide(int buttonIndex)
    {
        if (!IsShowing) return;
        Panel.Active = false;
        var outcome = buttonIndex == correctAnswerIndex ? onRightAnswer : onWrongAnswer;
        // Cleared before the call, so a callback that asks a new question does not lose the new
        // pair.
        onRightAnswer = onWrongAnswer = null;
        outcome?.Invoke();
        if (buttonIndex != correctAnswerIndex) WindowManager.instance.PlayHideSound();
    }
}
