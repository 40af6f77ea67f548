using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Bodies and subtopics match one to one, and a short sweep finds no fault. That covers what a body alone can tell: unknown template words,
/// refused missing cards, ranges too narrow, and numbers off their line.
/// </summary>
public sealed class QuestionRule : GradeRule
{
    private const int Seeds = 25;

    public override IEnumerable<string> Faults(GradeContent content)
    {
        var variants = Syllabus.Load(content.Grade);
        var codes = variants.ConvertAll(variant => variant.Code);
        var sweep = new Sweep();
        variants.ForEach(variant => sweep.Run(variant, Seeds));
        return
        [
            .. MathHelper.For(content.Grade)!.Codes.Except(codes).Select(code => $"{code} has a body but no configuration."),
            .. sweep.Faults,
            .. variants.Where(MisplacedLayout).Select(variant => $"{variant} has the wrong cards for its place in the list."),
        ];
    }

    /// <summary>These subtopics turn from rows of five cards to columns of four at a fixed place in their list.</summary>
    private static bool MisplacedLayout(Variant variant)
    {
        int? cards = ((int)variant.Topic.ID, variant.Subtopic.ID) switch
        {
            (38 or 40, 0) => variant.Index < 3 ? 5 : variant.Index == 3 ? 0 : 4,
            (38 or 40, >= 3 and <= 6) or (39 or 41, >= 1 and <= 6) => variant.Index < 3 ? 5 : 4,
            _ => null,
        };
        return cards is not null
            && (variant.Configuration.topicConfigurationCards.cards.Length != cards || variant.Subtopic.topic_configurations.Count < 6);
    }
}
