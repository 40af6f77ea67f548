using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Views;

/// <summary>A shape that opens on its turn to show what is asked for; the answer is dropped on it.</summary>
public sealed class QuestionShape : Question
{
    public Sprite spriteOpen = null!;
    public Sprite spriteClosed = null!;
    public LocalizedRichText shapeText = null!;

    /// <summary>The answer's key is the question here: the choices are other ways of saying it.</summary>
    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        var asked = mathProblem.answer;
        if (CardWords.IsWordOnAnswer(asked) || asked.key is "true" or "false")
        {
            shapeText.ChangeText(LocalizationManager.instance.GetLocalizedSentence(asked.key));
        }
        else
        {
            shapeText.Node.Need<Label>().Text = asked.key.Spaced();
        }
    }

    public override void SyncView()
    {
        base.SyncView();
        shapeImage!.Sprite = isActive ? spriteOpen : spriteClosed;
        shapeText.Node.Active = isActive;
    }

    public override Vector2 GetDropPosition() => shapeImage!.Node.WorldPosition;

    public override Vector2 GetMissingScale() => Node.WorldScale;
}
