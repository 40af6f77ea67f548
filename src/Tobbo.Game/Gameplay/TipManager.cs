using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Gameplay;

/// <summary>Knows which subtopic the level being played teaches, and counts the mistakes made in it.</summary>
public sealed class TipManager : Manager<TipManager>
{
    /// <summary>None for a subtopic that the curriculum hides; its answers are not counted.</summary>
    public TipData? levelTipData;

    public TobboDialogueController? tobboDialogueController;
    public Node? talkBubble;
    public string subtopicID = "";

    /// <summary>Whether the level practises a whole topic.</summary>
    public bool practicing;

    public void SetLevelTipData(string code)
    {
        (subtopicID, practicing) = (code, false);
        levelTipData = UserManager.instance.currentUserModel?.GetCurrentProfile()?.GetTipData(code);
    }

    public void SetLevelTipDataPracticing(string code)
    {
        SetLevelTipData(code);
        practicing = true;
    }

    public void SetCharacter(TobboDialogueController mascot, Node bubble) => (tobboDialogueController, talkBubble) = (mascot, bubble);

    public bool ShouldDisplayTip() => levelTipData?.IsNewSubtopic == true;

    protected override void OnSetUp()
    {
        Answer.WrongAnswerEvent += OnWrongAnswer;
        Answer.CorrectAnswerEvent += OnCorrectAnswer;
    }

    protected override void OnTearDown()
    {
        Answer.WrongAnswerEvent -= OnWrongAnswer;
        Answer.CorrectAnswerEvent -= OnCorrectAnswer;
    }

    private void OnWrongAnswer()
    {
        if (levelTipData is not { } tip) return;
        tip.TotalWrongAnswers++;
        tip.CountWrongAnswers++;
        tip.MistakesInSequence++;
    }

    private void OnCorrectAnswer() => levelTipData?.MistakesInSequence = 0;
}
