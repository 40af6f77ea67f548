using Tobbo.Game.Generation;
using Tobbo.Game.Generation.Measurement;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Data;

/// <summary>Two captioned circles that overlap, with pictures and slots in and around them.</summary>
public sealed class QuestionCardVennDiagram : QuestionCardMultiple
{
    public LocalizedRichText venn1 = null!, venn2 = null!;
    public Box vennCircle1 = null!, vennCircle2 = null!;

    /// <summary>The end of the second caption, which shows the colour that it names.</summary>
    public Picture swatch = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        this.DropTiles();
        venn1.ChangeText(LocalizationManager.instance.GetLocalizedSentence(mathProblemMultiple.verballyQuestion));
        venn2.ChangeText(LocalizationManager.instance.GetLocalizedSentence(mathProblemMultiple.verballyQuestionOn));

        var color = Array.IndexOf(VennDiagrams.Colors, mathProblemMultiple.verballyQuestionOn);
        (swatch.Sprite, swatch.Color) = (swatch.Sprite!.Patterned(color), MathHelper.vennColors[color]);
    }
}
