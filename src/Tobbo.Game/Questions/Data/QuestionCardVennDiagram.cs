using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>Two captioned circles that overlap, with pictures and slots in and around them.</summary>
public sealed class QuestionCardVennDiagram : QuestionCardMultiple
{
    public LocalizedRichText venn1 = null!, venn2 = null!;
    public Box vennCircle1 = null!, vennCircle2 = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        this.DropTiles();
        venn1.ChangeText(LocalizationManager.instance.GetLocalizedSentence(mathProblemMultiple.verballyQuestion));
        venn2.ChangeText(LocalizationManager.instance.GetLocalizedSentence(mathProblemMultiple.verballyQuestionOn));
    }
}
